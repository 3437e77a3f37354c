using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// Plays a replay's frames into the engine: each frame's time, window size and input come from the recording, so
/// the run plays again exactly as it did. In a window the player's own keys steer it (Space pauses, Right goes
/// faster, Left slower, Escape leaves); the game never sees them.
/// </summary>
public sealed class RunPlayer
{
    /// <summary>The fastest the keys make it: frames run for each one drawn.</summary>
    public const int MostSpeed = 8;

    // Frames an Escape runs for each one drawn while a watched run catches up with the player.
    private const int CatchUp = 240;

    private readonly FrameReader reader = new();
    private readonly InputFeed feed = new();

    /// <summary>Whether a replay is loaded to play, or playing.</summary>
    public bool Active { get; private set; }

    /// <summary>Whether the run's scene has been built from the replay's start: its frames then play.</summary>
    public bool Started { get; private set; }

    /// <summary>Whether the replay's frames are playing now.</summary>
    public bool Playing => Active && Started;

    /// <summary>The replay playing (or played last).</summary>
    public Replay? Replay { get; private set; }

    public PlaybackMode Mode { get; private set; }

    /// <summary>Held by Space: no frame runs.</summary>
    public bool Held { get; private set; }

    /// <summary>Frames run for each one drawn.</summary>
    public int Speed { get; private set; } = 1;

    /// <summary>Escape in a watch: the rest runs as fast as it can, to hand the run back.</summary>
    public bool CatchingUp { get; private set; }

    /// <summary>The last frame has been played.</summary>
    public bool Ended => Active && !reader.HasNext;

    /// <summary>Frames played.</summary>
    public int Played => reader.Read;

    /// <summary>Frames there are.</summary>
    public int Count => reader.Count;

    /// <summary>The reader, where the last frame left it.</summary>
    public FrameReader Reader => reader;

    /// <summary>Called once, after the last frame's updates (before the scene load it may have asked for).</summary>
    public event Action? Finished;

    /// <summary>The player's keys paused, resumed or changed the speed: while paused no frame runs to show it.</summary>
    public event Action? Steered;

    /// <summary>Gets ready to play <paramref name="replay"/> from its first frame.</summary>
    public void Load(Replay replay, PlaybackMode mode)
    {
        Replay = replay;
        Mode = mode;
        reader.Begin(replay.Frames, replay.FrameCount, replay.Start.Realtime, replay.Start.ScreenWidth, replay.Start.ScreenHeight);
        (Held, Speed, CatchingUp) = (false, 1, false);
        Active = true;
        Started = false;
    }

    /// <summary>The run's scene stands as the recording began: the frames play from the next one.</summary>
    public void Begin() => Started = true;

    /// <summary>Stops playing; the player's own key bindings are back in force.</summary>
    public void Stop()
    {
        Active = Started = false;
        GameSettings.EndPlay();
    }

    public int FramesThisTurn(InputFeed live)
    {
        if (Mode != PlaybackMode.Headless)
        {
            Steer(live);
        }
        if (!reader.HasNext || (Held && !CatchingUp))
        {
            return 0;
        }
        var frames = CatchingUp ? CatchUp : Speed;
        return Math.Min(frames, reader.Count - reader.Read);
    }

    public void BeforeFrame(FrameStep step)
    {
        reader.Next(step);
        feed.CopyFrom(reader.Feed);
        step.Feed = feed;
    }

    public void AfterFrame()
    {
        if (!reader.HasNext)
        {
            Finished?.Invoke();
        }
    }

    private void Steer(InputFeed live)
    {
        var (held, speed) = (Held, Speed);
        SteerBy(live);
        if ((held, speed) != (Held, Speed))
        {
            Steered?.Invoke();
        }
    }

    private void SteerBy(InputFeed live)
    {
        if (live.TakePress(Key.Space))
        {
            Held = !Held;
        }
        if (live.TakePress(Key.Right))
        {
            Speed = Math.Min(MostSpeed, Speed * 2);
        }
        if (live.TakePress(Key.Left))
        {
            Speed = Math.Max(1, Speed / 2);
        }
        if (live.TakePress(Key.Escape) || live.TakePress(Key.Backspace))
        {
            if (Mode == PlaybackMode.Watch)
            {
                CatchingUp = true;
            }
            else
            {
                Application.Quit();
            }
        }
        // Nothing else the player does reaches the game while it replays.
        live.ForgetPresses();
    }
}
