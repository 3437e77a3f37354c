using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>The four short effects: the interface click, the countdown beep, the scratch and the box explosion.</summary>
public static class EffectSounds
{
    // The loudest sample of an effect: loud enough over the engine, with room left under the limiter.
    private const float Peak = 0.7f;

    /// <summary>A short soft click: two small bright rings, over in about 30 ms.</summary>
    public static float[] Click()
    {
        var buffer = new float[SoundShaping.Samples(0.03)];
        SoundShaping.AddRing(buffer, 1500, 0.004, 1f, 0.0003);
        SoundShaping.AddRing(buffer, 3100, 0.0018, 0.35f, 0.0003);
        SoundShaping.FadeEnds(buffer, 0, SoundShaping.Samples(0.008));
        SoundShaping.Normalise(buffer, Peak * 0.7f);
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
        SoundShaping.Normalise(buffer, Peak * 0.8f);
        return buffer;
    }

    /// <summary>
    /// A record-scratch flourish: a bright recorded phrase pulled back and forth under the hand three times,
    /// then let go forward, so its pitch swoops up and down.
    /// </summary>
    public static float[] Scratch()
    {
        var record = Record(SoundShaping.Samples(1.2), new SoundNoise(23));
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
        var buffer = new float[SoundShaping.Samples(1.0)];
        var noise = new SoundNoise(29);
        var low = 0f;
        var low2 = 0f;
        var phase = 0.0;
        for (var i = 0; i < buffer.Length; i++)
        {
            var t = i / (double)AudioClip.SampleRate;
            var a = SoundShaping.LowPassCoefficient(180 + 5500 * Math.Exp(-t / 0.12));
            low += a * (noise.Next() - low);
            low2 += a * (low - low2);
            var burst = low2 * (float)(Math.Exp(-t / 0.22) * (1 - Math.Exp(-t / 0.002)));
            phase += 2 * Math.PI * (38 + 80 * Math.Exp(-t / 0.07)) / AudioClip.SampleRate;
            var thump = (float)(Math.Sin(phase) * Math.Exp(-t / 0.18) * (1 - Math.Exp(-t / 0.003)));
            buffer[i] = 2.2f * burst + 0.9f * thump;
        }
        SoundShaping.FadeEnds(buffer, 0, SoundShaping.Samples(0.08));
        SoundShaping.Normalise(buffer, Peak);
        return buffer;
    }

    // The phrase on the record: a buzzy sung "ah" (a rich tone through two vowel rings) with a little hiss.
    private static float[] Record(int length, SoundNoise noise)
    {
        var record = new float[length];
        var w = 2.0 * Math.PI * 196 / AudioClip.SampleRate;
        for (var i = 0; i < length; i++)
        {
            var tone = 0.0;
            for (var k = 1; k <= 12; k++)
            {
                tone += Math.Sin(w * k * i) / k * (1.0 + 1.5 * Vowel(196.0 * k));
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
