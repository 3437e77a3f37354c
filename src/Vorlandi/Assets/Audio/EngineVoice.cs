namespace Vorlandi;

/// <summary>One struck resonance of an engine's firing: its frequency, how long it rings, how loud.</summary>
public readonly record struct EngineRing(double Hertz, double Decay, float Gain);

/// <summary>
/// The character of one stage's engine: how often it fires, the pattern of firings in a cycle, how each firing
/// rings, and the breath, rattle and echo around it. The loop lasts one second; every rate is a whole number of
/// hertz so that it fits the loop exactly.
/// </summary>
public sealed record EngineVoice
{
    /// <summary>Engine cycles per second at pitch 1 (the rest pitch 0.5 idles at half that).</summary>
    public int CycleHertz { get; init; } = 20;

    /// <summary>Where in the cycle each cylinder fires, 0..1, and how hard (same length as <see cref="PulseGains"/>).</summary>
    public double[] PulseOffsets { get; init; } = [0.0];

    /// <summary>Strength of each firing of the cycle.</summary>
    public float[] PulseGains { get; init; } = [1f];

    /// <summary>How unevenly it fires: the share of a cycle a firing may drift, and how much its strength varies.</summary>
    public double TimingJitter { get; init; }

    /// <summary>Share of each firing's strength that varies from one firing to the next.</summary>
    public float GainJitter { get; init; }

    /// <summary>The resonances each firing strikes.</summary>
    public EngineRing[] Rings { get; init; } = [];

    /// <summary>Level of the breath (filtered noise) that each firing pushes out, relative to the rings.</summary>
    public float Breath { get; init; }

    /// <summary>Share of the breath that stays on between firings (an airy, steady hiss).</summary>
    public float SteadyBreath { get; init; }

    /// <summary>Band of the breath: noise above <see cref="BreathLow"/> and below <see cref="BreathHigh"/> hertz.</summary>
    public double BreathLow { get; init; } = 200;

    /// <summary>Upper edge of the breath's band, hertz.</summary>
    public double BreathHigh { get; init; } = 2000;

    /// <summary>Rattling clicks per second (loose metal shaken by the engine), 0 for none.</summary>
    public int RattleHertz { get; init; }

    /// <summary>Level of the rattle's clicks.</summary>
    public float Rattle { get; init; }

    /// <summary>A steady hum at this many times the cycle rate (0: none), and its level.</summary>
    public int HumHarmonic { get; init; }

    /// <summary>Level of the steady hum.</summary>
    public float Hum { get; init; }

    /// <summary>Slow swell of the whole sound: its rate in whole hertz (0: none) and its depth 0..1.</summary>
    public int SwellHertz { get; init; }

    /// <summary>Depth of the swell.</summary>
    public float Swell { get; init; }

    /// <summary>Echoes: delays in seconds and their feedback, applied round the loop.</summary>
    public (double Seconds, float Feedback)[] Echoes { get; init; } = [];

    /// <summary>Seed of its randomness, so that each stage's engine is its own and the same at every start.</summary>
    public uint Seed { get; init; } = 1;
}
