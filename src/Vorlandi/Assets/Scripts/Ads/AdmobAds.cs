using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// The one part of the game that talks to the advertising service: it keeps one rewarded video loaded, says whether
/// it can be shown, shows it, and hands the reward back to the run in the next fixed step. It lives for the whole
/// game, so its fixed step runs in every scene.
/// </summary>
public sealed class AdmobAds : Component
{
    /// <summary>The one live object; none until the first is created.</summary>
    public static AdmobAds? instance;

    /// <summary>The video held; none from the moment a load is asked until it succeeds, and after a failed load.</summary>
    public RewardedAd? rewardedAd;

    /// <summary>Set by the service's reward callback, cleared by the fixed step that acts on it.</summary>
    public bool userRewarded;

    /// <summary>The service the video comes from (scene data: the process objects set it).</summary>
    public IAdService? service;

    private AdState state = AdState.Empty;
    // Each load asked is counted, so the late answer to a load that a newer one replaced is let go instead of held.
    private int demande;
    private Action<AdReward>? onReward;
    private Action? onOpened;
    private Action? onClosed;
    private Action<AdError>? onFailedToOpen;

    /// <summary>Where the held video stands.</summary>
    public AdState State => state;

    public override void Awake()
    {
        Singleton.Claim(ref instance, this);
        GameObject.DontDestroyOnLoad(gameObject);
        onReward = _ => userRewarded = true;
        onOpened = OnAdOpened;
        onClosed = OnAdClosed;
        onFailedToOpen = OnAdFailedToOpen;
        service?.Initialize(static () => { });
    }

    public override void FixedUpdate()
    {
        if (!userRewarded)
        {
            return;
        }
        userRewarded = false;
        // A reward that comes back after its run was restarted or left gives nothing: only a lost run goes on.
        if (Exists(GameControl.instance) && GameControl.instance.IsGameOver())
        {
            GameControl.instance.Continue();
        }
    }

    /// <summary>At each run start: a fresh video, even when one is ready.</summary>
    public void ChargeAds() => RequestRewardBasedVideo();

    /// <summary>Lets go of the held video and asks the service for a new one.</summary>
    public void RequestRewardBasedVideo()
    {
        if (service == null)
        {
            return;
        }
        if (rewardedAd != null)
        {
            service.Destroy(rewardedAd);
            rewardedAd = null;
        }
        var request = service.BuildRequest();
        var numero = ++demande;
        state = AdState.Loading;
        service.LoadRewarded(AdsSettings.RewardedId(), request, (ad, error) => OnRewardedLoaded(numero, ad, error));
    }

    /// <summary>True only when a video is held and the service can show it now.</summary>
    public bool IsRewardedReady() => service != null && rewardedAd != null && service.CanShow(rewardedAd);

    /// <summary>Shows the held video; its reward comes back as a continue of the run.</summary>
    public void ShowRewarded()
    {
        if (!IsRewardedReady())
        {
            return;
        }
        state = AdState.Showing;
        service!.Show(rewardedAd!, onReward!);
    }

    /// <summary>Follows the full-screen events of the video just held.</summary>
    public void RegisterEventHandlers(RewardedAd ad) => service?.Subscribe(ad, onOpened!, onClosed!, onFailedToOpen!);

    private void OnRewardedLoaded(int numero, RewardedAd? ad, AdError? error)
    {
        if (numero != demande)
        {
            if (ad != null)
            {
                service?.Destroy(ad);
            }
            return;
        }
        if (ad == null || error != null)
        {
            Log.Error("Rewarded ad failed to load an ad with error : " + (error != null ? service?.GetErrorText(error) : null));
            state = AdState.Empty;
            return;
        }
        Log.Info("Rewarded ad loaded with response : " + service?.GetResponseText(ad));
        rewardedAd = ad;
        RegisterEventHandlers(ad);
        state = AdState.Ready;
    }

    // The video speaks for itself: the engine's sound stops under it.
    private void OnAdOpened()
    {
        if (Exists(SoundsManager.instance))
        {
            SoundsManager.instance.PauseMusicsSounds();
        }
    }

    private void OnAdClosed()
    {
        if (Exists(SoundsManager.instance))
        {
            SoundsManager.instance.PlayMusicsSounds();
        }
        RequestRewardBasedVideo();
    }

    // The game-over screen has already taken the offer away; the video stays held until the next load.
    private void OnAdFailedToOpen(AdError error) => state = AdState.Ready;
}
