using System.Text;
using System.Text.Json;
using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// Reads and writes "settings.json" in the data folder, the way the save is kept: written to a temporary file and
/// moved over the old one; a file that cannot be read is set aside (".bad", ".bad.1"...) with a warning and the
/// defaults used. A file from a later version is read for what this version knows, and kept aside as
/// "settings.json.vN" the first time this version writes over it, so going back to the later game loses nothing.
/// </summary>
public static class SettingsFile
{
    public const string FileName = "settings.json";

    /// <summary>The settings file of the data folder <paramref name="folder"/>.</summary>
    public static string PathIn(string folder) => Path.Combine(folder, FileName);

    /// <summary>
    /// The settings in <paramref name="folder"/>: the defaults when there is no file or it cannot be read (then set
    /// aside, with a warning). <paramref name="later"/> is the version of a file from a later game, else 0.
    /// </summary>
    public static DesktopSettings Load(string folder, out int later)
    {
        later = 0;
        var path = PathIn(folder);
        var bytes = ReadBytes(path);
        if (bytes == null)
        {
            return new DesktopSettings();
        }
        try
        {
            var read = Parse(bytes);
            if (read.version > DesktopSettings.CurrentVersion)
            {
                later = read.version;
                Log.Warning("settings.json was written by a later version (" + read.version + "): only what this version knows is used");
            }
            return read;
        }
        catch (Exception e) when (e is JsonException or DecoderFallbackException)
        {
            Log.Warning("settings.json cannot be read, the default settings are used: " + e.Message);
            DataSaver.KeepDamaged(path, bytes);
            return new DesktopSettings();
        }
    }

    /// <summary>The settings in <paramref name="folder"/> without touching the folder: null when there are none to read.</summary>
    public static DesktopSettings? Peek(string folder)
    {
        var path = PathIn(folder);
        try
        {
            return File.Exists(path) ? Parse(File.ReadAllBytes(path)) : null;
        }
        catch (Exception e) when (e is JsonException or DecoderFallbackException or IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Writes <paramref name="settings"/> safely; a later version's file is first kept aside.</summary>
    public static void Save(string folder, DesktopSettings settings, int later)
    {
        var path = PathIn(folder);
        if (later > 0)
        {
            KeepLater(path, later);
        }
        settings.version = DesktopSettings.CurrentVersion;
        DataSaver.SaveFile(path, Encoding.UTF8.GetBytes(JsonSerializer.Serialize(settings, SettingsJsonContext.Default.DesktopSettings)));
    }

    private static DesktopSettings Parse(byte[] bytes)
    {
        var text = new UTF8Encoding(false, throwOnInvalidBytes: true).GetString(bytes).TrimStart('\uFEFF');
        return JsonSerializer.Deserialize(text, SettingsJsonContext.Default.DesktopSettings)
            ?? throw new JsonException("The file holds null instead of settings.");
    }

    private static byte[]? ReadBytes(string path)
    {
        DataSaver.Flush();
        if (!Path.Exists(path))
        {
            return null;
        }
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning("settings.json cannot be read, the default settings are used: " + e.Message);
            return null;
        }
    }

    private static void KeepLater(string path, int later)
    {
        try
        {
            DataSaver.Flush();
            if (File.Exists(path))
            {
                File.Copy(path, path + ".v" + later, overwrite: true);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning("settings.json of a later version could not be kept aside: " + e.Message);
        }
    }
}
