using Rl = Raylib_cs;

namespace Vorlandi.Platform;

/// <summary>Uploads a sprite's pixels to a texture the first time it is drawn, and frees them all at the end.</summary>
internal sealed unsafe class RaylibTextures : IDisposable
{
    private readonly List<Rl.Texture2D> uploaded = [];
    private readonly HashSet<uint> repeating = [];

    public Rl.Texture2D Get(Sprite sprite)
    {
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

        uploaded.Add(texture);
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

    public void Dispose()
    {
        foreach (var t in uploaded)
        {
            Rl.Raylib.UnloadTexture(t);
        }
        uploaded.Clear();
    }
}
