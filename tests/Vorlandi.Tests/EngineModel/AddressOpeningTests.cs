/*
 * Checks which addresses Application.OpenURL hands to the system: web addresses and the game's own
 * shipped pages pass, and the others tried here are refused. The constructor swaps the static
 * UrlOpener for one that only notes the address in opened, so no browser starts. Each test then
 * looks at the returned value and at that list, and Dispose puts the system's opener back.
 */
using Vorlandi.Platform;
using Vorlandi.Tests.Support;

namespace Vorlandi.Tests.EngineModel;

/// <summary>
/// Test classes of one xUnit collection do not run in parallel, which the swapped static opener
/// depends on.
/// </summary>
[Collection(EngineCollection.Name)]
public sealed class AddressOpeningTests : IDisposable
{
    private readonly TestEngine engine = new();
    private readonly List<string> opened = [];
    /// <summary>
    /// Field initializers run before the constructor's body, so this holds the opener from before
    /// the swap.
    /// </summary>
    private readonly Action<Uri> systemOpener = Application.UrlOpener;

    public AddressOpeningTests() => Application.UrlOpener = uri => opened.Add(uri.AbsoluteUri);

    public void Dispose()
    {
        Application.UrlOpener = systemOpener;
        engine.Dispose();
    }

    [Theory]
    [InlineData("https://example.org/privacy")]
    [InlineData("http://example.org/store?id=1&x=2")]
    public void Web_addresses_are_handed_over_whole(string address)
    {
        Assert.True(Application.OpenURL(address));
        Assert.Equal([new Uri(address).AbsoluteUri], opened);
    }

    [Fact]
    public void The_pages_shipped_with_the_game_are_handed_over_as_file_addresses()
    {
        Assert.True(Application.OpenURL(GameLinks.privacyPolicy));
        Assert.True(Application.OpenURL(GameLinks.storePage));
        Assert.Equal([GameLinks.privacyPolicy, GameLinks.storePage], opened);
        Assert.All(opened, a => Assert.True(File.Exists(new Uri(a).LocalPath), a));
    }

    /// <summary>
    /// A missing page, a file of another kind, a path that climbs out of the folder, and a page on
    /// another host. The climbing part is joined on after AbsoluteUri, as Uri would otherwise have
    /// resolved the dots away.
    /// </summary>
    public static TheoryData<string> FilesOutsideTheShippedPages => new()
    {
        new Uri(Path.Combine(AppContext.BaseDirectory, "Assets", "Docs", "missing.html")).AbsoluteUri,
        new Uri(Path.Combine(AppContext.BaseDirectory, "Assets", "Fonts", "DejaVuSans-Bold.ttf")).AbsoluteUri,
        new Uri(AppContext.BaseDirectory).AbsoluteUri + "../../../../../../../../etc/hostname.html",
        "file://server/share/privacy.html",
    };

    [Theory]
    [MemberData(nameof(FilesOutsideTheShippedPages))]
    public void A_file_address_that_is_not_a_page_shipped_in_the_games_folder_is_refused(string address)
    {
        Assert.False(Application.OpenURL(address));
        Assert.Empty(opened);
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("/usr/bin/xterm")]
    [InlineData("--help")]
    [InlineData("https://example.org/\nrm -rf ~")]
    [InlineData("")]
    [InlineData("ftp://example.org/")]
    public void Anything_but_an_http_or_https_address_is_refused_and_logged(string address)
    {
        Assert.False(Application.OpenURL(address));
        Assert.Empty(opened);
        // A refusal leaves a warning as well as the false result.
        Assert.Contains(engine.Warnings, w => w.StartsWith("Refused to open address", StringComparison.Ordinal));
    }
}
