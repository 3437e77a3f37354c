using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// The scene a replay starts in: the game state, the sound and the video objects, and one frame for them to
/// start (the game state counts its launch then, before the replayed run puts its own state in place). The run's
/// scene follows at the end of that frame.
/// </summary>
public static class ReplayScene
{
    public static void Build()
    {
        ProcessObjects.Ensure();
        var camera = new GameObject("Main Camera") { tag = "MainCamera" };
        camera.AddComponent<Camera>().backgroundColor = Color.FromBytes(24, 20, 40);
        new GameObject("ReplayStart").AddComponent<ReplayStartScript>();
    }
}
