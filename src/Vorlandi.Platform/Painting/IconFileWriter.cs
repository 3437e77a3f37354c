using System.Buffers.Binary;

namespace Vorlandi.Platform.Painting;

/// <summary>
/// Writes the icon files the desktops read, each holding the same picture at several sizes as PNG: a Windows
/// <c>.ico</c> (what the executable carries) and a macOS <c>.icns</c> (what a <c>.app</c> bundle shows).
/// </summary>
public static class IconFileWriter
{
    /// <summary>The sizes a Windows icon holds: the shell picks one for each place it shows it.</summary>
    public static readonly int[] IcoSizes = [16, 24, 32, 48, 64, 128, 256];

    // The icns entry types that hold a PNG of each size, as macOS reads them.
    private static readonly (int Size, string Type)[] icnsTypes =
    [
        (16, "icp4"), (32, "icp5"), (64, "icp6"), (128, "ic07"), (256, "ic08"), (512, "ic09"), (1024, "ic10"),
    ];

    /// <summary>The sizes a macOS icon holds.</summary>
    public static IEnumerable<int> IcnsSizes => icnsTypes.Select(t => t.Size);

    /// <summary>
    /// Writes a <c>.ico</c> of the given square pictures, one entry each (sizes 1 to 256; 256 is written as 0, as
    /// the format says).
    /// </summary>
    public static void WriteIco(IReadOnlyList<PixelImage> images, Stream stream)
    {
        ArgumentNullException.ThrowIfNull(images);
        ArgumentNullException.ThrowIfNull(stream);
        var pngs = images.Select(ToPng).ToArray();
        var header = new byte[6 + (16 * images.Count)];
        BinaryPrimitives.WriteUInt16LittleEndian(header.AsSpan(2), 1);
        BinaryPrimitives.WriteUInt16LittleEndian(header.AsSpan(4), (ushort)images.Count);
        var offset = header.Length;
        for (var i = 0; i < images.Count; i++)
        {
            var size = images[i].Width;
            if (size != images[i].Height || size is < 1 or > 256)
            {
                throw new ArgumentException("An icon picture must be square, 1 to 256 pixels: " + size, nameof(images));
            }
            var entry = header.AsSpan(6 + (16 * i), 16);
            entry[0] = (byte)(size & 0xFF);
            entry[1] = (byte)(size & 0xFF);
            BinaryPrimitives.WriteUInt16LittleEndian(entry[4..], 1);
            BinaryPrimitives.WriteUInt16LittleEndian(entry[6..], 32);
            BinaryPrimitives.WriteInt32LittleEndian(entry[8..], pngs[i].Length);
            BinaryPrimitives.WriteInt32LittleEndian(entry[12..], offset);
            offset += pngs[i].Length;
        }
        stream.Write(header);
        foreach (var png in pngs)
        {
            stream.Write(png);
        }
    }

    /// <summary>Writes an <c>.icns</c> of the given square pictures; each must have one of <see cref="IcnsSizes"/>.</summary>
    public static void WriteIcns(IReadOnlyList<PixelImage> images, Stream stream)
    {
        ArgumentNullException.ThrowIfNull(images);
        ArgumentNullException.ThrowIfNull(stream);
        var entries = images.Select(image => (Type: IcnsType(image), Png: ToPng(image))).ToArray();
        Span<byte> word = stackalloc byte[4];
        stream.Write("icns"u8);
        BinaryPrimitives.WriteInt32BigEndian(word, 8 + entries.Sum(e => 8 + e.Png.Length));
        stream.Write(word);
        foreach (var (type, png) in entries)
        {
            stream.Write(System.Text.Encoding.ASCII.GetBytes(type));
            BinaryPrimitives.WriteInt32BigEndian(word, 8 + png.Length);
            stream.Write(word);
            stream.Write(png);
        }
    }

    private static string IcnsType(PixelImage image)
    {
        foreach (var (size, type) in icnsTypes)
        {
            if (image.Width == size && image.Height == size)
            {
                return type;
            }
        }
        throw new ArgumentException("No macOS icon entry holds " + image.Width + " x " + image.Height + " pixels.", nameof(image));
    }

    private static byte[] ToPng(PixelImage image)
    {
        using var png = new MemoryStream();
        PngWriter.Write(image, png);
        return png.ToArray();
    }
}
