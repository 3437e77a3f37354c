using System.Diagnostics;

namespace Vorlandi.Platform;

/// <summary>
/// The engine loop both runners share. One frame: read input → interface pointer events → advertising callbacks
/// → 0..n fixed steps (<c>FixedUpdate</c> of all, each fixed-step system, its after-step delivery) → <c>Update</c>
/// → <c>LateUpdate</c> → draw → deferred destroys → a requested scene load. While the game is frozen
/// (<see cref="SetFrozen"/>) a frame runs no fixed step, the game's real clock stands still, and only objects
/// under a root marked <see cref="GameObject.runsWhenFrozen"/> get <c>Update</c> and <c>LateUpdate</c>.
/// </summary>
public static class Engine
{
    private static readonly List<IFixedStepSystem> fixedStepSystems = [];
    private static readonly FixedStepAccumulator accumulator = new();
    private static readonly FrameStep tapStep = new();
    private static bool justLoaded;
    // Real time spent frozen, cut out of the game's real clock, and the runner's clock at the last frame.
    private static double frozenSeconds;
    private static double lastRealtime;

    internal static ObjectRegistry Objects { get; } = new();

    /// <summary>The raw input the runner (or a test) writes before each frame.</summary>
    public static InputFeed Feed { get; } = new();

    /// <summary>Timings of the frames run so far.</summary>
    public static FrameStats Stats { get; } = new();

    /// <summary>
    /// The engine's own hold on the real clock: whether it is frozen, the time cut out while frozen and the runner's
    /// clock at the last frame. A replayed run puts it back as its recording began, so its clock reads the same.
    /// </summary>
    public static EngineClock Clock
    {
        get => new(Frozen, frozenSeconds, lastRealtime);
        set => (Frozen, frozenSeconds, lastRealtime) = (value.Frozen, value.FrozenSeconds, value.LastRealtime);
    }

    /// <summary>Sees every frame's time and input before it runs, to record it or to feed it; null for none.</summary>
    public static IFrameTap? FrameTap { get; set; }

    /// <summary>Whether the game is paused (focus lost or minimised): no frame runs.</summary>
    public static bool Paused { get; private set; }

    /// <summary>
    /// Whether the game is frozen under a panel of its own (the pause panel): frames still run and draw, but
    /// nothing of the game moves or counts time; see <see cref="SetFrozen"/>.
    /// </summary>
    public static bool Frozen { get; private set; }

    /// <summary>
    /// When false, an exception from any call into game code (component callbacks, button and finger handlers,
    /// advertising callbacks, scene builders) is logged with what was called and the game goes on (the shipped game);
    /// tests keep it true.
    /// </summary>
    public static bool ThrowOnCallbackError
    {
        get => GameCalls.LetThrough;
        set => GameCalls.LetThrough = value;
    }

    /// <summary>
    /// Starts the engine afresh: destroys every object (kept ones too), resets the clocks, input and scene state,
    /// seeds the random source and sets the data folder. Registered scenes, sprites and templates stay.
    /// </summary>
    public static void Boot(int seed, string dataFolder, bool headless)
    {
        Objects.Clear();
        fixedStepSystems.Clear();
        UploadAhead.Clear();
        // A fresh physics world per boot: bodies of the destroyed objects left the old one above.
        Physics2D.Boot();
        AudioMixer.Reset();
        accumulator.Reset();
        justLoaded = false;
        Time.Reset();
        Input.Reset();
        UiEvents.Reset();
        AdCallbacks.Reset();
        Feed.Forget();
        SceneManager.Reset(forgetBuilders: false);
        Application.Reset();
        Application.PersistentDataPath = dataFolder;
        if (headless)
        {
            GameWindow.Reset();
        }
        Application.IsHeadless = headless;
        Stats.Clear();
        Paused = false;
        Frozen = false;
        frozenSeconds = 0;
        lastRealtime = 0;
        FrameTap = null;
        GameRandom.Seed(seed);
    }

    /// <summary>Adds a service stepped each fixed step (physics).</summary>
    public static void AddFixedStepSystem(IFixedStepSystem system) => fixedStepSystems.Add(system);

    /// <summary>Puts <paramref name="fresh"/> in the place of <paramref name="old"/>, stepped in its turn.</summary>
    internal static void ReplaceFixedStepSystem(IFixedStepSystem old, IFixedStepSystem fresh)
    {
        var at = fixedStepSystems.IndexOf(old);
        if (at >= 0)
        {
            fixedStepSystems[at] = fresh;
        }
        else
        {
            fixedStepSystems.Add(fresh);
        }
    }

    /// <summary>Loads the first scene at once (before the first frame).</summary>
    public static void LoadFirstScene(string name)
    {
        SceneManager.LoadNow(name);
        accumulator.Reset();
        justLoaded = true;
    }

    /// <summary>Runs one frame of <paramref name="unscaledSeconds"/>, with the real clock at <paramref name="realtimeNow"/>.</summary>
    /// <remarks>While paused nothing runs: the application is away, as a phone's paused application is.</remarks>
    public static void RunFrame(double unscaledSeconds, double realtimeNow, IFrameDrawer? drawer = null)
    {
        if (Paused)
        {
            return;
        }
        if (FrameTap is not { } tap)
        {
            RunOneFrame(unscaledSeconds, realtimeNow, Feed, drawer, null);
            return;
        }
        // A failing tap is logged and the live frame runs as if there were none.
        var frames = GameCalls.Ask(tap, Feed, nameof(IFrameTap.FramesThisTurn), static (t, feed) => t.FramesThisTurn(feed), 1);
        if (frames <= 0)
        {
            // Held: nothing of the game runs, the picture is only drawn again.
            drawer?.DrawFrame();
            return;
        }
        for (var k = 0; k < frames && (k == 0 || !Application.QuitRequested); k++)
        {
            tapStep.Seconds = unscaledSeconds;
            tapStep.Realtime = realtimeNow;
            tapStep.ScreenWidth = Screen.width;
            tapStep.ScreenHeight = Screen.height;
            tapStep.Feed = Feed;
            GameCalls.Run(tap, tapStep, nameof(IFrameTap.BeforeFrame), static (t, step) => t.BeforeFrame(step));
            Screen.Set(tapStep.ScreenWidth, tapStep.ScreenHeight);
            RunOneFrame(tapStep.Seconds, tapStep.Realtime, tapStep.Feed, k == frames - 1 ? drawer : null, tap);
        }
    }

    private static void RunOneFrame(double unscaledSeconds, double realtimeNow, InputFeed feed, IFrameDrawer? drawer, IFrameTap? tap)
    {
        var start = Stopwatch.GetTimestamp();
        BeginFrame(unscaledSeconds, realtimeNow, feed);
        if (Frozen)
        {
            Time.FixedStepsThisFrame = 0;
        }
        else
        {
            RunFixedSteps(unscaledSeconds);
        }
        Time.DeltaTime = Frozen ? 0f : Time.UnscaledDeltaTime * Time.TimeScale;
        Objects.FlushPending();
        Objects.RunUpdate(Frozen);
        Objects.RunLateUpdate(Frozen);
        var drawStart = Stopwatch.GetTimestamp();
        drawer?.DrawFrame();
        var drawEnd = Stopwatch.GetTimestamp();
        if (tap is not null)
        {
            GameCalls.Run(tap, nameof(IFrameTap.AfterFrame), static t => t.AfterFrame());
        }
        Objects.ProcessDestroys();
        if (SceneManager.ProcessRequest())
        {
            // A new scene starts unfrozen, whatever froze the last one.
            Frozen = false;
            // Building a scene takes real time; the new scene starts fresh instead of catching up on it in a burst of
            // physics steps before its first frame has laid anything out.
            accumulator.Reset();
            justLoaded = true;
        }
        Stats.Record(unscaledSeconds, Stopwatch.GetElapsedTime(start, drawStart).TotalMilliseconds
            + Stopwatch.GetElapsedTime(drawEnd).TotalMilliseconds, Stopwatch.GetElapsedTime(drawStart, drawEnd).TotalMilliseconds);
        if (justLoaded)
        {
            Stats.SceneLoaded();
        }
    }

    /// <summary>Pauses or resumes the game: components get <c>OnApplicationPause</c> on each change.</summary>
    public static void SetPaused(bool paused)
    {
        if (Paused == paused)
        {
            return;
        }
        Paused = paused;
        if (paused)
        {
            Feed.ReleaseAll();
        }
        Objects.SendPause(paused);
    }

    /// <summary>
    /// Freezes or thaws the game. Frozen, no fixed step runs (no physics, no fixed-step count), the game's real
    /// clock (<see cref="Time.RealtimeSinceStartup"/>) and its delayed callbacks stand still, the frame's
    /// <see cref="Time.DeltaTime"/> is 0, and only objects whose root is marked
    /// <see cref="GameObject.runsWhenFrozen"/> get <c>Update</c> and <c>LateUpdate</c>; input and interface
    /// events go on, so a panel over the game still works. The next scene load thaws it.
    /// </summary>
    public static void SetFrozen(bool frozen) => Frozen = frozen;

    /// <summary>The exit path of every runner: the game saves as on a pause.</summary>
    public static void Shutdown()
    {
        Paused = false;
        Objects.SendPause(true);
        Paused = true;
    }

    private static void BeginFrame(double unscaledSeconds, double realtimeNow, InputFeed feed)
    {
        Time.FrameCount++;
        Time.UnscaledDeltaTime = (float)Math.Clamp(unscaledSeconds, 0, Time.MaximumDeltaTime);
        if (Frozen)
        {
            frozenSeconds += Math.Max(0, realtimeNow - lastRealtime);
        }
        lastRealtime = realtimeNow;
        Time.RealtimeSinceStartupPrecise = realtimeNow - frozenSeconds;
        Input.BeginFrame(feed);
        Objects.FlushPending();
        UiEvents.Process();
        AdCallbacks.Deliver(Time.RealtimeSinceStartupPrecise);
    }

    private static void RunFixedSteps(double unscaledSeconds)
    {
        var frame = justLoaded ? Math.Min(unscaledSeconds, Time.FixedDeltaTime / Math.Max(Time.TimeScale, 1e-6)) : unscaledSeconds;
        justLoaded = false;
        var steps = accumulator.Advance(frame, Time.TimeScale, Time.FixedDeltaTime);
        Time.FixedStepsThisFrame = 0;
        for (var i = 0; i < steps; i++)
        {
            Objects.FlushPending();
            Time.InFixedStep = true;
            Time.DeltaTime = Time.FixedDeltaTime;
            Objects.RunFixedUpdate();
            var stepStart = Stopwatch.GetTimestamp();
            var stepBytes = GC.GetAllocatedBytesForCurrentThread();
            foreach (var system in fixedStepSystems)
            {
                system.Step(Time.FixedDeltaTime);
            }
            Stats.RecordStep(Stopwatch.GetElapsedTime(stepStart).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - stepBytes);
            foreach (var system in fixedStepSystems)
            {
                system.AfterStep();
            }
            Time.GameTime += Time.FixedDeltaTime;
            Time.InFixedStep = false;
            Time.FixedStepsThisFrame++;
        }
    }
}

/// <summary>Draws a frame; the window runner's graphics implement it.</summary>
public interface IFrameDrawer
{
    /// <summary>Draws every camera and the interface.</summary>
    void DrawFrame();
}

/// <summary>What <see cref="Engine.Clock"/> holds.</summary>
public readonly record struct EngineClock(bool Frozen, double FrozenSeconds, double LastRealtime);
