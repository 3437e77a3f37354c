using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// The objects that live for the whole game once made: the game state, the sound manager and the rewarded video.
/// The splash makes them; a scene started directly (<c>--scene</c>) makes them first.
/// </summary>
public static class ProcessObjects
{
    /// <summary>Distance behind the vehicle after which left-behind things retire, world units: past the view's left edge at any zoom.</summary>
    public const float DistanceDestruction = 12f;

    /// <summary>
    /// Creates the game state object, the sound manager and the rewarded video. Each is built as a template of its own, so it wakes at
    /// once, before the rest of the scene being built reads the stage and vehicle tables or asks for a sound.
    /// </summary>
    public static void Create()
    {
        CreateState();
        CreateSounds();
        CreateAds();
    }

    // The desktop settings are read with the save, before anything reads a key binding or a volume.
    private static void CreateState()
    {
        GameSettings.Load();
        new Template("Variables", BuildState).Instantiate(System.Numerics.Vector3.Zero);
    }

    /// <summary>Creates the sound manager with its four sources and the game's nine clips.</summary>
    public static GameObject CreateSounds() => new Template("SoundsManager", BuildSounds).Instantiate(System.Numerics.Vector3.Zero);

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

    private static GameObject BuildSounds()
    {
        var root = new GameObject("SoundsManager");
        var sounds = root.AddComponent<SoundsManager>();
        sounds.audioSourceUI = Source(root, "AudioSourceUI");
        sounds.audioSourceMotor = Source(root, "AudioSourceMotor");
        sounds.audioSourceSFX = Source(root, "AudioSourceSFX");
        sounds.audioSourceBox = Source(root, "AudioSourceBox");
        sounds.audioClips = [.. GameSounds.Clips];
        return root;
    }

    private static AudioSource Source(GameObject parent, string name)
    {
        var child = new GameObject(name);
        child.transform.SetParent(parent.transform);
        return child.AddComponent<AudioSource>();
    }

    /// <summary>Creates each of them unless it exists.</summary>
    public static void Ensure()
    {
        if (!Component.Exists(Variables.instance))
        {
            CreateState();
        }
        if (!Component.Exists(SoundsManager.instance))
        {
            CreateSounds();
        }
        if (!Component.Exists(AdmobAds.instance))
        {
            CreateAds();
        }
    }
}
