/*
 * Writes rendered game icons to memory as ICO and ICNS files, then walks the bytes to check
 * headers, entries and the PNG data they lead to. The two formats differ in byte order: ICO
 * numbers are little-endian, ICNS and PNG numbers big-endian. Pictures that fit no entry must be
 * refused with an exception.
 */
using System.Buffers.Binary;
using System.Text;
using Vorlandi.Platform;
using Vorlandi.Platform.Painting;

namespace Vorlandi.Tests.Painting;

public sealed class IconFileWriterTests
{
    /// <summary>
    /// Compared at each entry's data start, so a wrong offset or a missing PNG header fails at
    /// once.
    /// </summary>
    private static readonly byte[] pngSignature = [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    [Fact]
    public void An_ico_lists_each_size_with_256_as_0_and_points_at_a_whole_png_of_it()
    {
        var images = new[] { 16, 48, 256 }.Select(Vorlandi.GameIcon.Render).ToArray();
        using var file = new MemoryStream();

        IconFileWriter.WriteIco(images, file);

        var ico = file.ToArray();
        Assert.Equal((0, 1, 3), (BinaryPrimitives.ReadUInt16LittleEndian(ico), BinaryPrimitives.ReadUInt16LittleEndian(ico.AsSpan(2)), BinaryPrimitives.ReadUInt16LittleEndian(ico.AsSpan(4))));
        var ends = new List<int>();
        for (var i = 0; i < images.Length; i++)
        {
            // The header takes 6 bytes and each entry 16, so the third entry starts at 6 + 32 =
            // 38.
            var entry = ico.AsSpan(6 + (16 * i), 16);
            // The width has a single byte, so 256 & 0xFF is stored as 0.
            Assert.Equal(images[i].Width & 0xFF, entry[0]);
            var (length, offset) = (BinaryPrimitives.ReadInt32LittleEndian(entry[8..]), BinaryPrimitives.ReadInt32LittleEndian(entry[12..]));
            Assert.Equal(pngSignature, ico.AsSpan(offset, 8).ToArray());
            // A PNG's width follows its 8-byte signature and the first chunk's 4-byte length and
            // 4-byte name, hence 16.
            Assert.Equal(images[i].Width, BinaryPrimitives.ReadInt32BigEndian(ico.AsSpan(offset + 16)));
            ends.Add(offset + length);
        }
        // The last picture must end exactly where the file does, with nothing cut off or left
        // over.
        Assert.Equal(ico.Length, ends[^1]);
    }

    [Fact]
    public void An_icns_holds_one_png_entry_per_size_under_its_type_and_states_its_whole_length()
    {
        var images = new[] { 16, 128, 1024 }.Select(Vorlandi.GameIcon.Render).ToArray();
        using var file = new MemoryStream();

        IconFileWriter.WriteIcns(images, file);

        var icns = file.ToArray();
        Assert.Equal("icns", Encoding.ASCII.GetString(icns, 0, 4));
        Assert.Equal(icns.Length, BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(4)));
        var types = new List<string>();
        // An entry's length includes its own 8-byte header, so adding it to the start leads
        // straight to the next entry.
        for (var at = 8; at < icns.Length; at += BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(at + 4)))
        {
            types.Add(Encoding.ASCII.GetString(icns, at, 4));
            Assert.Equal(pngSignature, icns.AsSpan(at + 8, 8).ToArray());
        }
        Assert.Equal(["icp4", "ic07", "ic10"], types);
    }

    [Theory]
    [InlineData(20, 20)]
    [InlineData(32, 16)]
    public void A_picture_no_icon_entry_holds_is_refused(int width, int height)
    {
        var image = new PixelImage(width, height);
        Assert.Throws<ArgumentException>(() => IconFileWriter.WriteIcns([image], Stream.Null));
        // The 20 by 20 picture is square and fails only for want of an ICNS type, so the ICO check
        // is made for the 32 by 16 one alone.
        if (width != height)
        {
            Assert.Throws<ArgumentException>(() => IconFileWriter.WriteIco([image], Stream.Null));
        }
    }
}
