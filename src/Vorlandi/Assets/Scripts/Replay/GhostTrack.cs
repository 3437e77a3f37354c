namespace Vorlandi;

/// <summary>
/// Where a run's vehicle stood after each fixed step: its body, its two wheels and its boxes (with which boxes
/// were still aboard), to a millimetre and a hundredth of a degree. A ghost drives on it. Kept as the change of
/// each value's change from step to step, which a steady drive holds near zero, in a few bits each.
/// </summary>
public sealed class GhostTrack
{
    /// <summary>Body, rear wheel, front wheel.</summary>
    public const int FixedParts = 3;

    /// <summary>At most this many boxes ride.</summary>
    public const int MostBoxes = 3;

    private const float PerMetre = 1000f;
    private const float PerDegree = 100f;
    private const int MostSteps = 60 * 60 * 60;

    private int[] values = new int[4096];
    private byte[] aboard = new byte[256];
    private int[] farthest = [];
    private int farthestCount;

    /// <summary>Parts a step holds: the body, the wheels and the boxes.</summary>
    public int Parts { get; private set; } = FixedParts;

    /// <summary>Steps held.</summary>
    public int Count { get; private set; }

    private int Channels => Parts * 3;

    /// <summary>Starts an empty track for a vehicle with <paramref name="boxes"/> boxes.</summary>
    public void Begin(int boxes)
    {
        Parts = FixedParts + Math.Clamp(boxes, 0, MostBoxes);
        Count = 0;
    }

    /// <summary>Makes room for <paramref name="steps"/> steps now, so that recording them never stops to grow the track.</summary>
    public void Reserve(int steps) => Room(Math.Clamp(steps, 0, MostSteps));

    /// <summary>Adds one step: a pose a part, and the boxes still aboard as bits.</summary>
    public void Add(ReadOnlySpan<GhostPose> poses, int boxesAboard)
    {
        if (Count >= MostSteps)
        {
            return;
        }
        Room(Count + 1);
        var at = Count * Channels;
        for (var p = 0; p < Parts; p++)
        {
            var pose = p < poses.Length ? poses[p] : default;
            values[at++] = Quantise(pose.X, PerMetre);
            values[at++] = Quantise(pose.Y, PerMetre);
            values[at++] = Quantise(pose.Rotation, PerDegree);
        }
        aboard[Count] = (byte)boxesAboard;
        Count++;
    }

    /// <summary>Part <paramref name="part"/>'s pose at step <paramref name="step"/> (clamped to the track).</summary>
    public GhostPose Pose(int step, int part)
    {
        var at = (Math.Clamp(step, 0, Math.Max(0, Count - 1)) * Channels) + (part * 3);
        return new GhostPose(values[at] / PerMetre, values[at + 1] / PerMetre, values[at + 2] / PerDegree);
    }

    /// <summary>Whether box <paramref name="box"/> was still aboard at step <paramref name="step"/>.</summary>
    public bool IsAboard(int step, int box) => Count > 0 && (aboard[Math.Clamp(step, 0, Count - 1)] & (1 << box)) != 0;

    /// <summary>The first step at which the body had come as far as <paramref name="x"/>, or −1 when it never did.</summary>
    public int StepReaching(float x)
    {
        if (farthestCount != Count)
        {
            Farthest();
        }
        var target = Quantise(x, PerMetre);
        if (Count == 0 || farthest[Count - 1] < target)
        {
            return -1;
        }
        // The farthest point so far never goes back: the first step past the target is found by halving.
        var (low, high) = (0, Count - 1);
        while (low < high)
        {
            var mid = (low + high) / 2;
            (low, high) = farthest[mid] >= target ? (low, mid) : (mid + 1, high);
        }
        return low;
    }

    /// <summary>How far the body ever came, metres (0 on an empty track).</summary>
    public float FarthestX
    {
        get
        {
            if (farthestCount != Count)
            {
                Farthest();
            }
            return Count == 0 ? 0f : farthest[Count - 1] / PerMetre;
        }
    }

    // Worked out once for a track that is read, not recorded: its ghost asks every frame.
    private void Farthest()
    {
        if (farthest.Length < Count)
        {
            farthest = new int[Count];
        }
        var most = int.MinValue;
        for (var s = 0; s < Count; s++)
        {
            most = Math.Max(most, values[s * Channels]);
            farthest[s] = most;
        }
        farthestCount = Count;
    }

    /// <summary>Makes this track a copy of <paramref name="other"/>.</summary>
    public void CopyFrom(GhostTrack other)
    {
        ArgumentNullException.ThrowIfNull(other);
        Parts = other.Parts;
        Count = 0;
        Room(other.Count);
        Array.Copy(other.values, values, other.Count * Channels);
        Array.Copy(other.aboard, aboard, other.Count);
        Count = other.Count;
    }

    public void Write(ByteWriter w)
    {
        w.VarUInt((ulong)Count);
        if (Count == 0)
        {
            return;
        }
        w.Byte((byte)Parts);
        var bits = new BitWriter();
        var changes = new ulong[Count];
        for (var c = 0; c < Channels; c++)
        {
            long last = 0, change = 0;
            for (var s = 0; s < Count; s++)
            {
                long v = values[(s * Channels) + c];
                var next = v - last - change;
                changes[s] = (ulong)((next << 1) ^ (next >> 63));
                change = v - last;
                last = v;
            }
            RiceCode.Write(bits, changes);
        }
        var packed = bits.Finish();
        w.VarUInt((ulong)packed.Length);
        w.Bytes(packed);
        WriteAboard(w);
    }

    public void Read(ByteReader r)
    {
        Count = 0;
        var count = r.Count(MostSteps);
        if (count == 0)
        {
            return;
        }
        var parts = r.Byte();
        if (parts is < FixedParts or > FixedParts + MostBoxes)
        {
            throw new ReplayRefusedException("it is damaged (its ghost track is unreadable)");
        }
        Parts = parts;
        Room(count);
        var bits = new BitReader(r.Bytes(r.Count(r.Left)));
        var changes = new ulong[count];
        for (var c = 0; c < Channels; c++)
        {
            RiceCode.Read(bits, changes);
            long last = 0, change = 0;
            for (var s = 0; s < count; s++)
            {
                var raw = changes[s];
                change += (long)(raw >> 1) ^ -(long)(raw & 1);
                last += change;
                if (last is < int.MinValue or > int.MaxValue)
                {
                    throw new ReplayRefusedException("it is damaged (its ghost track is out of range)");
                }
                values[(s * Channels) + c] = (int)last;
            }
        }
        ReadAboard(r, count);
        Count = count;
    }

    // Which boxes ride changes a few times a run at most: kept as runs of equal steps.
    private void WriteAboard(ByteWriter w)
    {
        var runs = 0;
        for (var s = 0; s < Count; s++)
        {
            runs += s == 0 || aboard[s] != aboard[s - 1] ? 1 : 0;
        }
        w.VarUInt((ulong)runs);
        for (var s = 0; s < Count;)
        {
            var length = 1;
            while (s + length < Count && aboard[s + length] == aboard[s])
            {
                length++;
            }
            w.Byte(aboard[s]);
            w.VarUInt((ulong)length);
            s += length;
        }
    }

    private void ReadAboard(ByteReader r, int count)
    {
        var runs = r.Count(count);
        var at = 0;
        for (var k = 0; k < runs; k++)
        {
            var boxes = r.Byte();
            var length = r.Count(count - at);
            aboard.AsSpan(at, length).Fill(boxes);
            at += length;
        }
        if (at != count)
        {
            throw new ReplayRefusedException("it is damaged (its ghost track's boxes do not add up)");
        }
    }

    private static int Quantise(float value, float scale)
    {
        var q = MathF.Round(value * scale);
        return float.IsFinite(q) ? (int)Math.Clamp(q, int.MinValue / 2, int.MaxValue / 2) : 0;
    }

    private void Room(int steps)
    {
        if (steps * Channels > values.Length)
        {
            Array.Resize(ref values, Math.Max(values.Length * 2, steps * Channels));
        }
        if (steps > aboard.Length)
        {
            Array.Resize(ref aboard, Math.Max(aboard.Length * 2, steps));
        }
    }
}
