namespace Vorlandi.Platform;

/// <summary>
/// An exclusive lock on a data folder, held for as long as the process runs: an operating-system lock on a small file
/// in the folder, so it goes away with the process however that ends, and two processes never write one folder's
/// files over each other.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    /// <summary>The file the lock is taken on, in the data folder.</summary>
    public const string FileName = ".lock";

    // How .NET reports a lock another process holds: Windows' sharing or lock violation, or the Unix errno of a
    // lock that would block (EWOULDBLOCK is 11 on Linux, 35 on macOS and the BSDs).
    private const int SharingViolation = unchecked((int)0x80070020);
    private const int LockViolation = unchecked((int)0x80070021);
    private const int WouldBlockLinux = 11;
    private const int WouldBlockBsd = 35;

    private readonly FileStream stream;
    private readonly string? createdFolder;
    private readonly bool createdFile;

    private DataFolderLock(FileStream stream, string? createdFolder, bool createdFile)
    {
        this.stream = stream;
        this.createdFolder = createdFolder;
        this.createdFile = createdFile;
    }

    /// <summary>
    /// Takes the lock on <paramref name="folder"/>, creating the folder when missing. Returns
    /// <see cref="DataFolderLockResult.HeldElsewhere"/> when another process holds it, and
    /// <see cref="DataFolderLockResult.Unavailable"/> when the folder cannot hold a lock file at all (read-only, not a
    /// folder): the caller may then go on unlocked, as its own saves would fail anyway.
    /// </summary>
    public static DataFolderLockResult TryAcquire(string folder, out DataFolderLock? held)
    {
        held = null;
        var full = Path.GetFullPath(folder);
        var createdFolder = OutermostMissing(full);
        try
        {
            Directory.CreateDirectory(full);
            var path = Path.Combine(full, FileName);
            var createdFile = !File.Exists(path);
            // FileShare.None is an exclusive lock the OS drops with the process (flock on Unix).
            var stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            held = new DataFolderLock(stream, createdFolder, createdFile);
            return DataFolderLockResult.Acquired;
        }
        catch (IOException e) when (e.HResult is SharingViolation or LockViolation or WouldBlockLinux or WouldBlockBsd)
        {
            return DataFolderLockResult.HeldElsewhere;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            Log.Warning("Could not lock the data folder: " + e.Message);
            return DataFolderLockResult.Unavailable;
        }
    }

    /// <summary>Releases the lock; the lock file stays, so a process that opened it meanwhile still locks the same file.</summary>
    public void Dispose() => stream.Dispose();

    /// <summary>
    /// Releases the lock and removes what taking it created (the lock file, and the folder if it was new and holds
    /// nothing else), for a start that ends before the game has done anything.
    /// </summary>
    public void Abandon()
    {
        var path = stream.Name;
        stream.Dispose();
        try
        {
            if (createdFile)
            {
                File.Delete(path);
            }
            RemoveCreatedFolders(Path.GetDirectoryName(path)!);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning("Could not tidy the data folder: " + e.Message);
        }
    }

    // Empty folders from the lock's folder up to the first one that already existed before the lock was taken.
    private void RemoveCreatedFolders(string folder)
    {
        if (createdFolder == null)
        {
            return;
        }
        for (var current = folder; current != null; current = Path.GetDirectoryName(current))
        {
            if (Directory.EnumerateFileSystemEntries(current).Any())
            {
                return;
            }
            Directory.Delete(current);
            if (current == createdFolder)
            {
                return;
            }
        }
    }

    private static string? OutermostMissing(string folder)
    {
        string? missing = null;
        for (var current = folder; current != null && !Directory.Exists(current); current = Path.GetDirectoryName(current))
        {
            missing = current;
        }
        return missing;
    }
}
