using System.Buffers.Binary;
using System.IO.Hashing;

namespace Vorlandi;

/// <summary>
/// One recorded run, as a file holds it: "VRPL", the format's version (2 bytes), the body's length (4 bytes), the
/// body, and the CRC-32 of all that (4 bytes). The body holds the run's start, its frames, its result and, for a
/// day's road, its ghost track. Anything else is refused with a message that says what is wrong.
/// </summary>
public sealed class Replay
{
    /// <summary>The format this build writes, and the newest it reads.</summary>
    public const int Version = 3;

    private const int HeadLength = 10;
    private const int CheckLength = 4;
    private const int MostFrames = 60 * 60 * 60 * 4;
    private static readonly byte[] magic = "VRPL"u8.ToArray();

    public RunStart Start { get; } = new();

    /// <summary>Frames recorded.</summary>
    public int FrameCount { get; set; }

    /// <summary>The frames, as <see cref="FrameWriter"/> wrote them.</summary>
    public ReadOnlyMemory<byte> Frames { get; set; }

    public RunResult Result { get; set; }

    /// <summary>Where the vehicle stood after each step; empty unless the run drove the day's road.</summary>
    public GhostTrack Track { get; } = new();

    /// <summary>The whole file.</summary>
    public byte[] ToBytes()
    {
        var body = new ByteWriter(Frames.Length + 1024);
        Start.Write(body);
        body.VarUInt((ulong)FrameCount);
        body.VarUInt((ulong)Frames.Length);
        body.Bytes(Frames.Span);
        Result.Write(body);
        Track.Write(body);
        var file = new byte[HeadLength + body.Length + CheckLength];
        magic.CopyTo(file, 0);
        BinaryPrimitives.WriteUInt16LittleEndian(file.AsSpan(4), Version);
        BinaryPrimitives.WriteUInt32LittleEndian(file.AsSpan(6), (uint)body.Length);
        body.Written.CopyTo(file.AsSpan(HeadLength));
        BinaryPrimitives.WriteUInt32LittleEndian(file.AsSpan(HeadLength + body.Length), Crc32.HashToUInt32(file.AsSpan(0, HeadLength + body.Length)));
        return file;
    }

    /// <summary>Reads a whole file; throws <see cref="ReplayRefusedException"/> saying what is wrong with it.</summary>
    public static Replay FromBytes(byte[] file)
    {
        ArgumentNullException.ThrowIfNull(file);
        if (file.Length < magic.Length || !file.AsSpan(0, magic.Length).SequenceEqual(magic))
        {
            throw new ReplayRefusedException("it is not a Vorlandi replay");
        }
        if (file.Length < HeadLength + CheckLength)
        {
            throw new ReplayRefusedException("it is cut short");
        }
        var version = BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(4));
        if (version > Version)
        {
            throw new ReplayRefusedException("it was made by a newer version of Vorlandi (replay format " + version + "; this one reads up to " + Version + ")");
        }
        if (version == 0)
        {
            throw new ReplayRefusedException("it is damaged (no format has version 0)");
        }
        if (version < Version)
        {
            // Format 1 kept no key bindings, format 2 a ghost track of a byte a value; their runs came from builds this one refuses anyway.
            throw new ReplayRefusedException("it was made by an older version of Vorlandi (replay format " + version + "; this one reads " + Version + ")");
        }
        var length = BinaryPrimitives.ReadUInt32LittleEndian(file.AsSpan(6));
        if (length > (uint)(file.Length - HeadLength - CheckLength))
        {
            throw new ReplayRefusedException("it is cut short (" + file.Length + " bytes of " + ((long)length + HeadLength + CheckLength) + ")");
        }
        if (length < (uint)(file.Length - HeadLength - CheckLength))
        {
            throw new ReplayRefusedException("it is damaged (" + (file.Length - HeadLength - CheckLength - length) + " bytes too many)");
        }
        var check = BinaryPrimitives.ReadUInt32LittleEndian(file.AsSpan(HeadLength + (int)length));
        if (check != Crc32.HashToUInt32(file.AsSpan(0, HeadLength + (int)length)))
        {
            throw new ReplayRefusedException("it is damaged (its checksum does not match)");
        }
        return ReadBody(new ByteReader(file.AsMemory(HeadLength, (int)length)));
    }

    private static Replay ReadBody(ByteReader r)
    {
        var replay = new Replay();
        replay.Start.Read(r);
        replay.FrameCount = r.Count(MostFrames);
        replay.Frames = r.Bytes(r.Count(int.MaxValue));
        replay.Result = RunResult.Read(r);
        replay.Track.Read(r);
        if (r.Left != 0)
        {
            throw new ReplayRefusedException("it is damaged (" + r.Left + " bytes too many)");
        }
        return replay;
    }

    /// <summary>Reads every frame once, so a damaged frame is found before any is played.</summary>
    public void CheckFrames()
    {
        var reader = new FrameReader();
        var step = new Platform.FrameStep();
        reader.Begin(Frames, FrameCount, Start.Realtime, Start.ScreenWidth, Start.ScreenHeight);
        while (reader.HasNext)
        {
            reader.Next(step);
        }
        if (!reader.EndedCleanly)
        {
            throw new ReplayRefusedException("it is damaged (its frames do not end where they should)");
        }
    }
}
