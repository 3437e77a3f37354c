using System.Globalization;

namespace Vorlandi;

/// <summary>Where a run stood at its end: how it ended, how far it got, how long it took and its hash.</summary>
public readonly record struct RunResult(RunOutcome Outcome, float Distance, int Steps, int ClearedStep, ulong RunHash)
{
    /// <summary>Fixed steps a second.</summary>
    public const int StepsPerSecond = 60;

    /// <summary>The words <c>--replay</c> prints for each outcome.</summary>
    public string OutcomeText => Outcome switch
    {
        RunOutcome.Won => "won",
        RunOutcome.LostBoxes => "lost (boxes)",
        RunOutcome.LostStuck => "lost (stuck)",
        _ => "left",
    };

    /// <summary>Seconds from the start to the end of the road, or null when the end was not reached.</summary>
    public double? SecondsToEnd => ClearedStep >= 0 ? ClearedStep / (double)StepsPerSecond : null;

    /// <summary>The distance as the game says it: one decimal, metres.</summary>
    public string DistanceText => Distance.ToString("0.0", CultureInfo.InvariantCulture) + " m";

    /// <summary>
    /// Whether this run beats <paramref name="other"/>: the end of the road before any distance short of it, the
    /// sooner there the better, else the farther the better.
    /// </summary>
    public bool Beats(RunResult other)
    {
        if (ClearedStep >= 0 || other.ClearedStep >= 0)
        {
            return ClearedStep >= 0 && (other.ClearedStep < 0 || ClearedStep < other.ClearedStep);
        }
        return Distance > other.Distance;
    }

    public void Write(ByteWriter w)
    {
        w.Byte((byte)Outcome);
        w.Float(Distance);
        w.VarUInt((ulong)Steps);
        w.VarInt(ClearedStep);
        w.UInt64(RunHash);
    }

    public static RunResult Read(ByteReader r)
    {
        var outcome = r.Byte();
        var distance = r.Float();
        var steps = r.Count(int.MaxValue);
        var cleared = r.VarInt();
        var hash = r.UInt64();
        if (outcome > (byte)RunOutcome.LostStuck || !float.IsFinite(distance) || cleared < -1 || cleared > steps)
        {
            throw new ReplayRefusedException("it is damaged (its result is out of range)");
        }
        return new RunResult((RunOutcome)outcome, distance, steps, (int)cleared, hash);
    }
}
