using System.Numerics;

namespace Vorlandi.Platform.Painting;

/// <summary>A capsule: every point within <paramref name="radius"/> of the segment from a to b.</summary>
internal readonly struct SegmentShape(Vector2 a, Vector2 b, float radius) : IDistanceShape
{
    private readonly Vector2 along = b - a;
    private readonly float inverseLengthSquared = Vector2.Dot(b - a, b - a) > 0f ? 1f / Vector2.Dot(b - a, b - a) : 0f;

    public Vector2 Min => Vector2.Min(a, b) - new Vector2(radius);

    public Vector2 Max => Vector2.Max(a, b) + new Vector2(radius);

    public float Distance(Vector2 p)
    {
        var pa = p - a;
        var h = Math.Clamp(Vector2.Dot(pa, along) * inverseLengthSquared, 0f, 1f);
        return (pa - (along * h)).Length() - radius;
    }
}
