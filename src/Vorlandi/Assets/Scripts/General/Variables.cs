using Vorlandi.Platform;

namespace Vorlandi;

// The one process-wide game state. It lives for the whole process, across every scene load, and every other
// part reaches it through instance. The persistent part goes to the save file after each change and on pause.
public partial class Variables : Component
{
    // Debug switches, compiled in with their shipped values.
    public static bool effaceMemoire;
    public static bool editor;
    public static bool allUnlocked;
    public static bool effaceLogs = true;
    public static bool testsAds;

    public const int combienStages = 5;
    public const int combienVehicules = 12;
    public const float ecartTwoPlayers = 50f;

    public static Variables? instance;

    // The vehicle table, filled by InitVehicules.
    public static string[] vehiculeNom = new string[combienVehicules];
    public static int[] vehiculeBoxes = new int[combienVehicules];
    public static float[] vehiculeHauteurSol = new float[combienVehicules];
    public static float[] vehiculeAcceleration = new float[combienVehicules];
    public static string[] typeToUnlock = new string[combienVehicules];
    public static int[] combienToUnlock = new int[combienVehicules];
    public static bool[] vehiculeLocked = [false, true, true, true, true, true, true, true, true, true, true, true];

    public string savesName = "com.tesmek.vorlandi";
    public float distanceDestruction;
    public bool jouerSounds = true;
    public bool jouerMusics = true;
    public int difficulte = 1;
    public string[] stageNom = new string[combienStages];
    public Color[] stageSolColor = new Color[combienStages];
    public Color[] stageTerreColor = new Color[combienStages];
    public int quelStage;
    public int quelStageEnCours;
    public int level = 1;
    public int longueur = 36;
    public int quelVehicule;
    public bool newVehiculeUnlocked;
    public int quellePage;
    public bool twoPlayerMode;
    public int[] quelVehiculeTwoPlayers = new int[2];
    public int quelleRouteTwoPlayer;
    public int quelleRouteTwoPlayerSuivante;
    public int[] pointsPlayer = new int[2];
    public bool peutAugmentePartiesJouees;
    public int totalPartiesJouees;
    public int partiesJouees;
    public int totalLancementJeu;
    public bool gameRated;
    public bool proposeRated;
    public bool peutContinue;
    public bool gdprAccepted;

    public override void Awake()
    {
        // A later duplicate removes itself, but still runs the steps below, as the first one did.
        Singleton.Claim(ref instance, this);
        GameObject.DontDestroyOnLoad(gameObject);
        InitStages();
        InitVehicules();
        LoadGame();
        RegleDifficulte();
        if (allUnlocked)
        {
            for (var k = 1; k < combienVehicules; k++)
            {
                vehiculeLocked[k] = false;
            }
            SaveGame();
        }
        if (effaceLogs)
        {
            Log.Enabled = false;
        }
    }

    // Once, before the first frame: this start of the game is a launch.
    public override void Start()
    {
        totalLancementJeu = PlusOne(totalLancementJeu);
        SaveGame();
    }

    // The engine pauses on focus loss, minimise and every exit: the last chance to keep what was not saved yet.
    public override void OnApplicationPause(bool paused)
    {
        if (paused)
        {
            SaveGame();
        }
    }

    public bool IsEditor() => editor;

    public bool IsTestAds() => testsAds;

    public bool IsJouerSounds() => jouerSounds;

    public bool IsJouerMusics() => jouerMusics;

    public void ChangeJouerSound()
    {
        jouerSounds = !jouerSounds;
        SaveGame();
    }

    public void ChangeJouerMusic()
    {
        jouerMusics = !jouerMusics;
        SaveGame();
    }

    public bool IsPeutContinue() => peutContinue;

    public void SetPeutContinue(bool quoi) => peutContinue = quoi;

    public bool IsGameRated() => gameRated;

    public void SetGameRated()
    {
        gameRated = true;
        SaveGame();
    }

    public bool IsProposeRated() => proposeRated;

    public void SetProposeRated() => proposeRated = true;

    public bool IsGdprAccepted() => gdprAccepted;

    public void SetGdprAccepted()
    {
        gdprAccepted = true;
        SaveGame();
    }

    public void SetPeutAugmenteGamesCount(bool quoi) => peutAugmentePartiesJouees = quoi;

    public bool IsPeutAugmenteGamesCount() => peutAugmentePartiesJouees;

    // Both the game-over screen and the cleared overlay call this; a run continued after a video and lost
    // again still counts once, because the flag is only set again when the next run starts.
    public void AugmenteGamesCount()
    {
        // An attempt at the day's road is no game of the normal one.
        if (!peutAugmentePartiesJouees || DailyRun.Active != null)
        {
            return;
        }
        peutAugmentePartiesJouees = false;
        totalPartiesJouees = PlusOne(totalPartiesJouees);
        partiesJouees = PlusOne(partiesJouees);
        SaveGame();
    }

    public int GetPartiesJouees() => partiesJouees;

    public int GetTotalLancementJeu() => totalLancementJeu;

    public int GetQuellePage() => quellePage;

    // Not saved here: the page rides along with the next save.
    public void SetQuellePage(int quelle) => quellePage = quelle;

    public float GetEcartTwoPlayers() => ecartTwoPlayers;
}
