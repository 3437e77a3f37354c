using Vorlandi.Platform;

namespace Vorlandi.Tests.Ads;

/// <summary>A video of the scripted service, with the events the game subscribed to it.</summary>
public sealed class ScriptedVideo(string adUnitId) : RewardedAd(adUnitId)
{
    public bool Destroyed { get; set; }
    public Action? Opened { get; set; }
    public Action? Closed { get; set; }
    public Action<AdError>? FailedToOpen { get; set; }
}
