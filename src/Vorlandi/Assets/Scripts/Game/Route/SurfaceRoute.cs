using System.Numerics;
using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// A stretch of road surface (an edge chain) that joins its neighbours smoothly: once its piece has been laid, it
/// finds the laid surfaces whose ends meet its own and gives each side the other's next point as a ghost point, so
/// a wheel rolls over the join as over one chain. The road is laid left to right, so a surface finds its left
/// neighbour when it is laid and hears from its right neighbour when that one is.
/// </summary>
public sealed class SurfaceRoute : Component
{
    // Ends closer than this are one join; a pooled piece far away never matches.
    private const float Tolerance = 0.02f;

    private static readonly List<SurfaceRoute> posees = [];

    /// <summary>The chain's points, in the object's local units, left to right.</summary>
    public Vector2[] points = [];

    private EdgeCollider2D? edge;
    private Vector2? avant;
    private Vector2? apres;
    private bool aRaccorder;

    /// <summary>The first point, world units.</summary>
    public Vector2 Debut => transform.TransformPoint(points[0]);

    /// <summary>The last point, world units.</summary>
    public Vector2 Fin => transform.TransformPoint(points[^1]);

    /// <summary>The ghost point before the first one, world units, once a left neighbour was found.</summary>
    public Vector2? Avant => avant;

    /// <summary>The ghost point after the last one, world units, once a right neighbour was found.</summary>
    public Vector2? Apres => apres;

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
                autre.Applique();
            }
            if (Proche(autre.Debut, fin))
            {
                apres = autre.Point(1);
                autre.avant = Point(points.Length - 2);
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
        Vector2? avantLocal = avant is { } a ? Vector2.Transform(a, versLocal) : null;
        Vector2? apresLocal = apres is { } b ? Vector2.Transform(b, versLocal) : null;
        edge.SetPoints(points, avantLocal, apresLocal);
    }
}
