using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// The replays' hand on the engine's frames: while a replay plays, its frames run instead of the runner's; while a
/// run is recorded, each frame is written before it runs. Once a run has been watched, the game's real clock
/// goes on from where the watched run left it, so the time spent watching never counts in the game.
/// </summary>
internal sealed class ReplayTap(RunRecorder recorder, RunPlayer player) : IFrameTap
{
    private bool clockOwned;
    private double realtime;

    /// <summary>A new engine boot: the runner's clock is the game's again.</summary>
    public void Reset() => (clockOwned, realtime) = (false, 0);

    /// <summary>The run's own clock takes over from the runner's (after a watch).</summary>
    public void OwnClock(double lastRealtime)
    {
        clockOwned = true;
        realtime = lastRealtime;
    }

    public int FramesThisTurn(InputFeed live) => player.Playing ? player.FramesThisTurn(live) : 1;

    public void BeforeFrame(FrameStep step)
    {
        if (player.Playing)
        {
            player.BeforeFrame(step);
            realtime = step.Realtime;
            return;
        }
        if (clockOwned)
        {
            step.Realtime = realtime + step.Seconds;
        }
        realtime = step.Realtime;
        if (!recorder.Recording)
        {
            return;
        }
        if (SceneManager.LoadCount != recorder.SceneLoad)
        {
            // The run's scene was left at the end of the last frame: the run ended there.
            Replays.Keep(recorder.Finish());
            return;
        }
        recorder.Frames.Write(step);
    }

    public void AfterFrame()
    {
        if (recorder.Recording || player.Playing)
        {
            recorder.AfterFrame();
        }
        if (player.Playing)
        {
            player.AfterFrame();
        }
    }
}
