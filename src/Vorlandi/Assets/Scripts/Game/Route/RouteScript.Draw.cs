using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// The draw that decides each piece: the stage's chance for a special piece, the ramp back to flat before the end,
/// the end piece at the level length, the special pieces when their rules hold, else the stage set.
/// </summary>
public sealed partial class RouteScript
{
    private const int Espacement = 12;
    private const int EspacementLooping = 36;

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
            sortDePool("SolFin", 0f);
        }
        else
        {
            sortDePool(levels[0].nom, levels[0].yDepart);
        }
        return true;
    }

    /// <summary>The first special piece whose rules all hold, tested in a fixed order.</summary>
    private bool PieceSpeciale(StageId stage, int d)
    {
        var m = morceau;
        var reste = longueur - m;
        var inc = inclinaison;
        if (stage == StageId.Jungle && m >= 9 && reste >= 13 && hasard == 0 && inc is >= -2 and <= 2 && specialMini >= Espacement
            && combienObstacles < maxObstacles)
        {
            var longue = GameRandom.Draw(0, 2) == 0;
            specialMini = longue ? 0 : 4;
            sortDePool(longue ? "SolPasserelle" : "SolPasserellePetite", 0f);
            combienObstacles++;
            return true;
        }
        if (stage == StageId.Cave && m >= 9 && reste >= 13 && hasard == 0 && inc is >= -2 and <= 2 && specialMini >= Espacement)
        {
            specialMini = 0;
            sortDePool("SolPont", 0f);
            return true;
        }
        if (stage == StageId.City && m >= 72 && reste >= 17 && hasard == 0 && inc == 0 && !phaseDescend && specialMini >= EspacementLooping
            && baseMinimum >= 2 && d >= 5 && combienObstacles < maxObstacles)
        {
            sortDePool("Looping", 0f);
            specialMini = 0;
            loopingPose = true;
            combienObstacles++;
            return true;
        }
        // The jump's coin is tossed on every stage once its distance and chance rules hold.
        if (m >= 25 && reste >= 9 && hasard == 0 && GameRandom.Draw(0, 2) == 0 && stage == StageId.City && inc == 5 && specialMini >= Espacement)
        {
            sortDePool("SolSaut", 22f);
            specialMini = 0;
            return true;
        }
        if (stage == StageId.Desert && m >= 9 && reste >= 9 && hasard == 0 && inc == 0 && specialMini >= Espacement && combienObstacles < maxObstacles)
        {
            specialMini = 0;
            sortDePool("SolBosses", 0f);
            combienObstacles++;
            return true;
        }
        if (stage == StageId.Clouds && m >= 9 && reste >= 9 && hasard == 0 && specialMini >= Espacement && combienObstacles < maxObstacles)
        {
            specialMini = 0;
            sortDePool("SolMarches", -28f);
            combienObstacles++;
            return true;
        }
        return false;
    }
}
