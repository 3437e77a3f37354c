using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// Makes a one-second engine loop from an <see cref="EngineVoice"/>: each firing strikes the engine's resonances
/// and pushes out a breath of noise; rattle, hum, swell and echoes come on top. Everything is laid round the loop
/// (what spills past the end comes back at the start), so the joint is as smooth as any other sample.
/// </summary>
public static class EngineLoop
{
    /// <summary>The loop's length: one second.</summary>
    public const int Length = AudioClip.SampleRate;

    // The loudest sample of a loop, and its loudness: smooth drones (the cave's, the city's) would sound twice as
    // loud as the punchy ones at the same peak, so every stage is brought to the same mean level under that peak.
    // Low enough that every effect stands well over the engine at full speed, and that the loudest effect on top
    // of the loop's highest peak still stays under the mixer's limiter.
    private const float Peak = 0.28f;
    private const float Loudness = 0.087f;

    private const double PopSeconds = 0.09;
    private const double BreathDecay = 0.012;

    /// <summary>The loop's samples.</summary>
    public static float[] Make(EngineVoice voice)
    {
        var buffer = new float[Length];
        var noise = new SoundNoise(voice.Seed);
        var pulses = new float[Length];
        PlaceFirings(voice, pulses, ref noise);
        AddRings(voice, buffer, pulses);
        AddBreath(voice, buffer, pulses, ref noise);
        AddRattle(voice, buffer, ref noise);
        AddHum(voice, buffer);
        foreach (var (seconds, feedback) in voice.Echoes)
        {
            SoundShaping.CircularEcho(buffer, SoundShaping.Samples(seconds), feedback);
        }
        // The firings carry a little offset; a loop that sits off zero thumps when it starts.
        SoundShaping.CircularHighPass(buffer, 25);
        ApplySwell(voice, buffer);
        SoundShaping.Normalise(buffer, Peak);
        SoundShaping.LimitLoudness(buffer, Loudness);
        return buffer;
    }

    // An impulse (of the firing's strength) at each firing's sample, round the loop.
    private static void PlaceFirings(EngineVoice voice, float[] pulses, ref SoundNoise noise)
    {
        var cycle = Length / (double)voice.CycleHertz;
        for (var c = 0; c < voice.CycleHertz; c++)
        {
            for (var p = 0; p < voice.PulseOffsets.Length; p++)
            {
                var at = (c + voice.PulseOffsets[p] + voice.TimingJitter * noise.Next()) * cycle;
                var index = ((int)Math.Round(at) % Length + Length) % Length;
                pulses[index] += voice.PulseGains[p] * (1f + voice.GainJitter * noise.Next());
            }
        }
    }

    private static void AddRings(EngineVoice voice, float[] buffer, float[] pulses)
    {
        var pop = new float[SoundShaping.Samples(PopSeconds)];
        foreach (var ring in voice.Rings)
        {
            SoundShaping.AddRing(pop, ring.Hertz, ring.Decay, ring.Gain);
        }
        Strike(buffer, pulses, pop, 1f);
    }

    // Noise gated by each firing (a puff of exhaust), plus a share of steady breath, in its band.
    private static void AddBreath(EngineVoice voice, float[] buffer, float[] pulses, ref SoundNoise noise)
    {
        if (voice.Breath <= 0f)
        {
            return;
        }
        var puff = new float[SoundShaping.Samples(BreathDecay * 6)];
        for (var i = 0; i < puff.Length; i++)
        {
            puff[i] = MathF.Exp(-i / (float)(BreathDecay * AudioClip.SampleRate));
        }
        var gate = new float[Length];
        Strike(gate, pulses, puff, 1f);
        var breath = new float[Length];
        for (var i = 0; i < Length; i++)
        {
            breath[i] = noise.Next() * (voice.SteadyBreath + (1f - voice.SteadyBreath) * MathF.Min(1f, gate[i]));
        }
        SoundShaping.CircularHighPass(breath, voice.BreathLow);
        SoundShaping.CircularLowPass(breath, voice.BreathHigh);
        SoundShaping.Normalise(breath, voice.Breath);
        for (var i = 0; i < Length; i++)
        {
            buffer[i] += breath[i];
        }
    }

    // Short bright ticks at random strengths, as loose panels shaken by the engine.
    private static void AddRattle(EngineVoice voice, float[] buffer, ref SoundNoise noise)
    {
        if (voice.RattleHertz <= 0)
        {
            return;
        }
        var tick = new float[SoundShaping.Samples(0.01)];
        SoundShaping.AddRing(tick, 2300, 0.0015, 1f, 0.0002);
        SoundShaping.AddRing(tick, 3700, 0.001, 0.6f, 0.0002);
        var spacing = Length / (double)voice.RattleHertz;
        for (var k = 0; k < voice.RattleHertz; k++)
        {
            var at = (int)((k + 0.3 * noise.Next()) * spacing + Length) % Length;
            SoundShaping.AddCircular(buffer, tick, at, voice.Rattle * noise.Next01() * noise.Next01());
        }
    }

    private static void AddHum(EngineVoice voice, float[] buffer)
    {
        if (voice.HumHarmonic <= 0)
        {
            return;
        }
        var w = 2.0 * Math.PI * voice.CycleHertz * voice.HumHarmonic / Length;
        for (var i = 0; i < Length; i++)
        {
            buffer[i] += (float)(Math.Sin(w * i) + 0.3 * Math.Sin(2 * w * i)) * voice.Hum;
        }
    }

    private static void ApplySwell(EngineVoice voice, float[] buffer)
    {
        if (voice.SwellHertz <= 0)
        {
            return;
        }
        var w = 2.0 * Math.PI * voice.SwellHertz / Length;
        for (var i = 0; i < Length; i++)
        {
            buffer[i] *= 1f - voice.Swell * 0.5f * (1f + (float)Math.Sin(w * i));
        }
    }

    // Lays a copy of the shape at each nonzero pulse, scaled by it, round the loop.
    private static void Strike(float[] target, float[] pulses, float[] shape, float gain)
    {
        for (var i = 0; i < pulses.Length; i++)
        {
            if (pulses[i] != 0f)
            {
                SoundShaping.AddCircular(target, shape, i, pulses[i] * gain);
            }
        }
    }
}
