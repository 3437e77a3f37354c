using System.Buffers.Binary;
using System.Diagnostics;
using Vorlandi.Platform;

namespace Vorlandi.Tests.Sound;

/// <summary>The recording of the mix: a WAV file that is valid while it grows and exact once closed, written without holding up the mixing.</summary>
public sealed class WavFileWriterTests : IDisposable
{
    private readonly string path = Path.Combine(Path.GetTempPath(), "vorlandi-wav-" + Guid.NewGuid().ToString("N") + ".wav");

    public void Dispose() => File.Delete(path);

    [Fact]
    public void While_it_grows_the_header_soon_counts_every_sample_so_a_killed_game_leaves_a_whole_file()
    {
        using var writer = new WavFileWriter(path);
        var written = AudioClip.SampleRate * 3 / 10;
        writer.Write(new float[written]);

        // Not closed, as after a kill: what is on the disk must be a valid file on its own.
        var clock = Stopwatch.StartNew();
        var dataBytes = 0;
        while (dataBytes < written * 2 && clock.Elapsed < TimeSpan.FromSeconds(5))
        {
            Thread.Sleep(10);
            (_, dataBytes, _) = Read();
        }

        Assert.Equal(written * 2, dataBytes);
        Assert.Equal(44 + written * 2, new FileInfo(path).Length);
    }

    [Fact]
    public void Closed_it_holds_every_sample_as_16_bit_within_full_scale()
    {
        using (var writer = new WavFileWriter(path))
        {
            writer.Write([0f, 0.5f, -0.5f, 1.7f, -3f]);
        }

        var (rate, dataBytes, samples) = Read();

        Assert.Equal(AudioClip.SampleRate, rate);
        Assert.Equal(10, dataBytes);
        Assert.Equal([0, 16384, -16384, short.MaxValue, -short.MaxValue], samples);
    }

    [Fact]
    public async Task A_disk_that_stalls_never_holds_up_the_mixing()
    {
        // A pipe nobody reads stands for a disk that stops answering: it takes 64 KB, then every write waits.
        using (var mkfifo = Process.Start("mkfifo", path))
        {
            mkfifo.WaitForExit();
            Assert.Equal(0, mkfifo.ExitCode);
        }
        var reader = Task.Run(() => new FileStream(path, FileMode.Open, FileAccess.Read));
        var writer = new WavFileWriter(path);
        using var stalled = await reader;
        try
        {
            // Five seconds of sound in the blocks the sound device asks for, as fast as the mixer can give them.
            var mixing = Task.Run(() =>
            {
                var block = new float[1024];
                Array.Fill(block, 0.25f);
                for (var i = 0; i < 5 * AudioClip.SampleRate / block.Length; i++)
                {
                    writer.Write(block);
                }
            });

            var first = await Task.WhenAny(mixing, Task.Delay(TimeSpan.FromSeconds(5)));
            Assert.True(first == mixing, "the mixing waited on the disk");
        }
        finally
        {
            // The pipe's end lets the writer's thread out of its wait: it gives up, and the writer closes.
            stalled.Dispose();
            writer.Dispose();
        }
    }

    private (int Rate, int DataBytes, short[] Samples) Read()
    {
        // Read on to the end, not to a length taken first: the writer may add samples and a new header between the
        // two, and a header read after the length would count samples the read never reached.
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        using var copy = new MemoryStream();
        stream.CopyTo(copy);
        var bytes = copy.ToArray();
        Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(bytes, 0, 4));
        Assert.Equal("WAVEfmt ", System.Text.Encoding.ASCII.GetString(bytes, 8, 8));
        var dataBytes = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(40));
        Assert.Equal(36 + dataBytes, BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(4)));
        Assert.True(44 + dataBytes <= bytes.Length, $"the header counts {dataBytes} bytes of sound, the file holds {bytes.Length - 44}");
        var samples = new short[dataBytes / 2];
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(44 + 2 * i));
        }
        return (BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(24)), dataBytes, samples);
    }
}
