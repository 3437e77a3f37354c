using System.Diagnostics;
using Vorlandi.Platform;

namespace Vorlandi.Bench;

/// <summary>
/// The monkey's part on the game's main thread, before each window frame: it takes the game to each stop of the tour
/// in turn through the game's own calls (a scene load, the gear's handler, a lost run and the continue button's
/// handler), holds two pads' worth of random buttons and sticks over what the real pads said, and times the frames.
/// </summary>
internal sealed class MonkeyTour(double stopSeconds, int seed)
{
    /// <summary>Frames longer than this after the first second are faults.</summary>
    public const double LongFrameSeconds = 0.1;

    // How long a stop's scene may be away before it is asked for again.
    private const double AskAgainSeconds = 2.0;

    public static readonly string[] StopNames = ["splash", "run", "options", "sponsor_card", "garage", "race"];

    private static readonly PadButton[] buttons = Enum.GetValues<PadButton>();
    private static readonly PadAxis[] axes = Enum.GetValues<PadAxis>();

    private readonly Random random = new(seed);
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private readonly bool[] padConnected = new bool[2];
    private readonly bool[,] padHeld = new bool[2, buttons.Length];
    private readonly float[,] padAxes = new float[2, axes.Length];
    private int stop;
    private bool shownThisStop;
    private double askedAt;
    private double? firstFrameAt;
    private double lastFrameAt;
    private int awaySeen;
    private int awayChanges;

    /// <summary>Frames seen with each stop reached (its scene up, its bubble or card showing).</summary>
    public int[] FramesAtStop { get; } = new int[StopNames.Length];

    public int Frames { get; private set; }

    public int LongFrames { get; private set; }

    public double LongestFrameSeconds { get; private set; }

    /// <summary>The first long frames: how long, and where they came.</summary>
    public List<string> LongFramesSeen { get; } = [];

    /// <summary>Where the longest frame came, for the report.</summary>
    public string LongestFrameAt { get; private set; } = "";

    /// <summary>The hand took or gave back the focus: the frame interval across it holds the time away, which is no frame's.</summary>
    public void NoteAway() => Interlocked.Increment(ref awayChanges);

    public void Frame(InputFeed feed)
    {
        Time();
        Guide();
        Pads(feed);
    }

    private void Time()
    {
        var now = clock.Elapsed.TotalSeconds;
        var away = Volatile.Read(ref awayChanges);
        Frames++;
        if (firstFrameAt is not { } first)
        {
            firstFrameAt = now;
        }
        else if (now - first > 1.0 && away == awaySeen)
        {
            var interval = now - lastFrameAt;
            if (interval > LongFrameSeconds)
            {
                LongFrames++;
                if (LongFramesSeen.Count < 10)
                {
                    LongFramesSeen.Add($"{interval * 1000.0:0} ms at {Where()}");
                }
            }
            if (interval > LongestFrameSeconds)
            {
                LongestFrameSeconds = interval;
                LongestFrameAt = Where();
            }
        }
        awaySeen = away;
        lastFrameAt = now;
    }

    private string Where() => $"frame {Frames} ({clock.Elapsed.TotalSeconds - (firstFrameAt ?? 0):0.0} s), {StopNames[stop]} stop, scene {SceneManager.ActiveSceneName}";

    /// <summary>Moves on to the next stop when its time comes, and sees that the stop is reached.</summary>
    private void Guide()
    {
        var now = clock.Elapsed.TotalSeconds;
        var due = (int)((now - firstFrameAt!.Value) / stopSeconds) % StopNames.Length;
        if (due != stop)
        {
            stop = due;
            shownThisStop = false;
            askedAt = now;
            SceneManager.LoadScene(StopScene());
        }
        else if (SceneManager.ActiveSceneName != StopScene() && SceneManager.PendingScene == null && now - askedAt > AskAgainSeconds)
        {
            // The random hand took the game elsewhere (a button of the scene, WATCH, the race's exit): back to the stop.
            askedAt = now;
            SceneManager.LoadScene(StopScene());
        }
        if (Reached())
        {
            FramesAtStop[stop]++;
        }
    }

    // The splash starts the game; afterwards it is loaded as any scene.
    private string StopScene() => stop switch
    {
        0 => SceneNames.Splash,
        4 => SceneNames.Menu,
        5 => SceneNames.TwoPlayers,
        _ => SceneNames.Game,
    };

    private bool Reached()
    {
        var scene = SceneManager.ActiveSceneName;
        switch (StopNames[stop])
        {
            case "splash":
                return scene == SceneNames.Splash;
            case "run":
                return scene == SceneNames.Game;
            case "garage":
                return scene == SceneNames.Menu;
            case "race":
                return scene == SceneNames.TwoPlayers;
            case "options":
                return scene == SceneNames.Game && OpenOptions();
            default:
                return scene == SceneNames.Game && ShowSponsorCard();
        }
    }

    /// <summary>Opens the options bubble once a stop, as the gear does; whether it shows.</summary>
    private bool OpenOptions()
    {
        if (GameControl.instance is not { bulleOptions: { } bubble } control)
        {
            return false;
        }
        if (!shownThisStop && !bubble.activeSelf)
        {
            control.ClickOptions();
        }
        shownThisStop |= bubble.activeSelf;
        return bubble.activeSelf;
    }

    /// <summary>Until the card has shown once this stop: loses the run as a last box lost does, then presses the continue once it unfolds.</summary>
    private bool ShowSponsorCard()
    {
        var showing = AdmobAds.instance is { State: AdState.Showing };
        shownThisStop |= showing;
        if (shownThisStop || GameControl.instance is not { } control)
        {
            return showing;
        }
        if (!control.IsGameOver())
        {
            control.SetGameOver();
        }
        else if (control.canvasGameOver?.GetComponent<CanvasGameOverScript>() is { buttonContinue.activeSelf: true } screen)
        {
            screen.ClickContinue();
        }
        return showing;
    }

    /// <summary>Two pads plugged in and out at random, their buttons and sticks changing now and then, held between changes.</summary>
    private void Pads(InputFeed feed)
    {
        for (var pad = 0; pad < padConnected.Length; pad++)
        {
            if (random.NextDouble() < 0.004)
            {
                padConnected[pad] = !padConnected[pad];
            }
            if (!padConnected[pad])
            {
                continue;
            }
            if (random.NextDouble() < 0.08)
            {
                var b = random.Next(buttons.Length);
                padHeld[pad, b] = !padHeld[pad, b];
            }
            if (random.NextDouble() < 0.04)
            {
                var a = random.Next(axes.Length);
                var trigger = axes[a] is PadAxis.LeftTrigger or PadAxis.RightTrigger;
                padAxes[pad, a] = random.NextDouble() < 0.3 ? 0f : (float)(trigger ? random.NextDouble() : (random.NextDouble() * 2.0) - 1.0);
            }
            feed.SetPadConnected(pad, true);
            for (var b = 0; b < buttons.Length; b++)
            {
                feed.SetPadButton(pad, buttons[b], padHeld[pad, b]);
            }
            for (var a = 0; a < axes.Length; a++)
            {
                feed.SetPadAxis(pad, axes[a], padAxes[pad, a]);
            }
        }
    }
}
