using System.Numerics;
using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// A footbridge of hinged planks over a chasm (children 1 to n are the planks, each plank's child 0 its body, which the template binds in plank order).
/// The planks swing while the run goes on, freeze where they are while it is over, and swing again after a
/// continue. A reused footbridge lays its planks back in their resting sag when the road lays it again.
/// </summary>
public abstract class PasserelleBase : Component
{
    public Rigidbody2D?[] rb2d = [];

    private Vector3[] posesRepos = [];
    private float[] rotationsRepos = [];
    private bool aReposer;

    /// <summary>Its row in the piece table: its width for recycling and the terrain pairs its placement added.</summary>
    protected abstract RoutePieceRow Row { get; }

    /// <summary>Number of planks.</summary>
    protected abstract int Planches { get; }

    /// <summary>
    /// The footbridges, from difficulty 3: on a gentle slope, away from both ends of the level and from
    /// the last special piece, within the level's obstacle cap; the long one and the short one by a coin.
    /// </summary>
    public static bool Regle(RouteBase route, int difficulte)
    {
        ArgumentNullException.ThrowIfNull(route);
        var m = route.morceau;
        if (m < 9 || route.longueur - m < 13 || route.hasard != 0 || route.inclinaison is < -2 or > 2
            || route.specialMini < RouteBase.Espacement || route.combienObstacles >= route.maxObstacles)
        {
            return false;
        }
        var longue = GameRandom.Draw(0, 2) == 0;
        route.specialMini = longue ? 0 : 4;
        var row = longue ? RoutePieceTable.Passerelle : RoutePieceTable.PasserellePetite;
        route.sortDePool(row.Tag, row.Pente);
        route.combienObstacles++;
        return true;
    }

    public override void Awake()
    {
        posesRepos = new Vector3[Planches];
        rotationsRepos = new float[Planches];
        for (var i = 0; i < Planches && i < rb2d.Length; i++)
        {
            if (rb2d[i] is { } corps)
            {
                posesRepos[i] = corps.transform.localPosition;
                rotationsRepos[i] = corps.transform.localRotation;
            }
        }
    }

    public override void OnEnable() => aReposer = true;

    // Before the first step after the road laid it: the planks start from rest, wherever the last use left them.
    public override void FixedUpdate()
    {
        if (aReposer)
        {
            aReposer = false;
            Repose();
        }
    }

    public override void Update()
    {
        if (!Exists(Variables.instance))
        {
            return;
        }
        if (RoutePiece.EstDerriere(transform.position.X, Row.Largeur))
        {
            Desactivation();
            return;
        }
        if (RoutePiece.DeuxJoueurs())
        {
            return;
        }
        var control = GameControl.instance;
        var fini = Exists(control) && control.gameOver;
        // Plank 0 stands for all of them.
        var premier = rb2d[0];
        if (premier == null)
        {
            return;
        }
        if (fini && premier.bodyType == RigidbodyType2D.Dynamic)
        {
            SetType(RigidbodyType2D.Static);
        }
        else if (!fini && premier.bodyType == RigidbodyType2D.Static)
        {
            SetType(RigidbodyType2D.Dynamic);
        }
    }

    /// <summary>Back to the pool with the terrain pairs of the chasm.</summary>
    public void Desactivation()
    {
        RoutePiece.RendPoints(Row.Paires);
        gameObject.SetActive(false);
    }

    private void SetType(RigidbodyType2D type)
    {
        foreach (var planche in rb2d)
        {
            planche?.bodyType = type;
        }
    }

    private void Repose()
    {
        for (var i = 0; i < Planches && i < rb2d.Length; i++)
        {
            if (rb2d[i] is not { } corps)
            {
                continue;
            }
            corps.transform.localPosition = posesRepos[i];
            corps.transform.localRotation = rotationsRepos[i];
            corps.velocity = Vector2.Zero;
            corps.angularVelocity = 0f;
        }
    }
}
