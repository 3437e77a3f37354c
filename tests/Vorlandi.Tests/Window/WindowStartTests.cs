using Vorlandi.Tests.Support;

namespace Vorlandi.Tests.Window;

/// <summary>Window starts one after another, as a player relaunching the game does.</summary>
public sealed class WindowStartTests : IClassFixture<VirtualDisplayFixture>
{
    private readonly VirtualDisplayFixture display;

    public WindowStartTests(VirtualDisplayFixture display) => this.display = display;

    [Fact]
    public void Every_start_in_a_row_opens_its_window()
    {
        // An X server with no client left resets (Xvfb does): a start must not leave it without one between its
        // display check and its window, or the window is refused.
        var folder = Path.Combine(Path.GetTempPath(), "vorlandi-starts-" + Guid.NewGuid().ToString("N"));
        try
        {
            for (var i = 0; i < 8; i++)
            {
                var (code, _, errors) = GameProcess.Run(["--frames", "1", "--data-dir", folder],
                    new Dictionary<string, string?> { ["DISPLAY"] = display.Display.Name });
                Assert.True(code == 0, $"start {i + 1} exited with {code}: {errors}");
            }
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
