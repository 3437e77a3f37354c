using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using Vorlandi.Tests.Support;

namespace Vorlandi.Tests.Window;

/// <summary>
/// The garage in a real window, played with real key and mouse events (xdotool) and closed as a window manager
/// closes it: what it saved is what a player did.
/// </summary>
public sealed class MenuWindowTests : IClassFixture<VirtualDisplayFixture>
{
    private const string AllUnlockedSave =
        "{ \"gdprAccepted\": true, \"quelVehicule\": 0, \"quellePage\": 0, \"vehiculeLocked\": [false, false, false, false, false, false, false, false, false, false, false, false] }";

    private readonly VirtualDisplayFixture display;

    public MenuWindowTests(VirtualDisplayFixture display) => this.display = display;

    [Fact]
    public void Right_then_enter_chooses_the_second_vehicle()
    {
        var saved = Play(window =>
        {
            Xdo("key", "--window", window, "Right");
            Thread.Sleep(200);
            Xdo("key", "--window", window, "Return");
        });
        Assert.Equal(1, saved.GetProperty("quelVehicule").GetInt32());
    }

    [Fact]
    public void A_drag_of_600_pixels_to_the_left_turns_to_the_second_page()
    {
        var saved = Play(_ =>
        {
            Xdo("mousemove", "940", "380", "mousedown", "1");
            // Slow enough, with a pause at either end, that frames see the press, the finger on its way and
            // where it lifts, even on a busy machine.
            Thread.Sleep(300);
            for (var i = 1; i <= 20; i++)
            {
                Thread.Sleep(50);
                Xdo("mousemove", (940 - (30 * i)).ToString(CultureInfo.InvariantCulture), "380");
            }
            Thread.Sleep(300);
            Xdo("mouseup", "1");
        });
        Assert.Equal(1, saved.GetProperty("quellePage").GetInt32());
        Assert.Equal(0, saved.GetProperty("quelVehicule").GetInt32());
    }

    /// <summary>Starts the garage on a save where every vehicle is unlocked, plays, closes the window and reads the save.</summary>
    private JsonElement Play(Action<string> play)
    {
        var folder = Path.Combine(Path.GetTempPath(), "vorlandi-menu-window-" + Guid.NewGuid().ToString("N"));
        var save = Path.Combine(folder, "data", "com.tesmek.vorlandi.txt");
        Directory.CreateDirectory(Path.GetDirectoryName(save)!);
        File.WriteAllText(save, AllUnlockedSave);
        try
        {
            using var game = Start(folder);
            try
            {
                return Play(game, save, play);
            }
            finally
            {
                // A game left running would sit over the next test's window on the class's display.
                if (!game.HasExited)
                {
                    game.Kill(entireProcessTree: true);
                }
            }
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }

    private JsonElement Play(Process game, string save, Action<string> play)
    {
        var window = WaitForWindow(game);
        Xdo("mousemove", "--window", window, "640", "600");
        WaitForTheGarage(window);
        // The garage's blocker swallows the first half second; its picture is gone after a sixth of it.
        Thread.Sleep(800);
        play(window);
        Thread.Sleep(800);
        WindowCloser.Close(display.Display.Name, ulong.Parse(window, CultureInfo.InvariantCulture));
        Assert.True(game.WaitForExit(20_000), "the window did not close: " + said);
        Assert.Equal(0, game.ExitCode);
        using var doc = JsonDocument.Parse(File.ReadAllText(save));
        return doc.RootElement.Clone();
    }

    private Process Start(string folder)
    {
        var game = GameProcess.Start(["--scene", "MenuScene", "--data-dir", folder, "--seed", "1", "--frames", "3600"],
            new Dictionary<string, string?> { ["DISPLAY"] = display.Display.Name });
        said = GameOutput.Of(game);
        return game;
    }

    // What the game in play prints, for the messages of failed assertions.
    private GameOutput said = new();

    private string WaitForWindow(Process game)
    {
        for (var i = 0; i < 200; i++)
        {
            var found = Xdo("search", "--onlyvisible", "--pid", game.Id.ToString(CultureInfo.InvariantCulture)).Split('\n', StringSplitOptions.RemoveEmptyEntries);
            if (found.Length > 0)
            {
                return found[0].Trim();
            }
            Assert.False(game.HasExited, "the game ended before its window showed: " + said);
            Thread.Sleep(100);
        }
        throw new TimeoutException("no window");
    }

    /// <summary>Waits until the window shows the garage itself, not the dark of its opening blocker (or nothing yet).</summary>
    private void WaitForTheGarage(string window)
    {
        for (var i = 0; i < 120; i++)
        {
            var pixel = Run("import", "-window", window, "-crop", "1x1+640+40", "txt:-");
            // The title's row is the garage wall's purple once the blocker has faded.
            if (pixel.Contains("srgb(", StringComparison.Ordinal) && !pixel.Contains("srgb(28,22,46)", StringComparison.Ordinal)
                && !pixel.Contains("srgb(0,0,0)", StringComparison.Ordinal))
            {
                return;
            }
            Thread.Sleep(250);
        }
        throw new TimeoutException("the garage never showed");
    }

    private string Xdo(params string[] args) => Run("xdotool", args);

    private string Run(string tool, params string[] args) => display.Display.Run(tool, args);
}
