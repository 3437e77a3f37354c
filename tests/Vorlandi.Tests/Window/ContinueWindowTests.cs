using Vorlandi.Tests.Support;

namespace Vorlandi.Tests.Window;

/// <summary>
/// The rewarded continue in a real window, played with a real mouse (xdotool) and watched through the screen's
/// pixels: a run lost by driving, the continue pressed, the sponsor card watched to its end, the run going on.
/// </summary>
public sealed class ContinueWindowTests : GameWindowTest, IClassFixture<VirtualDisplayFixture>
{
    // The 4x4 on the level-10 road of the City: with the throttle held it sheds its three boxes within seconds, about
    // half way (a shorter road can be cleared instead when a busy machine's frames change the drive).
    private const string Save = "{ \"gdprAccepted\": true, \"level\": 10, \"quelStage\": 4, \"quelVehicule\": 11, "
        + "\"vehiculeLocked\": [false, true, true, true, true, true, true, true, true, true, true, false] }";

    private static readonly TimeSpan patience = TimeSpan.FromSeconds(40);

    private readonly VirtualDisplayFixture display;

    public ContinueWindowTests(VirtualDisplayFixture display)
        : base(display.Display, Save)
    {
        this.display = display;
    }

    [Fact]
    public void A_run_lost_by_driving_goes_on_from_where_it_was_lost_after_the_sponsor_card_is_watched()
    {
        StartGame();
        var emptyFill = Fill();
        var (lit, wholeLit) = (Ground().Brightness, Whole().Brightness);
        Xdo("mousemove", "640", "400", "mousedown", "1");
        // The game-over screen's wash darkens the whole view, the road under the vehicle with it; the vehicle itself,
        // low in a dip, can darken the road's patch alone.
        Assert.True(WaitFor(() => Ground().Brightness < lit * 0.7 && Whole().Brightness < wholeLit * 0.7), "the run was not lost");
        // Read through the game-over screen's dark wash: how far the vehicle came before it was lost.
        var fillAtLoss = Fill();
        Xdo("mouseup", "1");
        // The continue button unfolds 0.83 s after the loss, green.
        Assert.True(WaitFor(() => x.Pixels(900, 470, 1, 1)[0] is var p && ((p >> 8) & 0xFF) > ((p >> 16) & 0xFF) + 40 && ((p >> 8) & 0xFF) > (p & 0xFF) + 40),
            "the continue button did not show");
        Thread.Sleep(300);
        Xdo("mousemove", "900", "470", "click", "1");
        Assert.True(WaitFor(() => CardFill() > 0.05), "the sponsor card did not show its countdown");
        // Its countdown ended, the card and the game-over screen gone: the run's view is back, lit.
        var (card, ground) = (1.0, 0.0);
        Assert.True(WaitFor(() =>
        {
            (card, ground) = (CardFill(), Ground().Brightness);
            return card < 0.01 && ground > lit * 0.85;
        }), $"the card did not give the run back: its countdown {card:P0} full, the ground's brightness {ground:F3} against {lit:F3} lit");
        var fillAfter = Fill();
        Assert.True(fillAtLoss - emptyFill > 0.1 && Math.Abs(fillAfter - fillAtLoss) < (fillAtLoss - emptyFill) * 0.5,
            $"the bar is {fillAfter:P0} full: lost at {fillAtLoss:P0}, {emptyFill:P0} at the start");
        var bar = Bar().Hash;
        Xdo("mousedown", "1");
        Assert.True(WaitFor(() => Bar().Hash != bar), "the run did not go on");
        Xdo("mouseup", "1");
    }

    // A card of two seconds instead of five: long enough to see its countdown move on a busy machine.
    private void StartGame() => StartGame("GameScene", Ground, new Dictionary<string, string?> { [SponsorCardScript.DureeVariable] = "2" });

    private (ulong Hash, double Brightness) Ground() => x.Read(0, 520, 400, 180);

    private (ulong Hash, double Brightness) Whole() => x.Read(0, 0, 1280, 720);

    /// <summary>
    /// The share of the progress bar's length that is filled: its orange against the grey of the rest, told apart by
    /// hue, so the dark wash of the game-over screen does not change the reading.
    /// </summary>
    private double Fill() => Orange(x.Pixels(410, 50, 500, 1));

    /// <summary>The share of the sponsor card's countdown bar that is filled, 0 with no card.</summary>
    private double CardFill() => Orange(x.Pixels(330, 640, 540, 1));

    /// <summary>The share of the pixels in the orange of a bar's fill, washed or not (not the City's pink bricks).</summary>
    private static double Orange(uint[] row)
        => row.Count(static p => (int)((p >> 16) & 0xFF) - (int)(p & 0xFF) > 100 && (int)((p >> 8) & 0xFF) - (int)(p & 0xFF) > 60) / (double)row.Length;

    /// <summary>The level's progress bar: its fill grows only as the vehicle moves on.</summary>
    private (ulong Hash, double Brightness) Bar() => x.Read(410, 30, 500, 40);

    private static bool WaitFor(Func<bool> condition) => Waiting.Until(condition, patience, pollMs: 100);

}
