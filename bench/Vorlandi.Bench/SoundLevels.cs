using Vorlandi.Platform;

namespace Vorlandi.Bench;

/// <summary>
/// How loud each sound is as the mixer plays it: each engine at full speed (its mean level and peak), each effect
/// at its pitch (its loudest 50 ms and peak), how far each effect stands over the loudest engine, and the peak of
/// an effect on top of the engine's highest one, which must stay under the limiter's ceiling.
/// </summary>
internal static class SoundLevels
{
    private const int WindowSamples = AudioClip.SampleRate / 20;
    private const int HopSamples = AudioClip.SampleRate / 200;

    private static readonly int[] engines = [SoundsManager.clipJungle, SoundsManager.clipDesert, SoundsManager.clipClouds, SoundsManager.clipCave, SoundsManager.clipCity];
    private static readonly (int Clip, float Pitch)[] effects =
    [
        (SoundsManager.clipClick, 1f), (SoundsManager.clipCountdown, SoundsManager.countdownPitch),
        (SoundsManager.clipScratch, 1f), (SoundsManager.clipBoom, 1f),
    ];

    public static void Report()
    {
        var clips = GameSounds.Clips;
        double engineLevel = 0;
        var enginePeak = 0f;
        foreach (var k in engines)
        {
            var heard = Heard(clips[k], SoundsManager.highPitch, loop: true, seconds: 1.0);
            var (level, peak) = (Rms(heard), Peak(heard));
            Console.WriteLine($"engine_dbfs_{clips[k].name}: {Db(level):0.0} dB mean, peak {Db(peak):0.0} dB");
            engineLevel = Math.Max(engineLevel, level);
            enginePeak = MathF.Max(enginePeak, peak);
        }
        var headroom = float.MaxValue;
        var lowest = double.MaxValue;
        foreach (var (k, pitch) in effects)
        {
            var heard = Heard(clips[k], pitch, loop: false, seconds: Math.Max(clips[k].length / pitch, 0.05) + 0.01);
            var (level, peak) = (LoudestWindow(heard), Peak(heard));
            Console.WriteLine($"effect_dbfs_{clips[k].name}: {Db(level):0.0} dB over its loudest 50 ms, peak {Db(peak):0.0} dB");
            lowest = Math.Min(lowest, Db(level) - Db(engineLevel));
            headroom = MathF.Min(headroom, AudioMixer.Ceiling - enginePeak - peak);
            Console.WriteLine($"over_engine_db_{clips[k].name}: {Db(level) - Db(engineLevel):0.0} dB");
        }
        Console.WriteLine($"over_engine_db_min: {lowest:0.0} dB");
        Console.WriteLine($"headroom_with_engine_min: {headroom:0.000} (under the limiter's {AudioMixer.Ceiling})");
    }

    // The clip through a fresh mixer, as the game plays it at volume 1.
    private static float[] Heard(AudioClip clip, float pitch, bool loop, double seconds)
    {
        Engine.Boot(1, Path.Combine(Path.GetTempPath(), "vorlandi-bench"), headless: true);
        var source = new GameObject(clip.name).AddComponent<AudioSource>();
        source.clip = clip;
        source.pitch = pitch;
        source.loop = loop;
        source.Play();
        var heard = new float[(int)(seconds * AudioClip.SampleRate)];
        AudioMixer.Render(heard);
        return heard;
    }

    private static double LoudestWindow(float[] samples)
    {
        double loudest = 0;
        for (var start = 0; start + WindowSamples <= samples.Length; start += HopSamples)
        {
            loudest = Math.Max(loudest, Rms(samples.AsSpan(start, WindowSamples)));
        }
        return loudest;
    }

    private static double Rms(ReadOnlySpan<float> samples)
    {
        double sum = 0;
        foreach (var s in samples)
        {
            sum += s * s;
        }
        return Math.Sqrt(sum / samples.Length);
    }

    private static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var s in samples)
        {
            peak = MathF.Max(peak, MathF.Abs(s));
        }
        return peak;
    }

    private static double Db(double level) => 20 * Math.Log10(Math.Max(level, 1e-9));
}
