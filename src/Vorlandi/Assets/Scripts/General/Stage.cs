using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// Everything that sets one stage apart: its name (also the folder of its pictures and its engine sound), the
/// road and earth colours, the look of its pictures and what paints them, its engine's voice and where its loop sits in the sound
/// manager's clip table, how long its roads run in a run and in the race, where its earth lies, how it chooses
/// slopes, how often special pieces come and the tint of its sky; the piece table says which special pieces it lays.
/// </summary>
/// <param name="Peintre">Paints what its pictures hold of their own: scenery, layer shapes, earth, road band.</param>
/// <param name="Moteur">The voice its engine loop is synthesised from.</param>
/// <param name="Clip">Its engine loop's index in the sound manager's clip table.</param>
/// <param name="LongueurQuarts">From difficulty 2 on, the road length in quarters of the level's length (4: as is).</param>
/// <param name="QuartsDeuxJoueurs">The two-player race's road length, in quarters of the match's length (4: as is).</param>
/// <param name="TerreAuDessus">The earth band hangs above the road line instead of below it.</param>
/// <param name="ChanceDeco">A decoration stands beside one section in this many, at most.</param>
/// <param name="Chances">The chance of a special piece by difficulty, in rising order; the last line holds for any higher one.</param>
public sealed record Stage(
    StageId Id,
    string Nom,
    Color Sol,
    Color Terre,
    StageLook Look,
    StagePainter Peintre,
    EngineVoice Moteur,
    int Clip,
    int LongueurQuarts,
    int QuartsDeuxJoueurs,
    bool TerreAuDessus,
    StagePentes Pentes,
    int ChanceDeco,
    StageChance[] Chances)
{
    public int Index => (int)Id;

    /// <summary>The two-player race's chance lines where they differ from <see cref="Chances"/>, else null.</summary>
    public StageChance[]? ChancesDeuxJoueurs { get; init; }

    /// <summary>The two-player race's <see cref="ChanceDeco"/> where it differs, else null.</summary>
    public int? ChanceDecoDeuxJoueurs { get; init; }

    /// <summary>The run camera's clear colour: the top colour of the stage's sky, which its pictures melt into at their top edge.</summary>
    public Color Ciel => Look.SkyTop;

    /// <summary>The road length of a level <paramref name="longueur"/> long, with the division first.</summary>
    public int Longueur(int longueur) => EnQuarts(longueur, LongueurQuarts);

    /// <summary>The race's road length for a match <paramref name="longueur"/> long, with the division first.</summary>
    public int LongueurDeuxJoueurs(int longueur) => EnQuarts(longueur, QuartsDeuxJoueurs);

    /// <summary>The line of <see cref="Chances"/> (of the race's, with <paramref name="deuxJoueurs"/>) that holds at difficulty <paramref name="difficulte"/>.</summary>
    public StageChance ChanceA(int difficulte, bool deuxJoueurs = false)
    {
        var chances = deuxJoueurs ? ChancesDeuxJoueurs ?? Chances : Chances;
        foreach (var chance in chances)
        {
            if (difficulte <= chance.JusquA)
            {
                return chance;
            }
        }
        return chances[^1];
    }

    private static int EnQuarts(int longueur, int quarts) => quarts == 4 ? longueur : longueur / 4 * quarts;

    /// <summary>The special pieces this stage's road lays, the rows of the piece table that name this stage.</summary>
    public IEnumerable<RoutePieceRow> Speciales()
    {
        foreach (var row in RoutePieceTable.All)
        {
            if (row.Stage == Id)
            {
                yield return row;
            }
        }
    }
}
