/*
 * Checks which sprites CameraDrawList.SortFor keeps for a camera and in what order. Each test
 * places named squares around the edge of the view, sorts for the camera, then reads the first
 * count entries of the list back as names. The engine is static state, so the class joins the
 * engine collection and disposes its TestEngine after each test.
 */
using System.Numerics;
using Vorlandi.Platform;
using Vorlandi.Tests.Support;

namespace Vorlandi.Tests.EngineModel;

/// <summary>What a camera hands to the window for drawing: its layers, what may show in its view, back to front.</summary>
[Collection(EngineCollection.Name)]
public sealed class DrawListTests : IDisposable
{
    private readonly TestEngine engine = new();
    private readonly Sprite square = new("Tests/DrawList/square", 2, 2, 2f, () => new PixelImage(2, 2));

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_camera_draws_what_may_show_on_its_layers_in_sorting_order()
    {
        var camera = new GameObject("Camera").AddComponent<Camera>();
        // Clears bit 3 only, so the square on layer 3 is dropped and the default layer 0 stays
        // visible.
        camera.cullingMask = ~(1 << 3);
        var halfWidth = camera.orthographicSize * camera.aspect;
        Square("above", Vector2.Zero, order: 5);
        Square("below", new Vector2(1f, 1f), order: -1);
        Square("far", new Vector2(halfWidth + 3f, 0f));
        // Its centre lies outside the view by half a unit, yet it is kept: culling goes by the
        // sprite's extent, not its centre.
        Square("edge", new Vector2(halfWidth + 0.5f, 0f));
        Square("hidden layer", Vector2.Zero, layer: 3);
        Square("switched off", Vector2.Zero).gameObject.SetActive(false);
        Square("high", new Vector2(0f, camera.orthographicSize + 3f));

        var list = new CameraDrawList();
        var count = list.SortFor(camera);
        var drawn = new List<string>();
        for (var i = 0; i < count; i++)
        {
            drawn.Add(list[i].gameObject.name);
        }

        Assert.Equal(["below", "edge", "above"], drawn);
    }

    [Fact]
    public void A_camera_sized_in_a_frame_of_its_own_spans_that_frames_width_across_its_part_and_culls_to_it()
    {
        var camera = new GameObject("Camera").AddComponent<Camera>();
        // Width comes from the reference frame: 2 × 8 × 1.25 = 20 units, so the sides are at ±10.
        // Height then follows from the part's shape, giving a half height of 2.8125. The square at
        // 5.8125 would pass if the orthographic size of 8 were still used as the half height.
        camera.viewport = new Vector4(0f, 0f, 1f, 0.5f);
        camera.referenceAspect = 1.25f;
        camera.orthographicSize = 8f;
        // 20 units across the 1280 × 360 lower half, so 5.625 units high.
        var halfHeight = 20f / (1280f / 360f) / 2f;
        Square("inside", new Vector2(9f, 0f));
        Square("beyond the side", new Vector2(13f, 0f));
        Square("above the half", new Vector2(0f, halfHeight + 3f));
        Square("at the top edge", new Vector2(0f, halfHeight + 0.5f));

        var list = new CameraDrawList();
        var count = list.SortFor(camera);
        // The squares share sorting order 0, so only membership is compared.
        var drawn = new HashSet<string>();
        for (var i = 0; i < count; i++)
        {
            drawn.Add(list[i].gameObject.name);
        }

        Assert.Equal(["inside", "at the top edge"], drawn);
        Assert.Equal(10f, camera.ScreenToWorldPoint(new Vector2(1280f, 0f)).X, 3);
        Assert.Equal(-halfHeight, camera.ScreenToWorldPoint(new Vector2(640f, 0f)).Y, 3);
    }

    private SpriteRenderer Square(string name, Vector2 at, int order = 0, int layer = 0)
    {
        var go = new GameObject(name) { layer = layer };
        go.transform.position = new Vector3(at, 0f);
        var r = go.AddComponent<SpriteRenderer>();
        r.sprite = square;
        r.sortingOrder = order;
        return r;
    }
}
