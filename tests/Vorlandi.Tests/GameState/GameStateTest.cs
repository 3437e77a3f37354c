using System.Text;
using Vorlandi.Platform;
using Vorlandi.Tests.Support;

namespace Vorlandi.Tests.GameState;

/// <summary>
/// One fresh headless engine and data folder per test, with the log on so the save file's warnings are seen.
/// The class-wide switches and the vehicle locks are put back as shipped afterwards.
/// </summary>
[Collection(EngineCollection.Name)]
public abstract class GameStateTest : IDisposable
{
    protected const string SaveName = "com.tesmek.vorlandi";

    protected GameStateTest()
    {
        ClassWideState.Reset();
        Variables.effaceLogs = false;
        Host = new TestEngine();
    }

    protected TestEngine Host { get; }

    protected string DataDir => Path.Combine(Host.DataFolder, "data");

    protected string SavePath => Path.Combine(DataDir, SaveName + ".txt");

    /// <summary>The path as the save file's warnings print it.</summary>
    protected string SavePathInLog => SavePath.Replace('/', '\\');

    /// <summary>Creates the game state as the first scene does and runs the first frame, which counts the launch.</summary>
    protected Variables StartGame()
    {
        var state = new GameObject("Variables").AddComponent<Variables>();
        Host.RunFrames(1);
        return state;
    }

    protected void WriteSave(string text) => WriteSave(Encoding.UTF8.GetBytes(text));

    protected void WriteSave(byte[] bytes)
    {
        Directory.CreateDirectory(DataDir);
        File.WriteAllBytes(SavePath, bytes);
    }

    protected GameInfos ReadSave() => DataSaver.loadData<GameInfos>(SaveName) ?? throw new InvalidOperationException("no save record");

    protected static string LockPattern() => string.Concat(Variables.vehiculeLocked.Select(l => l ? '1' : '0'));

    public void Dispose()
    {
        Host.Dispose();
        ClassWideState.Reset();
        GC.SuppressFinalize(this);
    }
}
