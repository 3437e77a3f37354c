using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// The draw that decides each piece: the stage's chance for a special piece, the ramp back to flat before the end,
/// the end piece at the level length, the special pieces when their rules hold, else the stage set.
/// </summary>
public sealed partial class RouteScript
{
    /// <summary>Pieces laid since the last special piece before another may come, and before a looping.</summary>
    public const int Espacement = 12;
    public const int EspacementLooping = 36;

    /// <summary>Decides and lays the next piece.</summary>
    public void TirageAuSort()
    {
        niveauBosseApresLooping = 0;
        var stage = StageEnJeu().Id;
        var d = Difficulte();
        TirageChance(stage, d);
        if (!RampeDeFin() && !ZoneDeFin() && !PieceSpeciale(stage, d))
        {
            PenteSuivante(StageEnJeu().Pentes);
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

    /// <summary>The chance of a special piece this draw (−1 rules every one out) and the stage's obstacle cap.</summary>
    private void TirageChance(StageId stage, int d)
    {
        switch (stage)
        {
            case StageId.Jungle:
                (hasard, maxObstacles) = d switch
                {
                    <= 2 => (-1, maxObstacles),
                    3 => (GameRandom.Draw(0, 60), 1),
                    4 => (GameRandom.Draw(0, 30), 3),
                    5 => (GameRandom.Draw(0, 20), 4),
                    _ => (GameRandom.Draw(0, 20), 6),
                };
                break;
            case StageId.Cave:
                hasard = GameRandom.Draw(0, d <= 1 ? 15 : 30);
                break;
            case StageId.City:
                if (d <= 3)
                {
                    hasard = -1;
                    break;
                }
                hasard = GameRandom.Draw(0, 5);
                (maxObstacles, niveauBosseApresLooping) = d switch
                {
                    4 => (maxObstacles, 0),
                    5 => (1, 3),
                    6 => (2, 2),
                    _ => (4, 0),
                };
                break;
            case StageId.Desert:
                (hasard, maxObstacles) = d switch
                {
                    <= 1 => (-1, maxObstacles),
                    2 => (GameRandom.Draw(0, 10), 1),
                    3 => (GameRandom.Draw(0, 11), 2),
                    4 => (GameRandom.Draw(0, 13), 3),
                    _ => (GameRandom.Draw(0, 15), 5),
                };
                break;
            default:
                (hasard, maxObstacles) = d switch
                {
                    <= 5 => (-1, maxObstacles),
                    6 => (GameRandom.Draw(0, 60), 2),
                    _ => (GameRandom.Draw(0, 30), 5),
                };
                break;
        }
    }

    /// <summary>Brings a steep road back towards flat over the last pieces before the end.</summary>
    private bool RampeDeFin()
    {
        var reste = longueur - morceau;
        var inc = inclinaison;
        int section;
        if (reste == 5 && inc <= -5) section = 9;
        else if (reste == 4 && inc <= -4) section = 8;
        else if (reste == 3 && inc <= -3) section = 7;
        else if (reste == 2 && inc <= -2) section = 6;
        else if (reste == 5 && inc >= 5) section = 4;
        else if (reste == 4 && inc >= 4) section = 3;
        else if (reste == 3 && inc >= 3) section = 2;
        else if (reste == 2 && inc >= 2) section = 1;
        else return false;
        sortDePool(levels[section].nom, levels[section].yDepart);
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

    /// <summary>The first special piece whose rule holds, tested in the piece table's order; each piece's behaviour holds its rule.</summary>
    private bool PieceSpeciale(StageId stage, int d)
    {
        foreach (var row in RoutePieceTable.All)
        {
            if (row.Regle is { } regle && regle(this, stage, d))
            {
                return true;
            }
        }
        return false;
    }
}
