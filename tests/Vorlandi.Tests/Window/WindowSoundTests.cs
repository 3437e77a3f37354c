using System.Diagnostics;
using System.Globalization;
using Vorlandi.Tests.Support;

namespace Vorlandi.Tests.Window;

/// <summary>
/// The game's sound as it is mixed in a real window, recorded with --audio-out (the machine needs no sound card:
/// without one the mixer runs on at real-time pace), while the run is driven with the real key and the window is
/// closed as a window manager closes it.
/// </summary>
public sealed class WindowSoundTests : IDisposable, IClassFixture<VirtualDisplayFixture>
{
    private readonly VirtualDisplayFixture display;
    private readonly string folder = Path.Combine(Path.GetTempPath(), "vorlandi-sound-" + Guid.NewGuid().ToString("N"));

    public WindowSoundTests(VirtualDisplayFixture display)
    {
        this.display = display;
        Directory.CreateDirectory(Path.Combine(folder, "data"));
    }

    public void Dispose() => Directory.Delete(folder, true);

    [Fact]
    public void With_music_on_the_engine_is_heard_and_its_tone_rises_with_speed()
    {
        // A long road, so the level is not won (and reloaded) while the test drives.
        var (rate, samples, keyDownAt, keyUpAt) = Record("\"level\": 12, \"quelStage\": 0", drive: TimeSpan.FromSeconds(3.5));

        var rest = Window(samples, rate, keyDownAt - 1.2, 1.0);
        var speed = Window(samples, rate, keyUpAt - 1.2, 1.0);
        Assert.True(rest.Rms > 0.02, $"the engine at rest is too quiet: {rest.Rms:F4}");
        Assert.True(speed.Crossings > 1.6 * rest.Crossings, $"{speed.Crossings} crossings a second at speed against {rest.Crossings} at rest");
        Assert.True(samples.Max(MathF.Abs) < 1f, "the mix clipped");
    }

    [Fact]
    public void The_music_level_of_the_settings_sets_how_loud_the_engine_is_heard_and_0_is_silence()
    {
        var full = Rest(100);
        var third = Rest(30);
        var none = Rest(0);
        Assert.InRange(third / full, 0.22, 0.38);
        Assert.Equal(0.0, none);
    }

    [Fact]
    public void With_music_and_sound_off_nothing_is_heard()
    {
        var (rate, samples, _, _) = Record("\"jouerMusics\": false, \"jouerSounds\": false", drive: TimeSpan.FromSeconds(2));

        Assert.True(samples.Length > rate * 2, $"only {samples.Length} samples were mixed");
        Assert.Equal(0f, samples.Max(MathF.Abs));
    }

    /// <summary>
    /// The engine's loudness at rest, with the settings' music level at <paramref name="level"/> % (0 being the
    /// options' music switch off, as the settings panel sets it).
    /// </summary>
    private double Rest(int level)
    {
        var settings = "{ \"musicVolume\": " + Math.Max(level, 1).ToString(CultureInfo.InvariantCulture) + " }";
        File.WriteAllText(Path.Combine(folder, "settings.json"), settings);
        var (rate, samples, keyDownAt, _) = Record("\"level\": 12, \"jouerSounds\": false, \"jouerMusics\": " + (level > 0 ? "true" : "false"),
            drive: TimeSpan.FromSeconds(0.5));
        return Window(samples, rate, keyDownAt - 1.2, 1.0).Rms;
    }

    /// <summary>
    /// Plays a run with this save, holding the drive key for <paramref name="drive"/>, then closes the window. The
    /// key's press and release are returned in seconds of the recording, counted back from its end (the close).
    /// </summary>
    private (int Rate, float[] Samples, double KeyDownAt, double KeyUpAt) Record(string save, TimeSpan drive)
    {
        File.WriteAllText(Path.Combine(folder, "data", "com.tesmek.vorlandi.txt"), "{ \"gdprAccepted\": true, " + save + " }");
        var wav = Path.Combine(folder, "mix.wav");
        using var game = GameProcess.Start(["--scene", "GameScene", "--seed", "1", "--data-dir", folder, "--frames", "3600", "--audio-out", wav],
            new Dictionary<string, string?> { ["DISPLAY"] = display.Display.Name });
        try
        {
            var window = Xdo("search", "--sync", "--onlyvisible", "--pid", game.Id.ToString(CultureInfo.InvariantCulture)).Split('\n')[0].Trim();
            Xdo("windowfocus", "--sync", window);
            // The run's first frames on a busy machine, and a second of the engine at rest.
            Thread.Sleep(4000);
            var clock = Stopwatch.StartNew();
            Xdo("keydown", "space");
            var down = clock.Elapsed.TotalSeconds;
            Thread.Sleep(drive);
            Xdo("keyup", "space");
            var up = clock.Elapsed.TotalSeconds;
            Thread.Sleep(300);
            var closed = clock.Elapsed.TotalSeconds;
            WindowCloser.Close(display.Display.Name, ulong.Parse(window, CultureInfo.InvariantCulture));
            Assert.True(game.WaitForExit(20_000), "the window did not close");
            Assert.Equal(0, game.ExitCode);
            var (rate, samples) = WavReader.Read(wav);
            var end = samples.Length / (double)rate;
            return (rate, samples, end - (closed - down), end - (closed - up));
        }
        finally
        {
            if (!game.HasExited)
            {
                game.Kill(entireProcessTree: true);
            }
        }
    }

    private static (double Rms, double Crossings) Window(float[] samples, int rate, double from, double seconds)
    {
        var start = Math.Max(0, (int)(from * rate));
        var n = Math.Min((int)(seconds * rate), samples.Length - start);
        double sum = 0;
        var crossings = 0;
        for (var i = start; i < start + n; i++)
        {
            sum += samples[i] * samples[i];
            if (i > start && samples[i - 1] < 0f != samples[i] < 0f)
            {
                crossings++;
            }
        }
        return (Math.Sqrt(sum / Math.Max(1, n)), crossings / seconds);
    }

    private string Xdo(params string[] args) => display.Display.Xdotool(args);
}
