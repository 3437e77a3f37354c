/*
 * Runs the game's scenes frame by frame on a test engine to check the hand-over from splash to
 * run, the single-instance objects, the click blocker, the fade to black and the width of the
 * view. The constructor registers the game, creates the engine and resets class-wide state before
 * each test, and Dispose ends that engine. A test loads a first scene, moves time on with
 * RunFrames or Stall, then reads static state such as SceneManager.LoadCount and the instance
 * members.
 */
using Vorlandi.Platform;
using Vorlandi.Tests.Support;

namespace Vorlandi.Tests.Splash;

/// <summary>
/// Tests of one xUnit collection do not run in parallel, which matters here because scenes, screen
/// and instances are static.
/// </summary>
[Collection(EngineCollection.Name)]
public sealed class SplashFlowTests : IDisposable
{
    private readonly TestEngine engine;

    public SplashFlowTests()
    {
        GameSetup.Register();
        engine = new TestEngine();
        ClassWideState.Reset();
    }

    public void Dispose() => engine.Dispose();

    [Fact]
    public void The_splash_hands_over_to_the_run_once_a_tenth_of_a_second_has_passed()
    {
        Engine.LoadFirstScene(SceneNames.Splash);
        var frames = 0;
        // The bound of 60 frames makes a splash that never hands over fail the next assert instead
        // of looping for ever.
        while (SceneManager.ActiveSceneName == SceneNames.Splash && frames < 60)
        {
            engine.RunFrames(1);
            frames++;
        }
        Assert.Equal(SceneNames.Game, SceneManager.ActiveSceneName);
        // The request comes on the first frame whose clock reads 0.1 s (the sixth or, with rounding, the seventh).
        Assert.InRange(frames, 6, 7);
        // One load for the splash and one for the run; a repeated request would make it 3.
        Assert.Equal(2, SceneManager.LoadCount);
    }

    [Fact]
    public void A_slow_start_moves_on_during_the_first_frame_and_asks_only_once()
    {
        Engine.LoadFirstScene(SceneNames.Splash);
        // Half a second in one go puts the clock well past the 0.1 s mark within a single frame.
        engine.Runner.Stall(0.5);
        engine.RunFrames(1);
        Assert.Equal(SceneNames.Game, SceneManager.ActiveSceneName);
        // Ten more frames give a second request the time to show up as a third load.
        engine.RunFrames(10);
        Assert.Equal(2, SceneManager.LoadCount);
    }

    [Fact]
    public void The_game_state_made_by_the_splash_is_the_same_object_in_every_later_scene()
    {
        Engine.LoadFirstScene(SceneNames.Splash);
        var state = Variables.instance;
        Assert.NotNull(state);
        engine.Runner.Stall(0.2);
        engine.RunFrames(1);
        // The run is loaded once more, so the state has to outlive two scene changes.
        SceneManager.LoadScene(SceneNames.Game);
        engine.RunFrames(1);
        Assert.Equal(SceneNames.Game, SceneManager.ActiveSceneName);
        Assert.Same(state, Variables.instance);
        Assert.True(state!.IsAlive);
        Assert.Equal(1, state.totalLancementJeu);
    }

    [Fact]
    public void A_second_game_state_destroys_its_own_object_and_the_first_stays()
    {
        Engine.LoadFirstScene(SceneNames.Splash);
        var first = Variables.instance!;
        var duplicate = new GameObject("Variables").AddComponent<Variables>();
        engine.RunFrames(1);
        Assert.Same(first, Variables.instance);
        Assert.False(duplicate.gameObject.IsAlive);
    }

    /// <summary>
    /// Both switches on these keys must agree; "controller" has no arm of its own and falls to the
    /// default, GameControl.
    /// </summary>
    public static TheoryData<string> RunSingletons => ["pool", "road", "terrain", "controller"];

    [Theory]
    [MemberData(nameof(RunSingletons))]
    public void A_second_run_singleton_destroys_its_own_object_and_the_first_stays(string kind)
    {
        Engine.LoadFirstScene(SceneNames.Game);
        engine.RunFrames(1);
        var first = Registered(kind);
        Assert.True(Component.Exists(first));
        // The cast on the first arm gives the switch its common type, Component.
        var duplicate = kind switch
        {
            "pool" => (Component)new GameObject("Pool").AddComponent<ObjectPooler>(),
            "road" => new GameObject("Road").AddComponent<RouteScript>(),
            "terrain" => new GameObject("Terrain").AddComponent<TerreScript>(),
            _ => new GameObject("Control").AddComponent<GameControl>(),
        };
        engine.RunFrames(1);
        Assert.Same(first, Registered(kind));
        Assert.False(duplicate.gameObject.IsAlive);
        Assert.True(first!.gameObject.IsAlive);
    }

    private static Component? Registered(string kind) => kind switch
    {
        "pool" => ObjectPooler.instance,
        "road" => RouteScript.instance,
        "terrain" => TerreScript.instance,
        _ => GameControl.instance,
    };

    [Fact]
    public void An_instance_left_by_an_unloaded_scene_counts_as_absent()
    {
        Engine.LoadFirstScene(SceneNames.Game);
        var next = new GameObject("NextSplash").AddComponent<NextSplashControl>();
        Assert.Same(next, NextSplashControl.instance);
        SceneManager.LoadScene(SceneNames.Game);
        engine.RunFrames(1);
        // The static may still hold the dead component, so Component.Exists is asked rather than a
        // null check.
        Assert.False(Component.Exists(NextSplashControl.instance));
        var replacement = new GameObject("NextSplash").AddComponent<NextSplashControl>();
        Assert.Same(replacement, NextSplashControl.instance);
    }

    [Fact]
    public void The_blocker_fades_in_ten_frames_and_hides_itself_after_thirty_fixed_steps()
    {
        Engine.LoadFirstScene(SceneNames.Game);
        var blocker = GameObject.Find("CanvasAntiClick")!.GetComponent<CanvasAntiClick>()!;
        Assert.Equal(1f, blocker.image!.color.a);
        // Alpha drops by 0.1 a frame: 1 − 5 × 0.1 = 0.5, then about 0 after ten, give or take
        // float rounding.
        engine.RunFrames(5);
        Assert.Equal(0.5f, blocker.image.color.a, 4);
        engine.RunFrames(5);
        Assert.InRange(blocker.image.color.a, -1e-4f, 1e-4f);
        // 5 + 5 + 19 = 29 frames leave the blocker active; the thirtieth hides it.
        engine.RunFrames(19);
        Assert.True(blocker.gameObject.activeSelf);
        engine.RunFrames(1);
        Assert.False(blocker.gameObject.activeSelf);
    }

    [Fact]
    public void The_fade_to_black_reaches_0_99_on_its_tenth_frame_and_asks_for_the_run_once()
    {
        Engine.LoadFirstScene(SceneNames.Game);
        var loadsBefore = SceneManager.LoadCount;
        var overlay = UiFactory.Canvas("CanvasTransition", 50);
        var black = UiFactory.FullScreenImage(overlay, "Black", Color.black);
        var fade = overlay.AddComponent<TransitionSplashScript>();
        fade.image = black;
        overlay.SetActive(false);
        var next = new GameObject("NextSplashControl");
        // Inactive before the component is added, so canvasTransition is set by the time it wakes.
        next.SetActive(false);
        var control = next.AddComponent<NextSplashControl>();
        control.canvasTransition = overlay;
        // Woken without its first frame, so it does not move on by itself.
        next.SetActive(true);
        next.SetActive(false);

        control.LancementTransition();
        Assert.True(overlay.activeSelf);
        var framesToOpaque = 0;
        while (fade.fermeture && framesToOpaque < 30)
        {
            engine.RunFrames(1);
            framesToOpaque++;
        }
        Assert.Equal(10, framesToOpaque);
        Assert.Equal(Color.black, fade.image!.color);
        engine.RunFrames(3);
        Assert.Equal(loadsBefore + 1, SceneManager.LoadCount);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(800, 800)]
    [InlineData(720, 1280)]
    public void The_view_stays_twelve_units_wide_when_the_window_is_resized(int width, int height)
    {
        Engine.LoadFirstScene(SceneNames.Splash);
        engine.RunFrames(1);
        Screen.Set(width, height);
        try
        {
            engine.RunFrames(1);
            var camera = Camera.main!;
            // Visible width is twice the half-height times the aspect: at 1280 × 720 the size must
            // be 3.375, at 720 × 1280 about 10.667.
            Assert.Equal(12f, 2f * camera.orthographicSize * width / height, 3);
        }
        finally
        {
            // The screen size is static and outlives the test, so it is put back even when the
            // assert fails.
            Screen.Set(1280, 720);
        }
    }
}
