namespace Vorlandi.Platform;

/// <summary>Where the game keeps its per-user files.</summary>
public static class DataFolder
{
    /// <summary>The folder's name under the system's data folders.</summary>
    public const string AppFolderName = "Vorlandi";

    /// <summary>
    /// The default per-user data folder: <c>$XDG_DATA_HOME/Vorlandi</c>, else <c>~/.local/share/Vorlandi</c> on Linux;
    /// the local application data folder elsewhere.
    /// </summary>
    public static string Default()
    {
        if (OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD())
        {
            var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
            if (!string.IsNullOrWhiteSpace(xdg) && Path.IsPathRooted(xdg))
            {
                return Path.Combine(xdg, AppFolderName);
            }
            var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
            return Path.Combine(home, ".local", "share", AppFolderName);
        }
        return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), AppFolderName);
    }
}
