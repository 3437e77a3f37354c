using System.Numerics;

namespace Vorlandi.Platform.Painting;

internal readonly struct CircleShape(Vector2 center, float radius) : IDistanceShape
{
    public Vector2 Min => center - new Vector2(radius);

    public Vector2 Max => center + new Vector2(radius);

    public float Distance(Vector2 p) => Vector2.Distance(p, center) - radius;
}
