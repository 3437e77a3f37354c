using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// The ghost's pictures: each of its vehicle's, pale and cool, its shading kept so wheels, windows and boxes still
/// read. A copy only tinted see-through would show a darker twin of the player's vehicle, not a ghost.
/// </summary>
public static class GhostArt
{
    private const string Folder = "Ghost/";

    // The ghost's hue: a pale moonlit blue, lit where the picture is light.
    private const float Red = 0.80f;
    private const float Green = 0.90f;
    private const float Blue = 1f;
    private const float Floor = 0.5f;

    /// <summary>The ghost's picture of <paramref name="source"/>, made once and painted on first draw.</summary>
    public static Sprite Of(Sprite source)
    {
        ArgumentNullException.ThrowIfNull(source);
        var path = Folder + source.name;
        if (Resources.LoadSprite(path) is { } made)
        {
            return made;
        }
        var sprite = new Sprite(path, source.PixelWidth, source.PixelHeight, source.PixelsPerUnit, () => Paled(source.GetImage()), source.pivot);
        Resources.Register(path, sprite);
        return sprite;
    }

    /// <summary>A copy of <paramref name="picture"/> in the ghost's hue; its outline (alpha) as it was.</summary>
    public static PixelImage Paled(PixelImage picture)
    {
        ArgumentNullException.ThrowIfNull(picture);
        var pale = new PixelImage(picture.Width, picture.Height);
        var from = picture.Pixels;
        var to = pale.Pixels;
        for (var i = 0; i < from.Length; i += 4)
        {
            var light = ((0.3f * from[i]) + (0.59f * from[i + 1]) + (0.11f * from[i + 2])) / 255f;
            var level = Floor + ((1f - Floor) * light);
            to[i] = (byte)MathF.Round(255f * Red * level);
            to[i + 1] = (byte)MathF.Round(255f * Green * level);
            to[i + 2] = (byte)MathF.Round(255f * Blue * level);
            to[i + 3] = from[i + 3];
        }
        return pale;
    }
}
