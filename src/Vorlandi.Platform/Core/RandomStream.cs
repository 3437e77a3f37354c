namespace Vorlandi.Platform;

/// <summary>
/// One sequence of draws (xoshiro128** seeded through splitmix64): the same seed gives the same draws on every
/// machine. The game's one source is <see cref="GameRandom"/>; a stream of its own keeps a sequence apart from it.
/// </summary>
public sealed class RandomStream
{
    private uint s0, s1, s2, s3;

    /// <summary>A stream started from <paramref name="seed"/>.</summary>
    public RandomStream(int seed) => Reseed(seed);

    /// <summary>The seed last given.</summary>
    public int Seed { get; private set; }

    /// <summary>Where the sequence stands: restoring it later gives the same draws again from there.</summary>
    public RandomState State
    {
        get => new(Seed, s0, s1, s2, s3);
        set
        {
            // The all-zero state is the one xoshiro never leaves: no seed reaches it, so it can only be damage.
            if ((value.S0 | value.S1 | value.S2 | value.S3) == 0)
            {
                throw new ArgumentException("A random state cannot be all zero.", nameof(value));
            }
            (Seed, s0, s1, s2, s3) = (value.Seed, value.S0, value.S1, value.S2, value.S3);
        }
    }

    /// <summary>Restarts the sequence from <paramref name="seed"/>.</summary>
    public void Reseed(int seed)
    {
        Seed = seed;
        var x = (ulong)(uint)seed;
        s0 = (uint)SplitMix(ref x);
        s1 = (uint)SplitMix(ref x);
        s2 = (uint)SplitMix(ref x);
        s3 = (uint)SplitMix(ref x);
    }

    /// <summary>A uniform integer n with <paramref name="a"/> ≤ n &lt; <paramref name="b"/>; <paramref name="a"/> when the range is empty.</summary>
    public int Draw(int a, int b)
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
    public float Value() => (NextUInt() >> 8) * (1f / 16777216f);

    /// <summary>A uniform float in [<paramref name="min"/>, <paramref name="max"/>).</summary>
    public float Range(float min, float max) => min + ((max - min) * Value());

    private uint NextUInt()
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

/// <summary>Where a <see cref="RandomStream"/> stands: the seed it started from and its four words.</summary>
public readonly record struct RandomState(int Seed, uint S0, uint S1, uint S2, uint S3);
