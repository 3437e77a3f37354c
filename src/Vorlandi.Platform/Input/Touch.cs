using System.Numerics;

namespace Vorlandi.Platform;

/// <summary>The phase of a touch in the current frame.</summary>
public enum TouchPhase
{
    /// <summary>The finger went down this frame.</summary>
    Began,
    /// <summary>The finger moved this frame.</summary>
    Moved,
    /// <summary>The finger is down and did not move.</summary>
    Stationary,
    /// <summary>The finger went up this frame.</summary>
    Ended,
}

/// <summary>One touch: finger id, phase and position in screen pixels (origin bottom-left, y up).</summary>
public readonly record struct Touch(int fingerId, TouchPhase phase, Vector2 position);
