using System.Numerics;
using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// What both roads share: 18 start flats and 16 drawn pieces at the first frame, then one more piece whenever the
/// vehicle in front comes within 18 units of the road's end, all taken from the pool and fed to the earth band.
/// The run's road and the two-player road each say where their length, stage, leading vehicle and earth band come
/// from, and the few rules where the race differs.
/// </summary>
public abstract partial class RouteBase : Component
{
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

    /// <summary>The most pieces laid in one frame: a frame's work stays bounded however far behind the road is.</summary>
    public const int MostPiecesPerFrame = 16;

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
    public float tailleTerre;

    /// <param name="tailleTerre">The depth of the earth band under the road.</param>
    protected RouteBase(float tailleTerre) => this.tailleTerre = tailleTerre;

    public override void Update()
    {
        if (!isInit)
        {
            Demarrage();
            return;
        }
        if (XDevant() is not { } x || x <= newX - ecartCreation)
        {
            return;
        }
        TirageAuSort();
        // A piece a frame keeps the road's end far ahead of any vehicle at the frame rates of play. A machine that
        // draws only a few frames a second lets the vehicle gain on it: once it is within half that lead, more are
        // laid at once, or the vehicle would drive off the road's end, fall, and win the level by distance on the way
        // down. At the frame rates of play this never happens, so the road is laid as it always was.
        for (var n = 1; n < MostPiecesPerFrame && x > newX - (ecartCreation / 2f); n++)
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

    /// <summary>The steepest slope, in tenths either way, that the road lays at difficulty <paramref name="difficulte"/>.</summary>
    public static int PenteMax(int difficulte) => difficulte switch
    {
        1 => 2,
        2 => 3,
        3 => 4,
        _ => 5,
    };

    /// <summary>The x the road keeps ahead of, or null when there is nothing to keep ahead of.</summary>
    protected abstract float? XDevant();

    /// <summary>Whether this is the two-player race's road, which lays no piece meant for the run only.</summary>
    protected virtual bool DeuxJoueurs => false;

    /// <summary>The road's length in pieces, read at start-up.</summary>
    protected abstract int Longueur();

    /// <summary>The stage whose road this is.</summary>
    protected abstract Stage StageEnJeu();

    /// <summary>The line of the stage's chance of a special piece that holds at difficulty <paramref name="d"/>.</summary>
    protected abstract StageChance Chance(Stage stage, int d);

    /// <summary>A decoration stands beside one section in this many, at most.</summary>
    protected abstract int ChanceDeco(Stage stage);

    /// <summary>The shortest run a ramp stage draws when it leaves a flat; <paramref name="ville"/> for the city's ramps, else the desert's.</summary>
    protected abstract int PlancherRampe(bool ville);

    /// <summary>Hands the earth band one point pair of a placement.</summary>
    protected abstract void AjoutePoints(Vector2 haut, Vector2 bas);

    /// <summary>What a road does with the chance line of the draw beyond the obstacle cap.</summary>
    protected virtual void NoteChance(in StageChance chance)
    {
    }

    /// <summary>A ramp stage has just left the slope it held.</summary>
    protected virtual void RampeRelancee()
    {
    }

    private void Demarrage()
    {
        isInit = true;
        var borne = PenteMax(Difficulte());
        (plusBas, plusHaut) = (-borne, borne);
        longueur = Longueur();
        initLevels();
        InitRoute();
    }

    private static int Difficulte() => Exists(Variables.instance) ? Variables.instance.GetDifficulte() : 1;

    /// <summary>One road section: the tag asked of the pool, the difficulty it needs, its slope in tenths.</summary>
    public sealed record Levels(string nom, int difficulte, int yDepart);
}
