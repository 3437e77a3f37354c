namespace Vorlandi.Platform;

/// <summary>The gamepad axes the game reads: sticks from −1 to 1 (+x right, +y up), triggers from 0 to 1.</summary>
public enum PadAxis
{
    /// <summary>Left stick, horizontal.</summary>
    LeftX,
    /// <summary>Left stick, vertical.</summary>
    LeftY,
    /// <summary>Right trigger.</summary>
    RightTrigger,
    /// <summary>Left trigger.</summary>
    LeftTrigger,
}
