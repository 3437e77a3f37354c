using Vorlandi.Platform;

namespace Vorlandi.Bench;

/// <summary>Starts a headless run as a player with every vehicle unlocked and the privacy terms accepted would.</summary>
internal static class BenchGame
{
    /// <summary>The game's save, as <see cref="Variables.savesName"/> names it.</summary>
    private const string SaveName = "com.tesmek.vorlandi";

    /// <summary>
    /// Writes the save for <paramref name="level"/>, <paramref name="stage"/> and <paramref name="vehicle"/> in its own
    /// folder, boots with <paramref name="seed"/> and loads <paramref name="scene"/>; <paramref name="booted"/> runs
    /// between the boot and the scene's build.
    /// </summary>
    public static void Start(string folderName, int level, int stage, int vehicle, int seed, string scene, Action? booted = null)
    {
        Log.Enabled = false;
        Engine.Boot(seed, Path.Combine(Path.GetTempPath(), folderName), headless: true);
        DataSaver.saveData(new GameInfos
        {
            gdprAccepted = true,
            level = level,
            quelStage = stage,
            quelVehicule = vehicle,
            vehiculeLocked = [.. new bool[Variables.combienVehicules]],
        }, SaveName);
        booted?.Invoke();
        Engine.LoadFirstScene(scene);
    }
}
