namespace Vorlandi;

/// <summary>
/// The addresses the game opens in the player's browser, kept in one place. The game has no web pages of its own
/// yet, so both open pages it ships beside itself: its privacy notice (the game sends nothing anywhere) and its own
/// page, in place of a store page. A publisher points them elsewhere here.
/// </summary>
public static class GameLinks
{
    /// <summary>The privacy notice the consent prompt links to.</summary>
    public static readonly string privacyPolicy = ShippedPage("privacy.html");

    /// <summary>The game's page the rating prompt links to, until a store page exists.</summary>
    public static readonly string storePage = ShippedPage("about.html");

    private static string ShippedPage(string file)
        => new Uri(Path.Combine(AppContext.BaseDirectory, "Assets", "Docs", file)).AbsoluteUri;
}
