namespace Vorlandi;

/// <summary>
/// The addresses the game opens in the player's browser, kept in one place. Until the game has pages of its own
/// they point into the reserved example.org domain.
/// </summary>
public static class GameLinks
{
    /// <summary>The privacy policy the consent prompt links to.</summary>
    public const string privacyPolicy = "https://example.org/vorlandi/privacy";

    /// <summary>The game's store page the rating prompt links to.</summary>
    public const string storePage = "https://example.org/vorlandi";
}
