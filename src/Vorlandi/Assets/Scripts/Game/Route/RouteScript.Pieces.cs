using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>What the road tells the pieces it lays that need more than a position.</summary>
public sealed partial class RouteScript
{
    /// <summary>Stands a decoration beside the section just positioned.</summary>
    private static void DecoActivation(GameObject deco, string nm, float x, float y, string cote)
    {
        _ = (deco, nm, x, y, cote);
    }

    /// <summary>Sets a looping up where it was placed.</summary>
    private static void LoopingActivation(GameObject? piece) => _ = piece;
}
