using System.Numerics;

namespace Vorlandi.Platform;

/// <summary>One contact change recorded during the step, delivered after it.</summary>
/// <param name="a">One collider.</param>
/// <param name="b">The other.</param>
/// <param name="kind">What changed.</param>
/// <param name="point">A world contact point (zero for triggers and exits).</param>
/// <param name="relativeVelocity">Velocity of <paramref name="b"/> relative to <paramref name="a"/> at the point.</param>
internal readonly record struct ContactEvent(Collider2D a, Collider2D b, ContactEventKind kind, Vector2 point, Vector2 relativeVelocity);
