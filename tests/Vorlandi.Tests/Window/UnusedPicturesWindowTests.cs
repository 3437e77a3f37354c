using Vorlandi.Tests.Support;

namespace Vorlandi.Tests.Window;

/// <summary>
/// What a window run lets go of on the graphics card once a picture has long gone undrawn, with a picture cache and
/// without one. Each case is some 2,000 frames drawn uncapped in software, so the two are classes of their own that
/// run side by side on displays of their own, rather than rows of one class taking turns.
/// </summary>
public abstract class UnusedPicturesWindowTests : IClassFixture<VirtualDisplayFixture>
{
    private readonly VirtualDisplayFixture display;
    private readonly bool cache;
    private readonly int leastLetGo;

    private UnusedPicturesWindowTests(VirtualDisplayFixture display, bool cache, int leastLetGo)
    {
        this.display = display;
        this.cache = cache;
        this.leastLetGo = leastLetGo;
    }

    /// <summary>The cache can give the logo back: at least the logo leaves the card.</summary>
    public sealed class WithACache(VirtualDisplayFixture display) : UnusedPicturesWindowTests(display, cache: true, leastLetGo: 1);

    /// <summary>Only painting could give a picture back: none leaves the card.</summary>
    public sealed class WithoutACache(VirtualDisplayFixture display) : UnusedPicturesWindowTests(display, cache: false, leastLetGo: 0);

    [Fact]
    public void The_splash_logo_leaves_the_card_once_long_unused_when_the_cache_can_give_them_back()
    {
        var folder = Path.Combine(Path.GetTempPath(), "vorlandi-memory-" + Guid.NewGuid().ToString("N"));
        try
        {
            var environment = new Dictionary<string, string?> { ["DISPLAY"] = display.Display.Name };
            if (!cache)
            {
                // A cache folder that cannot be made: every picture is painted and only painting could give it back.
                environment["XDG_CACHE_HOME"] = "/proc/vorlandi-no-cache";
            }
            // Uncapped, so the run outlasts the idle time in seconds rather than half a minute.
            var (code, output, errors) = GameProcess.Run(["--frames", "2100", "--no-frame-cap", "--stats", "--data-dir", folder, "--seed", "2"], environment,
                timeoutMs: 120_000);
            Assert.True(code == 0, errors);
            var letGo = StatsReport.Figure(output, "textures_let_go");
            if (leastLetGo == 0)
            {
                Assert.Equal(0, letGo);
            }
            else
            {
                Assert.True(letGo >= leastLetGo, output);
            }
            Assert.True(StatsReport.Figure(output, "texture_mib") > 8, output);
        }
        finally
        {
            if (Directory.Exists(folder))
            {
                Directory.Delete(folder, true);
            }
        }
    }
}
