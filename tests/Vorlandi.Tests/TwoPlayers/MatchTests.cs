/*
 * Checks the rules of a two-player match by calling the match controller directly instead of
 * feeding it screen touches. StartMatch writes a save, lets the test set the two-player state and
 * loads the scene; the test then presses buttons, holds bodies in place and runs frames before
 * reading the result. StartRace ends by calling Go itself, so tests that use it do not wait for
 * the countdown. Player numbers given to the controller are 1 and 2, while its arrays start at 0;
 * on the state, GetQuelVehiculePlayer takes 0 or 1 but GetScorePlayer takes 1 or 2.
 */
using Vorlandi.Platform;

namespace Vorlandi.Tests.TwoPlayers;

/// <summary>
/// xUnit makes a new instance for each case, so the base constructor and Dispose run around it and
/// a test can leave its match in whatever phase it likes.
/// </summary>
public sealed class MatchTests : MatchTest
{
    /// <summary>
    /// False means unlocked. With twelve entries unlocked, a position in vehiculesDispo equals the
    /// vehicle's own index, which lets the tests use the two interchangeably. The privacy member is
    /// repeated because this text replaces StartMatch's default members.
    /// </summary>
    private const string AllUnlocked = "\"gdprAccepted\": true, \"vehiculeLocked\": [false,false,false,false,false,false,false,false,false,false,false,false]";

    /// <summary>
    /// In each case the distance to win is the road length plus 4, as in 144 + 4 = 148 or 216 + 4 =
    /// 220.
    /// </summary>
    [Theory]
    [InlineData("Jungle", 144, 148f)]
    [InlineData("Desert", 144, 148f)]
    [InlineData("Clouds", 108, 112f)]
    [InlineData("Cave", 108, 112f)]
    [InlineData("City", 216, 220f)]
    public void The_match_length_and_the_distance_to_win_follow_the_stage(string stage, int longueur, float distance)
    {
        StartMatch(OnStage(stage));
        Assert.Equal(stage, State.GetStringStageTwoPlayers());
        Assert.Equal(longueur, Control.GetLongueurRoute());
        Assert.Equal(distance, Control.distance);
        Assert.True(State.IsTwoPlayersMode());
        var motor = SoundsManager.instance!.audioSourceMotor!;
        // The expected clip is looked up by stage name, so reordering the clips does not break the
        // check.
        Assert.Equal(SoundsManager.instance.audioClips[SoundsManager.StageClip(stage)], motor.clip);
        Assert.True(motor.isPlaying);
    }

    /// <summary>
    /// The default save names no unlocked vehicles, which leaves index 0 alone in the list. A
    /// change then wraps from 0 back to 0, yet must still build a new object, with its name and
    /// player number set again.
    /// </summary>
    [Fact]
    public void With_only_the_first_vehicle_unlocked_changing_re_creates_the_same_vehicle()
    {
        StartMatch();
        Assert.Equal([0], Control.vehiculesDispo);
        var old = Control.vehicule[0]!;
        Control.ClickButtonChangeVehicule(1);
        Assert.NotSame(old, Control.vehicule[0]);
        Assert.Equal(Variables.vehiculeNom[0], Control.vehicule[0]!.name);
        Assert.Equal(0, Control.quelVehicule[0]);
        Assert.Equal(0, State.GetQuelVehiculePlayer(0));
        Assert.Equal(1, Control.vehicule[0]!.GetComponent<VehiculeScript>()!.GetQuelPlayer());
        // The old vehicle is only required to be gone after another frame, not at the moment of
        // the change.
        Steps(1);
        Assert.False(old.IsAlive);
    }

    /// <summary>
    /// The stored number is a position in the list of unlocked vehicles, not a vehicle index: with
    /// [0, 3, 7] available, position 2 gives vehicle 7 and position 1 gives vehicle 3.
    /// </summary>
    [Fact]
    public void A_stored_position_picks_that_entry_of_the_unlocked_vehicles_with_its_height_boxes_and_acceleration()
    {
        // The false entries stand at 0, 3 and 7, leaving gaps so that a position and an index
        // cannot be confused.
        const string someUnlocked = "\"gdprAccepted\": true, \"vehiculeLocked\": [false,true,true,false,true,true,true,false,true,true,true,true]";
        StartMatch(s => { s.quelVehiculeTwoPlayers[0] = 2; s.quelVehiculeTwoPlayers[1] = 1; }, someUnlocked);
        Steps(1);
        Assert.Equal([0, 3, 7], Control.vehiculesDispo);
        for (var player = 1; player <= 2; player++)
        {
            var index = player == 1 ? 7 : 3;
            Assert.Equal(index, Control.GetQuelVehicule(player));
            var root = Control.vehicule[player - 1]!;
            Assert.Equal(Variables.vehiculeNom[index], root.name);
            Assert.Equal(State.GetHauteurSolVehicule(index), root.transform.position.Y, 3);
            Assert.Equal(GameControl.DepartX, root.transform.position.X, 3);
            Assert.Equal(State.GetCombienVehiculeBoxes(index), Control.nombreBox[player - 1]);
            var drive = Control.vehiculeRb2d[player - 1]!.GetComponent<VehiculeControlScript>()!;
            var radius = drive.circleColliders[0]!.radius;
            // The drive's rate varies inversely with the radius of its first circle collider: at
            // radius 0.5 it equals the vehicle's listed acceleration, at 0.25 it would be twice
            // that. Multiplying by radius / 0.5 gets back the listed value.
            Assert.Equal(State.GetAccelerationVehicule(index), drive.accelerationRateAR * radius / 0.5f, 1);
        }
    }

    /// <summary>
    /// Position 5 lies outside a list of one entry, so the controller must replace it with 0 before
    /// building the vehicle. A change afterwards still lands on 0.
    /// </summary>
    [Fact]
    public void A_stored_position_past_the_unlocked_vehicles_falls_back_to_the_first()
    {
        StartMatch(s => s.quelVehiculeTwoPlayers[0] = 5);
        Assert.Equal(0, Control.quelVehicule[0]);
        Assert.Equal(Variables.vehiculeNom[0], Control.vehicule[0]!.name);
        Control.ClickButtonChangeVehicule(1);
        Assert.Equal(0, Control.quelVehicule[0]);
    }

    /// <summary>
    /// Twelve vehicles make 11 the last position, so the first change gives 0 and the second gives
    /// 1. The choice is read from the game state as well as from the controller, since the state is
    /// what outlives the scene. Player one's choice must not move.
    /// </summary>
    [Fact]
    public void Changing_from_the_last_unlocked_vehicle_wraps_to_the_first_and_is_kept_for_the_next_match()
    {
        StartMatch(s => s.quelVehiculeTwoPlayers[1] = 11, AllUnlocked);
        Control.ClickButtonChangeVehicule(2);
        Assert.Equal(0, Control.quelVehicule[1]);
        Assert.Equal(0, State.GetQuelVehiculePlayer(1));
        Control.ClickButtonChangeVehicule(2);
        Assert.Equal(1, State.GetQuelVehiculePlayer(1));
        Assert.Equal(Variables.vehiculeNom[1], Control.vehicule[1]!.name);
        Assert.Equal(0, Control.quelVehicule[0]);
    }

    [Fact]
    public void A_player_who_never_accelerates_never_loses_by_the_stuck_test_and_a_stuck_accelerating_one_loses_after_sixty_steps()
    {
        StartMatch();
        StartRace();
        Pin(1);
        Pin(2);
        // Only player two accelerates. Both bodies are held still, so the pressed accelerator is
        // the one difference between the players.
        Control.ClickButtonVehicule(2);
        // One step short of the limit: the match is still open, and player one's stuck counter has
        // not left 0. The next step is the sixtieth and decides it.
        Steps(59);
        Assert.False(Control.gameOver);
        Assert.Equal(0, Control.vehiculeBloque[0]);
        Steps(1);
        Assert.True(Control.gameOver);
        Assert.Equal(1, Control.GetQuelPlayerWin());
        Assert.Equal(1, State.GetScorePlayer(1));
        Assert.Equal(0, State.GetScorePlayer(2));
        Assert.Equal("1", Control.textScore[0]!.text);
    }

    [Fact]
    public void Both_crossing_the_distance_in_one_frame_player_one_wins()
    {
        StartMatch();
        StartRace();
        // Both bodies are put half a unit past their own finish before a single frame runs, so one
        // frame finds both across and the tie has to be settled by rule.
        Pin(1, Control.xDepart[0] + Control.distance + 0.5f);
        Pin(2, Control.xDepart[1] + Control.distance + 0.5f);
        Steps(1);
        Assert.True(Control.gameOver);
        Assert.Equal(1, Control.GetQuelPlayerWin());
        Assert.Equal(1, State.GetScorePlayer(1));
        Assert.Equal(0, State.GetScorePlayer(2));
    }

    [Fact]
    public void Both_stuck_for_sixty_steps_in_the_same_step_player_two_wins_and_only_player_one_freezes()
    {
        StartMatch();
        StartRace();
        // Player two is held by a Kinematic body rather than a Static one, so that a freeze, which
        // sets Static, would show up in the check below.
        Control.vehiculeRb2d[1]!.bodyType = RigidbodyType2D.Kinematic;
        Pin(1);
        Control.ClickButtonVehicule(1);
        Control.ClickButtonVehicule(2);
        Steps(60);
        Assert.True(Control.gameOver);
        Assert.Equal(2, Control.GetQuelPlayerWin());
        Assert.Equal(1, State.GetScorePlayer(2));
        Assert.False(Control.IsVehiculeAvance(1));
        var parts = Control.vehicule[0]!.GetComponent<VehiculeScript>()!.vehiculeParts;
        // Pin touches one body only, so it cannot account for three Static parts. The fourth part
        // stays Dynamic after the loss.
        for (var k = 0; k < 3; k++)
        {
            Assert.Equal(RigidbodyType2D.Static, parts[k].GetComponent<Rigidbody2D>()!.bodyType);
        }
        Assert.Equal(RigidbodyType2D.Dynamic, parts[3].GetComponent<Rigidbody2D>()!.bodyType);
        Assert.Equal(RigidbodyType2D.Kinematic, Control.vehiculeRb2d[1]!.bodyType);
        Assert.True(Control.canvasGameOver!.activeSelf);
    }

    /// <summary>
    /// The match is decided first, then the winner loses every box. The count must reach 0 without
    /// turning the result round, adding a second point or freezing the winner's body.
    /// </summary>
    [Fact]
    public void A_box_lost_after_the_decision_is_counted_and_the_result_stands()
    {
        StartMatch();
        StartRace();
        Control.PartieGagnee(2);
        var sfx = SoundsManager.instance!.audioSourceSFX!;
        // The scratch is on the effects source and the box explosion on a source of its own, so
        // one can be checked without disturbing the other.
        Assert.True(sfx.isPlaying && sfx.clip == SoundsManager.instance.audioClips[SoundsManager.clipScratch], "no scratch for the win");
        Assert.True(Control.canvasGameOver!.activeSelf);
        var boxes = Control.nombreBox[1];
        for (var k = 0; k < boxes; k++)
        {
            Control.BoxFin(2);
        }
        Assert.Equal(0, Control.nombreBox[1]);
        Assert.True(SoundsManager.instance!.audioSourceBox!.isPlaying, "no explosion for the box lost after the decision");
        Assert.Equal(2, Control.GetQuelPlayerWin());
        Assert.Equal(1, State.GetScorePlayer(2));
        Assert.Equal(0, State.GetScorePlayer(1));
        Assert.Equal(RigidbodyType2D.Dynamic, Control.vehiculeRb2d[1]!.bodyType);
    }

    [Fact]
    public void Losing_the_last_box_loses_the_match()
    {
        StartMatch();
        StartRace();
        var boxes = Control.nombreBox[0];
        // Stops one box short to show that the match stays open until the count reaches 0.
        for (var k = 0; k < boxes - 1; k++)
        {
            Control.BoxFin(1);
        }
        Assert.False(Control.gameOver);
        Control.BoxFin(1);
        Assert.Equal(2, Control.GetQuelPlayerWin());
    }

    /// <summary>
    /// Goes through the phases in order: intro, both ready but no signal yet, racing, decided. No
    /// frame runs in between, so the countdown cannot start the race before the explicit Go.
    /// </summary>
    [Fact]
    public void The_accelerator_is_refused_before_the_start_signal_and_released_in_any_phase()
    {
        StartMatch();
        Control.ClickButtonVehicule(1);
        Assert.False(Control.IsVehiculeAvance(1));
        Control.ClickButtonPlayerReady(1);
        Control.ClickButtonPlayerReady(2);
        Assert.True(Control.ready);
        Control.ClickButtonVehicule(1);
        Assert.False(Control.IsVehiculeAvance(1));
        Control.Go();
        Control.ClickButtonVehicule(1);
        Assert.True(Control.IsVehiculeAvance(1));
        Assert.False(Control.IsVehiculeAvance(2));
        Control.PartieGagnee(2);
        Control.PasClickButtonVehicule(1);
        Assert.False(Control.IsVehiculeAvance(1));
    }

    /// <summary>
    /// The players swap the lead between the two halves of the check, so an answer tied to a player
    /// number would fail. The positions are read without running a frame.
    /// </summary>
    [Fact]
    public void The_leading_and_trailing_x_are_those_of_the_right_vehicles()
    {
        StartMatch();
        Pin(1, 10f);
        Pin(2, 4f);
        Assert.Equal(10f, Control.GetVehiculeXAvant(), 3);
        Assert.Equal(4f, Control.GetVehiculeXArriere(), 3);
        Pin(2, 12f);
        Assert.Equal(12f, Control.GetVehiculeXAvant(), 3);
        Assert.Equal(10f, Control.GetVehiculeXArriere(), 3);
    }

    [Fact]
    public void After_a_match_on_the_City_the_next_is_on_the_Jungle_with_the_scores_and_choices_kept()
    {
        StartMatch(s => { OnStage("City")(s); s.quelVehiculeTwoPlayers[0] = 3; }, AllUnlocked);
        StartRace();
        Control.PartieGagnee(2);
        Assert.Equal("City", State.GetStringStageTwoPlayers());
        // The next match loads under the game's own scene name, not the test scene's. The setup
        // passed to StartMatch, with its reset and its choice of City, therefore does not run
        // again, and the kept scores and vehicle come from the surviving state.
        Control.LancementNext();
        Steps(1);
        Assert.Equal(SceneNames.TwoPlayers, SceneManager.ActiveSceneName);
        Assert.Equal("Jungle", State.GetStringStageTwoPlayers());
        Assert.Equal(144, Control.GetLongueurRoute());
        Assert.Equal(1, State.GetScorePlayer(2));
        Assert.Equal(Variables.vehiculeNom[3], Control.vehicule[0]!.name);
        // A loaded match has gameOver true and ready false until the players start it.
        Assert.True(Control.gameOver);
        Assert.False(Control.ready);
    }

    // The next match is on the next stage: left to its first frames, sending its pictures to the card held them
    // up for tens of milliseconds, where a cleared level's banner hides the same work.
    [Fact]
    public void A_decided_match_sends_the_next_stages_pictures_to_the_card_while_its_result_shows()
    {
        StartMatch(OnStage("Jungle"));
        StartRace();
        var expected = 0;
        foreach (var path in Resources.SpritePaths())
        {
            if (path.StartsWith("Stages/Desert/", StringComparison.Ordinal) || path.StartsWith("Deco/Desert/", StringComparison.Ordinal))
            {
                expected++;
            }
        }
        // Only a window keeps the queue.
        Application.IsHeadless = false;
        // The headless flag and the upload queue are shared by the whole process, so they are put
        // back even when a check fails.
        try
        {
            Control.PartieGagnee(1);
            // Guards the next check: if the path prefixes matched nothing, 0 would equal 0 and
            // prove nothing.
            Assert.True(expected > 10, $"{expected} desert pictures");
            Assert.Equal(expected, UploadAhead.Count);
        }
        finally
        {
            Application.IsHeadless = true;
            UploadAhead.Clear();
        }
    }

    [Fact]
    public void Both_ready_start_the_countdowns_which_start_the_race_once_and_take_the_intro_away()
    {
        StartMatch();
        // One player ready is not enough, whichever presses first.
        Control.ClickButtonPlayerReady(2);
        Assert.False(Control.rebours[0]!.activeSelf);
        Control.ClickButtonPlayerReady(1);
        Assert.True(Control.rebours[0]!.activeSelf && Control.rebours[1]!.activeSelf);
        var frames = 0;
        // gameOver stays true until the countdown starts the race, so the loop measures the
        // countdown in frames. The cap of 300 makes a countdown that never ends fail the range
        // check instead of hanging.
        while (Control.gameOver && frames < 300)
        {
            Steps(1);
            frames++;
        }
        Assert.InRange(frames, 95, 115);
        Assert.False(Control.canvasIntro!.activeSelf);
        Assert.False(Control.rebours[0]!.activeSelf || Control.rebours[1]!.activeSelf);
    }

    /// <summary>
    /// Only player two accelerates, so a pitch written to the wrong slot would show as a value
    /// other than 0 in the first one.
    /// </summary>
    [Fact]
    public void Each_drive_sends_its_engine_pitch_to_its_own_player()
    {
        StartMatch();
        StartRace();
        Control.ClickButtonVehicule(2);
        Steps(60);
        var factors = SoundsManager.instance!.pitchFactors;
        Assert.Equal(0f, factors[0], 3);
        Assert.True(factors[1] > 0.5f, "player 2's engine sent no pitch: " + factors[1]);
    }
}
