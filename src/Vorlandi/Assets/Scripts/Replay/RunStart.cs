using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// Everything a run begins from besides its frames: the build that played it, when, on which road (the normal
/// game's or the day's), the game state, the random source, the real clock, the window and the input as they stood.
/// </summary>
public sealed class RunStart
{
    private static readonly InputFeed Empty = new();

    /// <summary>The build that recorded the run.</summary>
    public string Build { get; set; } = "";

    /// <summary>When the run began, UTC.</summary>
    public DateTime RecordedAt { get; set; }

    /// <summary>The day whose road the run drove, or null for the normal game.</summary>
    public DateOnly? Daily { get; set; }

    public RunSnapshot State { get; } = new();

    public RandomState Random { get; set; }

    public double Realtime { get; set; }

    /// <summary>The engine's hold on the clock (frozen, time cut out) as the run began.</summary>
    public EngineClock Clock { get; set; }

    public int ScreenWidth { get; set; }

    public int ScreenHeight { get; set; }

    /// <summary>The input the frame before the run saw.</summary>
    public InputFeed InputNow { get; } = new();

    /// <summary>The input the frame before that saw (the first frame's edges compare with it).</summary>
    public InputFeed InputBefore { get; } = new();

    /// <summary>What the keys and pad buttons were bound to.</summary>
    public ReplayControls Controls { get; } = new();

    /// <summary>Takes what the engine and the game stand at now, as a run's scene is being built.</summary>
    public void Capture(Variables state, DateOnly? daily)
    {
        Build = ReplayBuild.Current;
        RecordedAt = DateTime.UtcNow;
        Daily = daily;
        State.Capture(state);
        Random = GameRandom.State;
        Realtime = Time.RealtimeSinceStartupPrecise;
        Clock = Engine.Clock;
        (ScreenWidth, ScreenHeight) = (Screen.width, Screen.height);
        Input.CaptureState(InputNow, InputBefore);
        Controls.Capture();
    }

    /// <summary>Puts the engine and the game back where they stood, as the run's scene is being built again.</summary>
    public void Apply(Variables state)
    {
        State.Apply(state);
        GameRandom.State = Random;
        Time.ResumeAt(Realtime);
        Engine.Clock = Clock;
        Input.RestoreState(InputNow, InputBefore);
        GameSettings.PlayWith(Controls);
        // What waits was posted before the run and answers nothing in it: a replay's run posts its own.
        AdCallbacks.Clear();
    }

    public void Write(ByteWriter w)
    {
        w.Text(Build);
        w.VarInt(new DateTimeOffset(RecordedAt, TimeSpan.Zero).ToUnixTimeSeconds());
        w.VarInt(Daily is { } day ? day.DayNumber + 1 : 0);
        State.Write(w);
        w.VarInt(Random.Seed);
        w.UInt32(Random.S0);
        w.UInt32(Random.S1);
        w.UInt32(Random.S2);
        w.UInt32(Random.S3);
        w.Double(Realtime);
        w.Byte((byte)(Clock.Frozen ? 1 : 0));
        w.Double(Clock.FrozenSeconds);
        w.Double(Clock.LastRealtime);
        w.VarUInt((ulong)ScreenWidth);
        w.VarUInt((ulong)ScreenHeight);
        FeedCodec.Write(w, InputNow, Empty);
        FeedCodec.Write(w, InputBefore, Empty);
        Controls.Write(w);
    }

    public void Read(ByteReader r)
    {
        Build = r.Text(256);
        var seconds = r.VarInt();
        var day = r.VarInt();
        if (seconds is < 0 or > 253402300799 || day < 0 || day > DateOnly.MaxValue.DayNumber + 1)
        {
            throw new ReplayRefusedException("it is damaged (its date is out of range)");
        }
        RecordedAt = DateTimeOffset.FromUnixTimeSeconds(seconds).UtcDateTime;
        Daily = day == 0 ? null : DateOnly.FromDayNumber((int)day - 1);
        State.Read(r);
        var seed = r.VarInt();
        if (seed is < int.MinValue or > int.MaxValue)
        {
            throw new ReplayRefusedException("it is damaged (its random state is out of range)");
        }
        var random = new RandomState((int)seed, r.UInt32(), r.UInt32(), r.UInt32(), r.UInt32());
        if ((random.S0 | random.S1 | random.S2 | random.S3) == 0)
        {
            throw new ReplayRefusedException("it is damaged (its random state is out of range)");
        }
        Random = random;
        Realtime = r.Double();
        var frozen = r.Byte();
        Clock = new EngineClock(frozen == 1, r.Double(), r.Double());
        if (frozen > 1 || !double.IsFinite(Clock.FrozenSeconds) || !double.IsFinite(Clock.LastRealtime))
        {
            throw new ReplayRefusedException("it is damaged (its clock is out of range)");
        }
        ScreenWidth = r.Count(1 << 16);
        ScreenHeight = r.Count(1 << 16);
        if (!double.IsFinite(Realtime) || Realtime < 0 || ScreenWidth == 0 || ScreenHeight == 0)
        {
            throw new ReplayRefusedException("it is damaged (its clock or window is out of range)");
        }
        InputNow.CopyFrom(Empty);
        InputBefore.CopyFrom(Empty);
        FeedCodec.Read(r, InputNow);
        FeedCodec.Read(r, InputBefore);
        Controls.Read(r);
    }
}
