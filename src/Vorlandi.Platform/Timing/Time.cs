namespace Vorlandi.Platform;

/// <summary>
/// The game's clocks. Frame times come from the runner: measured in a window, exactly one frame per step headless.
/// Inside <c>FixedUpdate</c>, <see cref="DeltaTime"/> is the fixed step.
/// </summary>
public static class Time
{
    /// <summary>Longest frame the simulation takes in one go: after a stall the game slows down instead of taking a huge step.</summary>
    public const float MaximumDeltaTime = 1f / 3f;

    private static float timeScaleValue = 1f;
    private static float fixedDeltaTimeValue = 1f / 60f;

    /// <summary>Scaled duration of the current frame (of the current fixed step inside <c>FixedUpdate</c>), seconds.</summary>
    public static float DeltaTime { get; internal set; }

    /// <summary>Duration of the current frame, unaffected by the time scale, seconds.</summary>
    public static float UnscaledDeltaTime { get; internal set; }

    /// <summary>Length of one fixed step in scaled seconds (default 1/60).</summary>
    public static float FixedDeltaTime
    {
        get => fixedDeltaTimeValue;
        set => fixedDeltaTimeValue = value > 0.0001f ? value : 0.0001f;
    }

    /// <summary>Speed of game time: 1 normal, 0 frozen.</summary>
    public static float TimeScale
    {
        get => timeScaleValue;
        set => timeScaleValue = value < 0f ? 0f : value;
    }

    /// <summary>Seconds since the application started, unaffected by the time scale.</summary>
    public static float RealtimeSinceStartup => (float)RealtimeSinceStartupPrecise;

    /// <summary>Seconds since the application started, in double precision.</summary>
    public static double RealtimeSinceStartupPrecise { get; internal set; }

    /// <summary>Scaled game time since the application started, seconds.</summary>
    public static float GameTime { get; internal set; }

    /// <summary>Frames run since the application started.</summary>
    public static int FrameCount { get; internal set; }

    /// <summary>Fixed steps run in the current frame so far.</summary>
    public static int FixedStepsThisFrame { get; internal set; }

    /// <summary>True while the fixed steps of a frame run.</summary>
    public static bool InFixedStep { get; internal set; }

    /// <summary>Sets the real clock back to <paramref name="realtime"/>, as it stood when a replayed run began.</summary>
    public static void ResumeAt(double realtime) => RealtimeSinceStartupPrecise = realtime;

    internal static void Reset()
    {
        timeScaleValue = 1f;
        fixedDeltaTimeValue = 1f / 60f;
        DeltaTime = 0f;
        UnscaledDeltaTime = 0f;
        RealtimeSinceStartupPrecise = 0;
        GameTime = 0f;
        FrameCount = 0;
        FixedStepsThisFrame = 0;
        InFixedStep = false;
    }
}
