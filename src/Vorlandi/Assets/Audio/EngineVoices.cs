namespace Vorlandi;

/// <summary>The five stages' engines, each with its own character.</summary>
public static class EngineVoices
{
    /// <summary>A throaty low twin: two uneven firings a cycle, deep chest resonances, a gruff puff of exhaust.</summary>
    public static readonly EngineVoice Jungle = new()
    {
        CycleHertz = 24,
        PulseOffsets = [0.0, 0.375],
        PulseGains = [1f, 0.8f],
        TimingJitter = 0.01,
        GainJitter = 0.12f,
        Rings = [new(130, 0.028, 1f), new(320, 0.014, 0.7f), new(800, 0.005, 0.35f)],
        Breath = 0.35f,
        SteadyBreath = 0.05f,
        BreathLow = 120,
        BreathHigh = 900,
        Seed = 7,
    };

    /// <summary>A dry rattling rumble: short, hard, uneven firings and loose panels ticking on top.</summary>
    public static readonly EngineVoice Desert = new()
    {
        CycleHertz = 30,
        PulseOffsets = [0.0, 0.31, 0.69],
        PulseGains = [1f, 0.7f, 0.85f],
        TimingJitter = 0.04,
        GainJitter = 0.3f,
        Rings = [new(130, 0.009, 1f), new(420, 0.004, 0.6f), new(1800, 0.0015, 0.3f)],
        Breath = 0.3f,
        SteadyBreath = 0.1f,
        BreathLow = 400,
        BreathHigh = 3500,
        RattleHertz = 70,
        Rattle = 0.5f,
        Seed = 11,
    };

    /// <summary>A light airy buzz: a small fast single with thin high rings and a steady breathy hiss.</summary>
    public static readonly EngineVoice Clouds = new()
    {
        CycleHertz = 70,
        PulseOffsets = [0.0],
        PulseGains = [1f],
        TimingJitter = 0.005,
        GainJitter = 0.08f,
        Rings = [new(880, 0.004, 1f), new(2200, 0.002, 0.5f), new(330, 0.005, 0.4f)],
        Breath = 0.45f,
        SteadyBreath = 0.55f,
        BreathLow = 900,
        BreathHigh = 5000,
        SwellHertz = 3,
        Swell = 0.15f,
        Seed = 13,
    };

    /// <summary>A hollow echoing drone: a slow, long-ringing four with a tube's resonance and the cave's echoes.</summary>
    public static readonly EngineVoice Cave = new()
    {
        CycleHertz = 20,
        PulseOffsets = [0.0, 0.25, 0.5, 0.75],
        PulseGains = [1f, 0.9f, 0.95f, 0.85f],
        TimingJitter = 0.004,
        GainJitter = 0.05f,
        Rings = [new(160, 0.045, 1f), new(480, 0.02, 0.45f), new(800, 0.01, 0.2f)],
        Breath = 0.12f,
        SteadyBreath = 0.2f,
        BreathLow = 150,
        BreathHigh = 1200,
        Echoes = [(0.0075, 0.55f), (0.23, 0.42f)],
        Seed = 17,
    };

    /// <summary>A smooth city hum: an even six with soft rings, a steady hum and a gentle swell.</summary>
    public static readonly EngineVoice City = new()
    {
        CycleHertz = 40,
        PulseOffsets = [0.0, 1 / 3.0, 2 / 3.0],
        PulseGains = [1f, 1f, 1f],
        TimingJitter = 0.002,
        GainJitter = 0.03f,
        Rings = [new(240, 0.02, 1f), new(600, 0.008, 0.3f)],
        Breath = 0.06f,
        SteadyBreath = 0.5f,
        BreathLow = 200,
        BreathHigh = 1500,
        HumHarmonic = 3,
        Hum = 0.25f,
        SwellHertz = 1,
        Swell = 0.1f,
        Seed = 19,
    };
}
