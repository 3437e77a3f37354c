using System.Globalization;
using Vorlandi.Platform;

namespace Vorlandi.Bench;

/// <summary>Starts a headless run as a player with every vehicle unlocked and the privacy terms accepted would.</summary>
internal static class BenchGame
{
    /// <summary>Writes the save for <paramref name="level"/>, <paramref name="stage"/> and <paramref name="vehicle"/> in its own folder, boots with <paramref name="seed"/> and loads <paramref name="scene"/>.</summary>
    public static void Start(string folderName, int level, int stage, int vehicle, int seed, string scene)
    {
        var folder = Path.Combine(Path.GetTempPath(), folderName);
        Directory.CreateDirectory(Path.Combine(folder, "data"));
        File.WriteAllText(Path.Combine(folder, "data", "com.tesmek.vorlandi.txt"), string.Create(CultureInfo.InvariantCulture,
            $"{{ \"gdprAccepted\": true, \"level\": {level}, \"quelStage\": {stage}, \"quelVehicule\": {vehicle}, \"vehiculeLocked\": [false,false,false,false,false,false,false,false,false,false,false,false] }}"));
        Log.Enabled = false;
        Engine.Boot(seed, folder, headless: true);
        Engine.LoadFirstScene(scene);
    }
}
