/*
 * Checks how DataFolderLock takes, refuses and gives back a data folder, against real files under
 * the temp path. Each test gets its own root, since xUnit builds a new instance per test case, and
 * Dispose deletes whatever is left there. Dispose on a lock leaves the lock file behind, while
 * Abandon also undoes what taking the lock created.
 */
using Vorlandi.Platform;

namespace Vorlandi.Tests.EngineModel;

public sealed class DataFolderLockTests : IDisposable
{
    private readonly string root = Path.Combine(Path.GetTempPath(), "vorlandi-lock-" + Guid.NewGuid().ToString("N"));

    [Fact]
    public void A_held_lock_refuses_a_second_taker_until_released_and_its_file_stays()
    {
        // Root does not exist yet, so this also shows that taking the lock makes the folder.
        Assert.Equal(DataFolderLockResult.Acquired, DataFolderLock.TryAcquire(root, out var first));
        Assert.Equal(DataFolderLockResult.HeldElsewhere, DataFolderLock.TryAcquire(root, out var second));
        Assert.Null(second);

        first!.Dispose();

        Assert.True(File.Exists(Path.Combine(root, DataFolderLock.FileName)));
        Assert.Equal(DataFolderLockResult.Acquired, DataFolderLock.TryAcquire(root, out var third));
        third!.Dispose();
    }

    [Fact]
    public void Abandoning_removes_the_folders_and_the_file_the_lock_made_and_nothing_else()
    {
        Directory.CreateDirectory(root);
        var folder = Path.Combine(root, "a", "b");

        Assert.Equal(DataFolderLockResult.Acquired, DataFolderLock.TryAcquire(folder, out var held));
        held!.Abandon();

        Assert.True(Directory.Exists(root));
        Assert.Empty(Directory.EnumerateFileSystemEntries(root));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Abandoning_a_folder_that_was_there_keeps_it_with_its_files(bool lockFileWasThere)
    {
        Directory.CreateDirectory(Path.Combine(root, "data"));
        File.WriteAllText(Path.Combine(root, "data", "save.txt"), "progress");
        var lockFile = Path.Combine(root, DataFolderLock.FileName);
        // A lock file that nobody holds does not block the taker, and Abandon must leave it
        // because this lock did not make it.
        if (lockFileWasThere)
        {
            File.WriteAllText(lockFile, "");
        }

        Assert.Equal(DataFolderLockResult.Acquired, DataFolderLock.TryAcquire(root, out var held));
        held!.Abandon();

        Assert.Equal("progress", File.ReadAllText(Path.Combine(root, "data", "save.txt")));
        Assert.Equal(lockFileWasThere, File.Exists(lockFile));
    }

    [Fact]
    public void A_folder_that_cannot_be_made_is_unavailable_rather_than_held()
    {
        Directory.CreateDirectory(root);
        var file = Path.Combine(root, "file");
        File.WriteAllText(file, "");

        // A folder cannot be made beneath a plain file, so the failure has nothing to do with
        // another holder.
        Assert.Equal(DataFolderLockResult.Unavailable, DataFolderLock.TryAcquire(Path.Combine(file, "sub"), out var held));
        Assert.Null(held);
    }

    public void Dispose()
    {
        if (Directory.Exists(root))
        {
            Directory.Delete(root, true);
        }
    }
}
