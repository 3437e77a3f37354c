namespace Vorlandi.Platform;

/// <summary>A request for one ad. The game asks for none but the default: no keywords, no extras.</summary>
public sealed class AdRequest
{
    /// <summary>Keywords that target the ad; none by default.</summary>
    public IReadOnlyList<string> Keywords { get; init; } = [];
}
