/*
 * Paints small test pictures in code and checks what Sprite finds out about their alpha, then
 * whether RaylibWorldDrawer lets a sprite (Covers) or a mesh (IsOpaque) count as hiding what lies
 * behind. Paint and Filled write only alpha bytes, so colour plays no part in the pictures. A
 * sprite's paint callback is handed over at construction, and GetImage is what gets it painted, so
 * tests that need a known picture call it first. In the picture and mesh theories the row's name
 * also selects the set-up, so renaming a row changes what is tested.
 */
using System.Numerics;
using Vorlandi.Platform;
using Vorlandi.Tests.Support;

namespace Vorlandi.Tests.EngineModel;

/// <summary>
/// Opaque pictures: found when painted, drawn without blending, and a back picture that fills the view saves the
/// window its clear. A wrong answer shows as garbage or last frame's pixels where the clear was skipped.
/// </summary>
[Collection(EngineCollection.Name)]
public sealed class OpaqueCoverTests : IDisposable
{
    private readonly TestEngine engine = new();

    public void Dispose() => engine.Dispose();

    /// <summary>
    /// Only pixels with some alpha count as ink, so clear margins do no harm, while a single pixel
    /// at 254 does. A wholly clear picture has no ink and is not opaque.
    /// </summary>
    public static TheoryData<string, bool> Pictures => new()
    {
        { "opaque", true },
        { "one pixel a little see-through", false },
        { "opaque inside clear margins", true },
        { "clear", false },
    };

    [Theory]
    [MemberData(nameof(Pictures))]
    public void A_picture_is_opaque_when_all_its_ink_is(string picture, bool opaque)
    {
        var sprite = new Sprite("Tests/Opaque/" + picture, 8, 8, 8f, () => Paint(picture));

        sprite.GetImage();

        Assert.Equal(opaque, sprite.IsOpaque);
    }

    [Fact]
    public void A_pictures_bands_span_only_the_columns_with_ink_and_clear_bands_are_empty()
    {
        // 100 rows: bands of 32, 32, 32 and 4 rows. A hill in the second band, a post through the third and fourth.
        var sprite = new Sprite("Tests/Opaque/bands", 64, 100, 64f, () =>
        {
            var image = new PixelImage(64, 100);
            // Four bytes a pixel with alpha last, so ((y * width) + x) * 4 + 3 is the alpha of
            // column 10 in row 40. Even an alpha of 1 counts as ink.
            image.Pixels[(((40 * 64) + 10) * 4) + 3] = 1;
            image.Pixels[(((63 * 64) + 50) * 4) + 3] = 255;
            for (var y = 64; y < 100; y++)
            {
                image.Pixels[(((y * 64) + 63) * 4) + 3] = 128;
            }
            return image;
        });

        sprite.GetImage();

        // Each pair is the first ink column and the number of columns. The second band runs from
        // column 10 to 50, so 50 - 10 + 1 = 41, with the clear columns between included. A clear
        // band is (0, 0).
        Assert.Equal([(0, 0), (10, 41), (63, 1), (63, 1)], sprite.InkBands);
    }

    /// <summary>
    /// A margin of 2 leaves 1 unit spare on each side, so a shift of 2.5 brings an edge into view.
    /// The tint row shows that an opaque picture no longer covers once it is drawn faded.
    /// </summary>
    public static TheoryData<string, float, float, float, float, bool> Backs => new()
    {
        // Shift x (world units), rotation (degrees), tint alpha, and the view-wide margin of the picture.
        { "centred, wider than the view", 0f, 0f, 1f, 2f, true },
        { "lagging behind, an edge in view", 2.5f, 0f, 1f, 2f, false },
        { "turned a little", 0f, 1f, 1f, 2f, false },
        { "faded", 0f, 0f, 0.99f, 2f, false },
        { "exactly the view", 0f, 0f, 1f, 0f, true },
        { "a little short of the view", 0f, 0f, 1f, -0.1f, false },
    };

    [Theory]
    [MemberData(nameof(Backs))]
    public void A_back_picture_hides_the_clear_only_when_it_fills_the_view(string back, float shift, float rotation, float alpha, float margin, bool covers)
    {
        Screen.Set(1280, 720);
        var camera = new GameObject("Camera").AddComponent<Camera>();
        // orthographicSize is half the height of the view, hence the doubling; the width is the
        // height times the aspect.
        var view = new Vector2(camera.orthographicSize * camera.aspect * 2f, camera.orthographicSize * 2f);
        var ppu = 64f;
        var size = view + new Vector2(margin);
        // Sprites have whole pixels, so the size is rounded. The short row loses 0.1 * 64 = 6.4
        // pixels, too many for rounding to hide.
        var w = (int)MathF.Round(size.X * ppu);
        var h = (int)MathF.Round(size.Y * ppu);
        var sprite = new Sprite("Tests/Opaque/back " + back, w, h, ppu, () => Filled(w, h, 255));
        sprite.GetImage();
        var go = new GameObject(back);
        go.transform.position = new Vector3(shift, 0f, 0f);
        go.transform.rotation = rotation;
        var renderer = go.AddComponent<SpriteRenderer>();
        renderer.sprite = sprite;
        renderer.color = new Color(1f, 1f, 1f, alpha);

        var raylibView = new RaylibView(camera, 640f, 360f);

        Assert.Equal(covers, RaylibWorldDrawer.Covers(renderer, raylibView, 0, 0, 1280, 720));
    }

    /// <summary>
    /// Stricter than Sprite.IsOpaque: clear margins are allowed there, but here they let the
    /// background show through the mesh. Without a mesh nothing is drawn, so nothing is hidden.
    /// </summary>
    public static TheoryData<string, bool> Earths => new()
    {
        { "plain colour", true },
        { "plain colour, faded", false },
        { "opaque picture", true },
        { "picture with clear margins", false },
        { "picture not painted yet", false },
        { "no mesh", false },
    };

    [Theory]
    [MemberData(nameof(Earths))]
    public void A_mesh_hides_what_is_behind_it_only_when_its_every_pixel_is_opaque(string earth, bool opaque)
    {
        var go = new GameObject(earth);
        if (earth != "no mesh")
        {
            go.AddComponent<MeshFilter>().mesh = new Mesh { vertices = [new(0, 0, 0), new(1, 0, 0), new(0, 1, 0)], triangles = [0, 1, 2] };
        }
        var material = new Material();
        if (earth == "plain colour, faded")
        {
            material.color = new Color(1f, 1f, 1f, 0.98f);
        }
        // Matches the three rows with picture in their name. The others keep a material without a
        // texture, so the colour's alpha decides alone.
        if (earth.Contains("picture", StringComparison.Ordinal))
        {
            material.mainTexture = new Sprite("Tests/Opaque/earth " + earth, 8, 8, 8f,
                () => earth == "picture with clear margins" ? Paint("opaque inside clear margins") : Filled(8, 8, 255));
            // Leaving out GetImage is the whole difference between this row and the opaque
            // picture.
            if (earth != "picture not painted yet")
            {
                material.mainTexture.GetImage();
            }
        }
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.material = material;

        Assert.Equal(opaque, RaylibWorldDrawer.IsOpaque(renderer));
    }

    [Fact]
    public void A_picture_not_painted_yet_hides_nothing()
    {
        Screen.Set(1280, 720);
        var camera = new GameObject("Camera").AddComponent<Camera>();
        var renderer = new GameObject("back").AddComponent<SpriteRenderer>();
        // The callback would give a fully opaque picture, but GetImage is not called, so the
        // answer must be no. The last assertion checks that asking did not paint it.
        renderer.sprite = new Sprite("Tests/Opaque/unpainted", 2560, 1440, 64f, () => Filled(2560, 1440, 255));

        Assert.False(RaylibWorldDrawer.Covers(renderer, new RaylibView(camera, 640f, 360f), 0, 0, 1280, 720));
        Assert.False(renderer.sprite.IsPainted);
    }

    /// <summary>
    /// Relies on a new PixelImage being clear. An unknown name falls to the default branch and
    /// gives a clear picture, not an error.
    /// </summary>
    private static PixelImage Paint(string picture)
    {
        switch (picture)
        {
            case "opaque":
                return Filled(8, 8, 255);
            case "one pixel a little see-through":
                var image = Filled(8, 8, 255);
                image.Pixels[(((5 * 8) + 6) * 4) + 3] = 254;
                return image;
            case "opaque inside clear margins":
                var framed = new PixelImage(8, 8);
                // Ink fills rows 2 to 5 and columns 1 to 6, which leaves at least one clear pixel
                // on each side.
                for (var y = 2; y < 6; y++)
                {
                    for (var x = 1; x < 7; x++)
                    {
                        framed.Pixels[(((y * 8) + x) * 4) + 3] = 255;
                    }
                }
                return framed;
            default:
                return new PixelImage(8, 8);
        }
    }

    private static PixelImage Filled(int w, int h, byte alpha)
    {
        var image = new PixelImage(w, h);
        // Starts at the first alpha byte and steps a whole pixel at a time, leaving the colour
        // bytes as they were.
        for (var i = 3; i < image.Pixels.Length; i += 4)
        {
            image.Pixels[i] = alpha;
        }
        return image;
    }
}
