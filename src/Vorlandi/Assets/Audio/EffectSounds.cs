using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>The four short effects: the interface click, the countdown beep, the scratch and the box explosion.</summary>
public static class EffectSounds
{
    // The loudest sample of an effect: with the engine's highest peak under it, still under the mixer's limiter.
    private const float Peak = 0.6f;

    /// <summary>
    /// A short bright click: two small rings, over in about 45 ms. They ring long enough, and high enough above
    /// the engine's low drone, to be heard over it at full speed.
    /// </summary>
    public static float[] Click()
    {
        var buffer = new float[SoundShaping.Samples(0.05)];
        SoundShaping.AddRing(buffer, 1500, 0.012, 1f, 0.0003);
        SoundShaping.AddRing(buffer, 3100, 0.005, 0.5f, 0.0003);
        for (var i = 0; i < buffer.Length; i++)
        {
            buffer[i] = MathF.Tanh(2.5f * buffer[i]);
        }
        SoundShaping.FadeEnds(buffer, 0, SoundShaping.Samples(0.015));
        SoundShaping.Normalise(buffer, Peak);
        return buffer;
    }

    /// <summary>A clean countdown beep: 880 Hz with two soft overtones, a quick rise and a short tail.</summary>
    public static float[] Beep()
    {
        var buffer = new float[SoundShaping.Samples(0.18)];
        var w = 2.0 * Math.PI * 880 / AudioClip.SampleRate;
        for (var i = 0; i < buffer.Length; i++)
        {
            buffer[i] = (float)(Math.Sin(w * i) + 0.25 * Math.Sin(2 * w * i) + 0.1 * Math.Sin(3 * w * i));
        }
        SoundShaping.FadeEnds(buffer, SoundShaping.Samples(0.005), SoundShaping.Samples(0.07));
        SoundShaping.Normalise(buffer, Peak * 0.93f);
        return buffer;
    }

    /// <summary>
    /// A record-scratch flourish: a bright recorded phrase pulled back and forth under the hand three times,
    /// then let go forward, so its pitch swoops up and down.
    /// </summary>
    public static float[] Scratch()
    {
        var record = Record(SoundShaping.Samples(0.9), new SoundNoise(23));
        var buffer = new float[SoundShaping.Samples(0.72)];
        var head = 0.35 * AudioClip.SampleRate;
        for (var i = 0; i < buffer.Length; i++)
        {
            var t = i / (double)AudioClip.SampleRate;
            var (speed, fader) = Hand(t);
            head = Math.Clamp(head + speed, 0, record.Length - 2);
            var index = (int)head;
            var sample = record[index] + (record[index + 1] - record[index]) * (float)(head - index);
            buffer[i] = sample * fader;
        }
        SoundShaping.FadeEnds(buffer, SoundShaping.Samples(0.003), SoundShaping.Samples(0.05));
        SoundShaping.Normalise(buffer, Peak);
        return buffer;
    }

    /// <summary>A box explosion: a burst of noise whose brightness falls away, over a low thump that drops in pitch.</summary>
    public static float[] Boom()
    {
        const int CoefficientEvery = 32;
        var buffer = new float[SoundShaping.Samples(1.0)];
        var noise = new SoundNoise(29);
        var perSample = 1.0 / AudioClip.SampleRate;
        // Each envelope falls by a fixed factor per sample: exp(-t / tau) without an exponential per sample.
        double bright = 1, burstDecay = 1, burstRise = 1, sweep = 1, thumpDecay = 1, thumpRise = 1;
        var brightStep = Math.Exp(-perSample / 0.12);
        var burstDecayStep = Math.Exp(-perSample / 0.22);
        var burstRiseStep = Math.Exp(-perSample / 0.002);
        var sweepStep = Math.Exp(-perSample / 0.07);
        var thumpDecayStep = Math.Exp(-perSample / 0.18);
        var thumpRiseStep = Math.Exp(-perSample / 0.003);
        float low = 0f, low2 = 0f, a = 0f;
        var phase = 0.0;
        for (var i = 0; i < buffer.Length; i++)
        {
            if (i % CoefficientEvery == 0)
            {
                a = SoundShaping.LowPassCoefficient(180 + 5500 * bright);
            }
            low += a * (noise.Next() - low);
            low2 += a * (low - low2);
            var burst = low2 * (float)(burstDecay * (1 - burstRise));
            phase += 2 * Math.PI * (38 + 80 * sweep) * perSample;
            var thump = (float)(Math.Sin(phase) * thumpDecay * (1 - thumpRise));
            buffer[i] = 2.2f * burst + 0.9f * thump;
            bright *= brightStep;
            burstDecay *= burstDecayStep;
            burstRise *= burstRiseStep;
            sweep *= sweepStep;
            thumpDecay *= thumpDecayStep;
            thumpRise *= thumpRiseStep;
        }
        SoundShaping.FadeEnds(buffer, 0, SoundShaping.Samples(0.08));
        SoundShaping.Normalise(buffer, Peak);
        return buffer;
    }

    // The phrase on the record: a buzzy sung "ah" (a rich tone through two vowel rings) with a little hiss.
    // Each overtone turns by a fixed rotation per sample, which is much cheaper than a sine per sample.
    private static float[] Record(int length, SoundNoise noise)
    {
        const int Overtones = 12;
        const double Hertz = 196;
        var record = new float[length];
        Span<double> weight = stackalloc double[Overtones];
        Span<double> sin = stackalloc double[Overtones];
        Span<double> cos = stackalloc double[Overtones];
        Span<double> stepSin = stackalloc double[Overtones];
        Span<double> stepCos = stackalloc double[Overtones];
        for (var k = 0; k < Overtones; k++)
        {
            var w = 2.0 * Math.PI * Hertz * (k + 1) / AudioClip.SampleRate;
            weight[k] = (1.0 + 1.5 * Vowel(Hertz * (k + 1))) / (k + 1);
            (stepSin[k], stepCos[k]) = Math.SinCos(w);
            cos[k] = 1.0;
        }
        for (var i = 0; i < length; i++)
        {
            var tone = 0.0;
            for (var k = 0; k < Overtones; k++)
            {
                tone += sin[k] * weight[k];
                var s = sin[k] * stepCos[k] + cos[k] * stepSin[k];
                cos[k] = cos[k] * stepCos[k] - sin[k] * stepSin[k];
                sin[k] = s;
            }
            record[i] = (float)tone * 0.3f + noise.Next() * 0.08f;
        }
        SoundShaping.CircularLowPass(record, 4500);
        return record;
    }

    // Emphasis near the two resonances of an open vowel.
    private static double Vowel(double hertz) => Math.Exp(-Math.Pow((hertz - 750) / 180, 2)) + 0.7 * Math.Exp(-Math.Pow((hertz - 1200) / 220, 2));

    // The hand on the record: three quick strokes back and forth, each cut in and out by the fader, then a release.
    private static (double Speed, float Fader) Hand(double t)
    {
        const double Stroke = 0.11;
        if (t < Stroke * 4)
        {
            var u = t / Stroke;
            var speed = 2.6 * Math.Sin(Math.PI * u);
            var fader = (float)Math.Pow(Math.Sin(Math.PI * (u % 1.0)), 0.6);
            return (speed, fader);
        }
        var release = t - Stroke * 4;
        return (1.6 * Math.Exp(-release / 0.18), (float)Math.Exp(-release / 0.2));
    }
}
