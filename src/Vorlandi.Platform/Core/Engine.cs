using System.Diagnostics;

namespace Vorlandi.Platform;

/// <summary>
/// The engine loop both runners share. One frame: read input → interface pointer events → advertising callbacks
/// → 0..n fixed steps (<c>FixedUpdate</c> of all, each fixed-step system, its after-step delivery) → <c>Update</c>
/// → <c>LateUpdate</c> → draw → deferred destroys → a requested scene load.
/// </summary>
public static class Engine
{
    private static readonly List<IFixedStepSystem> fixedStepSystems = [];
    private static readonly FixedStepAccumulator accumulator = new();
    private static bool justLoaded;

    internal static ObjectRegistry Objects { get; } = new();

    /// <summary>The raw input the runner (or a test) writes before each frame.</summary>
    public static InputFeed Feed { get; } = new();

    /// <summary>Timings of the frames run so far.</summary>
    public static FrameStats Stats { get; } = new();

    /// <summary>Whether the game is paused (focus lost or minimised): no frame runs.</summary>
    public static bool Paused { get; private set; }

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
        Application.IsHeadless = headless;
        Stats.Clear();
        Paused = false;
        GameRandom.Seed(seed);
    }

    /// <summary>Adds a service stepped each fixed step (physics).</summary>
    public static void AddFixedStepSystem(IFixedStepSystem system) => fixedStepSystems.Add(system);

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
        var start = Stopwatch.GetTimestamp();
        BeginFrame(unscaledSeconds, realtimeNow);
        RunFixedSteps(unscaledSeconds);
        Time.DeltaTime = Time.UnscaledDeltaTime * Time.TimeScale;
        Objects.FlushPending();
        Objects.RunUpdate();
        Objects.RunLateUpdate();
        var drawStart = Stopwatch.GetTimestamp();
        drawer?.DrawFrame();
        var drawEnd = Stopwatch.GetTimestamp();
        Objects.ProcessDestroys();
        if (SceneManager.ProcessRequest())
        {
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

    /// <summary>The exit path of every runner: the game saves as on a pause.</summary>
    public static void Shutdown()
    {
        Paused = false;
        Objects.SendPause(true);
        Paused = true;
    }

    private static void BeginFrame(double unscaledSeconds, double realtimeNow)
    {
        Time.FrameCount++;
        Time.UnscaledDeltaTime = (float)Math.Clamp(unscaledSeconds, 0, Time.MaximumDeltaTime);
        Time.RealtimeSinceStartupPrecise = realtimeNow;
        Input.BeginFrame(Feed);
        Objects.FlushPending();
        UiEvents.Process();
        AdCallbacks.Deliver(realtimeNow);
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
