using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// The rewarded video's settings: the two ad unit identifiers (the test one never pays, the production one is the
/// game's own) and the service that serves them. The desktop has no ad network, so the game's own sponsor card does.
/// </summary>
public static class AdsSettings
{
    /// <summary>The ad unit asked for while <see cref="Variables.testsAds"/> is set.</summary>
    public const string TestRewardedId = "vorlandi-test-rewarded-continue";

    /// <summary>The ad unit the shipped game asks for.</summary>
    public const string ProductionRewardedId = "vorlandi-rewarded-continue";

    /// <summary>Makes the service the rewarded video talks to; tests put a scripted one here.</summary>
    public static Func<IAdService> newService = static () => new SponsorAdService();

    /// <summary>The ad unit for the next load, read afresh each time from the test switch.</summary>
    public static string RewardedId() => Variables.testsAds ? TestRewardedId : ProductionRewardedId;
}
