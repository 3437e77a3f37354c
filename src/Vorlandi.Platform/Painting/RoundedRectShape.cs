using System.Numerics;

namespace Vorlandi.Platform.Painting;

/// <summary>An axis-aligned rectangle whose corners are rounded by <paramref name="radius"/> (already clamped).</summary>
internal readonly struct RoundedRectShape(Vector2 center, Vector2 halfSize, float radius) : IDistanceShape
{
    private readonly Vector2 inner = halfSize - new Vector2(radius);

    public Vector2 Min => center - halfSize;

    public Vector2 Max => center + halfSize;

    public float Distance(Vector2 p)
    {
        var q = Vector2.Abs(p - center) - inner;
        var outside = Vector2.Max(q, Vector2.Zero).Length();
        return outside + MathF.Min(MathF.Max(q.X, q.Y), 0f) - radius;
    }
}
