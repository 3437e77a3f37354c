namespace Vorlandi.Platform;

/// <summary>
/// The one random source of the game, seeded once (xoshiro128** seeded through splitmix64), so a seed replays
/// the same draws on every machine.
/// </summary>
public static class GameRandom
{
    private static uint s0, s1, s2, s3;

    static GameRandom() => Seed(0);

    /// <summary>The seed last given.</summary>
    public static int CurrentSeed { get; private set; }

    /// <summary>Restarts the sequence from <paramref name="seed"/>.</summary>
    public static void Seed(int seed)
    {
        CurrentSeed = seed;
        var x = (ulong)(uint)seed;
        s0 = (uint)SplitMix(ref x);
        s1 = (uint)SplitMix(ref x);
        s2 = (uint)SplitMix(ref x);
        s3 = (uint)SplitMix(ref x);
    }

    /// <summary>A uniform integer n with <paramref name="a"/> ≤ n &lt; <paramref name="b"/>; <paramref name="a"/> when the range is empty.</summary>
    public static int Draw(int a, int b)
    {
        if (b <= a)
        {
            return a;
        }
        var range = (ulong)((long)b - a);
        // Multiply-shift keeps the bias below 2^-32 for the small ranges the game draws from.
        return (int)(a + (long)((NextUInt() * range) >> 32));
    }

    /// <summary>A uniform float in [0, 1).</summary>
    public static float Value() => (NextUInt() >> 8) * (1f / 16777216f);

    /// <summary>A uniform float in [<paramref name="min"/>, <paramref name="max"/>).</summary>
    public static float Range(float min, float max) => min + ((max - min) * Value());

    private static uint NextUInt()
    {
        var result = RotateLeft(s1 * 5, 7) * 9;
        var t = s1 << 9;
        s2 ^= s0;
        s3 ^= s1;
        s1 ^= s2;
        s0 ^= s3;
        s2 ^= t;
        s3 = RotateLeft(s3, 11);
        return result;
    }

    private static uint RotateLeft(uint v, int k) => (v << k) | (v >> (32 - k));

    private static ulong SplitMix(ref ulong x)
    {
        x += 0x9E3779B97F4A7C15UL;
        var z = x;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }
}
