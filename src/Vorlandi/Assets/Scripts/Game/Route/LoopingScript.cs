using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// The loop-the-loop of the City stage. Three track segments (children 0 to 2, each with its solid parts at its
/// children 1 and 2) are switched by two sensors so that a vehicle entering at speed drives round and out: the
/// bottom sensor (child 5) adds the top of the loop, the top sensor (child 3) drops the way in and adds the way out.
/// After a lost run that is continued, the loop gives way to a plain replacement road (child 4).
/// </summary>
public sealed class LoopingScript : Component
{
    private const string CoucheSol = "Sol";
    private const string CoucheLooping = "Looping";

    public GameObject?[] loops = new GameObject?[3];

    /// <summary>The two solid parts of each track segment (its children 1 and 2), bound by the template.</summary>
    public GameObject?[] pistesAvant = new GameObject?[3];
    public GameObject?[] pistesApres = new GameObject?[3];
    public bool isContinue;
    public GameObject? cancel;
    public SpriteRenderer? loopFront;
    public GameObject? capteurHaut;
    public GameObject? capteurBas;

    /// <summary>
    /// The looping, from difficulty 5: on flat road while the ramps climb, far into a long level, long after the
    /// last special piece, after a slope held for two pieces or more, within the level's obstacle cap. Its row is
    /// the run's only (two vehicles passing through each other could not both ride its switching track), so the
    /// road here is the run's.
    /// </summary>
    public static bool Regle(RouteBase road, int difficulte)
    {
        var route = (RouteScript)road;
        var m = route.morceau;
        if (m < 72 || route.longueur - m < 17 || route.hasard != 0 || route.inclinaison != 0 || route.phaseDescend
            || route.specialMini < RouteBase.EspacementLooping || route.baseMinimum < 2 || difficulte < 5
            || route.combienObstacles >= route.maxObstacles)
        {
            return false;
        }
        route.sortDePool(RoutePieceTable.Looping.Tag, RoutePieceTable.Looping.Pente);
        route.specialMini = 0;
        route.loopingPose = true;
        route.combienObstacles++;
        return true;
    }

    public override void Awake() => isContinue = false;

    public override void Start() => isContinue = false;

    /// <summary>Ready for a new vehicle: only the way in is solid, both sensors armed.</summary>
    public void Activation()
    {
        isContinue = false;
        foreach (var segment in loops)
        {
            segment?.SetActive(true);
        }
        cancel?.SetActive(false);
        SetPistes(0, true);
        SetPistes(1, false);
        SetPistes(2, false);
        loopFront?.sortingLayerName = CoucheSol;
        capteurHaut?.SetActive(true);
        capteurBas?.SetActive(true);
    }

    /// <summary>The vehicle entered: the top of the loop holds it from now on.</summary>
    public void CapteurBas()
    {
        capteurBas?.SetActive(false);
        SetPistes(1, true);
    }

    /// <summary>The vehicle is at the top: the way in gives way to the way out, and the loop's front goes over it.</summary>
    public void Capteur()
    {
        capteurHaut?.SetActive(false);
        SetPistes(0, false);
        SetPistes(2, true);
        loopFront?.sortingLayerName = CoucheLooping;
    }

    /// <summary>The run resumed after a loss: the loop is replaced by a plain road, so no vehicle is left inside it.</summary>
    public void SuiteContinue()
    {
        isContinue = false;
        foreach (var segment in loops)
        {
            segment?.SetActive(false);
        }
        cancel?.SetActive(true);
    }

    public override void Update()
    {
        var control = GameControl.instance;
        if (Exists(control) && control.gameOver)
        {
            isContinue = true;
        }
        else if (isContinue)
        {
            SuiteContinue();
        }
        if (RoutePiece.EstDerriere(transform.position.X, RoutePieceTable.Looping.Largeur))
        {
            Desactivation();
        }
    }

    /// <summary>Back to the pool with its terrain pair.</summary>
    public void Desactivation()
    {
        RoutePiece.RendPoints(RoutePieceTable.Looping.Paires);
        gameObject.SetActive(false);
    }

    private void SetPistes(int segment, bool solide)
    {
        pistesApres[segment]?.SetActive(solide);
        pistesAvant[segment]?.SetActive(solide);
    }
}
