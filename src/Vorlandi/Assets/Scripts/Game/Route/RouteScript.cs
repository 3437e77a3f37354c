using System.Numerics;
using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// Builds the single-player road: 18 start flats and 16 drawn pieces at the first frame, then one more piece
/// whenever the vehicle comes within 18 units of the road's end, all taken from the pool and fed to the terrain.
/// </summary>
public sealed partial class RouteScript : Component
{
    /// <summary>The registered road builder.</summary>
    public static RouteScript? instance;

    /// <summary>Width of a regular piece.</summary>
    public static float largeurSol = 1f;

    /// <summary>The road's start: its first piece lies at x = <see cref="DepartX"/>, one step below <see cref="DepartY"/>.</summary>
    public const float DepartX = -17f;

    /// <summary>
    /// The start height and the step each placement lowers the road by, exact: heights worked out from them
    /// (the road under the vehicle's start, the test grounds) are then the very floats the road reaches.
    /// </summary>
    public const decimal DepartYExact = -1.6m;
    public const decimal DescenteExacte = 0.005m;

    public const float DepartY = (float)DepartYExact;

    /// <summary>Pieces laid at start-up.</summary>
    public const float largeurRoute = 34f;

    /// <summary>
    /// Pieces the lists hold before they forget their oldest half: more than the longest level lays, so a level
    /// keeps all of its own, while a road driven on past its end keeps bounded lists that never grow again.
    /// </summary>
    public const int Memoire = 1024;

    public readonly List<GameObject> sols = new(Memoire);
    public readonly List<GameObject> decos = new(Memoire);
    public bool isInit;
    public float newX = DepartX;
    public float newY = DepartY;
    public Levels? old;
    public readonly List<Levels> levels = [];
    public int morceau;
    public int longueur;
    public bool phaseDescend = true;
    public int plusBas;
    public int plusHaut;
    public int inclinaison;
    public int inclinaisonTotale;
    public int baseMinimum;
    public int minimum = 10;
    public float ecartCreation = 18f;
    public readonly List<Levels> possibilites = [];
    public int hasard;
    public int specialMini = 10;
    public int maxObstacles;
    public int combienObstacles;
    public bool loopingPose;
    public int niveauBosseApresLooping;
    public float tailleTerre = 30f;

    public override void Awake() => Singleton.Claim(ref instance, this);

    public override void Update()
    {
        if (!isInit)
        {
            Demarrage();
            return;
        }
        if (VehiculeX() > newX - ecartCreation)
        {
            TirageAuSort();
        }
    }

    /// <summary>Appends a section to the table.</summary>
    public void peupleLevel(string nm, int dif, int y) => levels.Add(new Levels(nm, dif, y));

    /// <summary>Fills the section table from the piece table: flat, five climbs, five descents, each with the difficulty it needs.</summary>
    public void initLevels()
    {
        levels.Clear();
        foreach (var row in RoutePieceTable.All)
        {
            if (row.Kind == RoutePieceKind.Section)
            {
                peupleLevel(row.Tag, row.Difficulte, row.Pente);
            }
        }
    }

    /// <summary>Lays the start of the road: 18 flats that do not count towards the level, then 16 drawn pieces.</summary>
    public void InitRoute()
    {
        var stage = StageEnJeu();
        if (stage.Pentes == StagePentes.Rampe)
        {
            // The city's first slope is held for a run of two or three pieces.
            baseMinimum = GameRandom.Draw(2, 4);
        }
        if (stage.TerreAuDessus)
        {
            // In the sky the earth band hangs above the road line.
            tailleTerre = -tailleTerre;
        }
        var rounds = (int)largeurRoute;
        for (var i = 0; i < rounds; i++)
        {
            if (i < (rounds / 2) + 1)
            {
                sortDePool(levels[0].nom, levels[0].yDepart);
                morceau--;
            }
            else
            {
                TirageAuSort();
            }
        }
    }

    /// <summary>One draw; kept for scene events, the road itself draws from <see cref="Update"/>.</summary>
    public void CreationRoute() => TirageAuSort();

    private void Demarrage()
    {
        isInit = true;
        var borne = PenteMax(Difficulte());
        (plusBas, plusHaut) = (-borne, borne);
        longueur = Exists(Variables.instance) ? Variables.instance.GetLongueurClassic() : 36;
        initLevels();
        InitRoute();
    }

    /// <summary>The steepest slope, in tenths either way, that the road lays at difficulty <paramref name="difficulte"/>.</summary>
    public static int PenteMax(int difficulte) => difficulte switch
    {
        1 => 2,
        2 => 3,
        3 => 4,
        _ => 5,
    };

    /// <summary>Whether the road of <paramref name="stage"/> ever lays the special piece <paramref name="tag"/>; true for every other tag.</summary>
    public static bool PoseSurStage(string tag, string stage) =>
        RoutePieceTable.Of(tag)?.Stage is not { } seul || StageTable.Of(seul).Nom == stage;

    private static float VehiculeX() => Exists(GameControl.instance) ? GameControl.instance.GetVehiculeX() : 0f;

    private static int Difficulte() => Exists(Variables.instance) ? Variables.instance.GetDifficulte() : 1;

    private static Stage StageEnJeu() => Exists(Variables.instance) ? Variables.instance.GetStage() : StageTable.Jungle;

    /// <summary>One road section: the tag asked of the pool, the difficulty it needs, its slope in tenths.</summary>
    public sealed record Levels(string nom, int difficulte, int yDepart);
}
