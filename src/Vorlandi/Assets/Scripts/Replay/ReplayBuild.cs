namespace Vorlandi;

/// <summary>
/// Names the build of the game's code: a replay plays back the same only on the build that recorded it, so the
/// file carries this and another build refuses to play it.
/// </summary>
public static class ReplayBuild
{
    /// <summary>The game's version and the identity of its two compiled assemblies.</summary>
    public static string Current { get; } = Compute();

    private static string Compute()
    {
        var game = typeof(ReplayBuild).Assembly;
        var platform = typeof(Platform.Engine).Assembly;
        return game.GetName().Version + " " + game.ManifestModule.ModuleVersionId.ToString("N")[..12]
            + platform.ManifestModule.ModuleVersionId.ToString("N")[..12];
    }
}
