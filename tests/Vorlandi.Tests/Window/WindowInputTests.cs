using System.Globalization;
using Vorlandi.Tests.Support;

namespace Vorlandi.Tests.Window;

/// <summary>
/// The game in a real window, played with real X events (xdotool) and watched through the screen's pixels:
/// quick clicks and key taps all count, and a window without the focus runs nothing until it comes back.
/// </summary>
public sealed class WindowInputTests : GameWindowTest, IClassFixture<WideDisplayFixture>
{
    // The gear's centre and a patch of ground the options bubble's dark background covers, window pixels.
    private const int GearX = 1208;
    private const int GearY = 72;
    // A busy machine draws the software-rendered window slowly: generous waits, each ended as soon as it can.
    private static readonly TimeSpan patience = TimeSpan.FromSeconds(10);

    private readonly WideDisplayFixture display;

    public WindowInputTests(WideDisplayFixture display)
        : base(display.Display, "{ \"gdprAccepted\": true }")
    {
        this.display = display;
    }

    [Fact]
    public void Ten_quick_clicks_on_the_gear_open_and_close_the_options_bubble_ten_times()
    {
        StartGame();
        var closed = Ground().Brightness;
        for (var i = 1; i <= 10; i++)
        {
            // Through the server's test extension, as a real mouse would: events sent to the window directly are
            // not what a player's hand makes.
            Xdo("mousemove", Text(origin.X + GearX), Text(origin.Y + GearY), "click", "1");
            var open = i % 2 == 1;
            Assert.True(WaitFor(() => open ? Ground().Brightness < closed * 0.75 : Ground().Brightness > closed * 0.95),
                $"click {i} did not {(open ? "open" : "close")} the bubble (ground {Ground().Brightness:F3}, closed {closed:F3})");
        }
    }

    [Fact]
    public void Ten_quick_F11_taps_toggle_the_fullscreen_window_ten_times()
    {
        var window = StartGame();
        for (var i = 1; i <= 10; i++)
        {
            Xdo("key", "F11");
            var expected = i % 2 == 1 ? "1600x900" : "1280x720";
            Assert.True(WaitFor(() => Xdo("getwindowgeometry", window).Contains(expected, StringComparison.Ordinal)),
                $"tap {i} did not make the window {expected}: {Xdo("getwindowgeometry", window)}");
        }
    }

    [Fact]
    public void Without_the_focus_nothing_moves_and_the_process_sleeps_and_with_it_back_the_run_goes_on()
    {
        var window = StartGame();
        Xdo("keydown", "space");
        var bar = Bar().Hash;
        Assert.True(WaitFor(() => Bar().Hash != bar), "the held key did not drive");
        // Up to speed, the vehicle would coast on for seconds after the key is let go, if the world ran.
        Thread.Sleep(3000);

        x.TakeFocus();
        // The game pauses at its next frame; a busy machine may take a while to draw it, so the stillness is waited for.
        Assert.True(HoldsStill(Scene, TimeSpan.FromSeconds(6)), "the run did not stop without the focus");
        var (frozenBar, frozenScene) = (Bar().Hash, Scene().Hash);
        var cpuBefore = CpuSeconds();
        Thread.Sleep(2000);
        var cpu = CpuSeconds() - cpuBefore;
        Assert.Equal((frozenBar, frozenScene), (Bar().Hash, Scene().Hash));
        Assert.True(cpu < 0.4, $"the game used {cpu:F2} s of processor time in 2 s without the focus");

        x.GiveFocus(nuint.Parse(window, CultureInfo.InvariantCulture));
        Xdo("keydown", "space");
        Assert.True(WaitFor(() => Bar().Hash != frozenBar), "the run did not go on once the focus came back");
        Xdo("keyup", "space");
    }

    /// <summary>Starts the run and waits until its ground holds still (the intro's pulsing hand is elsewhere); returns the window's id.</summary>
    private string StartGame() => StartGame("GameScene", Ground);

    private (ulong Hash, double Brightness) Ground() => x.Read(origin.X, origin.Y + 500, 400, 200);

    /// <summary>The level's progress bar: it grows only as the vehicle moves on.</summary>
    private (ulong Hash, double Brightness) Bar() => x.Read(origin.X + 400, origin.Y + 8, 520, 50);

    /// <summary>The whole game window: the vehicle, the road, the scenery.</summary>
    private (ulong Hash, double Brightness) Scene() => x.Read(origin.X, origin.Y, 1280, 720);

    private double CpuSeconds()
    {
        var fields = File.ReadAllText($"/proc/{game!.Id}/stat").Split(')')[1].Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // utime and stime are the 14th and 15th fields of the whole line, counted in clock ticks of 1/100 s.
        return (long.Parse(fields[11], CultureInfo.InvariantCulture) + long.Parse(fields[12], CultureInfo.InvariantCulture)) / 100.0;
    }

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static bool WaitFor(Func<bool> condition) => Waiting.Until(condition, patience);

}

/// <summary>
/// A private display larger than the game's window, so the fullscreen window has a size of its own. The class has it
/// to itself: its tests take the focus away and give it back, which no other game window may see.
/// </summary>
public sealed class WideDisplayFixture : IDisposable
{
    public VirtualDisplay Display { get; } = new("1600x900x24");

    public void Dispose() => Display.Dispose();
}
