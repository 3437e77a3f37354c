namespace Vorlandi.Platform;

/// <summary>A sound held in memory as mono samples in -1..1, made by code. Immutable once made.</summary>
public sealed class AudioClip
{
    /// <summary>The rate every clip and the mixer run at, samples per second.</summary>
    public const int SampleRate = 44100;

    // A first sample this close to zero steps in no louder than a glide would.
    private const float Silence = 0.005f;

    private readonly float[] samples;

    /// <summary>Makes a clip of <paramref name="samples"/> at <see cref="SampleRate"/>; the array is taken as it is, not copied.</summary>
    public AudioClip(string name, float[] samples)
    {
        ArgumentNullException.ThrowIfNull(samples);
        if (samples.Length == 0)
        {
            throw new ArgumentException("A clip needs at least one sample.", nameof(samples));
        }
        this.name = name;
        this.samples = samples;
        StartsOnSilence = MathF.Abs(samples[0]) < Silence;
    }

    /// <summary>The clip's name.</summary>
    public string name { get; }

    /// <summary>Number of samples.</summary>
    public int samplesCount => samples.Length;

    /// <summary>Duration in seconds at pitch 1.</summary>
    public float length => samples.Length / (float)SampleRate;

    /// <summary>The samples, read only.</summary>
    public ReadOnlySpan<float> Samples => samples;

    internal float[] Data => samples;

    // Whether a play can start at full level at once without a click (the samples are not changed after making).
    internal bool StartsOnSilence { get; }
}
