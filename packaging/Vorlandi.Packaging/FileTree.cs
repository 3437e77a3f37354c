/*
 * Rebuilds the directory tree first and then copies the files into it, merging over whatever the
 * destination already holds.
 */
namespace Vorlandi.Packaging;

/// <summary>Copies folders whole, keeping each file's permissions (the executable stays executable).</summary>
internal static class FileTree
{
    public static void Copy(string from, string to)
    {
        Directory.CreateDirectory(to);
        // File.Copy does not create missing parent folders, so they must all exist before the
        // files; empty folders carry over too.
        foreach (var folder in Directory.EnumerateDirectories(from, "*", SearchOption.AllDirectories))
        {
            Directory.CreateDirectory(Path.Combine(to, Path.GetRelativePath(from, folder)));
        }
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(to, Path.GetRelativePath(from, file));
            File.Copy(file, copy, overwrite: true);
            // The Unix mode calls throw PlatformNotSupportedException on Windows.
            if (!OperatingSystem.IsWindows())
            {
                File.SetUnixFileMode(copy, File.GetUnixFileMode(file));
            }
        }
    }
}
