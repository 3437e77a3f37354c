namespace Vorlandi.Packaging;

/// <summary>One release: the icons painted once, then each system published, laid out and packed.</summary>
internal sealed class Release(string repository, string output)
{
    /// <summary>The version the archives and the macOS bundle carry: the game's own.</summary>
    public static string Version => typeof(GameSetup).Assembly.GetName().Version is { } v ? $"{v.Major}.{v.Minor}.{v.Build}" : "0.0.0";

    /// <summary>Makes the archives of <paramref name="targets"/>; returns their paths.</summary>
    public IReadOnlyList<string> Make(IReadOnlyList<ReleaseTarget> targets)
    {
        var work = Path.Combine(output, "work");
        if (Directory.Exists(work))
        {
            Directory.Delete(work, recursive: true);
        }
        var icons = Path.Combine(work, "icons");
        IconSet.WriteHicolor(icons);
        IconSet.WriteIco(Path.Combine(icons, "vorlandi.ico"));
        IconSet.WriteIcns(Path.Combine(icons, "Vorlandi.icns"));
        var layout = new ArchiveLayout(repository, Version);
        var archives = new List<string>();
        foreach (var target in targets)
        {
            var published = Path.Combine(work, target.Rid, "publish");
            GamePublisher.Publish(repository, target, published, Path.Combine(icons, "vorlandi.ico"));
            var folder = Path.Combine(work, target.Rid, target.FolderName(Version));
            layout.Lay(target, published, folder, icons);
            var archive = Path.Combine(output, target.ArchiveName(Version));
            ArchiveWriter.Write(folder, archive);
            archives.Add(archive);
        }
        return archives;
    }
}
