using System.Buffers.Binary;

namespace Vorlandi.Platform;

/// <summary>
/// Writes the mix to a WAV file (16-bit mono PCM at the mixer's rate) as it is played. The header's sizes are
/// brought up to date every second and on <see cref="Dispose"/>, so the file is valid however the game ends.
/// </summary>
public sealed class WavFileWriter : IAudioTap, IDisposable
{
    private const int HeaderBytes = 44;
    private const int BlockSamples = 1024;

    private readonly FileStream file;
    private readonly byte[] bytes = new byte[BlockSamples * 2];
    private readonly byte[] header = new byte[HeaderBytes];
    private long dataBytes;
    private long sinceHeader;
    private bool failed;
    private bool closed;

    /// <summary>Creates (or replaces) the file; throws as <see cref="File.Create(string)"/> does when it cannot.</summary>
    public WavFileWriter(string path)
    {
        file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, 1 << 16);
        WriteHeader();
    }

    /// <summary>The file's path.</summary>
    public string Path => file.Name;

    /// <inheritdoc/>
    public void Write(ReadOnlySpan<float> block)
    {
        if (failed || closed)
        {
            return;
        }
        try
        {
            while (block.Length > 0)
            {
                var n = Math.Min(block.Length, BlockSamples);
                for (var i = 0; i < n; i++)
                {
                    var pcm = (short)Math.Round(Math.Clamp(block[i], -1f, 1f) * short.MaxValue);
                    BinaryPrimitives.WriteInt16LittleEndian(bytes.AsSpan(i * 2), pcm);
                }
                file.Write(bytes, 0, n * 2);
                dataBytes += n * 2;
                sinceHeader += n;
                block = block[n..];
            }
            if (sinceHeader >= AudioClip.SampleRate)
            {
                sinceHeader = 0;
                WriteHeader();
            }
        }
        catch (IOException e)
        {
            // A full disk ends the recording, never the game.
            failed = true;
            Log.Warning("Stopped writing the sound to " + file.Name + ": " + e.Message);
        }
    }

    /// <summary>Brings the header up to date and closes the file.</summary>
    public void Dispose()
    {
        if (closed)
        {
            return;
        }
        closed = true;
        try
        {
            WriteHeader();
        }
        catch (IOException e)
        {
            Log.Warning("Could not finish " + file.Name + ": " + e.Message);
        }
        file.Dispose();
    }

    private void WriteHeader()
    {
        var data = (int)Math.Min(dataBytes, int.MaxValue - HeaderBytes);
        var h = header.AsSpan();
        "RIFF"u8.CopyTo(h);
        BinaryPrimitives.WriteInt32LittleEndian(h[4..], 36 + data);
        "WAVEfmt "u8.CopyTo(h[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(h[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(h[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(h[22..], 1);
        BinaryPrimitives.WriteInt32LittleEndian(h[24..], AudioClip.SampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(h[28..], AudioClip.SampleRate * 2);
        BinaryPrimitives.WriteInt16LittleEndian(h[32..], 2);
        BinaryPrimitives.WriteInt16LittleEndian(h[34..], 16);
        "data"u8.CopyTo(h[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(h[40..], data);
        var end = file.Position;
        file.Position = 0;
        file.Write(header);
        file.Position = Math.Max(end, HeaderBytes);
        file.Flush();
    }
}
