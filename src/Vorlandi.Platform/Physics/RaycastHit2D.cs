using System.Numerics;

namespace Vorlandi.Platform;

/// <summary>What a ray cast hit first; <see cref="collider"/> is null when it hit nothing (the hit then tests false).</summary>
/// <param name="collider">The collider hit, or null.</param>
/// <param name="point">World point of the hit.</param>
/// <param name="normal">Surface normal at the hit, pointing back along the ray's side.</param>
/// <param name="distance">Distance from the ray's origin, world units.</param>
public readonly record struct RaycastHit2D(Collider2D? collider, Vector2 point, Vector2 normal, float distance)
{
    /// <summary>True when something was hit.</summary>
    public static implicit operator bool(RaycastHit2D hit) => hit.collider != null;
}
