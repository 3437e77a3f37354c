namespace Vorlandi;

/// <summary>A replay file that cannot be played: its message says what is wrong, in the player's words.</summary>
public sealed class ReplayRefusedException(string message) : Exception(message)
{
}
