/*
 * Runs the game as a separate process on the fixture's virtual display and judges what comes out
 * of it. Each test first gets a fresh temporary folder from SaveAtLevel, passes it as the data
 * directory and deletes it at the end, pass or fail. The badge test lets the run finish and counts
 * near-white pixels in its screenshot, while the icon test reads a window property and so needs
 * the game still running.
 */
using System.Diagnostics;
using System.Globalization;
using Vorlandi.Tests.Support;

namespace Vorlandi.Tests.Window;

/// <summary>Looks only a real window shows: the type drawn in the level badge and the window's icon.</summary>
public sealed class WindowLooksTests : IClassFixture<VirtualDisplayFixture>
{
    // The level badge's disc in a 1280 x 720 window, pixels from the top-left.
    private const int BadgeX = 340;
    private const int BadgeY = 52;
    private const int BadgeRadius = 36;

    private readonly VirtualDisplayFixture display;

    public WindowLooksTests(VirtualDisplayFixture display) => this.display = display;

    [Theory]
    [InlineData(7)]
    [InlineData(1234)]
    [InlineData(99999)]
    public void The_level_number_is_drawn_inside_its_badge(int level)
    {
        var folder = SaveAtLevel(level);
        try
        {
            var shot = Path.Combine(folder, "shot.png");
            var (code, _, errors) = GameProcess.Run(
                ["--scene", "GameScene", "--frames", "20", "--screenshot", shot, "--data-dir", folder, "--seed", "1"],
                new Dictionary<string, string?> { ["DISPLAY"] = display.Display.Name });
            Assert.True(code == 0, $"exit {code}: {errors}");
            var (width, _, channels, pixels) = PngReader.Read(shot);
            var inside = 0;
            var outside = 0;
            // The scanned box, x 265 to 415 and y 7 to 97, is wider than the 72-pixel disc, so
            // digits that overflow sideways are still met and counted as outside.
            for (var y = BadgeY - 45; y <= BadgeY + 45; y++)
            {
                for (var x = BadgeX - 75; x <= BadgeX + 75; x++)
                {
                    // Pixels lie row by row, so with 3 channels and a width of 1280, the pixel at
                    // (340, 52) starts at (52 * 1280 + 340) * 3 = 200700.
                    var i = ((y * width) + x) * channels;
                    if (pixels[i] < 240 || pixels[i + 1] < 240 || pixels[i + 2] < 240)
                    {
                        continue;
                    }
                    var dx = x - BadgeX;
                    var dy = y - BadgeY;
                    if ((dx * dx) + (dy * dy) <= BadgeRadius * BadgeRadius)
                    {
                        inside++;
                    }
                    else
                    {
                        outside++;
                    }
                }
            }
            Assert.True(inside > 30, $"the number is hardly drawn ({inside} white pixels)");
            Assert.True(outside == 0, $"{outside} white pixels of the number spill out of the badge");
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }

    [Fact]
    public void The_window_carries_a_painted_icon()
    {
        var folder = SaveAtLevel(1);
        using var game = GameProcess.Start(["--frames", "600", "--data-dir", folder], new Dictionary<string, string?> { ["DISPLAY"] = display.Display.Name });
        try
        {
            long[]? icon = null;
            // Polls for up to about 15 seconds, since the property is absent until the window has
            // set it; an early exit of the game ends the wait.
            for (var i = 0; i < 150 && icon == null && !game.HasExited; i++)
            {
                Thread.Sleep(100);
                icon = X11Windows.ReadProperty(display.Display.Name, game.Id, "_NET_WM_ICON");
            }
            Assert.NotNull(icon);
            // Width, height, then one ARGB value a pixel.
            var (w, h) = ((int)icon[0], (int)icon[1]);
            // The length check also keeps the pixel indexes used below within the array.
            Assert.True(w >= 32 && h >= 32 && icon.Length == 2 + (w * h), $"an icon of {w} x {h} with {icon.Length - 2} pixels");
            var colours = new HashSet<long>();
            // Every seventh pixel is enough: a 32 x 32 icon still gives 147 samples.
            for (var p = 2; p < icon.Length; p += 7)
            {
                colours.Add(icon[p] & 0xFFFFFFFF);
            }
            Assert.True(colours.Count > 20, $"only {colours.Count} colours: not a picture");
            // Halving h before multiplying lands on a row start; for 32 x 32 the middle is index 2
            // + 512 + 16 = 530.
            Assert.True(Alpha(icon[2]) == 0 && Alpha(icon[2 + (h / 2 * w) + (w / 2)]) == 255, "clear corners around an opaque middle");
        }
        finally
        {
            // The game must be gone before its data folder is deleted.
            if (!game.HasExited)
            {
                game.Kill(entireProcessTree: true);
            }
            game.WaitForExit(5000);
            Directory.Delete(folder, true);
        }
    }

    private static long Alpha(long argb) => (argb >> 24) & 0xFF;

    private static string SaveAtLevel(int level)
    {
        var folder = Path.Combine(Path.GetTempPath(), "vorlandi-looks-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(folder, "data"));
        File.WriteAllText(Path.Combine(folder, "data", "com.tesmek.vorlandi.txt"),
            "{ \"gdprAccepted\": true, \"level\": " + level.ToString(CultureInfo.InvariantCulture) + " }");
        return folder;
    }
}
