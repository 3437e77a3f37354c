namespace Vorlandi.Platform;

/// <summary>Where a collider stands with the physics world. Its moves are listed in one place, <c>Collider2D.Enter</c>.</summary>
internal enum ColliderState
{
    /// <summary>Not in the world and holding no shapes.</summary>
    Off,

    /// <summary>In the world, its shapes on its host's body or on a static body of its own.</summary>
    Connected,

    /// <summary>Put away with its own static body switched off, its shapes kept for the next use.</summary>
    Parked,

    /// <summary>Parked, but changed while away: its shapes are built again when it comes back.</summary>
    ParkedStale,

    /// <summary>Put away together with its host's body, which keeps its shapes.</summary>
    ParkedOnHost,

    /// <summary>Parked on its host, but changed while away.</summary>
    ParkedOnHostStale,
}
