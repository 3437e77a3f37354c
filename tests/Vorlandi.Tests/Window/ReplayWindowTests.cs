using System.Globalization;
using Vorlandi.Tests.Support;

namespace Vorlandi.Tests.Window;

/// <summary>
/// A replay played in a real window that the player resizes: the run goes on at the size it was recorded at, shown
/// whole, scaled to fit the window between black bars, instead of cut off.
/// </summary>
public sealed class ReplayWindowTests : IClassFixture<VirtualDisplayFixture>, IDisposable
{
    private readonly VirtualDisplay screen;
    private readonly XClient x;
    private readonly string folder = Path.Combine(Path.GetTempPath(), "vorlandi-replay-window-" + Guid.NewGuid().ToString("N"));

    public ReplayWindowTests(VirtualDisplayFixture display)
    {
        screen = display.Display;
        x = new XClient(screen.Name);
        Directory.CreateDirectory(Path.Combine(folder, "data"));
        File.WriteAllText(Path.Combine(folder, "data", "com.tesmek.vorlandi.txt"), "{ \"gdprAccepted\": true, \"level\": 12 }");
    }

    [Fact]
    public void A_replay_in_a_window_resized_to_another_shape_shows_the_whole_run_between_bars()
    {
        // Twenty seconds recorded headless, at 1280 × 720.
        var (code, _, errors) = GameProcess.Run(["--headless", "--frames", "1200", "--seed", "4", "--scene", "GameScene", "--data-dir", folder]);
        Assert.True(code == 0, errors);
        using var game = GameProcess.Start(["--replay", Path.Combine(folder, "replays", "last.replay"), "--data-dir", folder],
            new Dictionary<string, string?> { ["DISPLAY"] = screen.Name });
        var said = GameOutput.Of(game);
        try
        {
            var window = screen.Xdotool("search", "--sync", "--onlyvisible", "--pid", game.Id.ToString(CultureInfo.InvariantCulture)).Split('\n')[0].Trim();
            var geometry = screen.Xdotool("getwindowgeometry", window);
            var position = geometry[(geometry.IndexOf("Position: ", StringComparison.Ordinal) + 10)..].Split(' ')[0].Split(',');
            var (left, top) = (int.Parse(position[0], CultureInfo.InvariantCulture), int.Parse(position[1], CultureInfo.InvariantCulture));
            // Resized once the replay draws: the game places its own window as it opens, which would undo an earlier resize.
            Assert.True(Waiting.Until(() => x.Read(left + 150, top, 700, 400).Brightness > 0.1, TimeSpan.FromSeconds(30)), "the replay did not draw");
            screen.Xdotool("windowsize", "--sync", window, "1000", "400");

            // 1280 × 720 scaled into 1000 × 400 is 711 × 400: bars of 144 pixels either side, the run between them.
            var (leftBar, rightBar, run) = (1.0, 1.0, 0.0);
            Assert.True(Waiting.Until(() =>
            {
                if (!screen.Xdotool("getwindowgeometry", window).Contains("Geometry: 1000x400", StringComparison.Ordinal))
                {
                    screen.Xdotool("windowsize", "--sync", window, "1000", "400");
                }
                (leftBar, rightBar, run) = (x.Read(left, top, 130, 400).Brightness, x.Read(left + 870, top, 130, 400).Brightness, x.Read(left + 150, top, 700, 400).Brightness);
                return leftBar < 0.01 && rightBar < 0.01 && run > 0.1;
            }, TimeSpan.FromSeconds(20)), $"brightness of the left bar {leftBar:F3}, the right one {rightBar:F3}, the run between {run:F3}; the game {(game.HasExited ? "ended with " + game.ExitCode + ": " + said : "runs")}");
        }
        finally
        {
            game.Kill(entireProcessTree: true);
            game.WaitForExit(5000);
        }
    }

    [Fact]
    public void A_run_played_in_a_window_with_real_keys_replays_headless_to_the_run_hash_it_printed()
    {
        var (code, output, errors) = GameProcess.Run(["--scene", "GameScene", "--frames", "900", "--stats", "--data-dir", folder],
            new Dictionary<string, string?> { ["DISPLAY"] = screen.Name }, meanwhile: game =>
            {
                var window = screen.Xdotool("search", "--sync", "--onlyvisible", "--pid", game.Id.ToString(CultureInfo.InvariantCulture)).Split('\n')[0].Trim();
                screen.Xdotool("windowfocus", "--sync", window);
                // Once the run draws: a busy machine can take seconds to open it.
                Waiting.Until(() => x.Read(150, 150, 700, 400).Brightness > 0.1, TimeSpan.FromSeconds(30));
                // Presses of uneven lengths at uneven times, as a hand gives them, on the window's own clock.
                foreach (var (wait, hold) in new[] { (1500, 900), (400, 250), (700, 1600), (300, 120) })
                {
                    Thread.Sleep(wait);
                    screen.Xdotool("keydown", "space");
                    Thread.Sleep(hold);
                    screen.Xdotool("keyup", "space");
                }
            });
        Assert.True(code == 0, errors);
        var played = RunHash(output);
        var (replayed, replayOutput, replayErrors) = GameProcess.Run(["--replay", Path.Combine(folder, "replays", "last.replay"), "--headless"]);
        Assert.True(replayed == 0, replayErrors);
        Assert.Equal(played, RunHash(replayOutput));
        Assert.Contains("distance: ", replayOutput, StringComparison.Ordinal);
        Assert.DoesNotContain("distance: 0.0 m", replayOutput, StringComparison.Ordinal);
    }

    private static string RunHash(string output)
        => output.Split('\n').Select(l => l.Trim()).Single(l => l.StartsWith("run_hash: ", StringComparison.Ordinal));

    public void Dispose()
    {
        x.Dispose();
        Directory.Delete(folder, true);
        GC.SuppressFinalize(this);
    }
}
