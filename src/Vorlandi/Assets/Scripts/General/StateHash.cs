using System.Numerics;

namespace Vorlandi;

/// <summary>
/// Folds a game's state into one number, FNV-1a over the bytes: string.GetHashCode is seeded per process, so it
/// cannot serve for a number compared across runs, builds and machines (the run's <see cref="RunHash"/>, the tests'
/// seeded minutes).
/// </summary>
public sealed class StateHash
{
    private const ulong Offset = 14695981039346656037UL;
    private const ulong Prime = 1099511628211UL;

    public ulong Value { get; private set; } = Offset;

    /// <summary>Starts afresh, as an empty fold.</summary>
    public void Reset() => Value = Offset;

    public void Fold(string text)
    {
        foreach (var c in text)
        {
            Fold(c);
        }
    }

    public void Fold(Vector3 v)
    {
        Fold(v.X);
        Fold(v.Y);
    }

    public void Fold(Vector2 v)
    {
        Fold(v.X);
        Fold(v.Y);
    }

    public void Fold(bool value) => Fold(value ? 1 : 0);

    public void Fold(float value) => Fold(BitConverter.SingleToInt32Bits(value));

    public void Fold(int value)
    {
        for (var k = 0; k < 4; k++)
        {
            Value = (Value ^ (byte)(value >> (8 * k))) * Prime;
        }
    }
}
