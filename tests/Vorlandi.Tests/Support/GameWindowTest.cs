using System.Diagnostics;
using System.Globalization;

namespace Vorlandi.Tests.Support;

/// <summary>
/// A test of the game's own executable in a window on a private display, played with xdotool and watched through the
/// screen's pixels: a fresh data folder holding the given save, the game's process, its window's place on the screen.
/// </summary>
public abstract class GameWindowTest : IDisposable
{
    private readonly VirtualDisplay screen;

    protected GameWindowTest(VirtualDisplay screen, string save)
    {
        this.screen = screen;
        x = new XClient(screen.Name);
        Directory.CreateDirectory(Path.Combine(folder, "data"));
        File.WriteAllText(Path.Combine(folder, "data", "com.tesmek.vorlandi.txt"), save);
    }

    protected string folder { get; } = Path.Combine(Path.GetTempPath(), "vorlandi-window-" + Guid.NewGuid().ToString("N"));

    protected XClient x { get; }

    protected Process? game { get; private set; }

    /// <summary>The window's top-left corner on the screen, pixels.</summary>
    protected (int X, int Y) origin { get; private set; }

    public void Dispose()
    {
        if (game is { HasExited: false })
        {
            game.Kill(entireProcessTree: true);
            game.WaitForExit(5000);
        }
        game?.Dispose();
        x.Dispose();
        Directory.Delete(folder, true);
        GC.SuppressFinalize(this);
    }

    protected string Xdo(params string[] args) => screen.Xdotool(args);

    /// <summary>
    /// Starts the game on <paramref name="scene"/>, gives its window the focus and waits until the scene is drawn and
    /// its opening blocker has faded: the <paramref name="watched"/> patch is not black and holds still over three
    /// looks half a second apart (a busy machine can stall a frame for most of a second). Returns the window's id.
    /// <paramref name="environment"/> adds to the game's environment.
    /// </summary>
    protected string StartGame(string scene, Func<(ulong Hash, double Brightness)> watched, IDictionary<string, string?>? environment = null)
    {
        var variables = new Dictionary<string, string?>(environment ?? new Dictionary<string, string?>()) { ["DISPLAY"] = screen.Name };
        game = GameProcess.Start(["--scene", scene, "--seed", "1", "--data-dir", folder], variables);
        var window = Xdo("search", "--sync", "--onlyvisible", "--pid", game.Id.ToString(CultureInfo.InvariantCulture)).Split('\n')[0].Trim();
        Xdo("windowfocus", "--sync", window);
        var geometry = Xdo("getwindowgeometry", window);
        var position = geometry[(geometry.IndexOf("Position: ", StringComparison.Ordinal) + 10)..].Split(' ')[0].Split(',');
        origin = (int.Parse(position[0], CultureInfo.InvariantCulture), int.Parse(position[1], CultureInfo.InvariantCulture));
        Thread.Sleep(2000);
        HoldsStill(watched, TimeSpan.FromSeconds(40));
        return window;
    }

    /// <summary>
    /// Whether the <paramref name="watched"/> patch came to hold still, not black, over <paramref name="looks"/> more
    /// looks <paramref name="apartMs"/> apart, within <paramref name="patience"/>.
    /// </summary>
    protected static bool HoldsStill(Func<(ulong Hash, double Brightness)> watched, TimeSpan patience, int looks = 3, int apartMs = 500)
    {
        var watch = Stopwatch.StartNew();
        var still = 0;
        var picture = watched();
        while (watch.Elapsed < patience && still < looks)
        {
            Thread.Sleep(apartMs);
            var now = watched();
            still = now.Hash == picture.Hash && now.Brightness > 0.05 ? still + 1 : 0;
            picture = now;
        }
        return still >= looks;
    }

    /// <summary>
    /// Does <paramref name="act"/> on a still window (a panel, a paused run), then waits until its picture has changed
    /// and holds still again: the next step of a walk through the menus is taken on what this one opened, however
    /// long a busy machine takes to draw it.
    /// </summary>
    protected void ThenSettled(Action act, string what)
    {
        var picture = () => x.Read(origin.X, origin.Y, 1280, 720);
        var before = picture().Hash;
        act();
        Assert.True(Waiting.Until(() => picture().Hash != before, TimeSpan.FromSeconds(20)), what + " changed nothing on the screen");
        Assert.True(HoldsStill(picture, TimeSpan.FromSeconds(20), looks: 1, apartMs: 250), "the screen did not settle after " + what);
    }

    /// <summary>A click at a point of the window, in its own pixels.</summary>
    protected void Click(int atX, int atY)
        => Xdo("mousemove", (origin.X + atX).ToString(CultureInfo.InvariantCulture), (origin.Y + atY).ToString(CultureInfo.InvariantCulture), "click", "1");

    /// <summary>A run's view at its left edge, behind the vehicle: it moves only as the camera follows the vehicle.</summary>
    protected (ulong Hash, double Brightness) Edge() => x.Read(origin.X, origin.Y + 200, 100, 480);

    /// <summary>The pixels of <see cref="Edge"/>.</summary>
    protected uint[] EdgePixels() => x.Pixels(origin.X, origin.Y + 200, 100, 480);
}
