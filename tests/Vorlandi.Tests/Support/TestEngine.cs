/*
 * Boots the engine on a data folder, steps it through Runner and gathers log messages in Logged
 * until Dispose. The engine and log settings are static, so one instance is to be disposed before
 * the next is built.
 */
using Vorlandi.Platform;

namespace Vorlandi.Tests.Support;

/// <summary>
/// A fresh headless engine for one test: its own temporary data folder, a fixed seed, the log captured instead
/// of printed. Dispose removes the folder.
/// </summary>
public sealed class TestEngine : IDisposable
{
    public TestEngine(int seed = 1234, string? dataFolder = null)
    {
        DataFolder = dataFolder ?? Path.Combine(Path.GetTempPath(), "vorlandi-tests", Guid.NewGuid().ToString("N"));
        ownsFolder = dataFolder == null;
        Log.Enabled = true;
        Log.WriteToConsole = false;
        // Hooked before Boot, so that messages logged while booting are captured too.
        Log.MessageLogged += Capture;
        Engine.Boot(seed, DataFolder, headless: true);
        Engine.ThrowOnCallbackError = true;
        Runner = new HeadlessRunner();
    }

    /// <summary>
    /// False for a folder the caller passed in: Dispose then leaves it, and a later engine can open
    /// the same data.
    /// </summary>
    private readonly bool ownsFolder;

    public string DataFolder { get; }
    public HeadlessRunner Runner { get; }
    public List<(LogLevel Level, string Message)> Logged { get; } = [];

    public IEnumerable<string> Warnings => Logged.Where(l => l.Level == LogLevel.Warning).Select(l => l.Message);

    public void RunFrames(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            Runner.Step();
        }
    }

    public void Dispose()
    {
        // Unhooked first: the static event would otherwise keep this instance alive and go on
        // filling Logged from later engines.
        Log.MessageLogged -= Capture;
        Engine.Boot(0, DataFolder, headless: true);
        Log.Enabled = true;
        if (ownsFolder && Directory.Exists(DataFolder))
        {
            Directory.Delete(DataFolder, recursive: true);
        }
    }

    private void Capture(LogLevel level, string message) => Logged.Add((level, message));
}
