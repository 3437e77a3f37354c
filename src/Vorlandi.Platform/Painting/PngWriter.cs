/*
 * Serialises an image as a signature followed by IHDR, IDAT and IEND chunks, the order PNG
 * requires. The path overload creates the file and hands it to the stream overload, which leaves
 * the caller's stream open. Compress gathers all the rows in memory first, because a chunk's
 * length goes out before its data.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.IO.Hashing;
using System.Text;

namespace Vorlandi.Platform.Painting;

/// <summary>Writes pictures as PNG (8-bit RGBA, no interlace), for previews and screenshots.</summary>
public static class PngWriter
{
    private static readonly byte[] signature = [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    /// <summary>Writes <paramref name="image"/> to <paramref name="stream"/> as a PNG file.</summary>
    public static void Write(PixelImage image, Stream stream)
    {
        ArgumentNullException.ThrowIfNull(image);
        ArgumentNullException.ThrowIfNull(stream);
        stream.Write(signature);
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, image.Width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), image.Height);
        // Bit depth 8 with colour type 6 means four bytes per pixel in R, G, B, A order; bytes 10
        // to 12 stay zero for deflate, standard filtering and no interlace.
        header[8] = 8;
        header[9] = 6;
        WriteChunk(stream, "IHDR", header);
        WriteChunk(stream, "IDAT", Compress(image));
        WriteChunk(stream, "IEND", []);
    }

    /// <summary>Writes <paramref name="image"/> to a PNG file at <paramref name="path"/>, creating its folder.</summary>
    public static void Write(PixelImage image, string path)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (folder != null)
        {
            Directory.CreateDirectory(folder);
        }
        using var file = File.Create(path);
        Write(image, file);
    }

    private static byte[] Compress(PixelImage image)
    {
        var rowBytes = image.Width * 4;
        using var output = new MemoryStream();
        // Disposing the zlib stream writes its last block and checksum, so this block must end
        // before ToArray; leaveOpen keeps output usable afterwards.
        using (var zlib = new ZLibStream(output, CompressionLevel.Fastest, leaveOpen: true))
        {
            for (var y = 0; y < image.Height; y++)
            {
                // Filter type 0: rows go in as they are.
                zlib.WriteByte(0);
                zlib.Write(image.Pixels, y * rowBytes, rowBytes);
            }
        }
        return output.ToArray();
    }

    /// <summary>
    /// The length counts the data alone, 13 for IHDR and 0 for IEND, while the CRC covers type and
    /// data but not the length.
    /// </summary>
    private static void WriteChunk(Stream stream, string type, byte[] data)
    {
        Span<byte> word = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(word, data.Length);
        stream.Write(word);
        var typeBytes = Encoding.ASCII.GetBytes(type);
        stream.Write(typeBytes);
        stream.Write(data);
        var crc = new Crc32();
        crc.Append(typeBytes);
        crc.Append(data);
        BinaryPrimitives.WriteUInt32BigEndian(word, crc.GetCurrentHashAsUInt32());
        stream.Write(word);
    }
}
