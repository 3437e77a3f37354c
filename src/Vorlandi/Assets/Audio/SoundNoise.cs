namespace Vorlandi;

/// <summary>
/// White noise from a seed of its own (xorshift), so every clip comes out the same at each start and the game's
/// random draws are left untouched.
/// </summary>
public struct SoundNoise(uint seed)
{
    private uint state = seed == 0 ? 0x9E3779B9u : seed;

    /// <summary>The next value, uniform in -1..1.</summary>
    public float Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return state / (float)uint.MaxValue * 2f - 1f;
    }

    /// <summary>The next value, uniform in 0..1.</summary>
    public float Next01() => (Next() + 1f) * 0.5f;
}
