/*
 * Checksums two spans as if they were joined, without copying them together: the register runs on
 * from the first into the second, so where the bytes are split does not change the result.
 */
namespace Vorlandi.Platform.Painting;

/// <summary>The CRC-32 of PNG chunks (and zip): polynomial 0xEDB88320, reflected, started and ended inverted.</summary>
internal static class Crc32
{
    private static readonly uint[] table = BuildTable();

    public static uint Compute(ReadOnlySpan<byte> first, ReadOnlySpan<byte> second)
    {
        var crc = 0xFFFFFFFFu;
        foreach (var b in first)
        {
            crc = table[(crc ^ b) & 0xFF] ^ (crc >> 8);
        }
        foreach (var b in second)
        {
            crc = table[(crc ^ b) & 0xFF] ^ (crc >> 8);
        }
        return crc ^ 0xFFFFFFFFu;
    }

    private static uint[] BuildTable()
    {
        var result = new uint[256];
        for (var n = 0u; n < 256; n++)
        {
            var c = n;
            for (var k = 0; k < 8; k++)
            {
                // Eight shifts here, done once per byte value, save Compute eight steps for each
                // input byte.
                c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            }
            result[n] = c;
        }
        return result;
    }
}
