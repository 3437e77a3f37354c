using System.Numerics;

namespace Vorlandi.Platform.Painting;

/// <summary>A shape given by its signed distance (negative inside) and the box that holds it, both in user units.</summary>
internal interface IDistanceShape
{
    /// <summary>Smallest corner of the box around the shape.</summary>
    Vector2 Min { get; }

    /// <summary>Largest corner of the box around the shape.</summary>
    Vector2 Max { get; }

    /// <summary>Signed distance from <paramref name="p"/> to the outline: negative inside, positive outside.</summary>
    float Distance(Vector2 p);
}
