using System.Security;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using Vorlandi.Platform;

namespace Vorlandi;

// Reads, writes and deletes the save file: one pretty-printed JSON record in ASCII, in the folder "data" of the
// per-user data folder. Holds no state; failures are logged and the game goes on.
public static class DataSaver
{
    // A save goes to this file first and is then moved over the real one, so the real one is always whole.
    internal const string TempSuffix = ".tmp";

    // A save that cannot be parsed is kept under this name rather than overwritten by the next save.
    internal const string DamagedSuffix = ".bad";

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

    public static void saveData<T>(T dataToSave, string dataFileName)
    {
        var path = BuildPath(dataFileName);
        var temp = path + TempSuffix;
        try
        {
            var bytes = ascii.GetBytes(JsonSerializer.Serialize(dataToSave, options));
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            WriteToDisk(temp, bytes);
            File.Move(temp, path, overwrite: true);
        }
        catch (Exception e) when (IsFileFailure(e))
        {
            Log.Warning("Failed To PlayerInfo Data to: " + ForLog(path));
            Log.Warning("Error: " + e.Message);
            RemoveTemp(temp);
        }
    }

    public static T? loadData<T>(string dataFileName) where T : class
    {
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
            KeepDamaged(path);
            return null;
        }
    }

    public static bool deleteData(string dataFileName)
    {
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
        => JsonSerializer.Deserialize<T>(ascii.GetString(bytes), options)
            ?? throw new JsonException("The file holds null instead of a record.");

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

    private static void KeepDamaged(string path)
    {
        try
        {
            File.Move(path, path + DamagedSuffix, overwrite: true);
        }
        catch (Exception e) when (IsFileFailure(e))
        {
            Log.Warning("Failed To Keep Damaged Data: " + e.Message);
        }
    }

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
