using System.Buffers.Binary;
using System.Runtime.InteropServices;
using System.Text;

namespace Vorlandi.Platform;

/// <summary>
/// Painted pictures kept on disk between runs, one file a picture, so a later start reads them instead of painting
/// them again. Each file carries the key of the code that painted it: a file of other code, or one that is cut short
/// or damaged, is ignored and painted afresh. A folder that cannot be written only costs the saving.
/// </summary>
public sealed class PictureCache
{
    private const uint Magic = 0x50_4C_52_56; // "VRLP" read as little-endian bytes
    private const int Version = 1;
    private const int FixedHeader = 4 + 4 + 32 + 4 + (4 * 6) + 8;

    private readonly string folder;
    private readonly byte[] key;
    private volatile bool writable = true;

    /// <summary>A cache in <paramref name="folder"/> for pictures painted by the code named by <paramref name="key"/>.</summary>
    public PictureCache(string folder, string key)
    {
        ArgumentNullException.ThrowIfNull(folder);
        ArgumentNullException.ThrowIfNull(key);
        this.folder = folder;
        this.key = KeyBytes(key);
    }

    // Four 64-bit hashes of the key from different starts: the cryptographic ones would load a library of their
    // own into every start, for keys that are build identities, not secrets.
    private static byte[] KeyBytes(string key)
    {
        var bytes = new byte[32];
        var text = Encoding.UTF8.GetBytes(key);
        for (var k = 0; k < 4; k++)
        {
            var h = 0xCBF29CE484222325UL ^ ((ulong)(k + 1) * 0x9E3779B97F4A7C15UL);
            foreach (var b in text)
            {
                h = (h ^ b) * 0x100000001B3UL;
            }
            BinaryPrimitives.WriteUInt64LittleEndian(bytes.AsSpan(k * 8), h ^ (ulong)text.Length);
        }
        return bytes;
    }

    /// <summary>
    /// The per-user cache folder where each system keeps them: on Windows <c>%LOCALAPPDATA%\Vorlandi\Cache</c>, on
    /// macOS <c>~/Library/Caches/Vorlandi</c>, elsewhere <c>$XDG_CACHE_HOME/Vorlandi</c>, else <c>~/.cache/Vorlandi</c>;
    /// null when none can be told.
    /// </summary>
    public static string? DefaultFolder()
    {
        if (OperatingSystem.IsWindows())
        {
            var local = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);
            return string.IsNullOrEmpty(local) ? null : Path.Combine(local, DataFolder.AppFolderName, "Cache");
        }
        if (OperatingSystem.IsMacOS())
        {
            var user = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
            return string.IsNullOrEmpty(user) ? null : Path.Combine(user, "Library", "Caches", DataFolder.AppFolderName);
        }
        var xdg = Environment.GetEnvironmentVariable("XDG_CACHE_HOME");
        if (!string.IsNullOrWhiteSpace(xdg) && Path.IsPathRooted(xdg))
        {
            return Path.Combine(xdg, DataFolder.AppFolderName);
        }
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return string.IsNullOrEmpty(home) ? null : Path.Combine(home, ".cache", DataFolder.AppFolderName);
    }

    /// <summary>The key of the code that paints: the identities of the given assemblies' builds.</summary>
    public static string KeyOf(params System.Reflection.Assembly[] painters)
    {
        ArgumentNullException.ThrowIfNull(painters);
        var parts = new StringBuilder();
        foreach (var assembly in painters)
        {
            parts.Append(assembly.ManifestModule.ModuleVersionId.ToString("N")).Append(';');
        }
        return parts.ToString();
    }

    /// <summary>Whether saving still works (it stops at the first failure).</summary>
    public bool IsWritable => writable;

    /// <summary>The file that holds the picture at <paramref name="path"/>.</summary>
    public string FileOf(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        var name = new StringBuilder(path.Length + 8);
        foreach (var c in path)
        {
            name.Append(char.IsAsciiLetterOrDigit(c) || c == '-' ? c : '_');
        }
        // Two paths that differ only in their punctuation keep apart.
        name.Append('.').Append(Painting.Crc32.Compute(Encoding.UTF8.GetBytes(path), default).ToString("x8", System.Globalization.CultureInfo.InvariantCulture));
        return Path.Combine(folder, name.Append(".pixels").ToString());
    }

    /// <summary>Whether a file for <paramref name="path"/> at this size, from this code, is there (its pixels unchecked).</summary>
    public bool Has(string path, int width, int height)
    {
        ArgumentNullException.ThrowIfNull(path);
        try
        {
            using var file = new FileStream(FileOf(path), FileMode.Open, FileAccess.Read, FileShare.Read, 1);
            var pathBytes = Encoding.UTF8.GetBytes(path);
            var header = new byte[FixedHeader + pathBytes.Length];
            return file.Length == header.Length + ((long)width * height * 4)
                && file.Read(header) == header.Length
                && HeaderMatches(header, pathBytes, width, height, out _, out _);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>The picture kept for <paramref name="path"/> at this size with its ink bounds, or null.</summary>
    public (PixelImage Image, (int X, int Y, int Width, int Height) Ink)? TryLoad(string path, int width, int height)
    {
        ArgumentNullException.ThrowIfNull(path);
        try
        {
            using var file = new FileStream(FileOf(path), FileMode.Open, FileAccess.Read, FileShare.Read, 1, FileOptions.SequentialScan);
            var pathBytes = Encoding.UTF8.GetBytes(path);
            var header = new byte[FixedHeader + pathBytes.Length];
            if (file.Length != header.Length + ((long)width * height * 4) || file.Read(header) != header.Length)
            {
                return null;
            }
            if (!HeaderMatches(header, pathBytes, width, height, out var ink, out var checksum))
            {
                return null;
            }
            var image = PixelImage.ToBeFilled(width, height);
            file.ReadExactly(image.Pixels);
            return Checksum(image.Pixels) == checksum ? (image, ink) : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Keeps <paramref name="image"/> for <paramref name="path"/>; true when it was saved.</summary>
    public bool Store(string path, PixelImage image, (int X, int Y, int Width, int Height) ink)
    {
        ArgumentNullException.ThrowIfNull(path);
        ArgumentNullException.ThrowIfNull(image);
        if (!writable)
        {
            return false;
        }
        var target = FileOf(path);
        var temporary = target + "." + Environment.ProcessId + "." + Environment.CurrentManagedThreadId + ".tmp";
        try
        {
            Directory.CreateDirectory(folder);
            using (var file = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None, 1))
            {
                file.Write(Header(Encoding.UTF8.GetBytes(path), image, ink));
                file.Write(image.Pixels);
            }
            // Moved into place whole, so a reader never meets a file half written.
            File.Move(temporary, target, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            writable = false;
            Log.Warning("Painted pictures are not kept on disk: " + e.Message);
            TryDelete(temporary);
            return false;
        }
    }

    private byte[] Header(byte[] pathBytes, PixelImage image, (int X, int Y, int Width, int Height) ink)
    {
        var header = new byte[FixedHeader + pathBytes.Length];
        var span = header.AsSpan();
        BinaryPrimitives.WriteUInt32LittleEndian(span, Magic);
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], Version);
        key.CopyTo(span[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[40..], pathBytes.Length);
        BinaryPrimitives.WriteInt32LittleEndian(span[44..], image.Width);
        BinaryPrimitives.WriteInt32LittleEndian(span[48..], image.Height);
        BinaryPrimitives.WriteInt32LittleEndian(span[52..], ink.X);
        BinaryPrimitives.WriteInt32LittleEndian(span[56..], ink.Y);
        BinaryPrimitives.WriteInt32LittleEndian(span[60..], ink.Width);
        BinaryPrimitives.WriteInt32LittleEndian(span[64..], ink.Height);
        BinaryPrimitives.WriteUInt64LittleEndian(span[68..], Checksum(image.Pixels));
        pathBytes.CopyTo(span[FixedHeader..]);
        return header;
    }

    private bool HeaderMatches(byte[] header, byte[] pathBytes, int width, int height, out (int, int, int, int) ink, out ulong checksum)
    {
        var span = header.AsSpan();
        ink = (BinaryPrimitives.ReadInt32LittleEndian(span[52..]), BinaryPrimitives.ReadInt32LittleEndian(span[56..]),
            BinaryPrimitives.ReadInt32LittleEndian(span[60..]), BinaryPrimitives.ReadInt32LittleEndian(span[64..]));
        checksum = BinaryPrimitives.ReadUInt64LittleEndian(span[68..]);
        return BinaryPrimitives.ReadUInt32LittleEndian(span) == Magic
            && BinaryPrimitives.ReadInt32LittleEndian(span[4..]) == Version
            && span.Slice(8, 32).SequenceEqual(key)
            && BinaryPrimitives.ReadInt32LittleEndian(span[40..]) == pathBytes.Length
            && BinaryPrimitives.ReadInt32LittleEndian(span[44..]) == width
            && BinaryPrimitives.ReadInt32LittleEndian(span[48..]) == height
            && span[FixedHeader..].SequenceEqual(pathBytes)
            && ink.Item1 >= 0 && ink.Item2 >= 0 && ink.Item3 >= 1 && ink.Item4 >= 1
            && ink.Item1 + ink.Item3 <= width && ink.Item2 + ink.Item4 <= height;
    }

    /// <summary>A quick hash of the pixels, eight bytes at a time: enough to tell a damaged file.</summary>
    private static ulong Checksum(byte[] pixels)
    {
        var words = MemoryMarshal.Cast<byte, ulong>(pixels.AsSpan(0, pixels.Length & ~7));
        ulong a = 0x9E3779B97F4A7C15UL, b = 0xC2B2AE3D27D4EB4FUL;
        var i = 0;
        for (; i + 1 < words.Length; i += 2)
        {
            a = (a ^ words[i]) * 0x100000001B3UL;
            b = (b ^ words[i + 1]) * 0x100000001B3UL;
        }
        for (; i < words.Length; i++)
        {
            a = (a ^ words[i]) * 0x100000001B3UL;
        }
        for (var k = pixels.Length & ~7; k < pixels.Length; k++)
        {
            b = (b ^ pixels[k]) * 0x100000001B3UL;
        }
        return a ^ ((b << 31) | (b >> 33)) ^ (ulong)pixels.Length;
    }

    private static void TryDelete(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Left behind; the next save of the same picture writes over it.
        }
    }
}
