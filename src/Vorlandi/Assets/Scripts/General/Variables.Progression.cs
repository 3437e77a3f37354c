using Vorlandi.Platform;

namespace Vorlandi;

// Stages, levels, difficulty, road length and the vehicles with their unlock rules.
public partial class Variables
{
    // Every five levels the difficulty rises; the road stops growing at level 30.
    private const int lastGrowingLevel = 30;
    private const int maxDifficulte = 7;

    public string GetStringStageNom() => stageNom[quelStageEnCours];

    /// <summary>The stage of the run in play.</summary>
    public Stage GetStage() => StageTable.ByName(GetStringStageNom());

    /// <summary>The stage whose road is in play: the two-player road's in that mode, the run's otherwise.</summary>
    public Stage GetStageEnJeu() => StageTable.ByName(twoPlayerMode ? GetStringStageTwoPlayers() : GetStringStageNom());

    public Color GetStageSolColor() => twoPlayerMode ? stageSolColor[quelleRouteTwoPlayer] : stageSolColor[quelStageEnCours];

    public Color GetStageTerreColor() => stageTerreColor[quelStageEnCours];

    // Called just before the run scene reloads, so a level-up changes the stage of the next run only.
    public void UpdateQuelStageEnCours() => quelStageEnCours = quelStage;

    public int GetQuelStage() => quelStage;

    public void LevelUp()
    {
        // The day's road is no level of the game: reaching its end moves nothing on.
        if (DailyRun.Active != null)
        {
            return;
        }
        level = PlusOne(level);
        quelStage++;
        if (quelStage >= combienStages)
        {
            quelStage = 0;
        }
        RegleDifficulte();
        SaveGame();
    }

    public void RegleDifficulte()
    {
        difficulte = maxDifficulte;
        for (var d = 1; d < maxDifficulte; d++)
        {
            if (level <= d * combienStages)
            {
                difficulte = d;
                break;
            }
        }
        longueur = (12 * Math.Min(level, lastGrowingLevel)) + 24;
    }

    public int GetDifficulte() => DailyRun.Active?.Difficulte ?? difficulte;

    // From difficulty 2 on, the stages with the hardest pieces get shorter roads and the city a longer one.
    public int GetLongueurClassic()
    {
        if (DailyRun.Active is { } daily)
        {
            return daily.Longueur;
        }
        if (difficulte < 2)
        {
            return longueur;
        }
        return GetStage().Longueur(longueur);
    }

    public int GetCombienVehiculeBoxes(int quel) => vehiculeBoxes[quel];

    public float GetHauteurSolVehicule(int quel) => vehiculeHauteurSol[quel];

    public float GetAccelerationVehicule(int quel) => vehiculeAcceleration[quel];

    public string GetStringVehicule(int quel) => vehiculeNom[quel];

    public bool IsVehiculeLocked(int quel) => vehiculeLocked[quel];

    public int GetQuelVehicule() => quelVehicule;

    public int GetCombienVehicules() => combienVehicules;

    public void SelectVehicule(int quel)
    {
        quelVehicule = quel;
        SaveGame();
    }

    // Steps onto locked vehicles too: the run controller decides what to do with them.
    public void ChangeVehicule()
    {
        quelVehicule++;
        if (quelVehicule >= combienVehicules)
        {
            quelVehicule = 0;
        }
        SaveGame();
    }

    public string GetTextUnlockVehicule(int quel)
    {
        var seuil = combienToUnlock[quel];
        if (typeToUnlock[quel] == "Level")
        {
            return "GO TO\nLEVEL " + seuil + "\nTO UNLOCK\nTHIS CAR";
        }
        // Widened so a huge game count cannot overflow into a negative percentage.
        var pourcent = totalPartiesJouees * 100L / seuil;
        return "PLAY\n" + seuil + " TIMES\nTO UNLOCK\nTHIS CAR\n( " + pourcent + "% )";
    }

    // Runs at the start of each run; several vehicles can unlock in one pass. Saves even when nothing changed.
    public void CheckVehiculeUnlocked()
    {
        for (var k = 1; k < combienVehicules; k++)
        {
            if (vehiculeLocked[k] && IsUnlockReached(k))
            {
                vehiculeLocked[k] = false;
                newVehiculeUnlocked = true;
            }
        }
        SaveGame();
    }

    public bool IsNewVehiculeUnlocked() => newVehiculeUnlocked;

    public void FinNewVehiculeUnlocked()
    {
        newVehiculeUnlocked = false;
        SaveGame();
    }

    // Counters stop at their largest value: one more would wrap to a negative number, which the next launch
    // reads as a fresh start.
    private static int PlusOne(int counter) => counter == int.MaxValue ? counter : counter + 1;

    private bool IsUnlockReached(int k) => typeToUnlock[k] switch
    {
        "Level" => level >= combienToUnlock[k],
        "Partie" => totalPartiesJouees >= combienToUnlock[k],
        _ => false,
    };
}
