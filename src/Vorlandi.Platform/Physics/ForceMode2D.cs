namespace Vorlandi.Platform;

/// <summary>How <see cref="Rigidbody2D.AddForce"/> applies its vector.</summary>
public enum ForceMode2D
{
    /// <summary>A force in newtons, acting over the next step.</summary>
    Force,
    /// <summary>An impulse in newton-seconds, changing the velocity at once.</summary>
    Impulse,
}
