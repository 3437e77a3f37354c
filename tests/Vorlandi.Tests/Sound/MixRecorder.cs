using Vorlandi.Platform;

namespace Vorlandi.Tests.Sound;

/// <summary>Listens to the mixer while it lives: keeps every mixed sample; detaches itself on dispose.</summary>
public sealed class MixRecorder : IAudioTap, IDisposable
{
    private readonly List<float> samples = [];

    public MixRecorder() => AudioMixer.Attach(this);

    public void Write(ReadOnlySpan<float> block)
    {
        foreach (var s in block)
        {
            samples.Add(s);
        }
    }

    /// <summary>Forgets what was heard so far.</summary>
    public void Clear() => samples.Clear();

    /// <summary>The loudest sample heard since the last clear.</summary>
    public float Peak
    {
        get
        {
            var peak = 0f;
            foreach (var s in samples)
            {
                peak = MathF.Max(peak, MathF.Abs(s));
            }
            return peak;
        }
    }

    public int Count => samples.Count;

    /// <summary>The largest jump between two neighbouring samples heard from sample <paramref name="from"/> on.</summary>
    public float LargestStep(int from = 0)
    {
        var step = 0f;
        for (var i = Math.Max(from, 0) + 1; i < samples.Count; i++)
        {
            step = MathF.Max(step, MathF.Abs(samples[i] - samples[i - 1]));
        }
        return step;
    }

    /// <summary>The root-mean-square level of the samples heard from <paramref name="from"/> on.</summary>
    public double Rms(int from) => Rms(from, samples.Count - from);

    /// <summary>The loudest level over any <paramref name="seconds"/> heard from <paramref name="from"/> on (steps of a millisecond).</summary>
    public double LoudestWindow(int from, double seconds)
    {
        var window = (int)(seconds * AudioClip.SampleRate);
        var loudest = 0.0;
        for (var start = from; start + window <= samples.Count; start += AudioClip.SampleRate / 1000)
        {
            loudest = Math.Max(loudest, Rms(start, window));
        }
        return loudest;
    }

    private double Rms(int from, int count)
    {
        var sum = 0.0;
        for (var i = from; i < from + count; i++)
        {
            sum += samples[i] * (double)samples[i];
        }
        return Math.Sqrt(sum / Math.Max(1, count));
    }

    public void Dispose() => AudioMixer.Attach(null);
}
