namespace Vorlandi.Platform;

/// <summary>The analogue inputs of a gamepad: sticks read −1..1 (+x right, +y up), triggers 0..1.</summary>
public enum PadAxis
{
    /// <summary>Left stick, horizontal.</summary>
    LeftX,
    /// <summary>Left stick, vertical (up is positive).</summary>
    LeftY,
    /// <summary>Right trigger, 0 released to 1 fully pulled.</summary>
    RightTrigger,
    /// <summary>Left trigger, 0 released to 1 fully pulled.</summary>
    LeftTrigger,
}
