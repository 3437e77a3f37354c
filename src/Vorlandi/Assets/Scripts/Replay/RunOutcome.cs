namespace Vorlandi;

/// <summary>How a recorded run ended.</summary>
public enum RunOutcome
{
    /// <summary>Left while still on the road: the game closed, the garage or the race opened.</summary>
    Left,

    /// <summary>The end of the road was reached.</summary>
    Won,

    /// <summary>The last box was lost.</summary>
    LostBoxes,

    /// <summary>The vehicle stayed stuck while driving.</summary>
    LostStuck,
}
