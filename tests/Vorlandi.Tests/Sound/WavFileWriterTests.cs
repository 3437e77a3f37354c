using System.Buffers.Binary;
using Vorlandi.Platform;

namespace Vorlandi.Tests.Sound;

/// <summary>The recording of the mix: a WAV file that is valid while it grows and exact once closed.</summary>
public sealed class WavFileWriterTests : IDisposable
{
    private readonly string path = Path.Combine(Path.GetTempPath(), "vorlandi-wav-" + Guid.NewGuid().ToString("N") + ".wav");

    public void Dispose() => File.Delete(path);

    [Fact]
    public void While_it_grows_the_header_counts_at_least_the_whole_seconds_written()
    {
        using var writer = new WavFileWriter(path);
        writer.Write(new float[AudioClip.SampleRate * 3 / 2]);

        var (rate, dataBytes, _) = Read();

        Assert.Equal(AudioClip.SampleRate, rate);
        Assert.InRange(dataBytes, AudioClip.SampleRate * 2, AudioClip.SampleRate * 3);
    }

    [Fact]
    public void Closed_it_holds_every_sample_as_16_bit_within_full_scale()
    {
        using (var writer = new WavFileWriter(path))
        {
            writer.Write([0f, 0.5f, -0.5f, 1.7f, -3f]);
        }

        var (_, dataBytes, samples) = Read();

        Assert.Equal(10, dataBytes);
        Assert.Equal([0, 16384, -16384, short.MaxValue, -short.MaxValue], samples);
    }

    private (int Rate, int DataBytes, short[] Samples) Read()
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(bytes, 0, 4));
        Assert.Equal("WAVEfmt ", System.Text.Encoding.ASCII.GetString(bytes, 8, 8));
        Assert.Equal(bytes.Length - 8, BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(4)) + (bytes.Length - 44 - BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(40))));
        var dataBytes = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(40));
        var samples = new short[Math.Min(dataBytes, bytes.Length - 44) / 2];
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(44 + 2 * i));
        }
        return (BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(24)), dataBytes, samples);
    }
}
