/*
 * Plays runs with SponsorAdService behind the rewarded video and follows its card from the press
 * on continue until it closes, by countdown, button, key or pad. Each test starts a run, steps
 * until the video is ready, loses the run, waits for the game-over screen and taps continue. The
 * card sets the time scale to 0, yet Steps still moves its countdown, at sixty steps to the
 * second. Only a card watched to its end brings the run back; either way time runs again and the
 * next video loads.
 */
using System.Numerics;
using Vorlandi.Platform;

namespace Vorlandi.Tests.Ads;

/// <summary>
/// The game's own sponsor card as the player meets it: a run lost for real, the continue pressed, the card over a
/// held game, and the run going on from where the vehicle was lost once the card is watched to its end.
/// </summary>
public sealed class SponsorCardTests : AdsTest
{
    private const int Break = 5;
    /// <summary>
    /// None of the twelve entries is locked, so this save leaves the card no vehicle to offer for
    /// unlocking.
    /// </summary>
    private const string Unlocked = "\"vehiculeLocked\": [false,false,false,false,false,false,false,false,false,false,false,false]";
    /// <summary>
    /// The full length in steps: a card of five seconds takes 5 * 60 = 300.
    /// </summary>
    private const int CardFrames = (int)(SponsorCardScript.Duree * 60f);

    private readonly SponsorAdService sponsor = new();

    private GameObject Card => sponsor.Card!.gameObject;

    private static AudioSource Motor => SoundsManager.instance!.audioSourceMotor!;

    [Fact]
    public void A_lost_run_continued_through_the_card_goes_on_upright_with_every_box_from_where_it_was_lost()
    {
        StartRunWith(sponsor, "\"gdprAccepted\": true, \"quelVehicule\": " + Break + ", " + Unlocked);
        Steps(20);
        // The video becomes ready between step 20 and step 35, which is why the other tests step
        // 40 before they lose the run.
        Assert.False(Ads.IsRewardedReady());
        Steps(15);
        Assert.True(Ads.IsRewardedReady());
        Assert.Contains("Sponsor card: a video asked for the ad unit " + AdsSettings.ProductionRewardedId, Lines(LogLevel.Info));
        var (lostAt, boxes) = DriveThenDropEveryBox();
        Steps(UntilOffer);
        Tap(Screen.buttonContinue!);
        Assert.True(Card.activeSelf);
        Assert.Equal(0f, Time.TimeScale);
        Steps(1);
        Assert.Equal(0f, Motor.volume);

        // Under the card nothing of the run moves, and a finger on the restart button beneath reaches nothing.
        var gameTime = Time.GameTime;
        // Child 3 of the vehicle is its first box; box b is child 3 + b.
        var box = Control.vehicule!.transform.GetChild(3).position;
        var control = Control;
        Tap(Screen.buttonRestart!);
        // 288 of the 300 steps: with the step and the tap before them the card is still just short
        // of its end, and the twelve steps further down carry it past.
        Steps(CardFrames - 12);
        Assert.True(Card.activeSelf);
        // A restart would have loaded the scene again and put another controller here.
        Assert.Same(control, GameControl.instance);
        Assert.Equal(gameTime, Time.GameTime);
        Assert.Equal(box, Control.vehicule!.transform.GetChild(3).position);
        Assert.True(Control.IsGameOver());

        Steps(12);
        Assert.False(Card.activeSelf);
        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal(1f, Motor.volume);
        Assert.False(Control.IsGameOver());
        Assert.False(Control.canvasGameOver!.activeSelf);
        var body = Control.vehiculeRb2d!.transform;
        Assert.Equal(lostAt.X, body.position.X, 1);
        Assert.Equal(boxes, Control.nombreBox);
        // One second of physics, so that a vehicle put back tilted or with loose boxes has time to
        // tip over or lose them.
        Steps(60);
        Assert.True(MathF.Abs(body.rotation) < 3f, $"tilted {body.rotation:F1} degrees");
        Assert.False(Control.IsGameOver());
        for (var b = 0; b < boxes; b++)
        {
            Assert.True(Control.vehicule!.transform.GetChild(3 + b).gameObject.activeSelf, $"box {b} lost");
        }
        // The next video loads for the next run; this run has had its continue.
        Assert.True(Ads.IsRewardedReady());
        Assert.False(State.IsPeutContinue());
    }

    /// <summary>
    /// The two key names go through Enum.Parse in Close, so they must be spelled as in Key; the
    /// other two have cases of their own there.
    /// </summary>
    public static TheoryData<string> WaysToClose() => ["button", nameof(Key.Escape), nameof(Key.Backspace), "pad B"];

    [Theory]
    [MemberData(nameof(WaysToClose))]
    public void Closing_the_card_early_earns_nothing_gives_time_back_and_loads_the_next_video(string how)
    {
        StartRunWith(sponsor);
        Steps(40);
        LoseAndWait();
        Tap(Screen.buttonContinue!);
        Steps(60);
        Close(how);
        Assert.False(Card.activeSelf);
        Assert.Equal(1f, Time.TimeScale);
        // Longer than the whole card would have lasted, so a reward still on its way would show up
        // as a continued run.
        Steps(CardFrames);
        Assert.True(Control.IsGameOver());
        Assert.True(Screen.buttonRestart!.activeSelf);
        Assert.False(Screen.buttonContinue!.activeSelf);
        Assert.True(Ads.IsRewardedReady());
    }

    /// <summary>
    /// The saves stand for the game's own default locks, only the last three entries locked, and
    /// nothing left to unlock.
    /// </summary>
    [Theory]
    [InlineData("", "Sponsor/vitrine-cop", "REACH LEVEL 4 TO UNLOCK IT")]
    [InlineData("\"vehiculeLocked\": [false,false,false,false,false,false,false,false,false,true,true,true]", "Sponsor/vitrine-taxi", "PLAY 25 GAMES TO UNLOCK IT")]
    [InlineData("\"quelVehicule\": 7, " + Unlocked, "Sponsor/vitrine-monster", "EVERY VEHICLE IS YOURS")]
    public void The_card_shows_the_next_vehicle_to_unlock_and_counts_five_seconds_down(string save, string vitrine, string condition)
    {
        StartRunWith(sponsor, "\"gdprAccepted\": true" + (save.Length > 0 ? ", " + save : ""));
        Steps(40);
        LoseAndWait();
        Tap(Screen.buttonContinue!);
        var card = Card.GetComponent<SponsorCardScript>()!;
        Assert.Equal(vitrine, card.vitrine!.sprite!.name);
        Assert.Equal(condition, card.condition!.text);
        Assert.Equal(5, card.Compteur());
        // The figure rounds up: after 2.5 seconds about 2.5 remain and it reads 3; after 280 steps
        // about a third of a second remains and it reads 1.
        Steps(150);
        Assert.Equal(3, card.Compteur());
        Assert.Equal(0.5f, card.barre!.transform.localScale.X, 1);
        Steps(130);
        Assert.Equal(1, card.Compteur());
    }

    [Theory]
    [InlineData("2", 2)]
    [InlineData("0.5", 1)]
    [InlineData(null, 5)]
    [InlineData("9", 5)]
    [InlineData("0", 5)]
    [InlineData("-1", 5)]
    [InlineData("2,5", 5)]
    [InlineData("soon", 5)]
    public void Only_a_length_under_five_seconds_in_the_test_switch_shortens_the_card(string? value, int firstFigure)
    {
        // "2" gives 120 steps and "0.5" gives 30, whose first figure rounds up to 1. Text that is
        // no number, a decimal comma, zero, a negative or anything too long falls back to the full
        // 300.
        SponsorCardScript.duree = SponsorCardScript.DureeFrom(value);
        var frames = (int)(SponsorCardScript.duree * 60f);
        StartRunWith(sponsor);
        Steps(40);
        LoseAndWait();
        Tap(Screen.buttonContinue!);
        var card = Card.GetComponent<SponsorCardScript>()!;
        Assert.Equal(firstFigure, card.Compteur());
        // The card must close inside a window of six steps: for "2", still up after 117 and gone
        // after 123.
        Steps(frames - 3);
        Assert.True(Card.activeSelf, "the card closed before its time");
        Steps(6);
        Assert.False(Card.activeSelf, "the card outlasted its time");
        Assert.False(Control.IsGameOver());
    }

    [Fact]
    public void The_card_counting_down_over_a_held_game_allocates_nothing()
    {
        StartRunWith(sponsor);
        Steps(40);
        LoseAndWait();
        Tap(Screen.buttonContinue!);
        // Past its first second, every string the countdown shows has been shown once.
        Steps(70);
        var avant = GC.GetAllocatedBytesForCurrentThread();
        // Steps 70 to 190 take the figure from 4 down to 2, so the changes of figure are measured
        // as well as the still frames.
        Steps(120);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - avant);
        // Had the card closed early, the zero above would say nothing about the countdown.
        Assert.True(Card.activeSelf);
    }

    /// <summary>Drives for two seconds, then drops every box far below the vehicle; returns where the body stood and the box count.</summary>
    private (Vector3 LostAt, int Boxes) DriveThenDropEveryBox()
    {
        Platform.Engine.Feed.SetKey(Key.Space, true);
        Steps(120);
        Platform.Engine.Feed.SetKey(Key.Space, false);
        Steps(30);
        // Taken before the drop, so the caller can compare it with the count after the continue.
        var boxes = Control.nombreBox;
        var root = Control.vehicule!.transform;
        for (var b = 0; b < boxes; b++)
        {
            root.GetChild(3 + b).position += new Vector3(0f, -30f, 0f);
        }
        Steps(2);
        Assert.True(Control.IsGameOver());
        return (Control.vehiculeRb2d!.transform.position, boxes);
    }

    private void Close(string how)
    {
        var feed = Platform.Engine.Feed;
        switch (how)
        {
            case "button":
                // Tap steps the game itself, so this way returns without the extra step the key
                // and pad take below.
                Tap(GameObject.Find("ButtonFermer")!);
                return;
            case "pad B":
                feed.SetPadConnected(0, true);
                feed.SetPadButton(0, PadButton.B, true);
                Steps(1);
                feed.SetPadButton(0, PadButton.B, false);
                // The feed outlives the engine: a pad left plugged in would show up in the next test.
                feed.SetPadConnected(0, false);
                break;
            default:
                var key = Enum.Parse<Key>(how);
                feed.SetKey(key, true);
                Steps(1);
                feed.SetKey(key, false);
                break;
        }
        // Runs one step after the release, so the next thing the test does starts with nothing
        // held down.
        Steps(1);
    }
}
