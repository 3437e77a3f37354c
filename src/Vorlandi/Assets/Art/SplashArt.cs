using System.Diagnostics;
using Vorlandi.Platform;
using Vorlandi.Platform.Painting;

namespace Vorlandi;

// The splash scene's two pictures: the maker's logo and the game's title, painted on first draw at a density
// that is sharp in a 1080p window (the 12-unit view spans 1920 px there, 160 px a unit).
public static class SplashArt
{
    public const float PixelsPerUnit = 160f;
    public const string LogoPath = "Splash/logo";
    public const string TitlePath = "Splash/title";

    public static void Register()
    {
        Resources.Register(LogoPath, new Sprite(LogoPath, TesmekLogo.Width, TesmekLogo.Height, PixelsPerUnit, PaintLogo));
        Resources.Register(TitlePath, new Sprite(TitlePath, VorlandiTitle.Width, VorlandiTitle.Height, PixelsPerUnit, PaintTitle));
    }

    public static PixelImage PaintLogo() => Finish(TesmekLogo.Render());

    public static PixelImage PaintTitle() => Finish(VorlandiTitle.Render());

    // Paints both pictures, writes them as logo.png and title.png into the folder and returns how long each
    // took to paint, for checking the look and the start-up cost without a window.
    public static IReadOnlyDictionary<string, TimeSpan> WritePreviews(string folder)
    {
        Directory.CreateDirectory(folder);
        var times = new Dictionary<string, TimeSpan>();
        foreach (var (name, paint) in new (string, Func<PixelImage>)[] { ("logo", PaintLogo), ("title", PaintTitle) })
        {
            var clock = Stopwatch.StartNew();
            var image = paint();
            times[name] = clock.Elapsed;
            PngWriter.Write(image, Path.Combine(folder, name + ".png"));
        }
        return times;
    }

    private static PixelImage Finish(PixelImage image)
    {
        EdgeBleed.Apply(image);
        return image;
    }
}
