using System.Diagnostics;
using Vorlandi.Platform;

namespace Vorlandi.Bench;

/// <summary>
/// Times what recording the run costs inside each frame, and what it allocates: the replay's tap on the engine's
/// frames (this wraps it, so it must stay the engine's tap the whole run: <see cref="IsInPlace"/>) and, after each
/// fixed step, the recorder's own after-step work, where the day's road takes the vehicle's poses for the ghost;
/// that one is timed between two marks stepped just before and just after the recorder.
/// </summary>
internal sealed class RecorderWatch : IFrameTap
{
    private readonly Mark open;
    private IFrameTap? tap;
    private long ticks;
    private long bytes;

    private RecorderWatch() => open = new Mark(null);

    /// <summary>The recorder's time in the frame run last, microseconds.</summary>
    public double FrameMicros { get; private set; }

    /// <summary>What the recorder allocated in the frame run last, bytes.</summary>
    public long FrameBytes { get; private set; }

    /// <summary>Whether the engine's tap is still this watch: the replays put their own back on a new boot.</summary>
    public bool IsInPlace => Engine.FrameTap == this;

    /// <summary>
    /// Once the engine is booted and before the run's scene is built: the recorder's after-step work is added in that
    /// build, just after the opening mark set here.
    /// </summary>
    public static RecorderWatch BeforeRecorder()
    {
        var watch = new RecorderWatch();
        Engine.AddFixedStepSystem(watch.open);
        return watch;
    }

    /// <summary>Once the run's scene is built: wraps the replay's tap and sets the closing mark after the recorder.</summary>
    public void Wrap()
    {
        tap = Engine.FrameTap ?? throw new InvalidOperationException("the replays set no tap on the engine");
        Engine.AddFixedStepSystem(new Mark(this));
        Engine.FrameTap = this;
    }

    /// <summary>After each frame: its figures are read and the next frame's start from zero.</summary>
    public void EndFrame()
    {
        // From the clock's own ticks: a TimeSpan would round to a tenth of a microsecond, the size of the figure itself.
        FrameMicros = ticks * 1e6 / Stopwatch.Frequency;
        FrameBytes = bytes;
        (ticks, bytes) = (0, 0);
    }

    public int FramesThisTurn(InputFeed live)
    {
        var (t, b) = Now();
        var frames = tap!.FramesThisTurn(live);
        Add(t, b);
        return frames;
    }

    public void BeforeFrame(FrameStep step)
    {
        var (t, b) = Now();
        tap!.BeforeFrame(step);
        Add(t, b);
    }

    public void AfterFrame()
    {
        var (t, b) = Now();
        tap!.AfterFrame();
        Add(t, b);
    }

    private static (long Ticks, long Bytes) Now() => (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());

    private void Add(long startTicks, long startBytes)
    {
        ticks += Stopwatch.GetTimestamp() - startTicks;
        bytes += GC.GetAllocatedBytesForCurrentThread() - startBytes;
    }

    /// <summary>A fixed-step system that does nothing but note the time: the opening one, or the closing one that adds it up.</summary>
    private sealed class Mark(RecorderWatch? closes) : IFixedStepSystem
    {
        private long ticks;
        private long bytes;

        public void Step(float seconds)
        {
        }

        public void AfterStep()
        {
            if (closes == null)
            {
                (ticks, bytes) = Now();
                return;
            }
            closes.Add(closes.open.ticks, closes.open.bytes);
        }
    }
}
