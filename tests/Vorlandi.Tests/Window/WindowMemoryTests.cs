using Vorlandi.Tests.Support;

namespace Vorlandi.Tests.Window;

/// <summary>What a window run keeps in memory once its pictures are on the graphics card.</summary>
public sealed class WindowMemoryTests : IClassFixture<VirtualDisplayFixture>
{
    private readonly VirtualDisplayFixture display;

    public WindowMemoryTests(VirtualDisplayFixture display) => this.display = display;

    [Theory]
    [InlineData("GameScene")]
    [InlineData("TwoPlayersScene")]
    public void Pictures_sent_to_the_card_are_not_also_kept_in_the_game_s_own_memory(string scene)
    {
        var folder = Path.Combine(Path.GetTempPath(), "vorlandi-memory-" + Guid.NewGuid().ToString("N"));
        try
        {
            // Twice: the first run may paint and store what the cache lacks, the second reads it all back.
            for (var run = 0; run < 2; run++)
            {
                var (code, output, errors) = GameProcess.Run(["--scene", scene, "--frames", "90", "--stats", "--data-dir", folder, "--seed", "2"],
                    new Dictionary<string, string?> { ["DISPLAY"] = display.Display.Name });
                Assert.True(code == 0, errors);
                var textures = StatsReport.Figure(output, "texture_mib");
                Assert.True(textures > 8, $"only {textures} MiB of pictures were drawn:\n{output}");
                // Pictures readied ahead may be held; none already on the card.
                Assert.Equal(0, StatsReport.Figure(output, "pixels_held_on_card_mib"));
                if (run == 1 && scene == "GameScene")
                {
                    // With the cache filled, what the run shows only later stays on disk until then.
                    Assert.True(StatsReport.Figure(output, "pixels_held_mib") < 4, output);
                }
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
