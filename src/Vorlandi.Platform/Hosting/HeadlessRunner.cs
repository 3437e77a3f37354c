namespace Vorlandi.Platform;

/// <summary>
/// Runs the engine without a window or audio device on a simulated clock: each step is one frame of
/// 1 / <see cref="Application.TargetFrameRate"/> seconds, run as fast as the machine allows.
/// </summary>
public sealed class HeadlessRunner
{
    private double realtime;

    /// <summary>Frames run by this runner.</summary>
    public int FramesRun { get; private set; }

    /// <summary>The simulated real time, seconds since start.</summary>
    public double Realtime => realtime;

    /// <summary>Runs one frame of the target frame rate's length.</summary>
    public void Step() => Step(1.0 / Math.Max(1, Application.TargetFrameRate));

    /// <summary>Runs one frame that lasted <paramref name="seconds"/> of real time; while paused, nothing runs or passes.</summary>
    public void Step(double seconds)
    {
        if (Engine.Paused)
        {
            return;
        }
        realtime += seconds;
        Engine.RunFrame(seconds, realtime);
        // No device: the mixer follows the simulated clock, so sources end and loop as they would be heard.
        HeadlessAudio.Advance(seconds);
        FramesRun++;
    }

    /// <summary>Lets <paramref name="seconds"/> of real time pass without a frame, as a slow start-up or a stall does.</summary>
    public void Stall(double seconds) => realtime += seconds;

    /// <summary>Runs <paramref name="frames"/> frames, or until the game asks to quit.</summary>
    public void Run(int frames)
    {
        for (var i = 0; i < frames && !Application.QuitRequested; i++)
        {
            Step();
        }
    }

    /// <summary>
    /// Runs <paramref name="frames"/> frames (until the game asks to quit when null), then the exit path, which saves,
    /// however the run ends.
    /// </summary>
    public void RunToExit(int? frames)
    {
        try
        {
            if (frames is { } n)
            {
                Run(n);
            }
            else
            {
                RunWhile(static () => true);
            }
        }
        finally
        {
            Engine.Shutdown();
        }
    }

    /// <summary>Runs until the game asks to quit or <paramref name="keepGoing"/> says stop.</summary>
    public void RunWhile(Func<bool> keepGoing)
    {
        while (!Application.QuitRequested && keepGoing())
        {
            Step();
        }
    }
}
