/*
 * Answers which collider lies under a point and which one a ray meets first. Each query stores its
 * inputs in static fields and runs the library's search, whose callback filters candidates through
 * Accepts and leaves the result in fields for the query to read back. Because that state is
 * shared, a query must finish before another starts.
 */
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using NVector2 = System.Numerics.Vector2;

namespace Vorlandi.Platform;

/// <summary>
/// Point and ray queries. The library reports through callbacks: these are bound once and read their inputs from
/// fields, so a query allocates nothing. Queries run on the main thread only.
/// </summary>
internal static class PhysicsQueries
{
    /// <summary>
    /// Only widens the box that gathers candidates; TestPoint still decides with the exact point.
    /// </summary>
    private const float PointMargin = 0.001f;

    private static readonly QueryReportFixtureDelegate onPointCandidate = OnPointCandidate;
    private static readonly RayCastReportFixtureDelegate onRayHit = OnRayHit;
    private static AVector2 queryPoint;
    private static int queryMask;
    private static Collider2D? found;
    private static AVector2 hitPoint;
    private static AVector2 hitNormal;
    private static float hitFraction;

    public static Collider2D? OverlapPoint(World world, NVector2 point, int layerMask)
    {
        queryPoint = PhysicsConvert.ToAether(point);
        queryMask = layerMask;
        found = null;
        var margin = new AVector2(PointMargin, PointMargin);
        var box = new AABB(queryPoint - margin, queryPoint + margin);
        world.QueryAABB(onPointCandidate, ref box);
        var result = found;
        // Cleared so the static field does not keep the collider alive between queries.
        found = null;
        return result;
    }

    public static RaycastHit2D Raycast(World world, NVector2 origin, NVector2 direction, float distance, int layerMask)
    {
        var length = direction.Length();
        // A zero direction cannot be normalised: dividing by its length would give NaN.
        if (length <= 0f || distance <= 0f)
        {
            return default;
        }
        var from = PhysicsConvert.ToAether(origin);
        // Direction (3, 4) with distance 10 ends the ray at origin + (6, 8).
        var to = PhysicsConvert.ToAether(origin + (direction / length * distance));
        queryMask = layerMask;
        found = null;
        hitFraction = 1f;
        world.RayCast(onRayHit, from, to);
        var collider = found;
        found = null;
        // The fraction is of the whole ray: 0.25 of distance 10 gives 2.5.
        return collider == null
            ? default
            : new RaycastHit2D(collider, PhysicsConvert.ToNumerics(hitPoint), PhysicsConvert.ToNumerics(hitNormal), hitFraction * distance);
    }

    private static bool Accepts(Fixture fixture, out Collider2D collider)
    {
        collider = (fixture.Tag as Collider2D)!;
        // Layer 8 passes only if the mask has bit 256; a fixture not tagged with a collider is
        // rejected.
        return collider != null && (queryMask & (1 << collider.gameObject.layer)) != 0;
    }

    private static bool OnPointCandidate(Fixture fixture)
    {
        if (!Accepts(fixture, out var collider) || !fixture.TestPoint(ref queryPoint))
        {
            return true;
        }
        found = collider;
        // False ends the search, so among overlapping colliders the first one reported wins.
        return false;
    }

    private static float OnRayHit(Fixture fixture, AVector2 point, AVector2 normal, float fraction)
    {
        if (!Accepts(fixture, out var collider))
        {
            // Ignore this fixture and go on.
            return -1f;
        }
        found = collider;
        hitPoint = point;
        hitNormal = normal;
        hitFraction = fraction;
        // Clip the ray here: only something nearer can replace this hit.
        return fraction;
    }
}
