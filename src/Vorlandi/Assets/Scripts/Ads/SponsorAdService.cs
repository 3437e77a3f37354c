using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// The game's own advertising service, as the desktop has no ad network: a video "loads" in half a second of real
/// time and shows as the sponsor card, a full-screen showcase of the next vehicle to unlock. Watching it to the end
/// earns the reward; closing it early earns none. The game's time is held while it shows.
/// </summary>
public sealed class SponsorAdService : IAdService
{
    /// <summary>Real time a load takes, seconds.</summary>
    public const double LoadSeconds = 0.5;

    private SponsorCardScript? card;
    private SponsorVideo? onScreen;
    private Action<AdReward>? reward;
    private float heldTimeScale = 1f;

    /// <summary>The card, once it has been shown (kept across scene loads, hidden between shows).</summary>
    public SponsorCardScript? Card => card;

    public void Initialize(Action onInitialized) => AdCallbacks.Post(onInitialized);

    public AdRequest BuildRequest() => new();

    public void LoadRewarded(string adUnitId, AdRequest request, Action<RewardedAd?, AdError?> onLoaded)
    {
        Log.Info("Sponsor card: a video asked for the ad unit " + adUnitId);
        var video = new SponsorVideo(adUnitId);
        AdCallbacks.PostAt(Time.RealtimeSinceStartupPrecise + LoadSeconds, () =>
        {
            video.loaded = true;
            onLoaded(video, null);
        });
    }

    public bool CanShow(RewardedAd ad) => ad is SponsorVideo { loaded: true, shown: false, destroyed: false } && onScreen == null;

    public void Show(RewardedAd ad, Action<AdReward> onRewarded)
    {
        if (ad is not SponsorVideo video)
        {
            return;
        }
        if (!CanShow(video))
        {
            if (video.failedToOpen is { } failed && !video.destroyed)
            {
                AdCallbacks.Post(() => failed(new AdError(1, "The sponsor card cannot show this video now")));
            }
            return;
        }
        video.shown = true;
        onScreen = video;
        reward = onRewarded;
        // Nothing of the run moves while the card shows: no physics step, no fixed step at all.
        heldTimeScale = Time.TimeScale;
        Time.TimeScale = 0f;
        if (card == null || !card.gameObject.IsAlive)
        {
            card = SponsorCardScreen.Build();
        }
        card.Activation(Finish);
        if (video.opened is { } opened)
        {
            AdCallbacks.Post(opened);
        }
    }

    public void Destroy(RewardedAd ad)
    {
        if (ad is SponsorVideo video)
        {
            video.destroyed = true;
        }
    }

    public string GetErrorText(AdError error) => error.Message;

    public string GetResponseText(RewardedAd ad) => "Vorlandi sponsor card, ad unit " + ad.AdUnitId;

    public void Subscribe(RewardedAd ad, Action opened, Action closed, Action<AdError> failedToOpen)
    {
        if (ad is SponsorVideo video)
        {
            video.opened = opened;
            video.closed = closed;
            video.failedToOpen = failedToOpen;
        }
    }

    /// <summary>The card has gone: watched to its end, or closed early.</summary>
    private void Finish(bool watched)
    {
        var video = onScreen;
        onScreen = null;
        Time.TimeScale = heldTimeScale;
        if (video == null || video.destroyed)
        {
            return;
        }
        if (watched && reward is { } earned)
        {
            AdCallbacks.Post(() => earned(new AdReward("continue", 1)));
        }
        if (video.closed is { } closed)
        {
            AdCallbacks.Post(closed);
        }
        reward = null;
    }
}
