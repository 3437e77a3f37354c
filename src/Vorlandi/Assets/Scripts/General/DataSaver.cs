using System.Security;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Vorlandi.Platform;

namespace Vorlandi;

// Reads, writes and deletes the save file: one pretty-printed JSON record in ASCII, in the folder "data" of the
// per-user data folder. Holds no state but its writer's queue; failures are logged and the game goes on.
public static class DataSaver
{
    // A save goes to this file first and is then moved over the real one, so the real one is always whole.
    internal const string TempSuffix = ".tmp";

    // A save that cannot be parsed is kept under this name rather than overwritten by the next save; later ones
    // under ".bad.1", ".bad.2"... so no damaged save, and the progress a player may still dig out of it, is lost.
    internal const string DamagedSuffix = ".bad";

    // Damaged saves kept at most; beyond that the oldest goes.
    internal const int DamagedKept = 10;

    // Some editors put this mark in front of the text when they save it.
    private static readonly byte[] byteOrderMark = [0xEF, 0xBB, 0xBF];

    private static readonly JsonSerializerOptions options = new()
    {
        WriteIndented = true,
        IncludeFields = true,
        TypeInfoResolver = GameInfosJsonContext.Default,
        // Escapes every non-ASCII character, so the text always fits the file's one byte per character.
        Encoder = JavaScriptEncoder.Default,
    };

    // Strict both ways: a byte above 127 in the file is damage, not a character to guess at.
    private static readonly Encoding ascii =
        Encoding.GetEncoding("us-ascii", EncoderFallback.ExceptionFallback, DecoderFallback.ExceptionFallback);

    // In a window the disk work of a save (the write, the flush to the disk, the move) runs on the writer's thread;
    // headless it runs at once.
    private static readonly SaveWriter writer = new((path, bytes) => Write(path, bytes, WarnSaveFailed));

    public static void saveData<T>(T dataToSave, string dataFileName)
    {
        var path = BuildPath(dataFileName);
        byte[] bytes;
        try
        {
            bytes = ascii.GetBytes(JsonSerializer.Serialize(dataToSave, TypeInfo<T>()));
        }
        catch (Exception e) when (IsFileFailure(e))
        {
            WarnSaveFailed(path, e.Message);
            return;
        }
        SaveFile(path, bytes);
    }

    /// <summary>
    /// Writes <paramref name="bytes"/> to the file at <paramref name="path"/> the safe way, in turn with the saves;
    /// a failure is warned of as a save's, or by <paramref name="warn"/> (the path, the reason) for another kind of file.
    /// </summary>
    internal static void SaveFile(string path, byte[] bytes, Action<string, string>? warn = null)
    {
        if (Application.IsHeadless)
        {
            Write(path, bytes, warn ?? WarnSaveFailed);
            return;
        }
        writer.Enqueue(path, bytes, warn == null ? null : (p, b) => Write(p, b, warn));
    }

    /// <summary>Waits until every save asked for is on the disk (or failed): before the game exits, and before a read.</summary>
    public static void Flush() => writer.Flush();

    internal static void WarnSaveFailed(string path, string message)
    {
        Log.Warning("Failed To PlayerInfo Data to: " + ForLog(path));
        Log.Warning("Error: " + message);
    }

    private static void Write(string path, byte[] bytes, Action<string, string> warn)
    {
        var temp = path + TempSuffix;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            // A save the player made a link to is written where the link points; moving over the link itself
            // would replace it by a plain file and leave its target behind for good.
            var target = LinkTarget(path) ?? path;
            temp = target + TempSuffix;
            WriteToDisk(temp, bytes);
            File.Move(temp, target, overwrite: true);
        }
        catch (Exception e) when (IsFileFailure(e))
        {
            warn(path, e.Message);
            RemoveTemp(temp);
        }
    }

    public static T? loadData<T>(string dataFileName) where T : class
    {
        Flush();
        var path = BuildPath(dataFileName);
        // Anything at the path, even a folder, is worth a warning when it cannot be read; nothing there is a first launch.
        if (!Directory.Exists(Path.GetDirectoryName(path)) || !Path.Exists(path))
        {
            return null;
        }
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (IsFileFailure(e))
        {
            WarnLoadFailed(path, e.Message);
            return null;
        }
        try
        {
            return Parse<T>(bytes);
        }
        catch (Exception e) when (e is JsonException or DecoderFallbackException)
        {
            WarnLoadFailed(path, e.Message);
            KeepDamaged(path, bytes);
            return null;
        }
    }

    public static bool deleteData(string dataFileName)
    {
        Flush();
        var path = BuildPath(dataFileName);
        if (!Directory.Exists(Path.GetDirectoryName(path)) || !File.Exists(path))
        {
            return false;
        }
        try
        {
            File.Delete(path);
            return true;
        }
        catch (Exception e) when (IsFileFailure(e))
        {
            Log.Warning("Failed To Delete Data: " + e.Message);
            return false;
        }
    }

    private static string BuildPath(string dataFileName)
    {
        var folder = Path.Combine(Application.PersistentDataPath, "data");
        return Path.Combine(folder, dataFileName + ".txt");
    }

    private static string ForLog(string path) => path.Replace("/", "\\", StringComparison.Ordinal);

    private static T Parse<T>(byte[] bytes) where T : class
        => JsonSerializer.Deserialize(ascii.GetString(WithoutByteOrderMark(bytes)), TypeInfo<T>())
            ?? throw new JsonException("The file holds null instead of a record.");

    // The record's generated reader and writer: no reflection, so a trimmed native build reads and writes the same file.
    private static JsonTypeInfo<T> TypeInfo<T>() => (JsonTypeInfo<T>)options.GetTypeInfo(typeof(T));

    private static ReadOnlySpan<byte> WithoutByteOrderMark(byte[] bytes)
        => bytes.AsSpan().StartsWith(byteOrderMark) ? bytes.AsSpan(byteOrderMark.Length) : bytes;

    // The final file a chain of links leads to, or null when the path is no link.
    private static string? LinkTarget(string path)
    {
        var info = new FileInfo(path);
        if (info.LinkTarget == null)
        {
            return null;
        }
        return info.ResolveLinkTarget(returnFinalTarget: true)?.FullName;
    }

    private static void WriteToDisk(string path, byte[] bytes)
    {
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None);
        stream.Write(bytes);
        // On the disk before the move, or a power cut just after it could leave an empty save.
        stream.Flush(flushToDisk: true);
    }

    private static void WarnLoadFailed(string path, string message)
    {
        Log.Warning("Failed To Load Data from: " + ForLog(path));
        Log.Warning("Error: " + message);
    }

    /// <summary>Sets a file that cannot be read aside, under the first free ".bad" name.</summary>
    internal static void KeepDamaged(string path, byte[] bytes)
    {
        try
        {
            var kept = FreeDamagedName(path);
            if (LinkTarget(path) == null)
            {
                File.Move(path, kept);
            }
            else
            {
                // The link stays, so the next save still goes where the player pointed it.
                File.WriteAllBytes(kept, bytes);
            }
        }
        catch (Exception e) when (IsFileFailure(e))
        {
            Log.Warning("Failed To Keep Damaged Data: " + e.Message);
        }
    }

    // ".bad" is the oldest kept, ".bad.9" the newest. When all are taken, the oldest goes and the others move
    // down one name, so the order by age always reads from the names.
    private static string FreeDamagedName(string path)
    {
        var newest = -1;
        for (var k = 0; k < DamagedKept; k++)
        {
            if (Path.Exists(DamagedName(path, k)))
            {
                newest = k;
            }
        }
        if (newest < DamagedKept - 1)
        {
            return DamagedName(path, newest + 1);
        }
        File.Delete(DamagedName(path, 0));
        for (var k = 1; k < DamagedKept; k++)
        {
            if (Path.Exists(DamagedName(path, k)))
            {
                File.Move(DamagedName(path, k), DamagedName(path, k - 1));
            }
        }
        return DamagedName(path, DamagedKept - 1);
    }

    private static string DamagedName(string path, int k)
        => k == 0 ? path + DamagedSuffix : path + DamagedSuffix + "." + k;

    private static void RemoveTemp(string temp)
    {
        try
        {
            if (File.Exists(temp))
            {
                File.Delete(temp);
            }
        }
        catch (Exception e) when (IsFileFailure(e))
        {
            // The old save is intact; a leftover temp file is overwritten by the next save.
            Log.Warning("Failed To Delete Data: " + e.Message);
        }
    }

    private static bool IsFileFailure(Exception e)
        => e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException or SecurityException;
}
