using Rl = Raylib_cs;

namespace Vorlandi.Platform;

/// <summary>
/// Uploads a sprite's pixels to a texture the first time it is drawn, lets go of the textures that have not been drawn
/// for a long while (a stage left behind, the splash, a garage closed long ago) when the picture cache can give their
/// pixels back, and frees them all at the end.
/// </summary>
internal sealed unsafe class RaylibTextures : IDisposable
{
    // About half a minute at 60 frames a second; checked once a second.
    internal const int IdleFrames = 1800;
    private const int SweepEvery = 60;

    private readonly List<Sprite> uploaded = [];
    private readonly HashSet<uint> repeating = [];
    private long frame;

    public Rl.Texture2D Get(Sprite sprite)
    {
        sprite.LastDrawnFrame = frame;
        if (sprite.NativeTexture is Rl.Texture2D texture)
        {
            return texture;
        }
        var image = sprite.GetImage();
        fixed (byte* pixels = image.Pixels)
        {
            texture = Rl.Raylib.LoadTextureFromImage(RaylibConvert.ToRaylib(image, pixels));
        }
        // Pictures are painted near the size they are shown at, so bilinear filtering is enough; mipmaps would
        // double the upload time of every picture.
        Rl.Raylib.SetTextureFilter(texture, Rl.TextureFilter.Bilinear);
        Rl.Raylib.SetTextureWrap(texture, Rl.TextureWrap.Clamp);
        sprite.NativeTexture = texture;

        uploaded.Add(sprite);
        // The card holds its own copy now; the picture is read back from the cache or painted again if ever asked for.
        sprite.ReleasePixels();
        Engine.Stats.TextureUploaded(image.Width, image.Height);
        return texture;
    }

    /// <summary>The texture set to repeat, as a material tiles it over a mesh.</summary>
    public Rl.Texture2D GetRepeating(Sprite sprite)
    {
        var texture = Get(sprite);
        if (repeating.Add(texture.Id))
        {
            Rl.Raylib.SetTextureWrap(texture, Rl.TextureWrap.Repeat);
        }
        return texture;
    }

    /// <summary>Counts a drawn frame; call once the frame is presented, when no queued draw uses a texture any more.</summary>
    public void EndFrame()
    {
        frame++;
        if (frame % SweepEvery == 0)
        {
            LetGoOfIdle();
        }
    }

    private void LetGoOfIdle()
    {
        for (var i = uploaded.Count - 1; i >= 0; i--)
        {
            var sprite = uploaded[i];
            // A picture that only painting could give back stays: painting it again would stall a frame.
            if (frame - sprite.LastDrawnFrame < IdleFrames || !sprite.KeptInCache || sprite.NativeTexture is not Rl.Texture2D texture)
            {
                continue;
            }
            repeating.Remove(texture.Id);
            Rl.Raylib.UnloadTexture(texture);
            sprite.NativeTexture = null;
            uploaded[i] = uploaded[^1];
            uploaded.RemoveAt(uploaded.Count - 1);
            Engine.Stats.TextureLetGo(texture.Width, texture.Height);
        }
    }

    public void Dispose()
    {
        foreach (var sprite in uploaded)
        {
            if (sprite.NativeTexture is Rl.Texture2D texture)
            {
                Rl.Raylib.UnloadTexture(texture);
                sprite.NativeTexture = null;
            }
        }
        uploaded.Clear();
        repeating.Clear();
    }
}
