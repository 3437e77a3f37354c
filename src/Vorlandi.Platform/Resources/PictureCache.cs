using System.Buffers.Binary;
using System.IO.Hashing;
using System.Text;

namespace Vorlandi.Platform;

/// <summary>
/// Painted pictures kept on disk between runs, one file a picture, so a later start reads them instead of painting
/// them again. Each file carries the key of the code that painted it: a file of other code, or one that is cut short
/// or damaged, is ignored and painted afresh. A folder that cannot be written only costs the saving. Opening the cache
/// sweeps away the temporary files of writes that never finished (a painter killed at exit).
/// </summary>
public sealed class PictureCache
{
    private const uint Magic = 0x50_4C_52_56; // "VRLP" read as little-endian bytes
    // 2: the key and the checksum are the hashing library's (xxHash) instead of hand-made ones.
    private const int Version = 2;
    private const int FixedHeader = 4 + 4 + 32 + 4 + (4 * 6) + 8;
    private const string PicturesEnd = ".pixels";
    private const string TemporaryEnd = ".tmp";

    // A writer writes its temporary file in one go and moves it into place at once: one untouched for this long
    // belongs to a write that will never finish. Younger ones may be another copy's writes in progress.
    private static readonly TimeSpan StaleAfter = TimeSpan.FromMinutes(1);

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
        // On a worker: the start-up, which opens the cache, does not wait for a look through the folder.
        Swept = Task.Run(SweepStaleTemporaries);
    }

    /// <summary>The sweep of stale temporary files started by the opening.</summary>
    internal Task Swept { get; }

    // Two 128-bit hashes of the key from different seeds fill the header's 32 bytes. Not cryptographic ones: those
    // would load a library of their own into every start, for keys that are build identities, not secrets.
    private static byte[] KeyBytes(string key)
    {
        var bytes = new byte[32];
        var text = Encoding.UTF8.GetBytes(key);
        XxHash128.Hash(text, bytes.AsSpan(0, 16), seed: 0);
        XxHash128.Hash(text, bytes.AsSpan(16, 16), seed: 1);
        return bytes;
    }

    private void SweepStaleTemporaries()
    {
        try
        {
            if (!Directory.Exists(folder))
            {
                return;
            }
            var before = DateTime.UtcNow - StaleAfter;
            foreach (var file in Directory.EnumerateFiles(folder, "*" + PicturesEnd + ".*" + TemporaryEnd))
            {
                if (File.GetLastWriteTimeUtc(file) < before)
                {
                    TryDelete(file);
                }
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Swept at a later opening.
        }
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
        name.Append('.').Append(Crc32.HashToUInt32(Encoding.UTF8.GetBytes(path)).ToString("x8", System.Globalization.CultureInfo.InvariantCulture));
        return Path.Combine(folder, name.Append(PicturesEnd).ToString());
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
        var temporary = target + "." + Environment.ProcessId + "." + Environment.CurrentManagedThreadId + TemporaryEnd;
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

    /// <summary>A quick hash of the pixels: enough to tell a damaged file.</summary>
    private static ulong Checksum(byte[] pixels) => XxHash3.HashToUInt64(pixels);

    private static void TryDelete(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Left behind: its name is this process's and thread's, so no later save writes over it; the next
            // opening of the cache sweeps it away once it is stale.
        }
    }
}
