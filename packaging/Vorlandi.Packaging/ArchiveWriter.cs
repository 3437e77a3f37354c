using System.Formats.Tar;
using System.IO.Compression;

namespace Vorlandi.Packaging;

/// <summary>
/// Packs a laid-out folder into the archive a player downloads, under one top folder, with the executables marked
/// executable: a gzipped tarball or a zip whose entries carry their Unix modes (as macOS's and Linux's unzip read them).
/// </summary>
internal static class ArchiveWriter
{
    // Readable by all; executable too where the file was.
    private const UnixFileMode Plain = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead | UnixFileMode.OtherRead;
    private const UnixFileMode Runnable = Plain | UnixFileMode.UserExecute | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute;

    public static void Write(string folder, string archive)
    {
        File.Delete(archive);
        if (archive.EndsWith(".tar.gz", StringComparison.Ordinal))
        {
            WriteTarGz(folder, archive);
        }
        else
        {
            WriteZip(folder, archive);
        }
    }

    private static void WriteTarGz(string folder, string archive)
    {
        using var file = File.Create(archive);
        using var gzip = new GZipStream(file, CompressionLevel.SmallestSize);
        using var tar = new TarWriter(gzip, TarEntryFormat.Pax);
        var top = Path.GetFileName(folder);
        foreach (var (path, name) in Entries(folder))
        {
            var entry = new PaxTarEntry(TarEntryType.RegularFile, top + "/" + name)
            {
                Mode = ModeOf(path),
                ModificationTime = File.GetLastWriteTimeUtc(path),
            };
            using var data = File.OpenRead(path);
            entry.DataStream = data;
            tar.WriteEntry(entry);
        }
    }

    private static void WriteZip(string folder, string archive)
    {
        using var zip = ZipFile.Open(archive, ZipArchiveMode.Create);
        var top = Path.GetFileName(folder);
        foreach (var (path, name) in Entries(folder))
        {
            var entry = zip.CreateEntryFromFile(path, top + "/" + name, CompressionLevel.SmallestSize);
            // The high 16 bits hold the Unix mode and file type (a regular file), as Info-ZIP writes them.
            entry.ExternalAttributes = (int)(((uint)ModeOf(path) | 0x8000u) << 16);
        }
    }

    private static UnixFileMode ModeOf(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            return Plain;
        }
        return (File.GetUnixFileMode(path) & UnixFileMode.UserExecute) != 0 ? Runnable : Plain;
    }

    // Files in a stable order, so two releases of the same build pack the same way.
    private static IEnumerable<(string Path, string Name)> Entries(string folder)
    {
        var files = Directory.GetFiles(folder, "*", SearchOption.AllDirectories);
        Array.Sort(files, StringComparer.Ordinal);
        foreach (var path in files)
        {
            yield return (path, Path.GetRelativePath(folder, path).Replace('\\', '/'));
        }
    }
}
