using System.Numerics;
using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// Every road piece, one row each: the section table, the special pieces, the scenery and the explosion. A new piece
/// is one row here and its behaviour script.
/// </summary>
public static class RoutePieceTable
{
    private const int Plats = 40;
    private const int Pentes = 16;
    private const int Speciales = 3;

    // The road keeps 18 units ahead and recycles 12 behind: about 31 one-unit sections alive at once, more of the
    // common ones; every row may still grow rather than leave a hole in the road.
    public static readonly RoutePieceRow Plat = Section("SolPlat", 0, 1, Plats) with { Deco = "Plat" };
    public static readonly RoutePieceRow Monte1 = Section("SolMonte1", 1, 1);
    public static readonly RoutePieceRow Monte2 = Section("SolMonte2", 2, 1) with { Deco = "Monte2" };
    public static readonly RoutePieceRow Monte3 = Section("SolMonte3", 3, 2);
    public static readonly RoutePieceRow Monte4 = Section("SolMonte4", 4, 3) with { Deco = "Monte4" };
    public static readonly RoutePieceRow Monte5 = Section("SolMonte5", 5, 4);
    public static readonly RoutePieceRow Descend1 = Section("SolDescend1", -1, 1);
    public static readonly RoutePieceRow Descend2 = Section("SolDescend2", -2, 1) with { Deco = "Descend2" };
    public static readonly RoutePieceRow Descend3 = Section("SolDescend3", -3, 2);
    public static readonly RoutePieceRow Descend4 = Section("SolDescend4", -4, 3) with { Deco = "Descend4" };
    public static readonly RoutePieceRow Descend5 = Section("SolDescend5", -5, 4);

    public static readonly RoutePieceRow Fin = new("SolFin", RoutePieceKind.Fin, 0, 0, 0, Vector2.Zero, [new(0.5f)], null, Speciales, FinTemplate.Build);

    // A footbridge's chasm floor lies one unit above the band's far edge.
    public static readonly RoutePieceRow Passerelle = new("SolPasserelle", RoutePieceKind.Speciale, 0, 0, 11, new(5.5f, 0f),
        [new(0f), new(0.1f, 1f, PaireRepere.Fond), new(10.9f, 1f, PaireRepere.Fond), new(11f)], StageId.Jungle, Speciales,
        r => PasserelleTemplate.Build(r, PasserelleScript.nombrePlanches))
    { Regle = PasserelleBase.Regle };

    // Laid by the long footbridge's rule, one time in two.
    public static readonly RoutePieceRow PasserellePetite = new("SolPasserellePetite", RoutePieceKind.Speciale, 0, 0, 7, new(3.5f, 0f),
        [new(0f), new(0.1f, 1f, PaireRepere.Fond), new(6.9f, 1f, PaireRepere.Fond), new(7f)], StageId.Jungle, Speciales,
        r => PasserelleTemplate.Build(r, PasserellePetiteScript.nombrePlanches));

    // The bridge spans a chasm eleven units deep.
    public static readonly RoutePieceRow Pont = new("SolPont", RoutePieceKind.Speciale, 0, 0, 11, new(5.5f, 0f),
        [new(0f), new(0.1f, -11f), new(10.9f, -11f), new(11f), new(11.5f)], StageId.Cave, Speciales, PontTemplate.Build)
    { Regle = PontScript.Regle, Image = "Pont" };

    public static readonly RoutePieceRow Looping = new("Looping", RoutePieceKind.Speciale, 0, 0, 8, new(4f, 7.26f),
        [new(8.5f)], StageId.City, Speciales, LoopingTemplate.Build)
    { Regle = LoopingScript.Regle, Image = "Looping", SoloSeulement = true, AuPlacement = static piece => piece.GetComponent<LoopingScript>()?.Activation() };

    // Laid after a slope-5 climb: the road goes on 2.2 higher.
    public static readonly RoutePieceRow Saut = new("SolSaut", RoutePieceKind.Speciale, 22, 0, 5, new(2.5f, -1f),
        [new(-1f, -0.25f, PaireRepere.Piece), new(0f, -0.5f, PaireRepere.Piece), new(3f, 1f, PaireRepere.Piece)], StageId.City, Speciales, SautTemplate.Build)
    { PileOuFace = SautScript.PileOuFace, Regle = SautScript.Regle, Image = "Saut", RelanceTenue = true };

    public static readonly RoutePieceRow Bosses = new("SolBosses", RoutePieceKind.Speciale, 0, 0, 5, new(2.5f, 0.3f),
        [new(5.5f)], StageId.Desert, Speciales, BossesTemplate.Build)
    { Regle = BossesScript.Regle, Image = "Bosses" };

    // The steps go down four steps: the road goes on 2.8 lower.
    public static readonly RoutePieceRow Marches = new("SolMarches", RoutePieceKind.Speciale, -28, 0, 5, new(2.5f, 1.4f),
        [new(-1.9f, 1.4f, PaireRepere.Piece), new(1.7f, -1.4f, PaireRepere.Piece), new(2.9f, -1.4f, PaireRepere.Piece)], StageId.Clouds, Speciales, MarchesTemplate.Build)
    { Regle = MarchesScript.Regle, Image = "Marches", RelanceTenue = true };

    public static readonly RoutePieceRow Deco = Decor("Deco", 24, DecoTemplate.Build);
    public static readonly RoutePieceRow Bomb = Decor("Bomb", 6, BombTemplate.Build);

    /// <summary>Every row, in the road's catalogue order: the eleven sections first, as the draw reads them.</summary>
    public static readonly RoutePieceRow[] All =
    [
        Plat, Monte1, Monte2, Monte3, Monte4, Monte5, Descend1, Descend2, Descend3, Descend4, Descend5,
        Fin, Passerelle, PasserellePetite, Pont, Looping, Saut, Bosses, Marches, Deco, Bomb,
    ];

    /// <summary>The road lowers by this much at each placement beyond its slope, so each joint is a small step down.</summary>
    public const float Descente = (float)RouteBase.DescenteExacte;

    private static readonly Dictionary<string, RoutePieceRow> parTag = ParTag();

    /// <summary>The section laid with slope <paramref name="pente"/>, −5 to 5.</summary>
    public static RoutePieceRow SectionEnPente(int pente)
    {
        foreach (var row in All)
        {
            if (row.Kind == RoutePieceKind.Section && row.Pente == pente)
            {
                return row;
            }
        }
        throw new ArgumentOutOfRangeException(nameof(pente));
    }

    /// <summary>The row of the piece tagged <paramref name="tag"/>, or null for a tag no row has.</summary>
    public static RoutePieceRow? Of(string tag) => parTag.GetValueOrDefault(tag);

    private static RoutePieceRow Section(string tag, int pente, int difficulte, int copies = Pentes) =>
        new(tag, RoutePieceKind.Section, pente, difficulte, 0, Vector2.Zero, [new(0.5f)], null, copies, SectionTemplate.Build);

    private static RoutePieceRow Decor(string tag, int copies, Func<RoutePieceRow, GameObject> modele) =>
        new(tag, RoutePieceKind.Decor, 0, 0, 0, Vector2.Zero, [], null, copies, modele);

    private static Dictionary<string, RoutePieceRow> ParTag()
    {
        var rows = new Dictionary<string, RoutePieceRow>(StringComparer.Ordinal);
        foreach (var row in All)
        {
            rows[row.Tag] = row;
        }
        return rows;
    }
}
