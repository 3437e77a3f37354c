using System.Globalization;
using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// The replays in the data folder's <c>replays/</c>: the run just ended as <c>last.replay</c>, the best run of each
/// stage as <c>best-STAGE.replay</c> and the best attempt of each day's road as <c>daily-YYYY-MM-DD.replay</c> (a
/// week of days kept). Each is written as the save is, to a temporary file then moved over the old one, so none is
/// ever left half written; in a window on the save's writer thread, in turn with the saves. A damaged file is
/// refused with a message in the log and counts as absent.
/// </summary>
public static class ReplayStore
{
    public const string Folder = "replays";
    public const string LastName = "last.replay";
    private const int DaysKept = 7;

    private static readonly Dictionary<string, Replay?> known = new(StringComparer.Ordinal);

    /// <summary>The folder of the replays.</summary>
    public static string Directory => Path.Combine(Application.PersistentDataPath, Folder);

    /// <summary>The run just ended.</summary>
    public static string LastPath => Path.Combine(Directory, LastName);

    /// <summary>The best run of a stage.</summary>
    public static string BestPath(int stage) => Path.Combine(Directory, "best-" + StageTable.All[Math.Clamp(stage, 0, StageTable.All.Length - 1)].Nom.ToLowerInvariant() + ".replay");

    /// <summary>The best attempt of a day's road.</summary>
    public static string DailyPath(DateOnly day) => Path.Combine(Directory, "daily-" + day.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture) + ".replay");

    /// <summary>Where the best replay of the kind of <paramref name="start"/> goes.</summary>
    public static string BestPathOf(RunStart start) => start.Daily is { } day ? DailyPath(day) : BestPath(start.State.Stage);

    /// <summary>
    /// Keeps a run that has just ended: as the last one, and as the best of its kind when it beats the one kept.
    /// Returns whether it became the best.
    /// </summary>
    public static bool Keep(Replay replay)
    {
        ArgumentNullException.ThrowIfNull(replay);
        var bytes = replay.ToBytes();
        var bestPath = BestPathOf(replay.Start);
        var best = Best(bestPath);
        var isBest = best == null || replay.Result.Beats(best.Result);
        Write(LastPath, bytes);
        if (isBest)
        {
            lock (known)
            {
                known[bestPath] = replay;
            }
            Write(bestPath, bytes);
            if (replay.Start.Daily != null)
            {
                ForgetOldDays(replay.Start.Daily.Value);
            }
        }
        return isBest;
    }

    /// <summary>
    /// The best replay kept at <paramref name="path"/>, or null: read from the disk once, then known from the runs
    /// kept, so a run's end never waits on the disk in a window.
    /// </summary>
    public static Replay? Best(string path)
    {
        lock (known)
        {
            if (known.TryGetValue(path, out var replay))
            {
                return replay;
            }
        }
        var read = TryLoad(path, out _);
        lock (known)
        {
            known[path] = read;
        }
        return read;
    }

    /// <summary>Forgets what was read (another data folder, a fresh start).</summary>
    public static void Forget()
    {
        lock (known)
        {
            known.Clear();
        }
    }

    /// <summary>Reads a replay; throws <see cref="ReplayRefusedException"/> saying what is wrong with the file.</summary>
    public static Replay Load(string path)
    {
        Flush();
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            throw new ReplayRefusedException("it cannot be read (" + e.Message + ")");
        }
        return Replay.FromBytes(bytes);
    }

    /// <summary>The replay at <paramref name="path"/>, or null when there is none or it is refused (then <paramref name="refusal"/> says why, and the log too).</summary>
    public static Replay? TryLoad(string path, out string? refusal)
    {
        refusal = null;
        if (!File.Exists(path))
        {
            return null;
        }
        try
        {
            return Load(path);
        }
        catch (ReplayRefusedException e)
        {
            refusal = e.Message;
            Log.Warning("The replay " + path + " is refused: " + e.Message);
            return null;
        }
    }

    /// <summary>Waits until every replay asked for is on the disk.</summary>
    public static void Flush() => DataSaver.Flush();

    // Through the save's own writer: the same safe way to the disk, and in a window on its thread, one file after another.
    private static void Write(string path, byte[] bytes)
        => DataSaver.SaveFile(path, bytes, static (file, reason) => Log.Warning("Could not write the replay " + file + ": " + reason));

    private static void ForgetOldDays(DateOnly today)
    {
        try
        {
            foreach (var file in System.IO.Directory.EnumerateFiles(Directory, "daily-*.replay"))
            {
                var name = Path.GetFileNameWithoutExtension(file)["daily-".Length..];
                if (DateOnly.TryParseExact(name, "yyyy-MM-dd", CultureInfo.InvariantCulture, DateTimeStyles.None, out var day)
                    && day.DayNumber <= today.DayNumber - DaysKept)
                {
                    TryDelete(file);
                }
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning("Could not look through the replays: " + e.Message);
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning("Could not delete " + path + ": " + e.Message);
        }
    }
}
