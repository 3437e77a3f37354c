using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// Which pictures a window readies right after its first frame and which later. The run that follows the splash shows
/// its stage's road and layers, its vehicle and its interface at once: those are read or painted into memory ahead.
/// What it shows only as the road goes on (decorations, the finish, an explosion, the options, the end-of-run panels)
/// is painted ahead only where the picture cache lacks it, and otherwise read back when first shown. The next
/// stage's pictures come first among the rest, as a cleared level leads there. Pictures of other folders (the sponsor
/// card, the two-player screens) are painted when first shown.
/// </summary>
public static class PaintingOrder
{
    private static readonly string[] RunFolders = ["Run/", "Options/", "Shared/", "Splash/", "Bomb/", "Finish/"];
    private static readonly string[] RunLaterFolders = ["Options/", "Bomb/", "Finish/", "Deco/"];
    private static readonly string[] RunLaterPictures = ["Run/gameOver", "Run/cleared"];
    private static readonly string[] LaterFolders = ["Stages/", "Deco/", "Menu/", VehicleNames.Folder];

    /// <summary>
    /// Of the run's pictures (<see cref="Split"/>'s first list), those its first frame shows, to be held in memory
    /// ahead, and those it shows only later, to be left in the cache until then.
    /// </summary>
    public static (List<string> FirstFrame, List<string> Afterwards) SplitRun(IReadOnlyList<string> runPaths)
    {
        ArgumentNullException.ThrowIfNull(runPaths);
        var first = new List<string>();
        var afterwards = new List<string>();
        foreach (var path in runPaths)
        {
            var later = StartsWithAny(path, RunLaterFolders) || Array.IndexOf(RunLaterPictures, path) >= 0;
            (later ? afterwards : first).Add(path);
        }
        return (first, afterwards);
    }

    /// <summary>
    /// Picks from <paramref name="paths"/> the run's pictures and those to paint after them, in order. With no game state
    /// (nothing known of the saved stage and vehicle) every stage and vehicle counts as the run's.
    /// </summary>
    public static (List<string> Soon, List<string> Later) Split(IReadOnlyList<string> paths, Variables? state)
    {
        ArgumentNullException.ThrowIfNull(paths);
        var soon = new List<string>();
        var next = new List<string>();
        var later = new List<string>();
        var known = Component.Exists(state);
        var stage = known ? state!.GetStringStageNom() : null;
        var nextStage = known ? state!.stageNom[(state.quelStageEnCours + 1) % Variables.combienStages] : null;
        var vehicle = known ? VehicleNames.ResourcePath(state!.GetStringVehicule(state.GetQuelVehicule())) + "/" : null;
        foreach (var path in paths)
        {
            if (IsRun(path, stage, vehicle))
            {
                soon.Add(path);
            }
            else if (nextStage != null && IsStage(path, nextStage))
            {
                next.Add(path);
            }
            else if (StartsWithAny(path, LaterFolders))
            {
                later.Add(path);
            }
        }
        next.AddRange(later);
        return (soon, next);
    }

    /// <summary>
    /// Queues the road, layer and decoration pictures of <paramref name="stage"/> for the graphics card, so the first
    /// frame of a level on that stage does not wait for their upload.
    /// </summary>
    public static void UploadStageAhead(string stage)
    {
        ArgumentNullException.ThrowIfNull(stage);
        foreach (var path in Resources.SpritePaths())
        {
            if (IsStage(path, stage) && (path.StartsWith("Stages/", StringComparison.Ordinal) || path.StartsWith("Deco/", StringComparison.Ordinal))
                && Resources.LoadSprite(path) is { } sprite)
            {
                UploadAhead.Enqueue(sprite);
            }
        }
    }

    private static bool StartsWithAny(string path, string[] folders)
    {
        foreach (var folder in folders)
        {
            if (path.StartsWith(folder, StringComparison.Ordinal))
            {
                return true;
            }
        }
        return false;
    }

    private static bool IsRun(string path, string? stage, string? vehicle)
    {
        if (StartsWithAny(path, RunFolders) || path == VehicleArt.BoxPath)
        {
            return true;
        }
        var stageFolders = path.StartsWith("Stages/", StringComparison.Ordinal) || path.StartsWith("Deco/", StringComparison.Ordinal);
        if (stageFolders)
        {
            return stage == null || IsStage(path, stage);
        }
        return path.StartsWith(VehicleNames.Folder, StringComparison.Ordinal)
            && (vehicle == null || path.StartsWith(vehicle, StringComparison.Ordinal));
    }

    // "Stages/Jungle/back", "Deco/Jungle/Plat": the stage is the second part.
    private static bool IsStage(string path, string stage)
    {
        var slash = path.IndexOf('/');
        return slash > 0
            && string.CompareOrdinal(path, slash + 1, stage, 0, stage.Length) == 0
            && path.Length > slash + 1 + stage.Length
            && path[slash + 1 + stage.Length] == '/';
    }
}
