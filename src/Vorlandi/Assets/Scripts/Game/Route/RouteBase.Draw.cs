using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// The draw that decides each piece: the stage's chance for a special piece, the ramp back to flat before the end,
/// the end piece at the level length, the special pieces when their rules hold, else the stage set.
/// </summary>
public abstract partial class RouteBase
{
    /// <summary>Pieces laid since the last special piece before another may come, and before a looping.</summary>
    public const int Espacement = 12;
    public const int EspacementLooping = 36;

    /// <summary>Decides and lays the next piece.</summary>
    public void TirageAuSort()
    {
        var stage = StageEnJeu();
        var d = Difficulte();
        TirageChance(stage, d);
        if (!RampeDeFin() && !ZoneDeFin() && !PieceSpeciale(stage.Id, d))
        {
            PenteSuivante(stage.Pentes);
        }
        specialMini++;
    }

    /// <summary>The stage set chooses the slope of the next section.</summary>
    private void PenteSuivante(StagePentes pentes)
    {
        switch (pentes)
        {
            case StagePentes.Zigzag: Jungle(); break;
            case StagePentes.MemeSigne: Cave(); break;
            case StagePentes.Rampe: City(); break;
            case StagePentes.RampeSansPlancher: Desert(); break;
            default: Clouds(); break;
        }
    }

    /// <summary>The chance of a special piece this draw (−1 rules every one out) and the obstacle cap, from the stage's row.</summary>
    private void TirageChance(Stage stage, int d)
    {
        var chance = Chance(stage, d);
        hasard = chance.Tirage > 0 ? GameRandom.Draw(0, chance.Tirage) : -1;
        maxObstacles = chance.MaxObstacles ?? maxObstacles;
        NoteChance(chance);
    }

    /// <summary>
    /// Brings a steep road back towards flat over the last pieces before the end: with two to five pieces left and
    /// a slope at least that steep, one step gentler each piece than the pieces left, so it is flat at the end.
    /// </summary>
    private bool RampeDeFin()
    {
        var reste = longueur - morceau;
        if (reste is < 2 or > 5 || Math.Abs(inclinaison) < reste)
        {
            return false;
        }
        var section = RoutePieceTable.SectionEnPente(Math.Sign(inclinaison) * (reste - 1));
        sortDePool(section.Tag, section.Pente);
        return true;
    }

    /// <summary>Flat around the end piece, which is laid exactly at the level length.</summary>
    private bool ZoneDeFin()
    {
        if (morceau < longueur - 1 || morceau > longueur + 1)
        {
            return false;
        }
        if (morceau == longueur - 1)
        {
            // The ramps after the end piece start the way the road was already going.
            phaseDescend = inclinaison < 0 ? false : inclinaison > 0 || !phaseDescend;
        }
        if (morceau == longueur)
        {
            minimum = 10;
            sortDePool(RoutePieceTable.Fin.Tag, RoutePieceTable.Fin.Pente);
        }
        else
        {
            sortDePool(levels[0].nom, levels[0].yDepart);
        }
        return true;
    }

    /// <summary>
    /// The first special piece whose rule holds, tested in the piece table's order on this road and its row's stage;
    /// each piece's behaviour holds its rule.
    /// </summary>
    private bool PieceSpeciale(StageId stage, int d)
    {
        foreach (var row in RoutePieceTable.All)
        {
            if (row.Regle is { } regle && row.SurRoute(DeuxJoueurs) && (row.PileOuFace?.Invoke(this) ?? true)
                && row.SurStage(stage) && regle(this, d))
            {
                return true;
            }
        }
        return false;
    }
}
