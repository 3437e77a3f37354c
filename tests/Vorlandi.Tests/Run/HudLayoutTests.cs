/*
 * Compares the highest visible pixel row of the title sprite with the lower edge of the progress
 * bar, in screen pixels counted up from the bottom. The row found by TopInkRow is turned into a
 * world height through the sprite's pivot, pixels per unit and scale, then projected by the
 * camera. The window size is set before StartRun so the run starts with it, and Cleanup restores
 * the shared Screen size.
 */
using System.Numerics;
using Vorlandi.Platform;

namespace Vorlandi.Tests.Run;

/// <summary>Where the intro's title lands against the heads-up display, in the window shapes players use.</summary>
public sealed class HudLayoutTests : RunTest
{
    /// <summary>
    /// Alpha above which a pixel counts as visible; fainter edges are ignored.
    /// </summary>
    private const byte Ink = 40;

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(1280, 800)]
    [InlineData(1024, 768)]
    [InlineData(600, 800)]
    public void The_title_and_the_crate_on_it_stay_below_the_progress_bar(int width, int height)
    {
        Screen.Set(width, height);
        StartRun();
        Steps(30);
        var title = Find<SpriteRenderer>("Titre");
        var sprite = title.sprite!;
        var image = sprite.GetImage();
        var top = TopInkRow(image);
        // Rows count down from the picture's top; the pivot counts up from its bottom.
        var inkTop = title.transform.position.Y
            + ((image.Height - top - (sprite.pivot.Y * image.Height)) / sprite.PixelsPerUnit * title.transform.localScale.Y);

        var titleTop = Camera.main!.WorldToScreenPoint(new Vector3(0f, inkTop, 0f)).Y;
        var barBottom = Find<UiRect>("Barre").GetScreenRect().Min.Y;

        Assert.True(titleTop < barBottom, $"the title's top ({titleTop:F0} px up) reaches the bar's bottom ({barBottom:F0} px up)");
    }

    protected override void Cleanup() => Screen.Set(1280, 720);

    private static int TopInkRow(PixelImage image)
    {
        for (var y = 0; y < image.Height; y++)
        {
            for (var x = 0; x < image.Width; x++)
            {
                // Pixels are stored row by row, four bytes each, with alpha last. In a picture 10
                // wide, x = 2 and y = 1 give (10 + 2) × 4 + 3 = 51.
                if (image.Pixels[((y * image.Width) + x) * 4 + 3] > Ink)
                {
                    return y;
                }
            }
        }
        // A picture with nothing visible gives its height, which places the ink's top at the
        // picture's bottom edge.
        return image.Height;
    }
}
