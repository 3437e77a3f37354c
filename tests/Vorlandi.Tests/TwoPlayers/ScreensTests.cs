/*
 * Checks what each player sees and hears around a match: camera lead and zoom, panel layout,
 * countdown timing, result pictures and the wait before the next match. The constructor puts a
 * flat-ground builder under the game's own scene name, and StartMatch writes the save, loads that
 * scene and runs one frame; tests then act on the controller and read cameras, panels and sound.
 * Tests that need the real road replace the builder through StartRoadRace before loading. The
 * registered builder, the screen size, the controller instance and the panels in drive are
 * class-wide, so Dispose restores what later tests would trip over. One frame counts as one fixed
 * step, at 60 a second.
 */
using System.Numerics;
using Vorlandi.Grounds;
using Vorlandi.Platform;
using Vorlandi.Tests.Support;

namespace Vorlandi.Tests.TwoPlayers;

/// <summary>
/// The split screen of a match on a flat test ground: the two players' cameras, the half panels, the countdown and
/// the result, driven by the match controller itself.
/// </summary>
[Collection(EngineCollection.Name)]
public sealed class ScreensTests : IDisposable
{
    /// <summary>
    /// Height of the test ground, which is level from x -40 to 600 and so runs far beyond a finish
    /// some 148 units on.
    /// </summary>
    private const float Sol = -1.675f;
    private readonly TestEngine engine;
    // The builder stays registered from one test to the next, so what it returns goes to a class-wide place.
    private static GameObject[] drive = [];

    /// <summary>
    /// The builder is registered after GameSetup, whose own entry for the same scene name it
    /// replaces. As the next match loads by that name too, it also lands on the flat ground.
    /// </summary>
    public ScreensTests()
    {
        GameSetup.Register();
        engine = new TestEngine();
        ClassWideState.Reset();
        TwoPlayersControl.instance = null;
        // The match scene on the test ground for these tests; the game's own builder comes back after each.
        SceneManager.Register(SceneNames.TwoPlayers, BuildMatch);
    }

    /// <summary>
    /// Usable only after StartMatch, since the constructor clears the instance and loading the
    /// scene sets it.
    /// </summary>
    private TwoPlayersControl Control => TwoPlayersControl.instance!;

    /// <summary>
    /// The resize tests leave another window size and the scene entry still points at the test
    /// builder; both would otherwise carry over into other tests.
    /// </summary>
    public void Dispose()
    {
        Screen.Set(1280, 720);
        SceneManager.Register(SceneNames.TwoPlayers, TwoPlayersScene.Build);
        engine.Dispose();
        ClassWideState.Reset();
        TwoPlayersControl.instance = null;
    }

    /// <summary>The match scene as the game builds it, on a long flat ground instead of the road.</summary>
    private static void BuildMatch() => TwoPlayersScene.Build(
        () => GroundBuilder.Piece("Sol", [new Vector2(-40f, Sol), new Vector2(600f, Sol)], null, null, layer: PhysicsLayers.Define(GameLayers.Sol)),
        control => drive = TwoPlayersScreens.Build(control));

    /// <summary>Loads the match on a save with the music off, so only the effects can be heard.</summary>
    private void StartMatch()
    {
        // The save has to be on disk before the scene loads. The single frame afterwards lets the
        // new scene run its first update.
        var folder = Path.Combine(engine.DataFolder, "data");
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, "com.tesmek.vorlandi.txt"), "{ \"gdprAccepted\": true, \"jouerMusics\": false }");
        Platform.Engine.LoadFirstScene(SceneNames.TwoPlayers);
        engine.RunFrames(1);
    }

    /// <summary>
    /// Looks the camera up by name in the loaded scene, so call it after StartMatch and again after
    /// another load.
    /// </summary>
    private static TwoPlayersCameraGameScript CameraOf(int quelPlayer)
        => GameObject.Find("CameraPlayer" + quelPlayer)!.GetComponent<TwoPlayersCameraGameScript>()!;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_vehicle_at_rest_has_its_camera_three_ahead_and_fifty_off_at_the_resting_zoom(int quelPlayer)
    {
        StartMatch();
        // Four seconds let the vehicle settle on the ground and the camera catch up with it before
        // positions are compared.
        engine.RunFrames(240);
        var camera = CameraOf(quelPlayer);
        // Player one's camera sits 50 units above its vehicle and player two's 50 below.
        var ecart = quelPlayer == 1 ? 50f : -50f;

        Assert.Equal(0f, Control.GetVehiculeVitesse(quelPlayer), 2);
        Assert.Equal(Control.GetVehiculeX(quelPlayer) + 3f, camera.transform.position.X, 2);
        Assert.Equal(Control.GetVehiculeY(quelPlayer) + ecart, camera.transform.position.Y, 2);
        // The resting size is the largest size divided by 1.5: 11.077 / 1.5 = 7.385.
        Assert.Equal(7.385f, camera.cam!.orthographicSize, 3);
        Assert.Equal(-10f, camera.transform.position.Z);
    }

    /// <summary>
    /// The lead is 3 + 0.6 × speed, capped at 9: speed 6 gives 6.6 and speed 10 just reaches the
    /// cap. The size is 11.077 × (1 + speed / 24) / 1.5, capped at 11.077: speed 6 gives a factor
    /// of 1.25 and speed 12 reaches the cap, so 20 looks the same as 12.
    /// </summary>
    [Theory]
    [InlineData(6f, 6.6f, 11.077f * 1.25f / 1.5f)]
    [InlineData(10f, 9f, 11.077f * (1f + (10f / 24f)) / 1.5f)]
    [InlineData(12f, 9f, 11.077f)]
    [InlineData(20f, 9f, 11.077f)]
    public void With_speed_the_camera_leads_up_to_nine_ahead_and_zooms_out_up_to_a_set_size(float v, float lead, float size)
    {
        StartMatch();
        engine.RunFrames(60);
        var body = Control.vehiculeRb2d[1]!;
        // A Kinematic body keeps the speed it is given, unaffected by gravity or the ground, which
        // holds the speed steady while the zoom settles.
        body.bodyType = RigidbodyType2D.Kinematic;
        body.velocity = new Vector2(v, 0f);
        engine.RunFrames(300);
        var camera = CameraOf(2);

        // The lead is measured on the point the camera is heading for, because the camera itself
        // trails a moving vehicle.
        Assert.Equal(lead, camera.vecArrivee.X - Control.GetVehiculeX(2), 1);
        Assert.Equal(size, camera.cam!.orthographicSize, 2);
    }

    [Theory]
    [InlineData(1280, 720, false)]
    [InlineData(1024, 768, false)]
    [InlineData(2560, 1080, false)]
    [InlineData(720, 1280, false)]
    [InlineData(1280, 720, true)]
    public void On_any_window_shape_the_main_view_is_twelve_wide_and_each_half_panel_and_view_is_its_half(int width, int height, bool resizedAfter)
    {
        // In the last case the match starts at 1024 by 768 and is resized afterwards, so the
        // layout has to follow a change and not only the size found at load.
        Screen.Set(resizedAfter ? 1024 : width, resizedAfter ? 768 : height);
        StartMatch();
        Screen.Set(width, height);
        engine.RunFrames(3);
        var main = Camera.main!;

        // Twice the orthographic size is the view's height, and width / height turns that into its
        // width. At 1280 by 720 a width of 12 means a size of 3.375.
        Assert.Equal(12f, 2f * main.orthographicSize * width / height, 3);
        for (var p = 1; p <= 2; p++)
        {
            var panel = GameObject.Find("Ecran" + p)!.GetComponent<UiRect>()!.GetScreenRect();
            // Screen y grows upwards, so player two has the lower half, from 0, and player one the
            // upper, from height / 2.
            var lower = p == 2 ? 0f : height / 2f;
            Assert.Equal(new Vector2(0f, lower), panel.Min, new Vector2Comparer(0.5f));
            Assert.Equal(new Vector2(width, lower + (height / 2f)), panel.Max, new Vector2Comparer(0.5f));
            Assert.Equal(panel, drive[p - 1].GetComponent<UiRect>()!.GetScreenRect());
            // Each half spans the same stretch of road in any window, 2.5 times the size across; its height follows.
            var camera = CameraOf(p).cam!;
            Assert.Equal(new Vector4(0f, p == 2 ? 0f : 0.5f, 1f, 0.5f), camera.viewport);
            // The size is not half the height for these cameras. At rest, 7.385 gives 18.46 units
            // across; in a 1280 by 360 half that makes 18.46 × 360 / 1280 = 5.19 units high.
            var left = camera.ScreenToWorldPoint(new Vector2(0f, lower)).X;
            var right = camera.ScreenToWorldPoint(new Vector2(width, lower)).X;
            Assert.Equal(2.5f * camera.orthographicSize, right - left, 3);
            Assert.Equal((right - left) * height / 2f / width, 2f * camera.HalfHeight, 3);
        }
    }

    [Fact]
    public void Each_players_camera_draws_its_own_copy_and_never_the_other_players()
    {
        StartMatch();
        for (var p = 1; p <= 2; p++)
        {
            // Each bit of the mask stands for a layer. Both cameras must include layer 0, which
            // holds what the players share, and one player layer but not the other.
            var mask = CameraOf(p).cam!.cullingMask;
            Assert.NotEqual(0, mask & (1 << Layers.NameToLayer(p == 1 ? "Player1" : "Player2")));
            Assert.Equal(0, mask & (1 << Layers.NameToLayer(p == 1 ? "Player2" : "Player1")));
            Assert.NotEqual(0, mask & 1);
        }
    }

    [Fact]
    public void The_countdown_shows_three_figures_each_shrinking_four_frames_then_resting_thirty_steps_before_the_race()
    {
        StartMatch();
        engine.RunFrames(10);
        Control.ClickButtonPlayerReady(1);
        Control.ClickButtonPlayerReady(2);
        var rebours = Control.rebours[0]!;
        var image = rebours.GetComponent<Image>()!;
        var shown = new List<string>();
        var scales = new List<float>();
        var heard = new List<float>();
        var frames = 0;
        using var mix = new Sound.MixRecorder();
        while (Control.gameOver && frames < 200)
        {
            // Clearing before the frame makes each entry of heard the peak of that frame alone, so
            // its indices line up with the frame count.
            mix.Clear();
            engine.RunFrames(1);
            heard.Add(mix.Peak);
            frames++;
            if (rebours.activeSelf)
            {
                var name = ReboursScript.NomDe(image.sprite!);
                // Adds a figure only when the picture changes, which turns the frames into the
                // order of figures shown.
                if (shown.Count == 0 || shown[^1] != name)
                {
                    shown.Add(name);
                }
                scales.Add(rebours.transform.localScale.X);
            }
        }

        Assert.Equal(["3", "2", "1"], shown);
        // Per figure: 4 frames shrinking, one reaching the rest, 30 counted steps, one for the switch.
        Assert.Equal(108, frames);
        // The scale starts at 4 and loses 0.75 a frame until it rests at 1. Index 35 is the
        // switch, where the next figure appears at 4, and index 36 is its first shrinking frame.
        Assert.Equal([3.25f, 2.5f, 1.75f, 1f, 1f], scales.GetRange(0, 5));
        Assert.Equal(4f, scales[35]);
        Assert.Equal(3.25f, scales[36]);
        Assert.False(rebours.activeSelf);
        Assert.False(Control.rebours[1]!.activeSelf);
        Assert.InRange(frames / 60f, 1.7f, 1.85f);
        // A beep as each figure comes up, and quiet in the rest before the next one.
        foreach (var figureFrame in new[] { 35, 71 })
        {
            // The ten frames before a switch must be silent, which proves that the sound after it
            // is a new beep and not the tail of the last one.
            Assert.Equal(0f, heard.GetRange(figureFrame - 10, 10).Max());
            Assert.True(heard.GetRange(figureFrame, 5).Max() > 0.05f, $"no beep as frame {figureFrame + 1} shows a figure");
        }
        Assert.True(heard.GetRange(0, 5).Max() > 0.05f);
        Assert.Equal("Countdown", SoundsManager.instance!.audioSourceSFX!.clip!.name);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void The_winners_half_shows_youWin_over_white_and_the_losers_tooBad_over_black(int winner)
    {
        StartMatch();
        // A loaded match has gameOver true until the race starts. Clearing it by hand puts the
        // match in its racing phase without waiting for the countdown.
        Control.gameOver = false;
        Control.PartieGagnee(winner);
        // Enough frames for the result pictures to have grown to their full height.
        engine.RunFrames(12);
        var result = Control.canvasGameOver!.GetComponent<GameOverTwoPlayersScript>()!;

        for (var p = 1; p <= 2; p++)
        {
            var won = p == winner;
            Assert.Equal(won ? "youWin" : "tooBad", ReboursScript.NomDe(result.images[p - 1]!.sprite!));
            Assert.Equal(1f, result.images[p - 1]!.transform.localScale.Y);
            var fond = result.fonds[p - 1]!;
            Assert.True(fond.gameObject.activeInHierarchy);
            Assert.Equal(won ? 1f : 0f, fond.color.r);
            Assert.Equal(0.5f, fond.color.a, 4);
        }
    }

    [Fact]
    public void The_next_match_starts_120_fixed_steps_after_the_result_shows()
    {
        StartMatch();
        Control.gameOver = false;
        Control.PartieGagnee(1);
        // Counted after the match has loaded, so only the load of the next one can raise it. Frame
        // 119 must not load and frame 120 must.
        var loads = SceneManager.LoadCount;
        engine.RunFrames(119);
        Assert.Equal(loads, SceneManager.LoadCount);
        engine.RunFrames(1);
        Assert.Equal(loads + 1, SceneManager.LoadCount);
        Assert.Equal(SceneNames.TwoPlayers, SceneManager.ActiveSceneName);
    }

    [Fact]
    public void The_back_key_pauses_the_result_and_the_next_match_waits_for_the_resume()
    {
        StartMatch();
        Control.gameOver = false;
        Control.PartieGagnee(2);
        engine.RunFrames(60);
        var loads = SceneManager.LoadCount;
        Platform.Engine.Feed.SetKey(Key.Escape, true);
        engine.RunFrames(1);
        Platform.Engine.Feed.SetKey(Key.Escape, false);
        // Far longer than the whole wait of 120 steps, so a count that went on during the pause
        // would have loaded the next match.
        engine.RunFrames(300);
        Assert.Equal(loads, SceneManager.LoadCount);
        Platform.Engine.Feed.SetKey(Key.Escape, true);
        engine.RunFrames(1);
        Platform.Engine.Feed.SetKey(Key.Escape, false);
        // The wait carries on from the 60 steps already counted. Had it started again at the
        // resume, these frames would fall well short of 120.
        engine.RunFrames(61);
        Assert.Equal(loads + 1, SceneManager.LoadCount);
        Assert.Equal(SceneNames.TwoPlayers, SceneManager.ActiveSceneName);
    }

    [Fact]
    public void Following_both_vehicles_at_speed_through_a_resize_and_the_result_allocates_nothing()
    {
        StartMatch();
        engine.RunFrames(30);
        Control.ClickButtonPlayerReady(1);
        Control.ClickButtonPlayerReady(2);
        // Longer than the 108 frames of the countdown, so the race is on before anything is
        // measured.
        engine.RunFrames(120);
        // Carried along instead of driven, so the physics library's own contact bookkeeping stays out of the count.
        for (var p = 0; p < 2; p++)
        {
            foreach (var part in Control.vehicule[p]!.GetComponent<VehiculeScript>()!.vehiculeParts)
            {
                var rb = part!.GetComponent<Rigidbody2D>()!;
                rb.bodyType = RigidbodyType2D.Kinematic;
                rb.velocity = new Vector2(p == 0 ? 15f : 12f, 0f);
            }
        }
        engine.RunFrames(60);
        var middle = GameObject.Find("Middle1_0")!.GetComponent<MiddlegroundScript>()!;
        var before = GC.GetAllocatedBytesForCurrentThread();
        // Short of the finish (148 units on): the layers wrap on the way.
        engine.RunFrames(440);
        Screen.Set(1024, 768);
        engine.RunFrames(3);
        var race = GC.GetAllocatedBytesForCurrentThread() - before;
        Control.PartieGagnee(2);
        // The frames that bring up the result are left out of the count. The 60 that follow end
        // before the 120-step wait does, so no scene load is measured either.
        engine.RunFrames(2);
        before = GC.GetAllocatedBytesForCurrentThread();
        engine.RunFrames(60);
        var result = GC.GetAllocatedBytesForCurrentThread() - before;

        // The checks come after both measurements, keeping their own allocations out of the
        // figures.
        Assert.Equal(0, race);
        Assert.Equal(0, result);
        // Without a wrap the zero above would say nothing about the wrapping code.
        Assert.True(middle.initialPos > 0f, "the layers wrapped along the way");
    }

    [Fact]
    public void At_speed_the_road_is_always_laid_beyond_what_the_leaders_half_shows()
    {
        StartRoadRace();
        // Carried straight along, fast then slower, as on a climb after a run down: the road is laid by the
        // leader's x, whatever the slopes, and the view reaches furthest once the camera has caught up.
        var camera = CameraOf(1);
        var shortest = float.MaxValue;
        foreach (var v in new[] { 20f, 10f, 7f })
        {
            Carry(1, v);
            for (var f = 0; f < 150; f++)
            {
                engine.RunFrames(1);
                // Distance from the right edge of the leader's view to the end of the laid road.
                // The smallest value over the whole run is kept, so a single frame showing the end
                // fails.
                shortest = MathF.Min(shortest, TwoPlayersRouteScript.instance!.newX - (camera.transform.position.X + camera.cam!.HalfWidth));
            }
        }

        Assert.True(shortest > 0f, $"the road's end came {-shortest:F1} units inside the view");
        Assert.True(TwoPlayersCameraGameScript.PorteeDevant > 22f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void At_speed_the_earth_band_reaches_past_the_rear_edge_of_the_players_lagging_half(int quelPlayer)
    {
        StartRoadRace();
        // At 25 units a second the camera trails the vehicle by some 7.5 units and shows 13.9 either side.
        var camera = CameraOf(quelPlayer);
        var mesh = TwoPlayersTerreScript.instance!.meshFilter[quelPlayer - 1]!.mesh!;
        var closest = float.MaxValue;
        Carry(quelPlayer, 25f);
        for (var f = 0; f < 240; f++)
        {
            engine.RunFrames(1);
            var rear = float.MaxValue;
            // Only the vertices in use are read; entries beyond that count are not part of the
            // band and could give a false rear end.
            for (var i = 0; i < mesh.VertexCountInUse; i++)
            {
                rear = MathF.Min(rear, mesh.vertices[i].X);
            }
            // Positive while the band's rearmost vertex lies left of the view's left edge.
            closest = MathF.Min(closest, camera.transform.position.X - camera.cam!.HalfWidth - rear);
        }

        Assert.True(closest > 0f, $"the band's rear end came {-closest:F1} units inside the view");
    }

    /// <summary>A match on the game's own road, both players ready and the countdown over.</summary>
    private void StartRoadRace()
    {
        // Replaces the constructor's flat-ground entry and must come before StartMatch, which
        // loads whatever is registered. Dispose puts the game's builder back.
        SceneManager.Register(SceneNames.TwoPlayers, () => TwoPlayersScene.Build(TwoPlayersRoadSetup.Build, control => drive = TwoPlayersScreens.Build(control)));
        StartMatch();
        engine.RunFrames(30);
        Control.ClickButtonPlayerReady(1);
        Control.ClickButtonPlayerReady(2);
        engine.RunFrames(120);
    }

    /// <summary>Carries the player's vehicle straight along at <paramref name="v"/> units a second, whatever the road does.</summary>
    private void Carry(int quelPlayer, float v)
    {
        // The parts get one common velocity, so the vehicle keeps its shape while it moves.
        // Setting only the main body would leave the others to be dragged or left behind.
        foreach (var part in Control.vehicule[quelPlayer - 1]!.GetComponent<VehiculeScript>()!.vehiculeParts)
        {
            var rb = part!.GetComponent<Rigidbody2D>()!;
            rb.bodyType = RigidbodyType2D.Kinematic;
            rb.velocity = new Vector2(v, 0f);
        }
    }

    private sealed class Vector2Comparer(float tolerance) : IEqualityComparer<Vector2>
    {
        /// <summary>
        /// The tolerance applies to the distance between the points, so 0.5 allows half a pixel in
        /// total and not half a pixel on each axis.
        /// </summary>
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;

        /// <summary>
        /// Two points within the tolerance count as equal and must share a hash code; a constant is
        /// the simple way to guarantee that.
        /// </summary>
        public int GetHashCode(Vector2 v) => 0;
    }
}
