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
    private const int PairesTerre = 4;

    public Rigidbody2D?[] rb2d = [];

    private Vector3[] posesRepos = [];
    private float[] rotationsRepos = [];
    private bool aReposer;

    /// <summary>Width for recycling: the piece's advance on the road.</summary>
    protected abstract float Largeur { get; }

    /// <summary>Number of planks.</summary>
    protected abstract int Planches { get; }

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
        if (RoutePiece.EstDerriere(transform.position.X, Largeur))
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

    /// <summary>Back to the pool with the four terrain pairs of the chasm.</summary>
    public void Desactivation()
    {
        RoutePiece.RendPoints(PairesTerre);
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
