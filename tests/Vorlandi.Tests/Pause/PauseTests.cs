/*
 * Drives a single-player run step by step and checks what the pause panel stops and what its
 * buttons do. Tap sends a key or pad press through the engine's input feed, Steps advances the
 * game, and Panel and Control are read for the outcome. Each test first steps past the scene's
 * press blocker, since earlier input would be swallowed. A changed GameControl.instance is the
 * sign that a new run or level has been loaded.
 */
using Vorlandi.Platform;
using Vorlandi.Tests.Run;

namespace Vorlandi.Tests.Pause;

/// <summary>
/// The pause panel over a run, opened and closed as a player does (keys and pad buttons through the input feed):
/// the game under it is frozen, and its buttons restart, leave and quit as they say.
/// </summary>
public sealed class PauseTests : RunTest
{
    // The scene's blocker swallows presses for its first 30 fixed steps.
    private const int BlockerSteps = 31;

    /// <summary>
    /// Tap handles "pad Start" itself and parses any other text as a Key name, so the spelling must
    /// match the enum.
    /// </summary>
    public static TheoryData<string> PauseInputs => ["Escape", "P", "pad Start"];

    /// <summary>
    /// Looked up on each use, so it does not hold on to the panel of a scene that a restart has
    /// replaced.
    /// </summary>
    private static PausePanelScript Panel => Find<PauseControl>("PauseControl").Panneau();

    private static AudioSource Motor => SoundsManager.instance!.audioSourceMotor!;

    /// <summary>
    /// The feed outlives a test, and some leave a key down; without this the next run could start
    /// with Space already held.
    /// </summary>
    protected override void Cleanup() => Platform.Engine.Feed.ReleaseAll();

    [Theory]
    [MemberData(nameof(PauseInputs))]
    public void A_driving_run_paused_stands_still_counts_no_time_is_silent_and_ignores_the_drive_key_then_goes_on(string input)
    {
        StartRun();
        Steps(BlockerSteps);
        // Space stays down from here to the end, so the test can tell that the panel blocks a held
        // key and that driving resumes without a new press.
        Platform.Engine.Feed.SetKey(Key.Space, true);
        Steps(90);
        Assert.True(Control.GetVehiculeVitesse() > 1f, "the vehicle was not driving");
        Tap(input);
        Assert.True(Panel.IsOuvert);
        var x = Control.GetVehiculeX();
        var gameTime = Time.GameTime;
        var realTime = Time.RealtimeSinceStartupPrecise;
        Steps(120);
        // Exact equality is meant: position and both clocks must not move at all in 120 steps,
        // including the one that normally counts real time.
        Assert.Equal(x, Control.GetVehiculeX());
        Assert.Equal(gameTime, Time.GameTime);
        Assert.Equal(realTime, Time.RealtimeSinceStartupPrecise);
        Assert.False(Control.IsVehiculeAvance(), "the drive key reached the run under the panel");
        Assert.Equal(0f, Motor.volume);
        Tap(input);
        Assert.False(Panel.IsOuvert);
        Assert.Equal(1f, Motor.volume);
        Steps(30);
        Assert.True(Control.IsVehiculeAvance(), "the held drive key did not drive again");
        Assert.True(Control.GetVehiculeX() > x + 0.5f, "the run did not go on");
    }

    [Fact]
    public void Escape_closes_an_open_options_bubble_and_pauses_nothing_while_P_pauses_over_it()
    {
        StartRun();
        Steps(BlockerSteps);
        Control.ClickOptions();
        Steps(10);
        Tap("Escape");
        Assert.False(Control.bulleOptions!.activeSelf);
        Assert.False(Panel.IsOuvert);
        Control.ClickOptions();
        Steps(10);
        Tap("P");
        Assert.True(Panel.IsOuvert);
        // One press of the back key must close just the top layer, so the bubble under the panel
        // stays open.
        Tap("Escape");
        Assert.False(Panel.IsOuvert);
        Assert.True(Control.bulleOptions!.activeSelf, "the back key that closed the pause closed the bubble under it too");
    }

    [Fact]
    public void The_cleared_banner_does_not_move_on_to_the_next_level_while_the_run_is_paused()
    {
        StartRun();
        Steps(BlockerSteps);
        var level = State.level;
        var run = Control;
        Control.LevelCleared();
        Steps(30);
        Tap("P");
        // These 300 steps are more than the 180 that suffice after resuming, so a banner timer
        // running under the panel would have loaded the next level by now.
        Steps(5 * 60);
        Assert.Same(run, GameControl.instance);
        Tap("P");
        Steps(3 * 60);
        Assert.NotSame(run, GameControl.instance);
        Assert.Equal(level + 1, State.level);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Restart_from_the_panel_starts_a_fresh_run_counted_once_as_a_game_played(bool lostFirst)
    {
        StartRun();
        Steps(BlockerSteps);
        // A first press makes this run count as played; the test below leaves it out and expects
        // no count.
        Platform.Engine.Feed.SetKey(Key.Space, true);
        Steps(10);
        Platform.Engine.Feed.SetKey(Key.Space, false);
        if (lostFirst)
        {
            Control.SetGameOver();
            Steps(10);
        }
        var run = Control;
        // Read after the possible game over, which has already counted the run. The restart must
        // then add nothing, whereas a run left unfinished adds 1.
        var played = State.totalPartiesJouees;
        var wasCounted = lostFirst;
        Tap("P");
        Tap("R");
        Steps(1);
        Assert.NotSame(run, GameControl.instance);
        Assert.False(Platform.Engine.Frozen);
        Assert.Equal(wasCounted ? played : played + 1, State.totalPartiesJouees);
    }

    [Fact]
    public void A_run_restarted_from_the_panel_before_its_first_press_is_not_counted()
    {
        StartRun();
        Steps(BlockerSteps);
        var played = State.totalPartiesJouees;
        Tap("P");
        Panel.ClickRestart();
        Steps(2);
        Assert.Equal(played, State.totalPartiesJouees);
    }

    [Fact]
    public void R_on_the_game_over_screen_restarts_once_the_restart_button_shows()
    {
        StartRun();
        Steps(BlockerSteps);
        var run = Control;
        Control.SetGameOver();
        Steps(30);
        // Too early: 30 steps after the game over the restart button is not up yet, so R must
        // leave the run alone. After 90 more it works.
        Tap("R");
        Assert.Same(run, GameControl.instance);
        Steps(90);
        Tap("R");
        Steps(1);
        Assert.NotSame(run, GameControl.instance);
    }

    [Fact]
    public void The_garage_button_leaves_for_the_garage_unfrozen_and_quit_asks_the_window_to_close()
    {
        StartRun();
        Steps(BlockerSteps);
        Tap("Escape");
        Panel.ClickQuit();
        // Quitting just raises a request, so the game is still running and the same panel can be
        // used for the garage button.
        Assert.True(Application.QuitRequested);
        Panel.ClickGarage();
        Steps(2);
        Assert.Equal(SceneNames.Menu, SceneManager.ActiveSceneName);
        Assert.False(Platform.Engine.Frozen);
    }

    [Fact]
    public void The_focus_starts_on_resume_and_the_arrows_and_Enter_press_the_button_it_reaches()
    {
        StartRun();
        Steps(BlockerSteps);
        Tap("P");
        var focus = Panel.focusBoutons!;
        Assert.Equal("ButtonResume", focus.elements[focus.focused].name);
        Tap("Down");
        // Two moves down from resume reach the garage button, so this also fixes the order of the
        // panel's buttons.
        Tap("Down");
        Assert.Equal("ButtonGarage", focus.elements[focus.focused].name);
        Tap("Enter");
        Steps(1);
        Assert.Equal(SceneNames.Menu, SceneManager.ActiveSceneName);
    }

    /// <summary>Presses and lets go of the input, one frame each.</summary>
    private void Tap(string input)
    {
        var feed = Platform.Engine.Feed;
        switch (input)
        {
            case "pad Start":
                // The pad is connected first so that its button press comes from a pad the feed
                // knows.
                feed.SetPadConnected(0, true);
                feed.SetPadButton(0, PadButton.Start, true);
                Steps(1);
                feed.SetPadButton(0, PadButton.Start, false);
                break;
            default:
                var key = Enum.Parse<Key>(input);
                feed.SetKey(key, true);
                Steps(1);
                feed.SetKey(key, false);
                break;
        }
        // A frame with the input up lets the next Tap of the same key count as a new press.
        Steps(1);
    }
}
