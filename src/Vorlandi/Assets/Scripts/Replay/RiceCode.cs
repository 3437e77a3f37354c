namespace Vorlandi;

/// <summary>
/// Small unsigned numbers in few bits: in blocks of <see cref="Block"/>, each block with the split that suits it
/// best, a value as its high part in unary and its low <c>k</c> bits as they are. A steady drive's step-to-step
/// changes are mostly 0 to 3, two or three bits each instead of a byte.
/// </summary>
public static class RiceCode
{
    /// <summary>Values a block: one split for each.</summary>
    public const int Block = 64;

    private const int SplitBits = 6;
    private const int MostSplit = 40;

    // Past this many unary bits a value is written whole instead: a jolt costs 88 bits, not thousands.
    private const int Escape = 24;

    public static void Write(BitWriter w, ReadOnlySpan<ulong> values)
    {
        for (var from = 0; from < values.Length; from += Block)
        {
            var block = values.Slice(from, Math.Min(Block, values.Length - from));
            var k = BestSplit(block);
            w.Bits((ulong)k, SplitBits);
            foreach (var u in block)
            {
                var high = u >> k;
                if (high >= Escape)
                {
                    w.Bits((1UL << Escape) - 1, Escape);
                    w.Long(u);
                    continue;
                }
                // High ones then a zero, then the low bits.
                w.Bits((1UL << (int)high) - 1, (int)high + 1);
                WriteLow(w, u, k);
            }
        }
    }

    public static void Read(BitReader r, Span<ulong> values)
    {
        for (var from = 0; from < values.Length; from += Block)
        {
            var k = (int)r.Bits(SplitBits);
            if (k > MostSplit)
            {
                throw new ReplayRefusedException("it is damaged (its ghost track is unreadable)");
            }
            var end = Math.Min(from + Block, values.Length);
            for (var i = from; i < end; i++)
            {
                var high = 0;
                while (high < Escape && r.Bits(1) == 1)
                {
                    high++;
                }
                values[i] = high == Escape ? r.Long() : ((ulong)high << k) | ReadLow(r, k);
            }
        }
    }

    private static int BestSplit(ReadOnlySpan<ulong> block)
    {
        var (best, bestBits) = (0, long.MaxValue);
        for (var k = 0; k <= MostSplit; k++)
        {
            long bits = 0;
            foreach (var u in block)
            {
                var high = u >> k;
                bits += high >= Escape ? Escape + 64 : (long)high + 1 + k;
            }
            if (bits >= bestBits)
            {
                // The cost falls with the split until the low bits outweigh what they save, then only rises.
                break;
            }
            (best, bestBits) = (k, bits);
        }
        return best;
    }

    private static void WriteLow(BitWriter w, ulong u, int k)
    {
        if (k > 32)
        {
            w.Bits(u & 0xFFFFFFFF, 32);
            w.Bits((u >> 32) & ((1UL << (k - 32)) - 1), k - 32);
            return;
        }
        w.Bits(u & ((1UL << k) - 1), k);
    }

    private static ulong ReadLow(BitReader r, int k) => k > 32 ? r.Bits(32) | (r.Bits(k - 32) << 32) : r.Bits(k);
}
