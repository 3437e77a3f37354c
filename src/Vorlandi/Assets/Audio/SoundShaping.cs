using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// The small signal steps the clips are made of. The "circular" ones treat the buffer as a loop: a first pass only
/// warms the filter up on the whole buffer, so the real pass starts in the state the end leaves it in, and a looped
/// clip has no seam at its joint.
/// </summary>
public static class SoundShaping
{
    /// <summary>Seconds to samples.</summary>
    public static int Samples(double seconds) => (int)Math.Round(seconds * AudioClip.SampleRate);

    /// <summary>The one-pole low-pass coefficient for a cut-off frequency.</summary>
    public static float LowPassCoefficient(double hertz) => (float)(1.0 - Math.Exp(-2.0 * Math.PI * hertz / AudioClip.SampleRate));

    /// <summary>Low-pass filters the buffer (one pole, twice for a steeper slope), as a loop.</summary>
    public static void CircularLowPass(Span<float> buffer, double hertz)
    {
        var a = LowPassCoefficient(hertz);
        float y1 = 0f, y2 = 0f;
        foreach (var x in buffer)
        {
            y1 += a * (x - y1);
            y2 += a * (y1 - y2);
        }
        for (var i = 0; i < buffer.Length; i++)
        {
            y1 += a * (buffer[i] - y1);
            y2 += a * (y1 - y2);
            buffer[i] = y2;
        }
    }

    /// <summary>Removes what lies below <paramref name="hertz"/>, as a loop.</summary>
    public static void CircularHighPass(Span<float> buffer, double hertz)
    {
        var a = LowPassCoefficient(hertz);
        var low = 0f;
        foreach (var x in buffer)
        {
            low += a * (x - low);
        }
        for (var i = 0; i < buffer.Length; i++)
        {
            low += a * (buffer[i] - low);
            buffer[i] -= low;
        }
    }

    /// <summary>
    /// A feedback echo of <paramref name="delay"/> samples, as a loop: each sample hears the one a delay earlier,
    /// wrapping round the buffer's end. Two passes carry the echoes of the end into the start.
    /// </summary>
    public static void CircularEcho(Span<float> buffer, int delay, float feedback)
    {
        var dry = buffer.ToArray();
        for (var pass = 0; pass < 2; pass++)
        {
            for (var i = 0; i < buffer.Length; i++)
            {
                var earlier = buffer[(i - delay + buffer.Length * 4) % buffer.Length];
                buffer[i] = dry[i] + feedback * earlier;
            }
        }
    }

    /// <summary>Adds <paramref name="shape"/> scaled by <paramref name="gain"/> starting at <paramref name="at"/>, wrapping round the end.</summary>
    public static void AddCircular(Span<float> buffer, ReadOnlySpan<float> shape, int at, float gain)
    {
        for (var k = 0; k < shape.Length; k++)
        {
            buffer[(at + k) % buffer.Length] += shape[k] * gain;
        }
    }

    /// <summary>Scales the buffer so that its highest peak is <paramref name="peak"/>.</summary>
    public static void Normalise(Span<float> buffer, float peak)
    {
        var max = 0f;
        foreach (var x in buffer)
        {
            max = MathF.Max(max, MathF.Abs(x));
        }
        if (max <= 0f)
        {
            return;
        }
        var scale = peak / max;
        for (var i = 0; i < buffer.Length; i++)
        {
            buffer[i] *= scale;
        }
    }

    /// <summary>Turns the buffer down, if need be, so that its root-mean-square level is at most <paramref name="rms"/>.</summary>
    public static void LimitLoudness(Span<float> buffer, float rms)
    {
        var sum = 0.0;
        foreach (var x in buffer)
        {
            sum += x * x;
        }
        var level = Math.Sqrt(sum / buffer.Length);
        if (level <= rms)
        {
            return;
        }
        var scale = (float)(rms / level);
        for (var i = 0; i < buffer.Length; i++)
        {
            buffer[i] *= scale;
        }
    }

    /// <summary>Fades the first and last samples in and out, so a one-shot clip starts and ends on silence.</summary>
    public static void FadeEnds(Span<float> buffer, int fadeIn, int fadeOut)
    {
        for (var i = 0; i < fadeIn && i < buffer.Length; i++)
        {
            buffer[i] *= i / (float)fadeIn;
        }
        for (var i = 0; i < fadeOut && i < buffer.Length; i++)
        {
            buffer[buffer.Length - 1 - i] *= i / (float)fadeOut;
        }
    }

    /// <summary>
    /// A struck resonance: a sine at <paramref name="hertz"/> that rises in about a millisecond and dies away with
    /// time constant <paramref name="decay"/> seconds, added into <paramref name="shape"/>.
    /// </summary>
    public static void AddRing(Span<float> shape, double hertz, double decay, float gain, double attack = 0.0008)
    {
        var w = 2.0 * Math.PI * hertz / AudioClip.SampleRate;
        for (var i = 0; i < shape.Length; i++)
        {
            var t = i / (double)AudioClip.SampleRate;
            var envelope = (1.0 - Math.Exp(-t / attack)) * Math.Exp(-t / decay);
            shape[i] += (float)(Math.Sin(w * i) * envelope) * gain;
        }
    }
}
