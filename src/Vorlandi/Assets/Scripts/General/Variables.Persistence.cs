namespace Vorlandi;

// Building the save record from the game state and applying a loaded one back.
public partial class Variables
{
    public void SaveGame()
    {
        // A run watched again passes through the states it went through; the save already holds where it ended.
        if (Replays.IsWatching)
        {
            return;
        }
        var infos = new GameInfos
        {
            jouerSounds = jouerSounds,
            jouerMusics = jouerMusics,
            level = level,
            longueur = longueur,
            quelStage = quelStage,
            quelVehicule = quelVehicule,
            newVehiculeUnlocked = newVehiculeUnlocked,
            quellePage = quellePage,
            totalPartiesJouees = totalPartiesJouees,
            totalLancementJeu = totalLancementJeu,
            gameRated = gameRated,
            gdprAccepted = gdprAccepted,
        };
        infos.vehiculeLocked.AddRange(vehiculeLocked);
        DataSaver.saveData(infos, savesName);
    }

    // An edited or damaged file can hold anything: every value is brought back into its range here, so no
    // later table lookup can fail on what was read.
    public void LoadGame()
    {
        if (effaceMemoire)
        {
            DataSaver.deleteData(savesName);
        }
        var infos = DataSaver.loadData<GameInfos>(savesName);
        if (infos == null)
        {
            return;
        }
        jouerSounds = infos.jouerSounds;
        jouerMusics = infos.jouerMusics;
        // 0 (and anything below) means the file never held a level: the defaults stand.
        if (infos.level > 0)
        {
            level = infos.level;
        }
        if (infos.longueur > 0)
        {
            longueur = infos.longueur;
        }
        quelStage = Math.Clamp(infos.quelStage, 0, combienStages - 1);
        quelStageEnCours = quelStage;
        quelVehicule = Math.Clamp(infos.quelVehicule, 0, combienVehicules - 1);
        newVehiculeUnlocked = infos.newVehiculeUnlocked;
        ApplyLocks(infos.vehiculeLocked);
        quellePage = Math.Max(0, infos.quellePage);
        totalPartiesJouees = Math.Max(0, infos.totalPartiesJouees);
        gameRated = infos.gameRated;
        totalLancementJeu = Math.Max(0, infos.totalLancementJeu);
        gdprAccepted = infos.gdprAccepted;
    }

    // Rows beyond a short list keep their table value; entries beyond the twelfth are ignored.
    private static void ApplyLocks(List<bool>? saved)
    {
        // A hand-edited file may hold null here, which the reader lets through.
        if (saved == null)
        {
            return;
        }
        var n = Math.Min(saved.Count, combienVehicules);
        for (var i = 0; i < n; i++)
        {
            vehiculeLocked[i] = saved[i];
        }
        vehiculeLocked[0] = false;
    }
}
