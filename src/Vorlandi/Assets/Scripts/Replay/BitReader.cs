namespace Vorlandi;

/// <summary>
/// Reads what <see cref="BitWriter"/> wrote. A read past the end is a damaged file: it ends in a
/// <see cref="ReplayRefusedException"/>, never in a read past the data.
/// </summary>
public sealed class BitReader(ReadOnlyMemory<byte> data)
{
    private int position;
    private ulong pending;
    private int pendingBits;

    /// <summary>The next <paramref name="count"/> bits (0 to 32).</summary>
    public ulong Bits(int count)
    {
        while (pendingBits < count)
        {
            if (position >= data.Length)
            {
                throw new ReplayRefusedException("it is cut short (its ghost track ends early)");
            }
            pending |= (ulong)data.Span[position++] << pendingBits;
            pendingBits += 8;
        }
        var value = pending & ((1UL << count) - 1);
        pending >>= count;
        pendingBits -= count;
        return value;
    }

    /// <summary>A whole 64-bit value.</summary>
    public ulong Long() => Bits(32) | (Bits(32) << 32);
}
