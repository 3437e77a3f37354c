using System.Numerics;

namespace Vorlandi.Platform.Painting;

/// <summary>An annulus: the band of <paramref name="halfWidth"/> either side of a circle.</summary>
internal readonly struct RingShape(Vector2 center, float radius, float halfWidth) : IDistanceShape
{
    public Vector2 Min => center - new Vector2(radius + halfWidth);

    public Vector2 Max => center + new Vector2(radius + halfWidth);

    public float Distance(Vector2 p) => MathF.Abs(Vector2.Distance(p, center) - radius) - halfWidth;
}
