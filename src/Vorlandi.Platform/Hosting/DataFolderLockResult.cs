namespace Vorlandi.Platform;

/// <summary>How taking a <see cref="DataFolderLock"/> went.</summary>
public enum DataFolderLockResult
{
    /// <summary>The lock is held by this process.</summary>
    Acquired,

    /// <summary>Another process holds the lock.</summary>
    HeldElsewhere,

    /// <summary>The folder cannot hold a lock file (read-only, or not a folder).</summary>
    Unavailable,
}
