using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>Reads back, frame after frame, what <see cref="FrameWriter"/> wrote.</summary>
public sealed class FrameReader
{
    private readonly InputFeed recorded = new();
    private ByteReader bytes = new(ReadOnlyMemory<byte>.Empty);
    private int plainLeft;

    /// <summary>The last frame's length.</summary>
    public double Seconds { get; private set; } = double.NaN;

    /// <summary>The last frame's length in microseconds, when it was one.</summary>
    public long Micros { get; private set; }

    /// <summary>The real clock at the last frame.</summary>
    public double Realtime { get; private set; }

    /// <summary>The window's size at the last frame.</summary>
    public int ScreenWidth { get; private set; }

    /// <summary>The window's size at the last frame.</summary>
    public int ScreenHeight { get; private set; }

    /// <summary>The input of the last frame, as recorded.</summary>
    public InputFeed Feed => recorded;

    /// <summary>Frames read.</summary>
    public int Read { get; private set; }

    /// <summary>Frames there are.</summary>
    public int Count { get; private set; }

    /// <summary>Whether a frame is left.</summary>
    public bool HasNext => Read < Count;

    /// <summary>Starts at the first of <paramref name="count"/> frames, from the state the run began in.</summary>
    public void Begin(ReadOnlyMemory<byte> frames, int count, double startRealtime, int screenWidth, int screenHeight)
    {
        bytes = new ByteReader(frames);
        Count = count;
        Read = 0;
        plainLeft = 0;
        Seconds = double.NaN;
        Micros = 0;
        Realtime = startRealtime;
        (ScreenWidth, ScreenHeight) = (screenWidth, screenHeight);
        recorded.CopyFrom(FrameWriter.Blank);
    }

    /// <summary>Reads the next frame into <paramref name="step"/> (its feed is left as it is: <see cref="Feed"/> holds the input).</summary>
    public void Next(FrameStep step)
    {
        if (!HasNext)
        {
            throw new ReplayRefusedException("it is cut short (no frame is left)");
        }
        Read++;
        var flags = plainLeft > 0 ? FrameFlags.Plain : NextFlags();
        if (flags == FrameFlags.Plain)
        {
            plainLeft = Math.Max(0, plainLeft - 1);
            MoveOn(Seconds, Realtime + Seconds, step);
            return;
        }
        var seconds = (flags & FrameFlags.SameSeconds) != 0 ? Seconds
            : (flags & FrameFlags.MicroSeconds) != 0 ? FrameFlags.FromMicros(Micros + bytes.VarInt())
            : bytes.Double();
        var realtime = (flags & FrameFlags.ClockMovesOn) != 0 ? Realtime + seconds : bytes.Double();
        if ((flags & FrameFlags.InputChanged) != 0)
        {
            FeedCodec.Read(bytes, recorded);
        }
        if ((flags & FrameFlags.ScreenChanged) != 0)
        {
            ScreenWidth = bytes.Count(1 << 16);
            ScreenHeight = bytes.Count(1 << 16);
        }
        MoveOn(seconds, realtime, step);
    }

    /// <summary>Whether the bytes ended exactly with the last frame.</summary>
    public bool EndedCleanly => !HasNext && plainLeft == 0 && bytes.Left == 0;

    private int NextFlags()
    {
        var flags = (int)bytes.Byte();
        if (flags == FrameFlags.PlainRun)
        {
            var run = bytes.Count(Count - Read + 1);
            if (run == 0)
            {
                throw new ReplayRefusedException("it is damaged (an empty run of frames)");
            }
            plainLeft = run;
            return FrameFlags.Plain;
        }
        if ((flags & ~FrameFlags.Known) != 0 || (flags & (FrameFlags.SameSeconds | FrameFlags.MicroSeconds)) == (FrameFlags.SameSeconds | FrameFlags.MicroSeconds))
        {
            throw new ReplayRefusedException("it is damaged (a frame is unreadable)");
        }
        return flags;
    }

    private void MoveOn(double seconds, double realtime, FrameStep step)
    {
        if (!(seconds >= 0 && seconds <= 60) || double.IsNaN(realtime))
        {
            throw new ReplayRefusedException("it is damaged (a frame's time is out of range)");
        }
        Seconds = seconds;
        Micros = FrameFlags.Micros(seconds, out var us) ? us : Micros;
        Realtime = realtime;
        step.Seconds = seconds;
        step.Realtime = realtime;
        step.ScreenWidth = ScreenWidth;
        step.ScreenHeight = ScreenHeight;
    }
}
