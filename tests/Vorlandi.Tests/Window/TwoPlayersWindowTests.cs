using System.Globalization;
using Vorlandi.Tests.Support;

namespace Vorlandi.Tests.Window;

/// <summary>
/// The two-player race in a real window, played with real keys (xdotool) by both players and watched through the
/// window's pixels: each player's keys change their own vehicle and say ready, the race starts after the countdown,
/// both drive, Escape pauses the race, and the exit button leaves for the run.
/// </summary>
public sealed class TwoPlayersWindowTests : GameWindowTest, IClassFixture<VirtualDisplayFixture>
{
    private const string AllUnlockedSave =
        "{ \"gdprAccepted\": true, \"vehiculeLocked\": [false, false, false, false, false, false, false, false, false, false, false, false] }";

    private static readonly TimeSpan patience = TimeSpan.FromSeconds(15);

    private readonly VirtualDisplayFixture display;

    public TwoPlayersWindowTests(VirtualDisplayFixture display)
        : base(display.Display, AllUnlockedSave)
    {
        this.display = display;
    }

    [Fact]
    public void Both_players_choose_say_ready_race_on_their_keys_pause_on_escape_and_the_exit_button_leaves_for_the_run()
    {
        var window = StartGame();
        var card1 = Card(1);
        var card2 = Card(2);

        Xdo("key", "d");
        Assert.True(WaitFor(() => Card(1).Hash != card1.Hash), "D did not change player 1's vehicle");
        Assert.Equal(card2.Hash, Card(2).Hash);
        card1 = Card(1);
        Xdo("key", "Right");
        Assert.True(WaitFor(() => Card(2).Hash != card2.Hash), "Right did not change player 2's vehicle");
        Assert.Equal(card1.Hash, Card(1).Hash);

        var buttons1 = Buttons(1);
        Xdo("key", "w");
        Assert.True(WaitFor(() => Buttons(1).Hash != buttons1.Hash), "W did not say player 1 is ready");
        var panel1 = Card(1);
        Xdo("key", "Up");
        // The countdown takes under two seconds; then the panels clear off the players' views.
        Assert.True(WaitFor(() => Card(1).Hash != panel1.Hash && Card(1).Brightness < panel1.Brightness * 0.9),
            "the race did not start after both were ready");

        Xdo("keydown", "w", "keydown", "Up");
        Thread.Sleep(1500);
        var view1 = Half(1);
        var view2 = Half(2);
        Assert.True(WaitFor(() => Half(1).Hash != view1.Hash), "player 1's view did not move as they drove");
        Assert.True(WaitFor(() => Half(2).Hash != view2.Hash), "player 2's view did not move as they drove");
        Xdo("keyup", "w", "keyup", "Up");

        var view = Half(1);
        Xdo("key", "Escape");
        Assert.True(WaitFor(() => Half(1).Hash != view.Hash), "Escape did not pause the race");
        // Paused, the view holds still at once; a race left running would still be coasting on. A busy machine may
        // take a while to draw the panel's first frames, so the stillness is waited for, not timed.
        Assert.True(HoldsStill(() => Half(1), TimeSpan.FromSeconds(6)), "the paused race did not hold still");
        var paused = Half(1);
        Xdo("key", "Escape");
        Assert.True(WaitFor(() => Half(1).Hash != paused.Hash), "Escape did not resume the race");

        var scores = Scores();
        Click(1208, 360);
        Assert.True(WaitFor(() => Scores().Hash != scores.Hash), "the exit button did not leave the race");
        WindowCloser.Close(display.Display.Name, ulong.Parse(window, CultureInfo.InvariantCulture));
        Assert.True(game!.WaitForExit(20_000), "the window did not close");
        Assert.Equal(0, game.ExitCode);
    }

    /// <summary>The garage card on a player's intro panel (player 1 in the upper half).</summary>
    private (ulong Hash, double Brightness) Card(int player) => x.Read(origin.X + 320, origin.Y + (player == 1 ? 80 : 440), 140, 200);

    /// <summary>The change and ready buttons on a player's intro panel.</summary>
    private (ulong Hash, double Brightness) Buttons(int player) => x.Read(origin.X + 560, origin.Y + (player == 1 ? 150 : 510), 340, 100);

    /// <summary>A wide strip of a player's view, clear of the interface.</summary>
    private (ulong Hash, double Brightness) Half(int player) => x.Read(origin.X + 140, origin.Y + (player == 1 ? 20 : 380), 1000, 320);

    /// <summary>The two score badges, by the divider's left end.</summary>
    private (ulong Hash, double Brightness) Scores() => x.Read(origin.X + 24, origin.Y + 266, 88, 188);

    private string StartGame() => StartGame("TwoPlayersScene", () => Card(1));

    private static bool WaitFor(Func<bool> condition) => Waiting.Until(condition, patience);

}
