using Vorlandi.Platform;
using Vorlandi.Tests.Support;

namespace Vorlandi.Tests.EngineModel;

[Collection(EngineCollection.Name)]
public sealed class AddressOpeningTests : IDisposable
{
    private readonly TestEngine engine = new();
    private readonly List<string> opened = [];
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
        Assert.Contains(engine.Warnings, w => w.StartsWith("Refused to open address", StringComparison.Ordinal));
    }
}
