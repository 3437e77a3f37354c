namespace Vorlandi.Packaging;

/// <summary>The desktop systems the game ships for, each laid out and packed its own way.</summary>
internal enum ReleaseSystem
{
    Linux,
    Windows,
    MacOS,
}

/// <summary>One download: a runtime identifier the SDK publishes for, and the system whose layout it gets.</summary>
internal sealed record ReleaseTarget(string Rid, ReleaseSystem System)
{
    /// <summary>Every download a release makes, in the order they are built.</summary>
    public static readonly ReleaseTarget[] All =
    [
        new("linux-x64", ReleaseSystem.Linux),
        new("win-x64", ReleaseSystem.Windows),
        new("osx-arm64", ReleaseSystem.MacOS),
        new("osx-x64", ReleaseSystem.MacOS),
    ];

    /// <summary>The folder a player gets when unpacking the archive.</summary>
    public string FolderName(string version) => $"Vorlandi-{version}-{Rid}";

    /// <summary>Linux players expect a tarball (it keeps the executable's mode); the others a zip.</summary>
    public string ArchiveName(string version) => FolderName(version) + (System == ReleaseSystem.Linux ? ".tar.gz" : ".zip");

    /// <summary>The target named <paramref name="rid"/>, or null when the game does not ship for it.</summary>
    public static ReleaseTarget? Find(string rid) => Array.Find(All, t => t.Rid == rid);
}
