namespace Vorlandi.Platform;

/// <summary>The handle of one rewarded video a service has loaded; each service keeps its own state in its own kind of handle.</summary>
public abstract class RewardedAd
{
    /// <summary>A video loaded for the ad unit <paramref name="adUnitId"/>.</summary>
    protected RewardedAd(string adUnitId) => AdUnitId = adUnitId;

    /// <summary>The ad unit the video was loaded for.</summary>
    public string AdUnitId { get; }
}
