using System.Numerics;

namespace Vorlandi.Platform.Painting;

/// <summary>A shape given by its signed distance (negative inside) and the box that holds it, both in user units.</summary>
internal interface IDistanceShape
{
    /// <summary>Smallest corner of the box around the shape.</summary>
    Vector2 Min { get; }

    /// <summary>Largest corner of the box around the shape.</summary>
    Vector2 Max { get; }

    /// <summary>
    /// Whether <see cref="Distance"/> never overstates the true distance, so runs of pixels may be skipped on
    /// its word (false for estimates).
    /// </summary>
    bool IsExact { get; }

    /// <summary>Whether <see cref="Span"/> is exact (the shape is convex), so its inner span may be filled unseen.</summary>
    bool HasExactSpan { get; }

    /// <summary>
    /// Where the line of points o + t·s comes within <paramref name="grow"/> of the shape (distance at most
    /// <paramref name="grow"/>); a shape without an exact span may give more.
    /// </summary>
    LineSpan Span(Vector2 o, Vector2 s, float grow);

    /// <summary>Signed distance from <paramref name="p"/> to the outline: negative inside, positive outside.</summary>
    float Distance(Vector2 p);
}
