using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// Where the game meets its replays: every run is recorded from the moment its scene is built, kept when it ends
/// (<see cref="ReplayStore"/>), and can be watched (WATCH) or played from a file (<c>--replay</c>). A played run
/// starts from the state its recording began in, so it plays exactly as it did and ends with the same hash.
/// </summary>
public static class Replays
{
    private static readonly RunRecorder recorder = new();
    private static readonly RunPlayer player = new();
    private static readonly ReplayTap tap = new(recorder, player);
    // What the watched run stood at when WATCH was pressed, kept should the game close during the watch.
    private static RunResult watchedResult;
    private static int watchEndedFrame = int.MinValue;

    static Replays() => player.Finished += OnPlayed;

    /// <summary>Whether runs are recorded and kept (the benches measure with and without).</summary>
    public static bool Enabled { get; set; } = true;

    public static RunRecorder Recorder => recorder;

    public static RunPlayer Player => player;

    /// <summary>Whether a watch is under way.</summary>
    public static bool IsWatching => player.Playing && player.Mode == PlaybackMode.Watch;

    /// <summary>The result of the replay played last, once its last frame has run.</summary>
    public static RunResult? PlayedResult { get; private set; }

    /// <summary>Whether the run in play can be watched now: recorded, with frames behind it, and not being watched.</summary>
    public static bool CanWatch => Enabled && recorder.Recording && !player.Active && recorder.Frames.Count > 1;

    /// <summary>
    /// A run's scene is being built (its process objects exist): a replay waiting to start puts the game back where
    /// its run began; otherwise the run before ends here and this one starts recording.
    /// </summary>
    public static void RunStarting()
    {
        var state = Variables.instance;
        if (!Component.Exists(state))
        {
            return;
        }
        Install();
        if (player.Active && !player.Started && player.Replay is { } replay)
        {
            player.Begin();
            DailyRun.Resume(replay.Start.Daily);
            replay.Start.Apply(state);
            recorder.Restart();
            recorder.Rebind();
            if (player.Mode != PlaybackMode.Headless)
            {
                ReplayScreens.Overlay();
            }
            return;
        }
        Keep(recorder.Finish());
        if (Enabled)
        {
            DailyRun.PrepareRun(state);
            recorder.Begin(state, DailyRun.Active?.Date);
        }
    }

    /// <summary>WATCH: the run in play again from its start up to now, then the player takes it on from there.</summary>
    public static void Watch()
    {
        // The pointer or key let go just after a watch is the one that asked for it: the watch ended with it held.
        if (!CanWatch || Time.FrameCount <= watchEndedFrame + 1)
        {
            return;
        }
        watchedResult = recorder.Result;
        Load(recorder.SoFar(), PlaybackMode.Watch);
        SceneManager.LoadScene(SceneNames.Game);
    }

    /// <summary>Plays <paramref name="replay"/> from the next build of the run's scene on.</summary>
    public static void Play(Replay replay, PlaybackMode mode)
    {
        ArgumentNullException.ThrowIfNull(replay);
        Install();
        Load(replay, mode);
    }

    /// <summary>The game closes: the run in play ends and is kept, and every replay is on the disk.</summary>
    public static void Finish()
    {
        if (IsWatching)
        {
            // Closed in the middle of a watch: the run ends where the watch began.
            var replay = recorder.Finish();
            if (replay != null)
            {
                replay.Result = watchedResult;
                Keep(replay);
            }
        }
        else if (!player.Active)
        {
            Keep(recorder.Finish());
        }
        ReplayStore.Flush();
    }

    /// <summary>Keeps a run that has ended, unless nothing of it was recorded.</summary>
    internal static void Keep(Replay? replay)
    {
        if (replay == null || replay.FrameCount == 0)
        {
            return;
        }
        ReplayStore.Keep(replay);
    }

    private static void Load(Replay replay, PlaybackMode mode)
    {
        player.Load(replay, mode);
        PlayedResult = null;
    }

    /// <summary>A new engine boot: nothing recorded or loaded before it belongs to this one.</summary>
    private static void Install()
    {
        if (Engine.FrameTap == tap)
        {
            return;
        }
        recorder.Abandon();
        player.Stop();
        watchEndedFrame = int.MinValue;
        ReplayStore.Forget();
        tap.Reset();
        Engine.FrameTap = tap;
        Engine.AddFixedStepSystem(recorder);
    }

    private static void OnPlayed()
    {
        PlayedResult = recorder.Result;
        if (player.Mode == PlaybackMode.Watch)
        {
            // The player takes the run on from here: its next frames are recorded after the ones just played.
            var reader = player.Reader;
            recorder.Frames.Continue(reader.Realtime, reader.ScreenWidth, reader.ScreenHeight, reader.Feed, reader.Seconds, reader.Micros);
            tap.OwnClock(reader.Realtime);
            player.Stop();
            watchEndedFrame = Time.FrameCount;
            Engine.Feed.ForgetPresses();
            return;
        }
        // The run is over: the scene it then asked for is not loaded, its last picture stays.
        SceneManager.CancelRequest();
        if (player.Mode == PlaybackMode.Headless)
        {
            Application.Quit();
        }
    }
}
