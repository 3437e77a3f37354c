using System.Diagnostics;
using Vorlandi.Platform;
using Vorlandi.Platform.Painting;

namespace Vorlandi;

/// <summary>Registers every stage picture (sections, earth, layers, decorations, special pieces, explosion) as lazily painted sprites.</summary>
public static class StageArt
{
    public static void Register()
    {
        foreach (var plan in StageArtCatalog.All())
        {
            Resources.Register(plan.Path, StageCanvas.Make(plan, PainterFor(plan.Path), BackingFor(plan.Path)));
        }
    }

    /// <summary>What paints the picture at <paramref name="path"/>, one of <see cref="StageArtCatalog.All"/>.</summary>
    public static Action<Painter> PainterFor(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        var parts = path.Split('/');
        return parts[0] switch
        {
            "Bomb" => p => BombArt.Paint(p, int.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture)),
            "Deco" => p => DecoArt.Paint(p, parts[1], parts[2]),
            "Finish" => parts[1] == "back" ? FinishArt.Back : FinishArt.Front,
            _ => SpecialFor(path) ?? StagePicture(parts[1], parts[2]),
        };
    }

    /// <summary>The colour a layer's transparent sky carries, that of the silhouettes it borders.</summary>
    public static Color BackingFor(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        var parts = path.Split('/');
        var look = StageLook.For(parts.Length > 1 ? parts[1] : "");
        return path.EndsWith("/middle", StringComparison.Ordinal) ? look.Mid : look.Near;
    }

    private static Action<Painter>? SpecialFor(string path) => specials.GetValueOrDefault(path);

    private static readonly Dictionary<string, Action<Painter>> specials = new(StringComparer.Ordinal)
    {
        [StageArtCatalog.Plank] = FeaturePieceArt.Plank,
        [StageArtCatalog.FootbridgePost] = FeaturePieceArt.FootbridgePost,
        [StageArtCatalog.FootbridgeBankLeft] = p => SectionArt.Paint(p, Footbridge, 0f, 0.5f, right: 0f),
        [StageArtCatalog.FootbridgeBankRight] = p => SectionArt.Paint(p, Footbridge, 0f, 0.5f),
        [StageArtCatalog.Bridge] = FeaturePieceArt.Bridge,
        [StageArtCatalog.Bumps] = FeaturePieceArt.Bumps,
        [StageArtCatalog.Steps] = FeaturePieceArt.Steps,
        [StageArtCatalog.Jump] = FeaturePieceArt.Jump,
        [StageArtCatalog.Loop] = FeaturePieceArt.Loop,
        [StageArtCatalog.LoopFront] = FeaturePieceArt.LoopFront,
        [StageArtCatalog.LoopCancel] = p => SectionArt.Paint(p, StageArtCatalog.StageOf(RoutePieceTable.Looping).Nom, 0f, 9f),
    };

    // The banks are the flat road of the stage that lays the footbridge.
    private static string Footbridge => StageArtCatalog.StageOf(RoutePieceTable.Passerelle).Nom;

    private static Action<Painter> StagePicture(string stage, string name) => name switch
    {
        "textureTerre" => p => EarthArt.Paint(p, stage),
        "back" => p => BackdropArt.Back(p, stage),
        "middle" => p => BackdropArt.Middle(p, stage),
        "front" => p => BackdropArt.Front(p, stage),
        _ => p => SectionArt.Paint(p, stage, StageArtCatalog.SlopeOf(name) / 10f, finish: name == RoutePieceTable.Fin.Tag),
    };

    /// <summary>
    /// Paints every picture into <paramref name="folder"/> (paths with '/' turned to '_'), plus a mock screenshot per
    /// stage, and returns each picture's painting time, for checking the look and the cost without a window.
    /// </summary>
    public static IReadOnlyDictionary<string, TimeSpan> WritePreviews(string folder)
    {
        Directory.CreateDirectory(folder);
        var times = new Dictionary<string, TimeSpan>();
        var painted = new Dictionary<string, Sprite>();
        foreach (var plan in StageArtCatalog.All())
        {
            var sprite = StageCanvas.Make(plan, PainterFor(plan.Path), BackingFor(plan.Path));
            var clock = Stopwatch.StartNew();
            var image = sprite.GetImage();
            times[plan.Path] = clock.Elapsed;
            painted[plan.Path] = sprite;
            PngWriter.Write(image, Path.Combine(folder, plan.Path.Replace('/', '_') + ".png"));
        }
        foreach (var stage in StageArtCatalog.Stages)
        {
            PngWriter.Write(StagePreview.Compose(stage, painted), Path.Combine(folder, "mock_" + stage + ".png"));
        }
        return times;
    }
}
