/*
 * Starts real game processes and checks that a refused start gives the right exit code and message
 * and leaves the disk as it was: 3 for a data folder in use, 4 for no display. The tests for a
 * folder in use keep a first headless copy running, wait until its save shows a launch, and only
 * then start the second. The display tests change the child's environment and compare the folder
 * before and after. Each test instance has its own folder, which the game creates and Dispose
 * deletes.
 */
using System.Text.Json;
using Vorlandi.Tests.Support;

namespace Vorlandi.Tests.CommandLine;

/// <summary>Starts the game refuses: a data folder already in use, and no display for a window.</summary>
public sealed class StartUpRefusalTests : IDisposable
{
    private const string NoDisplayMessage =
        "Vorlandi needs a desktop display and found none (DISPLAY is not set). Use --headless to run without a window.";

    private readonly string folder = Path.Combine(Path.GetTempPath(), "vorlandi-start-" + Guid.NewGuid().ToString("N"));

    private string SavePath => Path.Combine(folder, "data", "com.tesmek.vorlandi.txt");

    [Fact]
    public void A_second_copy_on_the_same_data_folder_exits_3_and_leaves_the_first_ones_save_alone()
    {
        using var first = GameProcess.Start(["--headless", "--data-dir", folder, "--seed", "1"]);
        try
        {
            // The launch count in the save shows that the first copy is past its start-up.
            // Starting the second earlier would be a race over which of the two takes the folder.
            WaitForLaunchCount(1);
            // The first copy's start-up saves may still be on their way to the disk on a busy machine: its folder
            // holds the save alone before the second copy is started, so anything else after is the second's.
            Assert.True(Waiting.Until(() => Directory.GetFiles(Path.GetDirectoryName(SavePath)!).Length == 1, TimeSpan.FromSeconds(20)),
                "the first copy's folder holds " + string.Join(", ", Directory.GetFiles(Path.GetDirectoryName(SavePath)!).Select(Path.GetFileName)));
            var before = File.ReadAllBytes(SavePath);

            var (code, _, errors) = GameProcess.Run(["--headless", "--frames", "30", "--data-dir", folder]);

            Assert.Equal(3, code);
            Assert.Equal("Vorlandi is already running with the data folder " + folder, errors.Trim());
            // The first copy has to be running still, or the unchanged save would only show that
            // nobody was left to write it.
            Assert.False(first.HasExited);
            Assert.Equal(before, File.ReadAllBytes(SavePath));
            Assert.Equal(["com.tesmek.vorlandi.txt"], Directory.GetFiles(Path.GetDirectoryName(SavePath)!).Select(Path.GetFileName));
        }
        finally
        {
            // Killed as a crash would end it: the lock goes with the process.
            first.Kill();
            // Kill does not wait for the process to end. The next start needs the lock released,
            // so the test waits here before it goes on.
            first.WaitForExit();
        }

        var (next, _, nextErrors) = GameProcess.Run(["--headless", "--frames", "5", "--data-dir", folder]);

        Assert.True(next == 0, nextErrors);
        // Two launches are counted, the killed copy's and the one just run. The refused copy would
        // have made it three.
        Assert.Equal(2, LaunchCount());
    }

    [Fact]
    public void A_window_copy_on_a_folder_in_use_exits_3_before_any_window()
    {
        using var first = GameProcess.Start(["--headless", "--data-dir", folder]);
        try
        {
            WaitForLaunchCount(1);

            // No display at all: a window would fail with 4, so 3 shows the folder was checked first.
            var (code, _, errors) = GameProcess.Run(["--frames", "5", "--data-dir", folder], WithoutDisplay());

            Assert.Equal(3, code);
            Assert.Contains("already running", errors);
        }
        finally
        {
            first.Kill();
            first.WaitForExit();
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Without_a_display_a_window_start_exits_4_and_touches_nothing(bool folderExists)
    {
        // Two levels below a folder that does not exist yet, so that a refused start which created
        // even a parent folder would show in Snapshot.
        var dataFolder = Path.Combine(folder, "deeper", "still");
        byte[]? save = null;
        if (folderExists)
        {
            var (made, _, madeErrors) = GameProcess.Run(["--headless", "--frames", "5", "--data-dir", dataFolder]);
            Assert.True(made == 0, madeErrors);
            save = File.ReadAllBytes(Path.Combine(dataFolder, "data", "com.tesmek.vorlandi.txt"));
        }
        // Taken after the optional headless run, so its files belong to the state that must not
        // change.
        var before = Snapshot();

        var (code, output, errors) = GameProcess.Run(["--data-dir", dataFolder], WithoutDisplay());

        Assert.Equal(4, code);
        Assert.StartsWith(NoDisplayMessage, errors);
        Assert.Contains("DISPLAY environment variable is missing", errors);
        Assert.Empty(output);
        Assert.Equal(before, Snapshot());
        if (save != null)
        {
            Assert.Equal(save, File.ReadAllBytes(Path.Combine(dataFolder, "data", "com.tesmek.vorlandi.txt")));
        }
    }

    [Fact]
    public void A_display_that_does_not_answer_exits_4_and_names_it()
    {
        var (code, _, errors) = GameProcess.Run(["--data-dir", folder], new Dictionary<string, string?> { ["DISPLAY"] = ":4242" });

        Assert.Equal(4, code);
        Assert.StartsWith("Vorlandi needs a desktop display and found none (nothing answered at DISPLAY=:4242). Use --headless to run without a window.", errors);
        // The folder was never made, so the display was found missing before anything was written.
        Assert.False(Directory.Exists(folder));
    }

    public void Dispose()
    {
        // A refused start can leave no folder at all, and Directory.Delete throws on a missing
        // one.
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, true);
        }
    }

    /// <summary>
    /// A null value takes the variable out of the child's environment. Both are cleared so that the
    /// machine's own desktop, X11 or Wayland, does not let the window open.
    /// </summary>
    private static Dictionary<string, string?> WithoutDisplay() => new() { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null };

    // Every file and folder under the test's folder with its size and time, or nothing when it does not exist.
    private string Snapshot()
    {
        if (!Directory.Exists(folder))
        {
            return "";
        }
        // Sorted, because the file system promises no order and the two snapshots are compared as
        // text. The write time in ticks shows a file written again with the same bytes, which its
        // length would not.
        var entries = Directory.GetFileSystemEntries(folder, "*", SearchOption.AllDirectories).Order()
            .Select(e => e + " " + (File.Exists(e) ? new FileInfo(e).Length + " " + File.GetLastWriteTimeUtc(e).Ticks : "dir"));
        return string.Join('\n', entries);
    }

    /// <summary>
    /// Reads the save afresh on each call. It throws when the file is missing or half written,
    /// which WaitForLaunchCount expects and tries again.
    /// </summary>
    private int LaunchCount()
    {
        using var json = JsonDocument.Parse(File.ReadAllBytes(SavePath));
        return json.RootElement.GetProperty("totalLancementJeu").GetInt32();
    }

    private void WaitForLaunchCount(int expected)
    {
        // 300 tries with 50 ms between them give the first copy at least 15 seconds, after which
        // the wait ends in a TimeoutException. Only read and JSON syntax errors are tried again: a
        // whole save without the counter fails the test at once.
        for (var i = 0; i < 300; i++)
        {
            try
            {
                if (File.Exists(SavePath) && LaunchCount() == expected)
                {
                    return;
                }
            }
            catch (Exception e) when (e is IOException or JsonException)
            {
                // Caught between two writes; try again.
            }
            Thread.Sleep(50);
        }
        throw new TimeoutException("The first copy never saved its launch.");
    }
}
