using System.Numerics;

namespace Vorlandi.Tests.Support;

/// <summary>
/// Folds a game's state into one number, FNV-1a over the bytes: string.GetHashCode is seeded per process, so it
/// cannot serve for a number written into a test.
/// </summary>
public sealed class StateHash
{
    public ulong Value { get; private set; } = 14695981039346656037UL;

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

    public void Fold(bool value) => Fold(value ? 1 : 0);

    public void Fold(float value) => Fold(BitConverter.SingleToInt32Bits(value));

    public void Fold(int value)
    {
        for (var k = 0; k < 4; k++)
        {
            Value = (Value ^ (byte)(value >> (8 * k))) * 1099511628211UL;
        }
    }
}
