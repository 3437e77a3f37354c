namespace Vorlandi;

/// <summary>Packs values of any number of bits, lowest bit first, into whole bytes.</summary>
public sealed class BitWriter
{
    private readonly ByteWriter bytes = new(1024);
    private ulong pending;
    private int pendingBits;

    /// <summary>Writes the low <paramref name="count"/> bits (0 to 32) of <paramref name="value"/>.</summary>
    public void Bits(ulong value, int count)
    {
        pending |= (value & ((1UL << count) - 1)) << pendingBits;
        pendingBits += count;
        while (pendingBits >= 8)
        {
            bytes.Byte((byte)pending);
            pending >>= 8;
            pendingBits -= 8;
        }
    }

    /// <summary>Writes a whole 64-bit value.</summary>
    public void Long(ulong value)
    {
        Bits(value & 0xFFFFFFFF, 32);
        Bits(value >> 32, 32);
    }

    /// <summary>The bytes written, the last one padded with zero bits.</summary>
    public ReadOnlySpan<byte> Finish()
    {
        if (pendingBits > 0)
        {
            bytes.Byte((byte)pending);
            (pending, pendingBits) = (0, 0);
        }
        return bytes.Written;
    }
}
