/*
 * Exercises the rules for losing, continuing and winning a run, losing boxes and changing vehicle.
 * Each test begins with StartRun, then calls Control methods directly or sets up the physics body
 * and lets Steps advance the frames, and reads the outcome from Control and State. The body type
 * decides how the vehicle moves: Static pins it, Kinematic carries it at a chosen velocity.
 * Continue replaces the vehicle, so Control.vehicule and Control.vehiculeRb2d have to be read
 * again after it.
 */
using System.Numerics;
using Vorlandi.Platform;

namespace Vorlandi.Tests.Run;

public sealed class ControllerTests : RunTest
{
    [Fact]
    public void Sixty_stuck_steps_lose_the_run_counted_across_releases_and_only_moving_right_resets_them()
    {
        StartRun();
        var body = Control.vehiculeRb2d!;
        // A static body cannot advance, so each step with the accelerator held counts as stuck.
        // The 59 held steps count, the 30 released ones add nothing, and the next held step is the
        // sixtieth and loses the run.
        body.bodyType = RigidbodyType2D.Static;
        Control.vehiculeAvance = true;
        Steps(59);
        Control.vehiculeAvance = false;
        Steps(30);
        Assert.Equal(59, Control.vehiculeBloque);
        Assert.False(Control.IsGameOver());
        Control.vehiculeAvance = true;
        Steps(1);
        Assert.True(Control.IsGameOver());
    }

    [Theory]
    [InlineData(2f, 0)]
    [InlineData(-2f, 20)]
    public void Moving_right_resets_the_stuck_count_and_rolling_back_keeps_it(float vx, int expected)
    {
        StartRun();
        var body = Control.vehiculeRb2d!;
        body.bodyType = RigidbodyType2D.Static;
        Control.vehiculeAvance = true;
        // Twenty stuck steps come first, so 0 at the end can only mean a reset. The accelerator
        // stays held while the body rolls back, and the count must neither grow nor clear.
        Steps(20);
        body.bodyType = RigidbodyType2D.Kinematic;
        body.velocity = new Vector2(vx, 0f);
        Steps(10);
        Assert.Equal(expected, Control.vehiculeBloque);
    }

    [Fact]
    public void Game_over_and_level_cleared_act_once_each()
    {
        StartRun();
        var level = State.level;
        Control.LevelCleared();
        Control.LevelCleared();
        Assert.Equal(level + 1, State.level);
        Control.SetGameOver();
        var gameOver = Find<CanvasGameOverScript>("CanvasGameOver");
        // The screen's own step counter is at 45 when the second SetGameOver comes; a second call
        // that started the screen afresh would change it.
        Steps(45);
        Control.SetGameOver();
        Assert.Equal(45, gameOver.temps);
        Assert.False(Control.buttonControlVehicule!.activeSelf);
        Assert.Equal(RigidbodyType2D.Static, Control.vehiculeRb2d!.bodyType);
        // Child 3 is the first box: the body is frozen on a loss, but the boxes stay free to fall.
        Assert.Equal(RigidbodyType2D.Dynamic, Control.vehicule!.transform.GetChild(3).gameObject.GetComponent<Rigidbody2D>()!.bodyType);
    }

    [Fact]
    public void A_continue_brings_the_vehicle_back_one_unit_plus_its_height_above_the_body_upright_with_all_its_boxes()
    {
        StartRun();
        Steps(20);
        Control.vehiculeRb2d!.bodyType = RigidbodyType2D.Static;
        Control.vehiculeRb2d.transform.rotation = 30f;
        // The tilt, the stuck steps and the box removed below give Continue something to undo. The
        // body is static, so the position read next is the one Continue starts from.
        Control.vehiculeBloque = 12;
        var before = Control.vehiculeRb2d.transform.position;
        var old = Control.vehicule!;
        Control.SetGameOver();
        Control.BoxFin();
        Control.Continue();
        var root = Control.vehicule!;
        Assert.NotSame(old, root);
        Assert.Equal(before.X, root.transform.position.X, 3);
        Assert.Equal(before.Y + 1f + State.GetHauteurSolVehicule(0), root.transform.position.Y, 3);
        Assert.Equal(0f, root.transform.rotation, 3);
        Assert.Equal(State.GetCombienVehiculeBoxes(0), Control.nombreBox);
        Assert.Equal(0, Control.vehiculeBloque);
        Assert.False(Control.IsGameOver());
        Assert.False(Control.canvasGameOver!.activeSelf);
        Assert.True(Control.buttonControlVehicule!.activeSelf);
        Steps(1);
        Assert.False(old.IsAlive);
    }

    [Fact]
    public void Losing_the_last_box_loses_the_run_unless_the_level_is_cleared()
    {
        StartRun();
        // With two boxes the first loss leaves one and the run goes on. The second reaches zero,
        // but only after the level is cleared, so it must not end the run.
        Control.nombreBox = 2;
        Control.BoxFin();
        Assert.False(Control.IsGameOver());
        Control.LevelCleared();
        Control.BoxFin();
        Assert.False(Control.IsGameOver());
        Assert.Equal(0, Control.nombreBox);
    }

    [Fact]
    public void A_box_fallen_ten_units_below_the_vehicle_is_lost_once()
    {
        StartRun();
        var box = Control.vehicule!.transform.GetChild(3).gameObject;
        box.GetComponent<Rigidbody2D>()!.bodyType = RigidbodyType2D.Static;
        // Half a unit past the ten-unit limit, and static so it stays there. Three steps show that
        // the loss is counted once and not again on each step.
        box.transform.position = new Vector3(box.transform.position.X, Control.GetVehiculeY() - 10.5f, 0f);
        Steps(3);
        Assert.False(box.activeSelf);
        Assert.Equal(State.GetCombienVehiculeBoxes(0) - 1, Control.nombreBox);
    }

    [Fact]
    public void Changing_vehicle_from_the_last_wraps_to_the_first()
    {
        // Index 11 is the last of twelve vehicles, and the next index wraps round to 0.
        StartRun("\"gdprAccepted\": true, \"quelVehicule\": 11, \"vehiculeLocked\": [false,false,false,false,false,false,false,false,false,false,false,false]");
        Assert.Equal("4x4", Control.vehicule!.name);
        Control.ClickChangeVehicule();
        Assert.Equal(0, State.GetQuelVehicule());
        Assert.Equal("r5", Control.vehicule!.name);
        Assert.Equal(GameControl.DepartX, Control.vehicule.transform.position.X, 3);
    }

    [Fact]
    public void The_accelerator_drives_only_while_the_run_is_not_over_and_the_first_press_starts_the_run()
    {
        StartRun();
        Assert.True(Control.canvasIntro!.activeSelf);
        // The loss comes before the first press, which separates its two effects: the intro still
        // goes away and the run counts as started, but the accelerator stays off.
        Control.SetGameOver();
        Control.ClickButtonVehicule();
        Assert.False(Control.IsVehiculeAvance());
        Assert.True(Control.gameStarted);
        Assert.False(Control.canvasIntro.activeSelf);
    }
}
