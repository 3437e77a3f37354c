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

    public void Dispose() => AudioMixer.Attach(null);
}
