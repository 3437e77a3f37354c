using System.Globalization;
using Vorlandi.Tests.Support;

namespace Vorlandi.Tests.Window;

/// <summary>
/// The day's road in a real window, played with real keys and the mouse (xdotool) and watched through the screen's
/// pixels: a first attempt driven and restarted, then a second one in which the first drives ahead as a ghost.
/// </summary>
public sealed class DailyWindowTests : GameWindowTest, IClassFixture<VirtualDisplayFixture>
{
    // A day of its own, so the road under test is the same on every day the suite runs.
    private const string Day = "2026-03-15";

    private const string Save = "{ \"gdprAccepted\": true, \"level\": 3 }";

    private static readonly TimeSpan patience = TimeSpan.FromSeconds(20);

    public DailyWindowTests(VirtualDisplayFixture display)
        : base(display.Display, Save)
    {
    }

    [Fact]
    public void A_second_attempt_at_the_days_road_shows_the_first_driving_ahead_as_a_ghost()
    {
        StartGame("GameScene", Edge, new Dictionary<string, string?> { [DailyRun.DateVariable] = Day });
        Click(984, 70);
        Thread.Sleep(1500);
        Settle();

        // The first attempt: while its vehicle waits, nothing ahead of it moves (a busy machine may stall the game's
        // frames for a while, so a second and a half of stillness is waited for); then it drives and is restarted.
        var tagOfFirst = Tag();
        var waiting = Ahead();
        Assert.True(WaitFor(() =>
        {
            waiting = Ahead();
            Thread.Sleep(1500);
            return XClient.Changed(waiting, Ahead()) < 0.01;
        }), "the road ahead kept changing with no ghost on it");
        var start = EdgePixels();
        Xdo("keydown", "space");
        Assert.True(WaitFor(() => XClient.Changed(start, EdgePixels()) > 0.05), "the first attempt did not drive");
        Thread.Sleep(2500);
        Xdo("keyup", "space");
        Xdo("key", "Escape");
        Thread.Sleep(800);
        Xdo("key", "r");
        Assert.True(WaitFor(() => File.Exists(Path.Combine(folder, "replays", "daily-" + Day + ".replay"))), "the attempt was not kept as the day's best");

        // The second attempt stands still at the start, the camera where the first one's was (so its opening blocker
        // is gone): the road ahead, as it was with no ghost, is crossed by the first attempt driving off.
        Assert.True(WaitFor(() => XClient.Changed(start, EdgePixels()) < 0.01), "the second attempt did not start where the first did");
        Assert.True(WaitFor(() => XClient.Changed(waiting, Ahead()) > 0.04), "no ghost drove ahead of the waiting vehicle");
        Assert.True(XClient.Changed(start, EdgePixels()) < 0.01, "the camera moved: the vehicle did not wait");
        Assert.True(WaitFor(() => Tag().Hash != tagOfFirst.Hash), "the ghost's tag did not show");
        Assert.Contains("\"level\": 3", File.ReadAllText(Path.Combine(folder, "data", "com.tesmek.vorlandi.txt")), StringComparison.Ordinal);
    }

    /// <summary>Waits until the scene holds still: its opening blocker faded, the vehicle resting on the road.</summary>
    private void Settle() => Assert.True(HoldsStill(Edge, patience), "the scene did not settle");

    /// <summary>Where the ghost's tag shows, under the title.</summary>
    private (ulong Hash, double Brightness) Tag() => x.Read(origin.X + 560, origin.Y + 205, 160, 55);

    /// <summary>
    /// Just ahead of the vehicle at rest, where a ghost driving off is first seen: left of the intro's finger, which
    /// moves, and under the ghost's tag, whose figure changes.
    /// </summary>
    private uint[] Ahead() => x.Pixels(origin.X + 460, origin.Y + 272, 100, 108);

    private static bool WaitFor(Func<bool> condition) => Waiting.Until(condition, patience, pollMs: 100);
}
