/*
 * Writes images with PngWriter into memory and takes the bytes apart again with a small reader of
 * its own, so that the writer is not checked against itself. ReadChunks walks the file and
 * verifies each checksum with BitwiseCrc; Inflate unpacks the pixel data, which must equal the
 * layout built by Unfiltered.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;
using Vorlandi.Platform;
using Vorlandi.Platform.Painting;

namespace Vorlandi.Tests.Painting;

public sealed class PngWriterTests
{
    private static readonly byte[] signature = [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    [Theory]
    [InlineData(1, 1)]
    [InlineData(37, 5)]
    [InlineData(300, 200)]
    public void Writes_signature_header_chunks_with_valid_crcs_and_the_pixels(int width, int height)
    {
        var image = new PixelImage(width, height);
        for (var i = 0; i < image.Pixels.Length; i++)
        {
            // The i / 13 term shifts the pattern as it goes, and the cast keeps the low eight
            // bits: i = 40 gives 280 + 3 = 283, stored as 27.
            image.Pixels[i] = (byte)((i * 7) + (i / 13));
        }
        using var stream = new MemoryStream();

        PngWriter.Write(image, stream);

        var file = stream.ToArray();
        Assert.Equal(signature, file[..8]);
        var chunks = ReadChunks(file);
        // The list is exact, so the pixel data must come in a single IDAT chunk even for the
        // largest image.
        Assert.Equal(["IHDR", "IDAT", "IEND"], chunks.Select(c => c.Type));
        var header = chunks[0].Data;
        Assert.Equal(width, BinaryPrimitives.ReadInt32BigEndian(header));
        Assert.Equal(height, BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(4)));
        // Eight bits per channel, colour type 6 (RGBA), then the standard compression and filter
        // methods and no interlacing.
        Assert.Equal(new byte[] { 8, 6, 0, 0, 0 }, header[8..]);
        // Comparing the unpacked bytes leaves the compression level free to change, but ties the
        // writer to filter 0 on every row.
        Assert.Equal(Unfiltered(image), Inflate(chunks[1].Data));
    }

    [Fact]
    public void End_chunk_has_the_well_known_crc()
    {
        using var stream = new MemoryStream();

        PngWriter.Write(new PixelImage(2, 2), stream);

        // The end chunk has no data, so its checksum covers just the four type letters and is a
        // constant. The literal also checks the writer independently of BitwiseCrc.
        Assert.Equal(new byte[] { 0, 0, 0, 0, (byte)'I', (byte)'E', (byte)'N', (byte)'D', 0xAE, 0x42, 0x60, 0x82 },
            stream.ToArray()[^12..]);
    }

    /// <summary>Splits a PNG into chunks, checking each one's CRC against a bitwise CRC-32.</summary>
    private static List<(string Type, byte[] Data)> ReadChunks(byte[] file)
    {
        var chunks = new List<(string, byte[])>();
        for (var at = 8; at < file.Length;)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at));
            var typeAndData = file.AsSpan(at + 4, 4 + length);
            Assert.Equal(BitwiseCrc(typeAndData), BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan(at + 8 + length)));
            chunks.Add((Encoding.ASCII.GetString(typeAndData[..4]), typeAndData[4..].ToArray()));
            // Length, type and checksum take 12 bytes around the data: the 13-byte header chunk at
            // 8 puts the next one at 33.
            at += 12 + length;
        }
        return chunks;
    }

    private static uint BitwiseCrc(ReadOnlySpan<byte> bytes)
    {
        var crc = 0xFFFFFFFFu;
        foreach (var b in bytes)
        {
            crc ^= b;
            for (var k = 0; k < 8; k++)
            {
                // The reflected CRC-32 step, lowest bit first, matching the all-ones start and the
                // final inversion.
                crc = (crc & 1) != 0 ? (crc >> 1) ^ 0xEDB88320u : crc >> 1;
            }
        }
        return ~crc;
    }

    private static byte[] Inflate(byte[] data)
    {
        using var zlib = new ZLibStream(new MemoryStream(data), CompressionMode.Decompress);
        using var output = new MemoryStream();
        zlib.CopyTo(output);
        return output.ToArray();
    }

    /// <summary>The rows as PNG stores them unfiltered: a zero filter byte, then the row's RGBA bytes.</summary>
    private static byte[] Unfiltered(PixelImage image)
    {
        var rowBytes = image.Width * 4;
        var result = new byte[image.Height * (rowBytes + 1)];
        for (var y = 0; y < image.Height; y++)
        {
            // The target is one byte further along per row, and the skipped byte keeps the zero of
            // the new array as the filter. At width 37, row 1 is copied from 148 to 150.
            Array.Copy(image.Pixels, y * rowBytes, result, (y * (rowBytes + 1)) + 1, rowBytes);
        }
        return result;
    }
}
