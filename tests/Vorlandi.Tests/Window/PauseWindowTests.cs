using System.Globalization;
using Vorlandi.Tests.Support;

namespace Vorlandi.Tests.Window;

/// <summary>
/// The pause and the settings in a real window, played with real keys and the mouse (xdotool) and watched through
/// the screen's pixels: Escape freezes a driving run, RESUME lets it go on, a drive key rebound in the settings
/// drives after the game is started again, and a window left off every screen comes back on one.
/// </summary>
public sealed class PauseWindowTests : GameWindowTest, IClassFixture<VirtualDisplayFixture>
{
    // A long road, so the level is not won (and reloaded) while the test drives.
    private const string Save = "{ \"gdprAccepted\": true, \"level\": 12 }";

    private static readonly TimeSpan patience = TimeSpan.FromSeconds(20);

    private readonly VirtualDisplayFixture display;

    public PauseWindowTests(VirtualDisplayFixture display)
        : base(display.Display, Save)
    {
        this.display = display;
    }

    [Fact]
    public void Escape_freezes_a_driving_run_resume_goes_on_and_a_rebound_drive_key_drives_after_a_new_start()
    {
        StartGame("GameScene", Edge);
        Xdo("keydown", "space");
        var edge = Edge();
        Assert.True(WaitFor(() => Edge().Hash != edge.Hash), "the run did not drive");
        Xdo("key", "Escape");
        // The panel opens in a few frames (a busy machine may take a while to draw them: its stillness is waited for);
        // then for two seconds more nothing of the run moves, the drive key still held.
        Assert.True(HoldsStill(Edge, TimeSpan.FromSeconds(6)), "the paused run did not hold still");
        var paused = Edge();
        Thread.Sleep(2000);
        Assert.Equal(paused.Hash, Edge().Hash);
        Click(370, 230);
        Assert.True(WaitFor(() => Edge().Hash != paused.Hash), "RESUME did not let the run go on");
        Xdo("keyup", "space");

        // A walk through the panels, each step taken once the last one shows.
        ThenSettled(() => Xdo("key", "Escape"), "Escape");
        ThenSettled(() => Click(370, 482), "OPTIONS");
        ThenSettled(() => Click(520, 240), "the drive key's slot");
        ThenSettled(() => Xdo("key", "q"), "Q");
        ThenSettled(() => Click(920, 596), "the options' close button");
        Click(370, 566);
        Assert.True(game!.WaitForExit(20_000), "QUIT did not close the window");
        Assert.Equal(0, game.ExitCode);
        Assert.Contains("\"Q\"", File.ReadAllText(Path.Combine(folder, "settings.json")), StringComparison.Ordinal);

        StartGame("GameScene", Edge);
        var bar = Bar();
        Xdo("keydown", "q");
        Assert.True(WaitFor(() => Bar().Hash != bar.Hash), "the rebound key did not drive after the new start");
        Xdo("keyup", "q");
    }

    [Fact]
    public void A_window_left_off_every_screen_comes_back_on_one_and_its_place_is_kept_at_the_close()
    {
        File.WriteAllText(Path.Combine(folder, "settings.json"), "{ \"window\": { \"x\": 6000, \"y\": 4000, \"width\": 1280, \"height\": 720 } }");
        var window = StartGame("GameScene", Edge);
        Assert.InRange(origin.X, 0, 1280 - 48);
        Assert.InRange(origin.Y, 0, 720 - 48);
        WindowCloser.Close(display.Display.Name, ulong.Parse(window, CultureInfo.InvariantCulture));
        Assert.True(game!.WaitForExit(20_000), "the window did not close");
        var kept = File.ReadAllText(Path.Combine(folder, "settings.json"));
        Assert.Contains("\"x\": " + origin.X.ToString(CultureInfo.InvariantCulture) + ",", kept, StringComparison.Ordinal);
        Assert.Contains("\"width\": 1280", kept, StringComparison.Ordinal);
    }

    /// <summary>The level's progress bar: its fill grows only as the vehicle moves on.</summary>
    private (ulong Hash, double Brightness) Bar() => x.Read(origin.X + 410, origin.Y + 30, 500, 40);

    private static bool WaitFor(Func<bool> condition) => Waiting.Until(condition, patience, pollMs: 100);
}
