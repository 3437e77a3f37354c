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

    private static readonly List<SurfaceRoute> posees = [];

    // The chain being written, world then local units; shared, as surfaces are joined one at a time.
    private static Vector2[] chaine = new Vector2[16];

    /// <summary>The chain's points, in the object's local units, left to right.</summary>
    public Vector2[] points = [];

    private EdgeCollider2D? edge;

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

    public override void Awake() => Applique();

    // Taken from the pool: the road positions the piece right after activating it, so the join waits for the next step.
    public override void OnEnable() => aRaccorder = true;

    public override void OnDisable()
    {
        posees.Remove(this);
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
                gauche = (autre.Point(autre.points.Length - 2), (autre.Fin + debut) / 2f, Point(1));
                autre.droite = gauche;
                autre.Applique();
            }
            if (Proche(autre.Debut, fin))
            {
                droite = (Point(points.Length - 2), (fin + autre.Debut) / 2f, autre.Point(1));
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
        edge ??= GetComponent<EdgeCollider2D>();
        if (edge == null || points.Length < 2)
        {
            return;
        }
        // Each end always takes the same number of points, bent or straight, so the chain keeps its count from one
        // placement to the next and is rewritten in place.
        var count = points.Length + (2 * Pas);
        if (chaine.Length < count)
        {
            chaine = new Vector2[count];
        }
        var k = 0;
        Vector2? fantomeAvant = null;
        Vector2? fantomeApres = null;
        if (gauche is { } g && Arc.Of(g, out var cg))
        {
            // This side carries the second half of the curve, from the join's middle on.
            for (var i = Pas; i <= 2 * Pas; i++)
            {
                chaine[k++] = cg.At(i / (2f * Pas));
            }
            fantomeAvant = cg.At((Pas - 1) / (2f * Pas));
        }
        else
        {
            k = Droit(Point(0), Point(1), k, versLaFin: false);
        }
        for (var i = 1; i <= points.Length - 2; i++)
        {
            chaine[k++] = Point(i);
        }
        if (droite is { } d && Arc.Of(d, out var cd))
        {
            for (var i = 0; i <= Pas; i++)
            {
                chaine[k++] = cd.At(i / (2f * Pas));
            }
            fantomeApres = cd.At((Pas + 1) / (2f * Pas));
        }
        else
        {
            k = Droit(Point(points.Length - 1), Point(points.Length - 2), k, versLaFin: true);
        }
        Avant = fantomeAvant;
        Apres = fantomeApres;
        Matrix3x2.Invert(transform.WorldMatrix, out var versLocal);
        for (var i = 0; i < k; i++)
        {
            chaine[i] = Vector2.Transform(chaine[i], versLocal);
        }
        Vector2? avantLocal = fantomeAvant is { } a ? Vector2.Transform(a, versLocal) : null;
        Vector2? apresLocal = fantomeApres is { } b ? Vector2.Transform(b, versLocal) : null;
        edge.SetPoints(chaine.AsSpan(0, k), avantLocal, apresLocal);
    }

    /// <summary>
    /// An end with no neighbour: the end point and, along its segment, the points a curve would have there, so the
    /// chain has the same count either way. Written left to right from index <paramref name="k"/>; returns the next index.
    /// </summary>
    private static int Droit(Vector2 bout, Vector2 voisin, int k, bool versLaFin)
    {
        var longueur = Vector2.Distance(bout, voisin);
        var pas = longueur <= 0f ? Vector2.Zero : (voisin - bout) * (MathF.Min(Arrondi, PartDuSegment * longueur) / longueur / Pas);
        for (var i = 0; i <= Pas; i++)
        {
            chaine[k++] = bout + (pas * (versLaFin ? Pas - i : i));
        }
        return k;
    }

    /// <summary>
    /// The curve that replaces a join: from a point on the segment before the join to one on the segment after it,
    /// drawn towards the join (t from 0 to 1). Both neighbours compute it from the same three points, so their halves
    /// meet at its middle with the same direction; through a straight join it is the straight road itself.
    /// </summary>
    private readonly struct Arc(Vector2 p0, Vector2 p1, Vector2 p2)
    {
        public static bool Of((Vector2 Avant, Vector2 Joint, Vector2 Apres) j, out Arc arc)
        {
            var versAvant = j.Avant - j.Joint;
            var versApres = j.Apres - j.Joint;
            var la = versAvant.Length();
            var lb = versApres.Length();
            if (la <= 0f || lb <= 0f)
            {
                arc = default;
                return false;
            }
            var longueur = MathF.Min(Arrondi, PartDuSegment * MathF.Min(la, lb));
            arc = new Arc(j.Joint + (versAvant * (longueur / la)), j.Joint, j.Joint + (versApres * (longueur / lb)));
            return true;
        }

        public Vector2 At(float t) => ((1f - t) * (1f - t) * p0) + (2f * t * (1f - t) * p1) + (t * t * p2);
    }
}
