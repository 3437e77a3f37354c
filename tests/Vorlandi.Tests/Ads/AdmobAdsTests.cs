/*
 * Plays runs against a ScriptedAdService and checks what the game does with each video it loads,
 * shows or drops. A test sets the service's switches first, since StartRunWith hands the service
 * to the game and starts a run, which asks for a video. It then moves on with Steps, NextRun and
 * LoseAndWait. The service posts its answers to the main-thread queue, so a step must pass before
 * the game shows their effect. RequestedIds and Videos gain one entry per load in the order asked,
 * so index 0 belongs to the first load.
 */
using Vorlandi.Platform;

namespace Vorlandi.Tests.Ads;

/// <summary>
/// The rewarded video's bookkeeping against a scripted service: one continue per reward however often it is
/// reported, one object for the whole game, a fresh video at each run start, and no offer without a ready video.
/// </summary>
public sealed class AdmobAdsTests : AdsTest
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so counts and lists start
    /// empty.
    /// </summary>
    private readonly ScriptedAdService service = new();

    [Fact]
    public void A_reward_reported_twice_gives_one_continue_in_the_next_fixed_step()
    {
        // One Show now queues Opened, the reward twice, then Closed, all for the same video.
        service.RewardsPerShow = 2;
        StartRunWith(service);
        Steps(1);
        LoseAndWait();
        Screen.ClickContinue();
        Assert.True(Ads.userRewarded == false && Control.IsGameOver(), "the continue ran inside the service's callback");
        var lost = Control.vehicule;
        // This step delivers both queued rewards and uses up the flag they set, which must give
        // exactly one new vehicle.
        Steps(1);
        var continued = Control.vehicule;
        Assert.NotSame(lost, continued);
        Assert.False(Control.IsGameOver());
        Assert.False(Ads.userRewarded);
        // A second continue left over from the doubled reward would swap the vehicle again within
        // these steps.
        Steps(3);
        Assert.Same(continued, Control.vehicule);
    }

    [Fact]
    public void A_second_AdmobAds_destroys_itself_and_the_first_keeps_its_video_and_flag_across_scene_loads()
    {
        StartRunWith(service);
        Steps(1);
        var first = Ads;
        var held = first.rewardedAd;
        Assert.NotNull(held);
        first.userRewarded = true;
        var second = ProcessObjects.CreateAds();
        Assert.Same(first, AdmobAds.instance);
        Assert.Same(held, first.rewardedAd);
        Assert.True(first.userRewarded);
        Steps(1);
        Assert.False(second.IsAlive);
        // Both woke the service, the duplicate too, before it went.
        Assert.Equal(2, service.Initialized);
        Assert.False(service.Videos[0].Destroyed);
        NextRun();
        Assert.Same(first, AdmobAds.instance);
        Assert.True(first.IsAlive);
        // One object, one service: the duplicate asked nothing of its own.
        Assert.Equal(2, service.RequestedIds.Count);
    }

    [Fact]
    public void A_run_start_discards_a_ready_video_and_a_loss_before_the_new_load_offers_no_continue()
    {
        // With answers held back, the first load is finished by hand and the second, asked for by
        // NextRun, stays unanswered, so the state is still Loading when the run is lost.
        service.AnswerAtOnce = false;
        StartRunWith(service);
        service.FinishLoads();
        Steps(1);
        Assert.Equal(AdState.Ready, Ads.State);
        var ready = service.Videos[0];
        NextRun();
        Assert.True(ready.Destroyed);
        Assert.Null(Ads.rewardedAd);
        Assert.Equal(AdState.Loading, Ads.State);
        LoseAndWait();
        Assert.False(Screen.buttonContinue!.activeSelf);
        // The restart button comes last, so seeing it proves the continue is withheld and not
        // merely late.
        Assert.True(Screen.buttonRestart!.activeSelf);
    }

    [Fact]
    public void The_late_answer_to_a_load_that_a_newer_one_replaced_is_let_go()
    {
        service.AnswerAtOnce = false;
        StartRunWith(service);
        NextRun();
        // The answers come in reverse order: the newer load first, then the one it replaced.
        // FinishLoad searches by video, so index 0 still finds its load after load 1 has left the
        // waiting list.
        service.FinishLoad(1);
        Steps(1);
        service.FinishLoad(0);
        Steps(1);
        Assert.Same(service.Videos[1], Ads.rewardedAd);
        Assert.True(service.Videos[0].Destroyed);
        Assert.False(service.Videos[1].Destroyed);
        // Subscribe would have set this handler, so null means the game never took the late video
        // as its own.
        Assert.Null(service.Videos[0].Closed);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ShowRewarded_with_no_video_or_one_the_service_cannot_show_does_nothing(bool videoHeld)
    {
        // False leaves the load unanswered, so no video is held; true delivers a video that
        // CanShow then refuses.
        service.AnswerAtOnce = videoHeld;
        service.RefuseToShow = videoHeld;
        StartRunWith(service);
        Steps(1);
        Assert.Equal(videoHeld, Ads.rewardedAd != null);
        var state = Ads.State;
        Ads.ShowRewarded();
        Steps(2);
        Assert.Equal(0, service.Shows);
        Assert.Equal(state, Ads.State);
        Assert.False(Ads.IsRewardedReady());
    }

    [Fact]
    public void Each_load_asks_for_the_test_or_production_unit_as_the_switch_stands_at_that_load()
    {
        Variables.testsAds = true;
        StartRunWith(service);
        Variables.testsAds = false;
        NextRun();
        Variables.testsAds = true;
        NextRun();
        Assert.Equal([AdsSettings.TestRewardedId, AdsSettings.ProductionRewardedId, AdsSettings.TestRewardedId], service.RequestedIds);
        // Were the two ids equal, the list above would match whichever way the switch stood.
        Assert.NotEqual(AdsSettings.TestRewardedId, AdsSettings.ProductionRewardedId);
    }

    [Theory]
    [InlineData(false, "Rewarded ad failed to load an ad with error : no fill")]
    [InlineData(true, "Rewarded ad failed to load an ad with error : ")]
    public void A_failed_load_is_logged_offers_no_continue_and_the_next_run_start_tries_again(bool withoutError, string line)
    {
        service.FailLoads = true;
        service.FailWithoutError = withoutError;
        StartRunWith(service);
        Steps(1);
        Assert.Equal([line], Lines(LogLevel.Error));
        Assert.Equal(AdState.Empty, Ads.State);
        LoseAndWait();
        Assert.False(Screen.buttonContinue!.activeSelf);
        // The loss asks for nothing more: after a failure the next request waits for the next run
        // start.
        Assert.Single(service.RequestedIds);
        service.FailLoads = false;
        NextRun();
        Assert.Equal(2, service.RequestedIds.Count);
        Assert.Contains("Rewarded ad loaded with response : scripted " + AdsSettings.ProductionRewardedId, Lines(LogLevel.Info));
        Assert.True(Ads.IsRewardedReady());
    }

    /// <summary>A video that fails to open keeps its place and asks nothing; one closed before its reward loads the next.</summary>
    [Theory]
    [InlineData(true, 1, AdState.Ready)]
    [InlineData(false, 2, AdState.Ready)]
    public void A_video_that_fails_to_open_or_closes_unrewarded_gives_no_continue(bool failToOpen, int loads, AdState after)
    {
        // When opening fails, no Closed follows, so the one video stays held after one load.
        // Otherwise it opens and closes with no reward, and a second load replaces it.
        service.FailToOpen = failToOpen;
        service.RewardsPerShow = 0;
        StartRunWith(service);
        Steps(1);
        var first = Ads.rewardedAd;
        LoseAndWait();
        Tap(Screen.buttonContinue!);
        Steps(5);
        Assert.True(Control.IsGameOver());
        Assert.False(Screen.buttonContinue!.activeSelf);
        Assert.True(Screen.buttonRestart!.activeSelf);
        Assert.Equal(loads, service.RequestedIds.Count);
        Assert.Equal(after, Ads.State);
        Assert.Equal(failToOpen, ReferenceEquals(first, Ads.rewardedAd));
    }

    [Fact]
    public void A_reward_that_comes_back_after_the_run_was_restarted_gives_nothing()
    {
        StartRunWith(service);
        Steps(1);
        NextRun();
        var vehicle = Control.vehicule;
        // Raised by hand after the restart, as a late reward would. The next step must clear it
        // without a new vehicle, because this run is not lost.
        Ads.userRewarded = true;
        Steps(1);
        Assert.False(Ads.userRewarded);
        Assert.Same(vehicle, Control.vehicule);
    }
}
