using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>One video of the game's own sponsor card: loaded once, shown at most once, and its events.</summary>
public sealed class SponsorVideo(string adUnitId) : RewardedAd(adUnitId)
{
    public bool loaded;
    public bool shown;
    public bool destroyed;
    public Action? opened;
    public Action? closed;
    public Action<AdError>? failedToOpen;
}
