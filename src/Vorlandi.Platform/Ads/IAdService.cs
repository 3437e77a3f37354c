namespace Vorlandi.Platform;

/// <summary>
/// An advertising service that offers rewarded videos. Every callback it is given is called on the main thread,
/// at the start of a frame (<see cref="AdCallbacks"/>), never in the middle of a component's callback.
/// </summary>
public interface IAdService
{
    /// <summary>Starts the service; <paramref name="onInitialized"/> is called once it is up. Loads may be asked before that.</summary>
    void Initialize(Action onInitialized);

    /// <summary>A request for one ad: no keywords, no extras.</summary>
    AdRequest BuildRequest();

    /// <summary>
    /// Loads a rewarded video for the ad unit <paramref name="adUnitId"/>. The result comes later to
    /// <paramref name="onLoaded"/> with the loaded video or an error; either may be absent.
    /// </summary>
    void LoadRewarded(string adUnitId, AdRequest request, Action<RewardedAd?, AdError?> onLoaded);

    /// <summary>Whether <paramref name="ad"/> can be shown now.</summary>
    bool CanShow(RewardedAd ad);

    /// <summary>Shows <paramref name="ad"/> full-screen; <paramref name="onRewarded"/> is called when the player has earned the reward.</summary>
    void Show(RewardedAd ad, Action<AdReward> onRewarded);

    /// <summary>Lets go of <paramref name="ad"/>: it will not show nor raise events any more.</summary>
    void Destroy(RewardedAd ad);

    /// <summary>The text of a load error, for the log.</summary>
    string GetErrorText(AdError error);

    /// <summary>The text of a loaded video's response information, for the log (empty when there is none).</summary>
    string GetResponseText(RewardedAd ad);

    /// <summary>
    /// Subscribes to the full-screen events of <paramref name="ad"/>: opened, closed, and failed to open (with its
    /// error). The service's other events (paid, impression, click) are not offered: nothing in the game uses them.
    /// </summary>
    void Subscribe(RewardedAd ad, Action opened, Action closed, Action<AdError> failedToOpen);
}
