using System.Diagnostics;
using Vorlandi.Platform;

namespace Vorlandi.Bench;

/// <summary>
/// What sound costs and how loud it is: the synthesis of each of the nine clips (cold, as at start-up, and warm), the
/// levels of the mix (<see cref="SoundLevels"/>), and the mixer's
/// processor time for each second of sound with all four of the game's sources playing at once.
/// </summary>
internal static class SoundBench
{
    private const int WarmRounds = 5;
    private const int BlockSamples = 1024;

    public static void Run(int seconds, string? dumpFolder)
    {
        ReportSynthesis();
        SoundLevels.Report();
        ReportMixer(seconds);
        if (dumpFolder != null)
        {
            Dump(dumpFolder);
        }
    }

    // One file a clip, named by its place in the table, so each can be heard and looked at on its own.
    private static void Dump(string folder)
    {
        Directory.CreateDirectory(folder);
        var clips = GameSounds.Clips;
        for (var k = 0; k < clips.Length; k++)
        {
            using var writer = new WavFileWriter(Path.Combine(folder, $"{k}-{clips[k].name}.wav"));
            writer.Write(clips[k].Samples);
        }
        Console.WriteLine($"clips_written: {clips.Length} files in {folder}");
    }

    private static void ReportSynthesis()
    {
        var watch = Stopwatch.StartNew();
        var clips = GameSounds.Clips;
        var total = watch.Elapsed.TotalMilliseconds;
        var cold = GameSounds.SynthesisMilliseconds;
        for (var k = 0; k < clips.Length; k++)
        {
            var (name, make) = GameSounds.Entry(k);
            var warm = new double[WarmRounds];
            for (var round = 0; round < WarmRounds; round++)
            {
                var start = Stopwatch.GetTimestamp();
                make();
                warm[round] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            }
            Array.Sort(warm);
            Console.WriteLine($"synth_ms_{name}: {cold[k]:0.0} ms cold, {warm[WarmRounds / 2]:0.0} ms warm");
        }
        Console.WriteLine($"synth_ms_all: {total:0.0} ms");
    }

    private static void ReportMixer(int seconds)
    {
        Engine.Boot(1, Path.Combine(Path.GetTempPath(), "vorlandi-bench"), headless: true);
        var clips = GameSounds.Clips;
        // The worst the game does: the engine bent in pitch, and the three effect sources all sounding.
        Play(clips[SoundsManager.clipCity], 1.37f);
        Play(clips[SoundsManager.clipScratch], 1.5f);
        Play(clips[SoundsManager.clipClick], 1f);
        Play(clips[SoundsManager.clipBoom], 1f);
        var block = new float[BlockSamples];
        var blocks = seconds * AudioClip.SampleRate / BlockSamples;
        for (var i = 0; i < blocks / 10; i++)
        {
            AudioMixer.Render(block);
        }
        using var process = Process.GetCurrentProcess();
        var cpu = process.TotalProcessorTime;
        var watch = new Stopwatch();
        var before = GC.GetAllocatedBytesForCurrentThread();
        watch.Start();
        for (var i = 0; i < blocks; i++)
        {
            AudioMixer.Render(block);
        }
        watch.Stop();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        process.Refresh();
        var cpuUsed = process.TotalProcessorTime - cpu;
        var audioSeconds = blocks * BlockSamples / (double)AudioClip.SampleRate;
        Console.WriteLine($"mixer_ms_per_second: {watch.Elapsed.TotalMilliseconds / audioSeconds:0.00} ms");
        Console.WriteLine($"mixer_cpu_ms_per_second: {cpuUsed.TotalMilliseconds / audioSeconds:0.00} ms");
        Console.WriteLine($"mixer_alloc_bytes: {allocated} B");
    }

    private static void Play(AudioClip clip, float pitch)
    {
        var source = new GameObject(clip.name).AddComponent<AudioSource>();
        source.clip = clip;
        source.pitch = pitch;
        source.loop = true;
        source.Play();
    }
}
