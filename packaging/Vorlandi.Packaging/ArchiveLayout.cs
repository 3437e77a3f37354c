namespace Vorlandi.Packaging;

/// <summary>
/// Lays out what a player unpacks, from the SDK's publish folder: the game as built, with what each system's desktop
/// expects beside it (a menu entry and icons on Linux, a bundle on macOS), the README and the licences.
/// </summary>
internal sealed class ArchiveLayout(string repository, string version)
{
    private string Packaging => Path.Combine(repository, "packaging");

    /// <summary>Fills <paramref name="folder"/> with the download for <paramref name="target"/>.</summary>
    public void Lay(ReleaseTarget target, string published, string folder, string icons)
    {
        switch (target.System)
        {
            case ReleaseSystem.Linux:
                LayLinux(published, folder, icons);
                break;
            case ReleaseSystem.Windows:
                FileTree.Copy(published, folder);
                break;
            case ReleaseSystem.MacOS:
                LayMac(published, folder, icons);
                break;
        }
        File.Copy(Path.Combine(repository, "README.md"), Path.Combine(folder, "README.md"), overwrite: true);
        File.Copy(Path.Combine(Packaging, "THIRD-PARTY-NOTICES.txt"), Path.Combine(folder, "THIRD-PARTY-NOTICES.txt"), overwrite: true);
    }

    private void LayLinux(string published, string folder, string icons)
    {
        FileTree.Copy(published, folder);
        FileTree.Copy(Path.Combine(icons, "hicolor"), Path.Combine(folder, "icons", "hicolor"));
        File.Copy(Path.Combine(Packaging, "linux", "vorlandi.desktop"), Path.Combine(folder, "vorlandi.desktop"), overwrite: true);
        File.Copy(Path.Combine(Packaging, "linux", "install-menu-entry.sh"), Path.Combine(folder, "install-menu-entry.sh"), overwrite: true);
    }

    // Vorlandi.app/Contents: Info.plist, MacOS (the executable, the native library and the game's files, which it
    // finds beside itself) and Resources (the icon).
    private void LayMac(string published, string folder, string icons)
    {
        var contents = Path.Combine(folder, "Vorlandi.app", "Contents");
        FileTree.Copy(published, Path.Combine(contents, "MacOS"));
        Directory.CreateDirectory(Path.Combine(contents, "Resources"));
        File.Copy(Path.Combine(icons, "Vorlandi.icns"), Path.Combine(contents, "Resources", "Vorlandi.icns"), overwrite: true);
        var plist = File.ReadAllText(Path.Combine(Packaging, "macos", "Info.plist")).Replace("@VERSION@", version, StringComparison.Ordinal);
        File.WriteAllText(Path.Combine(contents, "Info.plist"), plist);
    }
}
