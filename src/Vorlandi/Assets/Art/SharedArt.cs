using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>Pictures every scene uses.</summary>
public static class SharedArt
{
    /// <summary>A plain white square, tinted for bands, bars and backgrounds.</summary>
    public const string White = "Shared/white";

    /// <summary>The splash's background, which the run's opening blocker fades from.</summary>
    public static readonly Color splashBackground = Color.FromBytes(126, 200, 235);

    /// <summary>Registers the shared pictures.</summary>
    public static void Register() => Resources.Register(White, new Sprite(White, 4, 4, 4f, PaintWhite));

    private static PixelImage PaintWhite()
    {
        var image = new PixelImage(4, 4);
        Array.Fill(image.Pixels, (byte)255);
        return image;
    }
}
