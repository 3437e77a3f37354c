using System.Numerics;
using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// A stretch of road surface (an edge chain) that joins its neighbours smoothly: once its piece has been laid, it
/// finds the laid surfaces whose ends meet its own and gives each side the other's next point as a ghost point, so
/// a wheel rolls over the join as over one chain. Where the slope changes at a join, both sides round the bend
/// into one curve, so a wheel (and the load it carries) is turned over a stretch of road, not kicked at a corner.
/// The road is laid left to right, so a surface finds its left neighbour when it is laid and hears from its right
/// neighbour when that one is.
/// </summary>
public sealed class SurfaceRoute : Component
{
    // Ends closer than this are one join; a pooled piece far away never matches.
    private const float Tolerance = 0.02f;

    // How far along each side of a join the bend is spread, at most; a short segment keeps room for the curve at
    // its other end.
    private const float Arrondi = 0.4f;
    private const float PartDuSegment = 0.45f;

    // Segments on each side of a join's curve.
    private const int Pas = 4;

    // Directions closer than this (the sine of the angle between them) make no bend worth rounding.
    private const float PenteEgale = 0.002f;

    private static readonly List<SurfaceRoute> posees = [];

    /// <summary>The chain's points, in the object's local units, left to right.</summary>
    public Vector2[] points = [];

    private EdgeCollider2D? edge;
    private Vector2? avant;
    private Vector2? apres;

    // A join's three points, world units: the point before it, the join, the point after it.
    private (Vector2 Avant, Vector2 Joint, Vector2 Apres)? gauche;
    private (Vector2 Avant, Vector2 Joint, Vector2 Apres)? droite;
    private bool aRaccorder;

    /// <summary>The first point, world units.</summary>
    public Vector2 Debut => transform.TransformPoint(points[0]);

    /// <summary>The last point, world units.</summary>
    public Vector2 Fin => transform.TransformPoint(points[^1]);

    /// <summary>The ghost point before the first one, world units, once a left neighbour was found.</summary>
    public Vector2? Avant { get; private set; }

    /// <summary>The ghost point after the last one, world units, once a right neighbour was found.</summary>
    public Vector2? Apres { get; private set; }

    public override void Awake()
    {
        edge = GetComponent<EdgeCollider2D>();
        Applique();
    }

    // Taken from the pool: the road positions the piece right after activating it, so the join waits for the next step.
    public override void OnEnable() => aRaccorder = true;

    public override void OnDisable()
    {
        posees.Remove(this);
        avant = null;
        apres = null;
        gauche = null;
        droite = null;
        Avant = null;
        Apres = null;
    }

    // Before the physics step that first sees the piece where the road put it.
    public override void FixedUpdate()
    {
        if (aRaccorder)
        {
            Raccorde();
        }
    }

    /// <summary>Joins this surface to the laid surfaces whose ends meet its own.</summary>
    public void Raccorde()
    {
        aRaccorder = false;
        posees.Remove(this);
        avant = null;
        apres = null;
        gauche = null;
        droite = null;
        var debut = Debut;
        var fin = Fin;
        for (var i = posees.Count - 1; i >= 0; i--)
        {
            var autre = posees[i];
            if (!autre.isActiveAndEnabled)
            {
                posees.RemoveAt(i);
                continue;
            }
            if (Proche(autre.Fin, debut))
            {
                avant = autre.Point(autre.points.Length - 2);
                autre.apres = Point(1);
                gauche = (avant.Value, (autre.Fin + debut) / 2f, Point(1));
                autre.droite = gauche;
                autre.Applique();
            }
            if (Proche(autre.Debut, fin))
            {
                apres = autre.Point(1);
                autre.avant = Point(points.Length - 2);
                droite = (Point(points.Length - 2), (fin + autre.Debut) / 2f, apres.Value);
                autre.gauche = droite;
                autre.Applique();
            }
        }
        posees.Add(this);
        Applique();
    }

    private Vector2 Point(int index) => transform.TransformPoint(points[index]);

    private static bool Proche(Vector2 a, Vector2 b) => MathF.Abs(a.X - b.X) < Tolerance && MathF.Abs(a.Y - b.Y) < Tolerance;

    private void Applique()
    {
        if (edge == null || points.Length < 2)
        {
            return;
        }
        Matrix3x2.Invert(transform.WorldMatrix, out var versLocal);
        var chaine = new List<Vector2>(points.Length + (2 * Pas));
        Vector2? fantomeAvant = avant;
        Vector2? fantomeApres = apres;
        var premier = 0;
        var dernier = points.Length - 1;
        if (gauche is { } g && Courbe(g) is { } cg)
        {
            // This side carries the second half of the curve, from the join's middle on.
            for (var i = Pas; i <= 2 * Pas; i++)
            {
                chaine.Add(cg(i / (2f * Pas)));
            }
            fantomeAvant = cg((Pas - 1) / (2f * Pas));
            premier = 1;
        }
        for (var i = premier; i <= dernier - 1; i++)
        {
            chaine.Add(Point(i));
        }
        if (droite is { } d && Courbe(d) is { } cd)
        {
            for (var i = 0; i <= Pas; i++)
            {
                chaine.Add(cd(i / (2f * Pas)));
            }
            fantomeApres = cd((Pas + 1) / (2f * Pas));
        }
        else
        {
            chaine.Add(Point(dernier));
        }
        Avant = fantomeAvant;
        Apres = fantomeApres;
        var local = new Vector2[chaine.Count];
        for (var i = 0; i < local.Length; i++)
        {
            local[i] = Vector2.Transform(chaine[i], versLocal);
        }
        Vector2? avantLocal = fantomeAvant is { } a ? Vector2.Transform(a, versLocal) : null;
        Vector2? apresLocal = fantomeApres is { } b ? Vector2.Transform(b, versLocal) : null;
        edge.SetPoints(local, avantLocal, apresLocal);
    }

    /// <summary>
    /// The curve that replaces a bend: from a point on the segment before the join to one on the segment after it,
    /// drawn towards the join (t from 0 to 1). Both neighbours compute it from the same three points, so their halves
    /// meet at its middle with the same direction. Null when the road runs straight through the join.
    /// </summary>
    private static Func<float, Vector2>? Courbe((Vector2 Avant, Vector2 Joint, Vector2 Apres) j)
    {
        var versAvant = j.Avant - j.Joint;
        var versApres = j.Apres - j.Joint;
        var la = versAvant.Length();
        var lb = versApres.Length();
        if (la <= 0f || lb <= 0f)
        {
            return null;
        }
        var ua = versAvant / la;
        var ub = versApres / lb;
        if (MathF.Abs((ua.X * ub.Y) - (ua.Y * ub.X)) < PenteEgale)
        {
            return null;
        }
        var longueur = MathF.Min(Arrondi, PartDuSegment * MathF.Min(la, lb));
        var p0 = j.Joint + (ua * longueur);
        var p2 = j.Joint + (ub * longueur);
        var p1 = j.Joint;
        return t => ((1f - t) * (1f - t) * p0) + (2f * t * (1f - t) * p1) + (t * t * p2);
    }
}
