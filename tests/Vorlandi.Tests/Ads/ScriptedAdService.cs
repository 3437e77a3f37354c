using Vorlandi.Platform;

namespace Vorlandi.Tests.Ads;

/// <summary>
/// An advertising service a test drives: loads wait until <see cref="FinishLoads"/> (or answer at the next frame),
/// fail, or succeed; videos refuse to show, fail to open, or reward several times. Every answer comes back through
/// the engine's main-thread queue, as a real service's would.
/// </summary>
public sealed class ScriptedAdService : IAdService
{
    private readonly List<(ScriptedVideo Video, Action<RewardedAd?, AdError?> OnLoaded)> pending = [];

    /// <summary>Loads answer at the next frame instead of waiting for <see cref="FinishLoads"/>.</summary>
    public bool AnswerAtOnce { get; set; } = true;

    public bool FailLoads { get; set; }

    /// <summary>A failed load comes back with neither a video nor an error.</summary>
    public bool FailWithoutError { get; set; }
    public bool RefuseToShow { get; set; }
    public bool FailToOpen { get; set; }
    public int RewardsPerShow { get; set; } = 1;

    public int Initialized { get; private set; }
    public int Shows { get; private set; }
    public List<string> RequestedIds { get; } = [];
    public List<ScriptedVideo> Videos { get; } = [];

    public void Initialize(Action onInitialized)
    {
        Initialized++;
        AdCallbacks.Post(onInitialized);
    }

    public AdRequest BuildRequest() => new();

    public void LoadRewarded(string adUnitId, AdRequest request, Action<RewardedAd?, AdError?> onLoaded)
    {
        RequestedIds.Add(adUnitId);
        var video = new ScriptedVideo(adUnitId);
        Videos.Add(video);
        pending.Add((video, onLoaded));
        if (AnswerAtOnce)
        {
            FinishLoads();
        }
    }

    /// <summary>Answers every load waiting, at the next frame.</summary>
    public void FinishLoads()
    {
        while (pending.Count > 0)
        {
            Answer(0);
        }
    }

    /// <summary>Answers the load of the <paramref name="video"/>-th video asked for, at the next frame.</summary>
    public void FinishLoad(int video) => Answer(pending.FindIndex(p => p.Video == Videos[video]));

    private void Answer(int index)
    {
        var (video, onLoaded) = pending[index];
        pending.RemoveAt(index);
        if (FailLoads)
        {
            var error = FailWithoutError ? null : new AdError(3, "no fill");
            AdCallbacks.Post(() => onLoaded(null, error));
        }
        else
        {
            AdCallbacks.Post(() => onLoaded(video, null));
        }
    }

    public bool CanShow(RewardedAd ad) => !RefuseToShow && ad is ScriptedVideo { Destroyed: false };

    public void Show(RewardedAd ad, Action<AdReward> onRewarded)
    {
        Shows++;
        var video = (ScriptedVideo)ad;
        if (FailToOpen)
        {
            AdCallbacks.Post(() => video.FailedToOpen?.Invoke(new AdError(1, "cannot open")));
            return;
        }
        AdCallbacks.Post(() => video.Opened?.Invoke());
        for (var i = 0; i < RewardsPerShow; i++)
        {
            AdCallbacks.Post(() => onRewarded(new AdReward("coins", 10)));
        }
        AdCallbacks.Post(() => video.Closed?.Invoke());
    }

    public void Destroy(RewardedAd ad) => ((ScriptedVideo)ad).Destroyed = true;

    public string GetErrorText(AdError error) => error.Message;

    public string GetResponseText(RewardedAd ad) => "scripted " + ad.AdUnitId;

    public void Subscribe(RewardedAd ad, Action opened, Action closed, Action<AdError> failedToOpen)
    {
        var video = (ScriptedVideo)ad;
        (video.Opened, video.Closed, video.FailedToOpen) = (opened, closed, failedToOpen);
    }
}
