namespace Vorlandi.Platform;

/// <summary>The window could not be opened: no desktop display, or one that could not be reached.</summary>
public sealed class DisplayUnavailableException : Exception
{
    /// <summary>A window that cannot open, and why.</summary>
    public DisplayUnavailableException(string reason)
        : base("The window could not be opened: " + reason)
    {
        Reason = reason;
    }

    /// <summary>Why, in the display system's terms.</summary>
    public string Reason { get; }
}
