using System.Buffers.Binary;

namespace Vorlandi.Platform;

/// <summary>
/// Writes the mix to a WAV file (16-bit mono PCM at the mixer's rate) as it is played. <see cref="Write"/> runs on
/// the mixing thread and only copies into a ring; a thread of its own takes the samples to the disk and then
/// brings the header's sizes up to date, many times a second, so the file is valid however the game ends (after a
/// kill it holds all but the last fraction of a second). A disk that stalls never holds up the mixing: if it falls
/// more than the ring behind, samples are skipped and the log says how many. Into a named pipe the samples stream
/// on behind a header whose sizes are left open, as a stream's are.
/// </summary>
public sealed class WavFileWriter : IAudioTap, IDisposable
{
    private const int HeaderBytes = 44;
    // About twelve seconds of sound: how long the disk may stall before samples are skipped.
    private const int RingSamples = 1 << 19;
    private const int DrainSamples = 8192;
    private const int DrainMilliseconds = 20;
    private static readonly TimeSpan FinishWait = TimeSpan.FromSeconds(5);

    // A stream's sizes, unknown until it ends.
    private const uint OpenSize = uint.MaxValue;

    private readonly FileStream file;
    private readonly short[] ring = new short[RingSamples];
    private readonly byte[] bytes = new byte[DrainSamples * 2];
    private readonly byte[] header = new byte[HeaderBytes];
    private readonly Thread writer;
    private readonly ManualResetEventSlim closing = new();

    // Samples put in the ring by the mixing thread, and taken to the disk by the writer: each is written by one
    // side only, and the other reads it to know how far it may go.
    private long queued;
    private long drained;
    private long skipped;
    private volatile bool failed;
    private volatile bool closed;

    /// <summary>Creates (or replaces) the file; throws as <see cref="File.Create(string)"/> does when it cannot.</summary>
    public WavFileWriter(string path)
    {
        // Unbuffered: each write reaches the system at once, so a killed game loses nothing it had written.
        file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
        Path = file.Name;
        try
        {
            WriteHeader();
        }
        catch
        {
            file.Dispose();
            throw;
        }
        writer = new Thread(Drain) { IsBackground = true, Name = "Sound recording" };
        writer.Start();
    }

    /// <summary>The file's path.</summary>
    public string Path { get; }

    /// <inheritdoc/>
    /// <remarks>No allocation, no wait, no disk: a copy into the ring.</remarks>
    public void Write(ReadOnlySpan<float> block)
    {
        if (failed || closed)
        {
            return;
        }
        var start = queued;
        var room = RingSamples - (int)(start - Volatile.Read(ref drained));
        var n = Math.Min(block.Length, room);
        for (var i = 0; i < n; i++)
        {
            ring[(start + i) & (RingSamples - 1)] = (short)Math.Round(Math.Clamp(block[i], -1f, 1f) * short.MaxValue);
        }
        Volatile.Write(ref queued, start + n);
        if (n < block.Length)
        {
            Interlocked.Add(ref skipped, block.Length - n);
        }
    }

    /// <summary>Takes what is left to the disk, brings the header up to date and closes the file.</summary>
    public void Dispose()
    {
        if (closed)
        {
            return;
        }
        closed = true;
        closing.Set();
        if (!writer.Join(FinishWait))
        {
            // The file stays open for the process's end: the writer may still be inside a write.
            Log.Warning("Could not finish " + Path + ": the disk did not answer");
            return;
        }
        file.Dispose();
        closing.Dispose();
    }

    // The writer's thread: every few milliseconds, the samples queued go to the disk, then the header.
    private void Drain()
    {
        long reported = 0;
        try
        {
            var last = false;
            while (!last)
            {
                last = closing.Wait(DrainMilliseconds);
                WriteQueued();
                reported = ReportSkipped(reported);
            }
        }
        catch (IOException e)
        {
            // A full disk ends the recording, never the game.
            failed = true;
            Log.Warning("Stopped writing the sound to " + Path + ": " + e.Message);
        }
    }

    private void WriteQueued()
    {
        var end = Volatile.Read(ref queued);
        var done = drained;
        if (end == done)
        {
            return;
        }
        while (done < end)
        {
            var n = (int)Math.Min(end - done, DrainSamples);
            for (var i = 0; i < n; i++)
            {
                BinaryPrimitives.WriteInt16LittleEndian(bytes.AsSpan(i * 2), ring[(done + i) & (RingSamples - 1)]);
            }
            if (file.CanSeek)
            {
                file.Position = HeaderBytes + done * 2;
            }
            file.Write(bytes, 0, n * 2);
            done += n;
            Volatile.Write(ref drained, done);
        }
        // After the samples, so the header never counts more than the file holds.
        if (file.CanSeek)
        {
            WriteHeader();
        }
    }

    private long ReportSkipped(long reported)
    {
        var now = Interlocked.Read(ref skipped);
        if (now > reported)
        {
            Log.Warning($"The sound recording {Path} skipped {(now - reported) / (double)AudioClip.SampleRate:0.00} s: the disk fell behind");
        }
        return now;
    }

    private void WriteHeader()
    {
        var data = file.CanSeek ? (uint)Math.Min(drained * 2, int.MaxValue - HeaderBytes) : OpenSize - 36;
        var h = header.AsSpan();
        "RIFF"u8.CopyTo(h);
        BinaryPrimitives.WriteUInt32LittleEndian(h[4..], 36 + data);
        "WAVEfmt "u8.CopyTo(h[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(h[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(h[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(h[22..], 1);
        BinaryPrimitives.WriteInt32LittleEndian(h[24..], AudioClip.SampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(h[28..], AudioClip.SampleRate * 2);
        BinaryPrimitives.WriteInt16LittleEndian(h[32..], 2);
        BinaryPrimitives.WriteInt16LittleEndian(h[34..], 16);
        "data"u8.CopyTo(h[36..]);
        BinaryPrimitives.WriteUInt32LittleEndian(h[40..], file.CanSeek ? data : OpenSize);
        if (file.CanSeek)
        {
            file.Position = 0;
        }
        file.Write(header);
    }
}
