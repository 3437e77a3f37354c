/*
 * Checks the timing and content of what lies over a run: the game over and level cleared screens,
 * the options bubble and the progress bar's win distance, plus how the vehicle's sprites and the
 * camera follow its physics. Tests bring up a state through Control, advance an exact number of
 * steps and compare just before and just after each threshold. Several move or pin the vehicle's
 * body by hand so the result does not depend on driving.
 */
using System.Numerics;
using Vorlandi.Platform;

namespace Vorlandi.Tests.Run;

public sealed class OverlayTests : RunTest
{
    [Fact]
    public void The_game_over_screen_waits_40_steps_unfolds_and_shows_restart_at_90()
    {
        StartRun();
        Control.SetGameOver();
        var screen = Find<CanvasGameOverScript>("CanvasGameOver");
        // The steps add up: 39 shows nothing, 40 opens the screen, 89 has it fully unfolded
        // without the restart button, and 90 brings the button.
        Steps(39);
        Assert.False(screen.fond!.activeSelf);
        Assert.False(screen.gameOver!.activeSelf);
        Steps(1);
        Assert.True(screen.fond.activeSelf);
        Assert.True(screen.gameOver.activeSelf);
        Assert.True(screen.tapRestart!.activeSelf);
        Assert.False(screen.buttonContinue!.activeSelf);
        Assert.False(screen.buttonRestart!.activeSelf);
        Steps(49);
        Assert.False(screen.buttonRestart.activeSelf);
        Assert.Equal(0.5f, screen.imageFond!.color.a, 3);
        Assert.Equal(1f, screen.gameOver.transform.localScale.Y, 3);
        Steps(1);
        Assert.True(screen.buttonRestart.activeSelf);
    }

    [Fact]
    public void The_continue_button_is_offered_from_step_40_and_unfolds_from_50_when_a_video_is_ready()
    {
        // No reward comes back: the test continues the run by hand.
        AdsSettings.newService = static () => new Ads.ScriptedAdService { RewardsPerShow = 0 };
        // The ad service factory is set before this call so that the run starts with the scripted
        // service.
        StartRun();
        // The scripted video answers its load at the next frame.
        Steps(1);
        Control.SetGameOver();
        var screen = Find<CanvasGameOverScript>("CanvasGameOver");
        // Step 45 lies between the two thresholds, so the button is active but still flat; six
        // more steps reach 51, when it has begun to unfold.
        Steps(45);
        Assert.True(screen.buttonContinue!.activeSelf);
        Assert.Equal(0f, screen.buttonContinue.transform.localScale.Y);
        Steps(6);
        Assert.True(screen.buttonContinue.transform.localScale.Y > 0f);
        screen.ClickContinue();
        // Clicking uses up the continue, which is why the second loss below no longer offers the
        // button.
        Assert.False(State.IsPeutContinue());
        Control.Continue();
        Control.SetGameOver();
        Steps(45);
        Assert.False(screen.buttonContinue.activeSelf);
    }

    [Fact]
    public void A_run_lost_twice_or_lost_then_won_counts_one_game()
    {
        StartRun();
        Control.SetGameOver();
        Control.Continue();
        Control.SetGameOver();
        Control.Continue();
        Control.LevelCleared();
        Steps(2);
        Assert.Equal(1, State.totalPartiesJouees);
        Assert.Equal(1, State.GetPartiesJouees());
    }

    /// <summary>
    /// The default road is 36 long, so the win lies at 36 + 4 = 40, and the two cases fall 0.1 on
    /// either side of it.
    /// </summary>
    [Theory]
    [InlineData(39.9f, false)]
    [InlineData(40.1f, true)]
    public void The_level_is_won_once_the_body_is_past_road_length_plus_4(float travelled, bool won)
    {
        StartRun();
        var bar = Find<BarreProgessionScript>("Remplissage");
        Assert.Equal(36 + 4, bar.distance);
        // The distance counts from xDepart, where the bar starts measuring, not from the world's
        // origin.
        MoveBodyTo(bar.xDepart + travelled);
        Steps(2);
        Assert.Equal(won, Control.IsCleared());
        Assert.Equal(won ? 2 : 1, State.level);
    }

    [Fact]
    public void A_lost_run_past_the_end_does_not_win()
    {
        StartRun();
        Control.SetGameOver();
        var bar = Find<BarreProgessionScript>("Remplissage");
        // Ten units past the winning distance of 40, so only the earlier loss can be holding back
        // the win.
        MoveBodyTo(bar.xDepart + 50f);
        Steps(2);
        Assert.False(Control.IsCleared());
    }

    [Fact]
    public void The_cleared_overlay_moves_on_to_the_next_level_once_just_after_two_seconds()
    {
        StartRun();
        Control.LevelCleared();
        // Loads are counted from here, since starting the run may already have added to the total.
        // Nothing may load in the first 120 steps, one load must follow within two more, and the
        // last 200 must add none.
        var loads = SceneManager.LoadCount;
        Steps(120);
        Assert.Equal(loads, SceneManager.LoadCount);
        Steps(2);
        Assert.Equal(loads + 1, SceneManager.LoadCount);
        Steps(200);
        Assert.Equal(loads + 1, SceneManager.LoadCount);
        Assert.Equal(1, State.quelStageEnCours);
    }

    [Fact]
    public void The_options_switches_flip_and_save_the_settings_and_show_their_pictures()
    {
        StartRun();
        Control.ClickOptions();
        Steps(1);
        var options = Find<BulleOptionsScript>("BulleOptions");
        Assert.Equal("Options/musicOn", options.imageMusic!.sprite!.name);
        options.ClickButtonMusic();
        options.ClickButtonSound();
        Assert.Equal("Options/musicOff", options.imageMusic.sprite!.name);
        Assert.Equal("Options/soundOff", options.imageSound!.sprite!.name);
        // Read back from the save rather than from State, which proves the switches were written
        // out.
        var saved = DataSaver.loadData<GameInfos>("com.tesmek.vorlandi")!;
        Assert.False(saved.jouerMusics);
        Assert.False(saved.jouerSounds);
    }

    [Fact]
    public void The_back_key_closes_the_options_bubble_and_it_unfolds_again_from_flat()
    {
        StartRun();
        Control.ClickOptions();
        Steps(6);
        var options = Find<BulleOptionsScript>("BulleOptions");
        Assert.Equal(1f, options.bulle!.transform.localScale.X, 3);
        Platform.Engine.Feed.SetKey(Key.Escape, true);
        Steps(1);
        Platform.Engine.Feed.SetKey(Key.Escape, false);
        Assert.False(Control.bulleOptions!.activeSelf);
        // The scale must be back at zero while the bubble is hidden, or the next opening would
        // start already unfolded.
        Assert.Equal(0f, options.bulle.transform.localScale.X);
        Assert.True(State.IsJouerMusics());
    }

    [Fact]
    public void The_vehicle_sprites_sit_on_their_parts_every_frame()
    {
        StartRun();
        Control.vehiculeAvance = true;
        Steps(90);
        var script = Control.vehicule!.GetComponent<VehiculeScript>()!;
        // The parts are in a fixed order: body, rear wheel, front wheel, then the first box.
        AssertOn(script.vehiculeBodySprites[0], script.vehiculeParts[0]);
        AssertOn(script.vehiculeRoueArSprites[0], script.vehiculeParts[1]);
        AssertOn(script.vehiculeRoueAvSprites[0], script.vehiculeParts[2]);
        AssertOn(script.vehiculeBoxSprites[0], script.vehiculeParts[3]);
        Assert.False(script.vehiculeBodySprites[1].activeSelf);
    }

    [Fact]
    public void The_camera_leads_three_units_at_rest_keeps_its_z_and_shows_twelve_units()
    {
        StartRun();
        Steps(240);
        var camera = Camera.main!;
        var script = camera.GetComponent<CameraGameScript>()!;
        Assert.Equal(Control.GetVehiculeX() + 3f, script.vecArrivee.X, 1);
        Assert.Equal(-10f, camera.transform.position.Z);
        // The orthographic size is half the view's height, so doubling it and multiplying by the
        // aspect ratio gives the width. At 1280 × 720, a width of 12 means a size of 3.375.
        Assert.Equal(12f, 2f * camera.orthographicSize * Screen.width / Screen.height, 1);
    }

    /// <summary>
    /// The rows fit a lead of 3 + 0.6 × speed, held at 9, and a width of 12 + 0.5 × speed, held at
    /// 18. A speed of 5 gives 6 and 14.5, while 16 would give 12.6 and 20 and meets both limits.
    /// Rolling back at 5 takes the lead down to 0 and the width to 9.5.
    /// </summary>
    [Theory]
    [InlineData(5f, 6f, 14.5f)]
    [InlineData(10f, 9f, 17f)]
    [InlineData(16f, 9f, 18f)]
    [InlineData(-5f, 0f, 9.5f)]
    public void The_camera_leads_further_and_widens_with_speed(float speed, float lead, float width)
    {
        StartRun();
        var body = Control.vehiculeRb2d!;
        // A kinematic body keeps the given velocity regardless of road and motors, so the camera
        // has a constant speed to settle on.
        body.bodyType = RigidbodyType2D.Kinematic;
        body.velocity = new Vector2(speed, 0f);
        // The box slides off a body carried along like this; its loss must not end the run.
        Control.nombreBox = 100;
        Steps(150);
        var camera = Camera.main!;
        var script = camera.GetComponent<CameraGameScript>()!;
        Assert.Equal(lead, script.vecArrivee.X - Control.GetVehiculeX(), 1);
        Assert.Equal(width, 2f * camera.orthographicSize * Screen.width / Screen.height, 1);
    }

    /// <summary>
    /// Compares x, y and rotation only; depth is left out.
    /// </summary>
    private static void AssertOn(GameObject sprite, GameObject part)
    {
        Assert.Equal(part.transform.position.X, sprite.transform.position.X, 4);
        Assert.Equal(part.transform.position.Y, sprite.transform.position.Y, 4);
        Assert.Equal(part.transform.rotation, sprite.transform.rotation, 3);
    }
}
