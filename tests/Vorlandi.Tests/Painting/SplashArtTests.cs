/*
 * Registers the splash pictures afresh and checks that each stays unpainted until asked for, has
 * its planned size in units, and keeps a clear margin around its ink.
 */
using Vorlandi.Platform;
using Vorlandi.Tests.Support;

namespace Vorlandi.Tests.Painting;

[Collection(EngineCollection.Name)]
public sealed class SplashArtTests
{
    [Theory]
    [InlineData("Splash/logo", 2.5f, 3.5f)]
    [InlineData("Splash/title", 7.5f, 8.5f)]
    public void Registers_a_lazy_sprite_of_the_planned_size_that_paints_to_it(string path, float minUnits, float maxUnits)
    {
        // Registering again gives fresh, unpainted sprites without disturbing the other registrations.
        SplashArt.Register();

        var sprite = Resources.LoadSprite(path)!;

        Assert.False(sprite.IsPainted);
        Assert.InRange(sprite.size.X, minUnits, maxUnits);
        Assert.InRange(sprite.PixelWidth, 1, 1400);
        var image = sprite.GetImage();
        // InkBox gives null for an empty picture, so Value also makes the test fail if nothing was
        // painted.
        var ink = Canvas.InkBox(image)!.Value;
        Assert.True(ink.Left > 0 && ink.Top > 0 && ink.Right < image.Width - 1 && ink.Bottom < image.Height - 1,
            "the picture has a transparent margin, so nothing is cut at its edges");
    }
}
