/*
 * Plays scripted keys, pad inputs and pointer presses into the engine's feed and checks how the
 * match controller reacts in each phase. Tests build the match, usually step past the scene
 * blocker, and then move the phase on by calling the controller directly, so no test waits for a
 * real countdown. Most checks look at both players, because an input must act on its own player
 * and leave the other alone. The back key freezes the engine and a second press resumes it;
 * leaving the mode is left to the exit button.
 */
using System.Numerics;
using Vorlandi.Platform;

namespace Vorlandi.Tests.TwoPlayers;

/// <summary>
/// Each player's own keys and pad: in the intro they change the vehicle and say ready on that player's buttons,
/// in the race they are a finger held on that player's drive area; the back key leaves the mode in every phase.
/// </summary>
public sealed class MatchInputTests : MatchTest
{
    /// <summary>
    /// Twelve vehicles, none locked, so that one step moves to the direct neighbour and a step left
    /// from 0 wraps to 11.
    /// </summary>
    private const string AllUnlocked = "\"gdprAccepted\": true, \"vehiculeLocked\": [false,false,false,false,false,false,false,false,false,false,false,false]";

    /// <summary>
    /// Takes a key name such as "W", or "pad", a pad index and a button name or "trigger", such as
    /// "pad 1 B". The input stays down until the same text is passed with false, and an unknown
    /// name throws in Enum.Parse.
    /// </summary>
    private static void Press(string input, bool held)
    {
        var feed = Platform.Engine.Feed;
        var parts = input.Split(' ');
        if (parts[0] == "pad")
        {
            var pad = int.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture);
            // The pad is connected on the spot, so test rows need no separate setup for it.
            feed.SetPadConnected(pad, true);
            // The trigger is an axis and not a button, so held and released become 1 and 0.
            if (parts[2] == "trigger")
            {
                feed.SetPadAxis(pad, PadAxis.RightTrigger, held ? 1f : 0f);
            }
            else
            {
                feed.SetPadButton(pad, Enum.Parse<PadButton>(parts[2]), held);
            }
            return;
        }
        feed.SetKey(Enum.Parse<Key>(input), held);
    }

    /// <summary>
    /// Steps run after the release too, so that a repeated key counts as a new press; "A,A,D"
    /// relies on this.
    /// </summary>
    private void Tap(string input)
    {
        Press(input, true);
        Steps(2);
        Press(input, false);
        Steps(2);
    }

    /// <summary>
    /// The last number is the vehicle index reached from 0. "A,A,D" goes 11, 10, 11, and
    /// "Right,Right,Left" goes 1, 2, 1.
    /// </summary>
    [Theory]
    [InlineData("D", 1, 1)]
    [InlineData("A", 1, 11)]
    [InlineData("Right", 2, 1)]
    [InlineData("Left", 2, 11)]
    [InlineData("pad 0 DpadRight", 1, 1)]
    [InlineData("pad 0 DpadLeft", 1, 11)]
    [InlineData("pad 1 DpadLeft", 2, 11)]
    [InlineData("A,A,D", 1, 11)]
    [InlineData("Right,Right,Left", 2, 1)]
    public void In_the_intro_a_players_left_and_right_keys_step_through_only_that_players_vehicles(string inputs, int player, int expected)
    {
        StartMatch(saveMembers: AllUnlocked);
        Steps(BlockerSteps);
        foreach (var input in inputs.Split(','))
        {
            Tap(input);
        }
        Assert.Equal(expected, Control.quelVehicule[player - 1]);
        // 2 - player is the other player's zero-based index (player 1 gives 1, player 2 gives 0);
        // 3 - player, used below, is the other player's number.
        Assert.Equal(0, Control.quelVehicule[2 - player]);
        Assert.Equal(expected, State.GetQuelVehiculePlayer(player - 1));
        Assert.Equal(Variables.vehiculeNom[expected], Control.vehicule[player - 1]!.name);
        var intro = GameObject.Find("Intro" + player)!.GetComponentInChildren<TwoPlayersIntroScript>()!;
        Assert.Equal(CarteImageScript.Dossier + Variables.vehiculeNom[expected], intro.carte!.sprite!.name);
        Assert.Equal(CartePainter.NomAffiche(Variables.vehiculeNom[expected]), intro.nom!.text);
        var other = GameObject.Find("Intro" + (3 - player))!.GetComponentInChildren<TwoPlayersIntroScript>()!;
        Assert.Equal(CarteImageScript.Dossier + Variables.vehiculeNom[0], other.carte!.sprite!.name);
    }

    /// <summary>
    /// "before" presses the input ahead of building the match; "blocker" presses it once the match
    /// exists but its blocker still shows.
    /// </summary>
    [Theory]
    [InlineData("before", "W", 1)]
    [InlineData("before", "Up", 2)]
    [InlineData("before", "pad 0 A", 1)]
    [InlineData("before", "pad 1 A", 2)]
    [InlineData("before", "D", 1)]
    [InlineData("before", "Left", 2)]
    [InlineData("blocker", "W", 1)]
    [InlineData("blocker", "Up", 2)]
    [InlineData("blocker", "A", 1)]
    public void An_intro_key_held_from_before_its_buttons_showed_does_nothing_until_let_go_and_pressed_again(string since, string input, int player)
    {
        if (since == "before")
        {
            // Held through the last match's result screen, into this scene's loading.
            Press(input, true);
        }
        StartMatch(saveMembers: AllUnlocked);
        if (since == "blocker")
        {
            Press(input, true);
        }
        // The hold outlasts the blocker by five steps, so the buttons are already showing while
        // the input is still down. Neither that moment nor the release may count as a press.
        Steps(BlockerSteps + 5);
        Press(input, false);
        Steps(3);
        Assert.False(Control.playerReady[player - 1]);
        Assert.Equal(0, Control.quelVehicule[player - 1]);
        Tap(input);
        // Either effect will do, because the rows mix ready inputs with vehicle-changing ones.
        // This fresh tap also proves that the input works, so the earlier silence was not a dead
        // key.
        Assert.True(Control.playerReady[player - 1] || Control.quelVehicule[player - 1] != 0);
    }

    [Fact]
    public void Both_drive_keys_held_from_the_last_match_and_let_go_in_the_intro_start_no_countdown()
    {
        Press("W", true);
        Press("Up", true);
        StartMatch();
        Steps(BlockerSteps + 5);
        Press("W", false);
        Press("Up", false);
        Steps(3);
        // This flag belongs to the whole match, unlike playerReady, which is kept per player.
        Assert.False(Control.ready);
        Assert.True(Control.buttonsIntro[0]!.activeSelf);
        Assert.True(Control.buttonsIntro[1]!.activeSelf);
    }

    [Theory]
    [InlineData("W", 1)]
    [InlineData("Up", 2)]
    [InlineData("pad 0 A", 1)]
    [InlineData("pad 1 A", 2)]
    public void In_the_intro_a_players_ready_key_says_that_player_is_ready_and_hides_their_buttons(string input, int player)
    {
        StartMatch();
        Steps(BlockerSteps);
        Tap(input);
        Assert.True(Control.playerReady[player - 1]);
        Assert.False(Control.playerReady[2 - player]);
        Assert.False(Control.buttonsIntro[player - 1]!.activeSelf);
        Assert.True(Control.buttonsIntro[2 - player]!.activeSelf);
        // One ready player is not enough; the match waits for the other.
        Assert.False(Control.ready);
    }

    [Fact]
    public void Keys_pressed_while_the_scene_blocker_shows_do_nothing()
    {
        StartMatch();
        // No steps are run past the blocker first, so the whole tap falls while it still covers
        // the scene.
        Tap("W");
        Assert.False(Control.playerReady[0]);
    }

    [Theory]
    [InlineData("W", 1)]
    [InlineData("LeftShift", 1)]
    [InlineData("Up", 2)]
    [InlineData("RightShift", 2)]
    [InlineData("pad 0 A", 1)]
    [InlineData("pad 0 trigger", 1)]
    [InlineData("pad 1 A", 2)]
    [InlineData("pad 1 trigger", 2)]
    public void A_drive_input_held_through_the_countdown_drives_its_player_only_from_the_start_signal(string input, int player)
    {
        StartMatch();
        Steps(BlockerSteps);
        // Readiness is set through the controller, so the tested input is first pressed during the
        // countdown and cannot be mistaken for a ready press.
        Control.ClickButtonPlayerReady(1);
        Control.ClickButtonPlayerReady(2);
        Press(input, true);
        Steps(5);
        Assert.False(Control.IsVehiculeAvance(player));
        Control.Go();
        Steps(2);
        // The input was not let go since the countdown, so holding it must be enough once the race
        // starts.
        Assert.True(Control.IsVehiculeAvance(player));
        Assert.False(Control.IsVehiculeAvance(3 - player));
        Press(input, false);
        Steps(1);
        Assert.False(Control.IsVehiculeAvance(player));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_press_in_a_players_half_drives_that_player_in_the_race_and_not_during_the_countdown(int player)
    {
        StartMatch();
        Steps(BlockerSteps);
        Control.ClickButtonPlayerReady(1);
        Control.ClickButtonPlayerReady(2);
        var feed = Platform.Engine.Feed;
        // Near the left edge of the half, clear of the intro panel and of the scores.
        feed.PointerPosition = new Vector2(Screen.width * 0.2f, Screen.height * (player == 1 ? 0.9f : 0.1f));
        feed.PointerHeld = true;
        Steps(2);
        Assert.False(Control.IsVehiculeAvance(player));
        // Let go before the start, so the race check begins with a fresh press, unlike the drive
        // input test, which holds through the signal.
        feed.PointerHeld = false;
        Steps(1);
        Control.Go();
        Steps(1);
        feed.PointerHeld = true;
        Steps(2);
        Assert.True(Control.IsVehiculeAvance(player));
        Assert.False(Control.IsVehiculeAvance(3 - player));
        feed.PointerHeld = false;
        Steps(1);
        Assert.False(Control.IsVehiculeAvance(player));
    }

    [Theory]
    [InlineData("intro", "Escape")]
    [InlineData("countdown", "Escape")]
    [InlineData("countdown", "Backspace")]
    [InlineData("countdown", "pad 1 B")]
    [InlineData("race", "Escape")]
    [InlineData("result", "Escape")]
    public void The_back_key_pauses_the_race_in_every_phase_and_the_exit_button_still_leaves_for_the_run(string phase, string input)
    {
        StartMatch();
        Steps(BlockerSteps);
        if (phase != "intro")
        {
            Control.ClickButtonPlayerReady(1);
            Control.ClickButtonPlayerReady(2);
        }
        if (phase is "race" or "result")
        {
            Control.Go();
        }
        if (phase == "result")
        {
            // The result phase is reached by declaring player 1 the winner of a race already
            // started above.
            Control.PartieGagnee(1);
        }
        var match = Control;
        Press(input, true);
        Steps(2);
        Press(input, false);
        Steps(1);
        // The same controller instance shows that the back key neither left nor rebuilt the match.
        Assert.Same(match, TwoPlayersControl.instance);
        Assert.True(Platform.Engine.Frozen, "the back key did not pause the " + phase);
        // A second press toggles the pause off, and the check is made while the input is still
        // down.
        Press(input, true);
        Steps(2);
        Assert.False(Platform.Engine.Frozen, "the back key did not resume the " + phase);
        Control.ClickButtonExit();
        // One step runs before the active scene is checked, after the exit has been requested.
        Steps(1);
        Assert.Equal(SceneNames.Game, SceneManager.ActiveSceneName);
        Assert.False(State.IsTwoPlayersMode());
    }
}
