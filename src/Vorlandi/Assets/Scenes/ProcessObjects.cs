using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// The objects that live for the whole game once made: the game state and the rewarded video (and, as the game
/// grows, the sound manager). The splash makes them; a scene started directly (<c>--scene</c>) makes them first.
/// </summary>
public static class ProcessObjects
{
    /// <summary>Distance behind the vehicle after which left-behind things retire, world units: past the view's left edge at any zoom.</summary>
    public const float DistanceDestruction = 12f;

    /// <summary>
    /// Creates the game state object. It is built as a template of its own, so it wakes at once, before the rest of
    /// the scene being built reads the stage and vehicle tables.
    /// </summary>
    public static void Create()
    {
        new Template("Variables", BuildState).Instantiate(System.Numerics.Vector3.Zero);
        CreateAds();
    }

    /// <summary>Creates the rewarded video's object, with the service it talks to set before it wakes.</summary>
    public static GameObject CreateAds() => new Template("AdmobAds", BuildAds).Instantiate(System.Numerics.Vector3.Zero);

    private static GameObject BuildAds()
    {
        var ads = new GameObject("AdmobAds");
        ads.AddComponent<AdmobAds>().service = AdsSettings.newService();
        return ads;
    }

    private static GameObject BuildState()
    {
        var state = new GameObject("Variables");
        state.AddComponent<Variables>().distanceDestruction = DistanceDestruction;
        return state;
    }

    /// <summary>Creates them unless they exist.</summary>
    public static void Ensure()
    {
        if (!Component.Exists(Variables.instance))
        {
            new Template("Variables", BuildState).Instantiate(System.Numerics.Vector3.Zero);
        }
        if (!Component.Exists(AdmobAds.instance))
        {
            CreateAds();
        }
    }
}
