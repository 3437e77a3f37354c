using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// Writes frames one after another, each as what changed since the frame before. A flag byte says how the
/// frame's length is kept (the same as before, a whole number of microseconds as a window's clock gives it, or as
/// it is), whether the real clock simply moved on by it, and whether the input or the window changed; a run of
/// frames where nothing changed at all is one count.
/// </summary>
public sealed class FrameWriter
{
    /// <summary>The input the first frame's changes are written against: nothing held, nothing pressed.</summary>
    public static readonly InputFeed Blank = new();

    private readonly InputFeed before = new();
    private double seconds = double.NaN;
    private long micros;
    private double realtime;
    private int width;
    private int height;
    private int plainRun;
    private int lastStart;
    private bool lastPlain;

    /// <summary>The bytes written; <see cref="Flush"/> first for the last frames to be there.</summary>
    public ByteWriter Bytes { get; } = new(64 * 1024);

    /// <summary>Frames written.</summary>
    public int Count { get; private set; }

    /// <summary>Starts afresh from the state a run begins in.</summary>
    public void Begin(double startRealtime, int screenWidth, int screenHeight)
    {
        Bytes.Clear();
        Count = 0;
        plainRun = 0;
        lastStart = 0;
        lastPlain = true;
        seconds = double.NaN;
        micros = 0;
        Continue(startRealtime, screenWidth, screenHeight, Blank);
    }

    /// <summary>Goes on after frames read back (a run watched and played on): the frame before is theirs.</summary>
    public void Continue(double lastRealtime, int screenWidth, int screenHeight, InputFeed lastFeed, double lastSeconds = double.NaN, long lastMicros = 0)
    {
        realtime = lastRealtime;
        (width, height) = (screenWidth, screenHeight);
        before.CopyFrom(lastFeed);
        seconds = lastSeconds;
        micros = lastMicros;
    }

    /// <summary>Writes one frame.</summary>
    public void Write(FrameStep step)
    {
        Count++;
        var flags = 0;
        var same = BitConverter.DoubleToUInt64Bits(step.Seconds) == BitConverter.DoubleToUInt64Bits(seconds);
        var inMicros = FrameFlags.Micros(step.Seconds, out var us);
        flags |= same ? FrameFlags.SameSeconds : inMicros ? FrameFlags.MicroSeconds : 0;
        flags |= realtime + step.Seconds == step.Realtime ? FrameFlags.ClockMovesOn : 0;
        flags |= FeedCodec.Differs(step.Feed, before) ? FrameFlags.InputChanged : 0;
        flags |= step.ScreenWidth != width || step.ScreenHeight != height ? FrameFlags.ScreenChanged : 0;
        if (flags == FrameFlags.Plain)
        {
            plainRun++;
            lastPlain = true;
            realtime = step.Realtime;
            return;
        }
        Flush();
        lastStart = Bytes.Length;
        lastPlain = false;
        Bytes.Byte((byte)flags);
        if ((flags & (FrameFlags.SameSeconds | FrameFlags.MicroSeconds)) == FrameFlags.MicroSeconds)
        {
            Bytes.VarInt(us - micros);
        }
        else if ((flags & FrameFlags.SameSeconds) == 0)
        {
            Bytes.Double(step.Seconds);
        }
        if ((flags & FrameFlags.ClockMovesOn) == 0)
        {
            Bytes.Double(step.Realtime);
        }
        if ((flags & FrameFlags.InputChanged) != 0)
        {
            FeedCodec.Write(Bytes, step.Feed, before);
            before.CopyFrom(step.Feed);
        }
        if ((flags & FrameFlags.ScreenChanged) != 0)
        {
            Bytes.VarUInt((ulong)step.ScreenWidth);
            Bytes.VarUInt((ulong)step.ScreenHeight);
            (width, height) = (step.ScreenWidth, step.ScreenHeight);
        }
        seconds = step.Seconds;
        micros = inMicros ? us : micros;
        realtime = step.Realtime;
    }

    /// <summary>
    /// Forgets the frame written last (the one running when a run is watched: the watch replays the frames before
    /// it). What the next frame is written against must then be set with <see cref="Continue"/>.
    /// </summary>
    public void DropLast()
    {
        if (Count == 0)
        {
            return;
        }
        Count--;
        if (lastPlain)
        {
            plainRun--;
        }
        else
        {
            Bytes.Truncate(lastStart);
        }
        lastPlain = true;
    }

    /// <summary>Writes out the run of unchanged frames still counted.</summary>
    public void Flush()
    {
        if (plainRun == 0)
        {
            return;
        }
        Bytes.Byte(FrameFlags.PlainRun);
        Bytes.VarUInt((ulong)plainRun);
        plainRun = 0;
    }
}
