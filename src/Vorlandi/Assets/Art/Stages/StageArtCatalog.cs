using System.Numerics;

using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// Every stage picture's path, extent and pivot, in one place: the road's templates are built against this list.
/// Section sprites put their pivot at the right end of the road surface (where the piece's position lies), the
/// special pieces at the piece's position, the layers at their centre, the earth tile at its centre.
/// </summary>
public static class StageArtCatalog
{
    /// <summary>The stage names, in stage order: each one is the folder of its stage's pictures.</summary>
    public static readonly string[] Stages = Array.ConvertAll(StageTable.All, s => s.Nom);

    /// <summary>The <c>quelSpriteSol</c> of each section template: the tags of the piece table's drawn rows.</summary>
    public static readonly string[] SectionNames = Noms(static r => r.Dessinee ? r.Tag : null);

    /// <summary>The decoration pictures, in the piece table's order of the sections they stand beside.</summary>
    public static readonly string[] DecoNames = Noms(static r => r.Deco);

    public const int BombFrames = 7;

    /// <summary>Road band thickness below the surface line; the earth mesh carries on below it.</summary>
    public const float SectionDepth = 0.55f;

    /// <summary>Room above the surface line for tufts, fluff and kerb lips.</summary>
    public const float SectionLip = 0.14f;

    /// <summary>Sections reach this far past their unit width, so neighbours overlap instead of leaving a seam.</summary>
    public const float SectionOverlap = 0.03f;

    public const float SectionPixelsPerUnit = 128f;

    /// <summary>Room left and right of a section's band for its soft ends: eight pixels.</summary>
    public const float SectionMargin = 8f / SectionPixelsPerUnit;

    /// <summary>The earth tile step of the terrain's texture tiles.</summary>
    public const float EarthTile = 24f;

    public const float EarthPixelsPerUnit = 1024f / EarthTile;

    /// <summary>The back layer follows the camera and covers the 18 x 10.1 view with room for its smoothing lag.</summary>
    public static readonly Vector2 BackSize = new(21.4f, 12f);

    public const float BackPixelsPerUnit = 44f;

    /// <summary>Middle and front tiles are the 24-unit step the wrapping layers assume.</summary>
    public static readonly Vector2 LayerSize = new(24f, 12f);

    public const float LayerPixelsPerUnit = 48f;

    /// <summary>A front decoration is placed this far above the road at its section's right edge.</summary>
    public const float DecoRise = 3.7f;

    /// <summary>Decorations reach this far below their base line (roots, mounds), covering the higher back placement.</summary>
    public const float DecoSkirt = 0.6f;

    public const float DecoPixelsPerUnit = 96f;

    public const float BombSize = 3f;

    // The special pieces' pictures lie in the folder of the stage whose road lays them.
    public static readonly string Plank = Feature(RoutePieceTable.Passerelle, "Planche");
    public static readonly string FootbridgePost = Feature(RoutePieceTable.Passerelle, "PasserellePoteau");
    public static readonly string FootbridgeBankLeft = Feature(RoutePieceTable.Passerelle, "RiveGauche");
    public static readonly string FootbridgeBankRight = Feature(RoutePieceTable.Passerelle, "RiveDroite");
    public static readonly string Bridge = Feature(RoutePieceTable.Pont);
    public static readonly string Bumps = Feature(RoutePieceTable.Bosses);
    public static readonly string Steps = Feature(RoutePieceTable.Marches);
    public static readonly string Jump = Feature(RoutePieceTable.Saut);
    public static readonly string Loop = Feature(RoutePieceTable.Looping);
    public static readonly string LoopFront = Feature(RoutePieceTable.Looping, "LoopingFront");
    public static readonly string LoopCancel = Feature(RoutePieceTable.Looping, LoopCancelName);
    public const string FinishBack = "Finish/back";
    public const string FinishFront = "Finish/front";

    private const string LoopCancelName = "LoopingCancel";

    public static string Section(string stage, string name) => $"Stages/{stage}/{name}";

    /// <summary>
    /// The picture <paramref name="name"/> of a special piece, in its stage's folder; the piece's own picture
    /// when no name is given.
    /// </summary>
    public static string Feature(RoutePieceRow piece, string? name = null) =>
        Section(StageOf(piece).Nom, name ?? piece.Image ?? throw new ArgumentException($"{piece.Tag} names no picture", nameof(piece)));

    /// <summary>The stage that lays a special piece.</summary>
    public static Stage StageOf(RoutePieceRow piece) =>
        piece.Stage is { } id ? StageTable.Of(id) : throw new ArgumentException($"{piece.Tag} is laid on every stage", nameof(piece));

    public static string Earth(string stage) => $"Stages/{stage}/textureTerre";

    public static string Back(string stage) => $"Stages/{stage}/back";

    public static string Middle(string stage) => $"Stages/{stage}/middle";

    public static string Front(string stage) => $"Stages/{stage}/front";

    public static string Deco(string stage, string name) => $"Deco/{stage}/{name}";

    public static string Bomb(int frame) => $"Bomb/{frame}";

    /// <summary>Slope of a section picture in tenths of a unit per unit, from the piece table; 0 for any other picture.</summary>
    public static int SlopeOf(string name) => RoutePieceTable.Of(name) is { Dessinee: true } row ? row.Pente : 0;

    /// <summary>Slope of the section a decoration stands beside, from the piece table ("Monte4" is 4, "Plat" 0).</summary>
    public static int DecoSlope(string name)
    {
        foreach (var row in RoutePieceTable.All)
        {
            if (row.Deco == name)
            {
                return row.Pente;
            }
        }
        return 0;
    }

    private static string[] Noms(Func<RoutePieceRow, string?> nom)
    {
        var noms = new List<string>();
        foreach (var row in RoutePieceTable.All)
        {
            if (nom(row) is { } n)
            {
                noms.Add(n);
            }
        }
        return [.. noms];
    }

    /// <summary>A section's surface runs from (-0.5, -slope/10) to (0.5, 0); the band hangs below it.</summary>
    public static PlannedPicture SectionPicture(string stage, string name, float width = 1f)
    {
        var rise = SlopeOf(name) / 10f;
        var min = new Vector2(-width + 0.5f - SectionMargin, MathF.Min(0f, -rise) - SectionDepth - 0.12f);
        var max = new Vector2(0.5f + SectionMargin, MathF.Max(0f, -rise) + SectionLip);
        // Whole pixels each way, so the picture is drawn at exactly the density it was painted at and the
        // patterns of neighbouring sections land on the same pixels.
        min.Y = max.Y - (MathF.Ceiling((max.Y - min.Y) * SectionPixelsPerUnit) / SectionPixelsPerUnit);
        return new PlannedPicture(Section(stage, name), min, max, SectionPixelsPerUnit);
    }

    /// <summary>
    /// The road on a footbridge's bank: the half unit of its stage's flat road between the road's end and the post, its
    /// pivot on the post (a whole unit from the sections' pivots, so its pattern runs on from theirs). The left
    /// bank's strip lies left of the pivot, the right bank's right of it.
    /// </summary>
    public static PlannedPicture BankPicture(string path, bool left)
    {
        var flat = SectionPicture(StageOf(RoutePieceTable.Passerelle).Nom, RoutePieceTable.Plat.Tag);
        var from = left ? -0.5f : 0f;
        return new PlannedPicture(path, new Vector2(from - SectionMargin, flat.Min.Y), new Vector2(from + 0.5f + SectionMargin, flat.Max.Y),
            SectionPixelsPerUnit);
    }

    /// <summary>The bumps: the road strip over x - 3 to x + 3, from the road line 0.3 under the pivot up to the humps' tops at it.</summary>
    public static PlannedPicture BumpsPicture()
    {
        var max = new Vector2(3f + SectionMargin, SectionLip);
        var low = -BossesTemplate.Hauteur - SectionDepth - 0.12f;
        var min = new Vector2(-max.X, max.Y - (MathF.Ceiling((max.Y - low) * SectionPixelsPerUnit) / SectionPixelsPerUnit));
        return new PlannedPicture(Bumps, min, max, SectionPixelsPerUnit);
    }

    /// <summary>A decoration's base line lies <see cref="DecoRise"/> under its pivot, centred.</summary>
    /// <remarks>The picture leaves room around the drawing for its glow, its mound on steep slopes and the filtering.</remarks>
    public static PlannedPicture DecoPicture(string stage, string name, float width, float height) =>
        new(Deco(stage, name), new Vector2((-width / 2f) - 0.7f, -DecoRise - DecoSkirt - 0.8f), new Vector2((width / 2f) + 0.7f, height + 0.35f - DecoRise),
            DecoPixelsPerUnit);

    /// <summary>Every picture the stages, the road's special pieces and the explosion use.</summary>
    public static IReadOnlyList<PlannedPicture> All()
    {
        var all = new List<PlannedPicture>();
        foreach (var stage in Stages)
        {
            all.AddRange(StagePictures(stage));
        }
        all.AddRange(SpecialPictures());
        for (var i = 0; i < BombFrames; i++)
        {
            all.Add(new PlannedPicture(Bomb(i), new Vector2(-BombSize / 2f), new Vector2(BombSize / 2f), 96f));
        }
        return all;
    }

    /// <summary>One stage's sections, earth, layers and decorations.</summary>
    public static IEnumerable<PlannedPicture> StagePictures(string stage)
    {
        foreach (var name in SectionNames)
        {
            yield return SectionPicture(stage, name);
        }
        yield return new PlannedPicture(Earth(stage), new Vector2(-EarthTile / 2f), new Vector2(EarthTile / 2f), EarthPixelsPerUnit, true);
        yield return new PlannedPicture(Back(stage), -BackSize / 2f, BackSize / 2f, BackPixelsPerUnit, true);
        yield return new PlannedPicture(Middle(stage), -LayerSize / 2f, LayerSize / 2f, LayerPixelsPerUnit, true);
        yield return new PlannedPicture(Front(stage), -LayerSize / 2f, LayerSize / 2f, LayerPixelsPerUnit, true);
        foreach (var name in DecoNames)
        {
            var (w, h) = DecoArt.SizeOf(stage, name);
            yield return DecoPicture(stage, name, w, h);
        }
    }

    /// <summary>The special pieces, each around the position the road gives it.</summary>
    public static IEnumerable<PlannedPicture> SpecialPictures()
    {
        yield return new PlannedPicture(Plank, new Vector2(-1.15f, -0.28f), new Vector2(1.15f, 0.2f), 128f);
        yield return new PlannedPicture(FootbridgePost, new Vector2(-0.3f, -0.8f), new Vector2(0.3f, 1.15f), 128f);
        yield return BankPicture(FootbridgeBankLeft, left: true);
        yield return BankPicture(FootbridgeBankRight, left: false);
        yield return new PlannedPicture(Bridge, new Vector2(-6.2f, -FeaturePieceArt.BridgeChasmDepth - 0.15f), new Vector2(6.2f, 1.3f), 96f);
        yield return BumpsPicture();
        yield return new PlannedPicture(Steps, new Vector2(-3.05f, -2.2f), new Vector2(3.05f, 1.6f), 96f);
        yield return new PlannedPicture(Jump, new Vector2(-3.05f, -2.2f), new Vector2(3.05f, 1.3f), 96f);
        yield return new PlannedPicture(Loop, new Vector2(-4.6f, -8.0f), new Vector2(4.6f, 0.2f), 80f);
        yield return new PlannedPicture(LoopFront, new Vector2(-4.6f, -8.0f), new Vector2(4.6f, 0.2f), 80f);
        yield return SectionPicture(StageOf(RoutePieceTable.Looping).Nom, LoopCancelName, 9f) with { Path = LoopCancel };
        yield return new PlannedPicture(FinishBack, new Vector2(-1.6f, -0.4f), new Vector2(1.6f, 3.6f), 96f);
        yield return new PlannedPicture(FinishFront, new Vector2(-1.6f, -0.4f), new Vector2(1.6f, 3.6f), 96f);
    }
}
