using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>The five stage sets that choose the next slope, the candidate pick, and the scenery rule.</summary>
public abstract partial class RouteBase
{
    // The steepest the road may climb or fall before a stage pulls it back, in tenths.
    private const int DeriveMax = 20;
    private readonly int[] pentes = new int[11];
    private readonly int[] unePente = new int[1];
    private readonly int[] deuxPentes = new int[2];

    /// <summary>A zigzag: every piece changes the slope by one step, within the bounds, pulled back after a long climb or fall.</summary>
    public void Jungle()
    {
        var inc = inclinaison;
        if (inc - 1 < plusBas)
        {
            Une(inc + 1);
        }
        else if (inclinaisonTotale < -DeriveMax && inc + 1 < plusHaut)
        {
            Une(inc + 1);
        }
        else if (inc + 1 > plusHaut)
        {
            Une(inc - 1);
        }
        else if (inc - 1 > plusBas && inclinaisonTotale > DeriveMax)
        {
            Une(inc - 1);
        }
        else
        {
            deuxPentes[0] = inc - 1;
            deuxPentes[1] = inc + 1;
            ChargePossibilites(deuxPentes);
        }
    }

    /// <summary>Any slope of the same sign as the last one, or flat, flat weighted up.</summary>
    public void Cave()
    {
        RemplitPentes();
        ChargePossibilites(pentes);
    }

    /// <summary>Ramps down to the lowest slope and up to the highest, each slope held for a run.</summary>
    public void City() => Rampe(ville: true);

    /// <summary>As the city, with its own floor on the run length.</summary>
    public void Desert() => Rampe(ville: false);

    /// <summary>Like the cave, each pick held for two or three pieces.</summary>
    public void Clouds()
    {
        if (minimum <= baseMinimum && old != null)
        {
            sortDePool(old.nom, old.yDepart);
        }
        else
        {
            baseMinimum = GameRandom.Draw(2, 4);
            minimum = 1;
            RemplitPentes();
            ChargePossibilites(pentes);
        }
        minimum++;
    }

    /// <summary>Every allowed section of each slope of <paramref name="tab"/>, in order; then one is picked and laid.</summary>
    public void ChargePossibilites(int[] tab)
    {
        possibilites.Clear();
        var d = Difficulte();
        foreach (var pente in tab)
        {
            foreach (var level in levels)
            {
                if (level.yDepart == pente && level.difficulte <= d)
                {
                    possibilites.Add(level);
                }
            }
        }
        HarsardPossibilites();
    }

    /// <summary>Lays one candidate drawn at random, and remembers it.</summary>
    public void HarsardPossibilites()
    {
        hasard = GameRandom.Draw(0, possibilites.Count);
        var choisi = possibilites[hasard];
        sortDePool(choisi.nom, choisi.yDepart);
        old = choisi;
    }

    /// <summary>May stand a decoration beside the section just positioned, in front of or behind the road.</summary>
    public void GestionDeco(string nm)
    {
        var r = GameRandom.Draw(0, ChanceDeco(StageEnJeu()));
        if (r != 0 || (morceau >= longueur - 1 && morceau <= longueur + 1) || RoutePieceTable.Of(nm)?.Deco == null || morceau <= 0)
        {
            return;
        }
        var deco = Exists(ObjectPooler.instance) ? ObjectPooler.instance.GetPooledObject(RoutePieceTable.Deco.Tag) : null;
        if (deco == null)
        {
            return;
        }
        Retiens(decos, deco);
        deco.SetActive(true);
        var s = GameRandom.Draw(0, 2);
        deco.GetComponent<DecoScript>()?.Activation(nm, newX, newY, s != 0 ? "Back" : "Front");
    }

    private void Une(int pente)
    {
        unePente[0] = pente;
        ChargePossibilites(unePente);
    }

    /// <summary>The slopes a cave or cloud pick may take: all after a flat, the same sign or flat otherwise (a 0 adds a flat).</summary>
    private void RemplitPentes()
    {
        var inc = inclinaison;
        for (var i = 0; i < pentes.Length && i < levels.Count; i++)
        {
            var y = levels[i].yDepart;
            pentes[i] = inc == 0 || (inc > 0 && y >= 0) || (inc < 0 && y <= 0) ? y : 0;
        }
    }

    private void Rampe(bool ville)
    {
        var inc = inclinaison;
        if (minimum <= baseMinimum && old != null)
        {
            sortDePool(old.nom, old.yDepart);
            minimum++;
            return;
        }
        if (inc == 0)
        {
            baseMinimum = GameRandom.Draw(PlancherRampe(ville), 4);
        }
        RampeRelancee();
        minimum = 1;
        if (phaseDescend)
        {
            if (inc - 1 < plusBas)
            {
                phaseDescend = false;
                Une(inc + 1);
            }
            else
            {
                Une(inc - 1);
            }
        }
        else if (inc + 1 > plusHaut)
        {
            phaseDescend = true;
            Une(inc - 1);
        }
        else
        {
            Une(inc + 1);
        }
        minimum++;
    }
}
