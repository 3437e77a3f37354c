using Vorlandi.Platform;
using Vorlandi.Tests.Run;
using Vorlandi.Tests.Support;

namespace Vorlandi.Tests.Replay;

/// <summary>
/// Runs played through the input feed alone, as a player plays them, and their replays played back on a fresh
/// engine, as <c>--replay</c> plays a file.
/// </summary>
public abstract class ReplayTest : RunTest
{
    protected const string AllUnlocked = "\"vehiculeLocked\": [false,false,false,false,false,false,false,false,false,false,false,false]";

    /// <summary>A bot: whether the drive key is held, given the run as it stands.</summary>
    protected static Func<GameControl, bool> Careful(float speed) => c => c.GetVehiculeVitesse() < speed;

    protected static readonly Func<GameControl, bool> Hold = _ => true;

    /// <summary>Drives with <paramref name="bot"/> until <paramref name="done"/> or <paramref name="most"/> frames.</summary>
    protected void Drive(Func<GameControl, bool> bot, Func<GameControl, bool> done, int most)
    {
        for (var f = 0; f < most && !done(Control); f++)
        {
            Platform.Engine.Feed.SetKey(Key.Space, bot(Control));
            Steps(1);
        }
        Platform.Engine.Feed.SetKey(Key.Space, false);
    }

    /// <summary>The WATCH button of a run's screen <paramref name="canvas"/> (the game-over screen, the cleared banner).</summary>
    protected static GameObject Watch(GameObject canvas)
    {
        var buttons = new List<Button>();
        canvas.GetComponentsInChildren(buttons, includeInactive: true);
        return buttons.Single(b => b.gameObject.name == "ButtonWatch").gameObject;
    }

    /// <summary>Steps until the run's scene is left (a restart, the next level), at most <paramref name="most"/> frames.</summary>
    protected void StepUntilLeft(int most)
    {
        var control = Control;
        for (var f = 0; f < most && GameControl.instance == control; f++)
        {
            Steps(1);
        }
        Assert.NotSame(control, GameControl.instance);
    }

    /// <summary>Plays <paramref name="replay"/> as <c>--replay FILE --headless</c> does, on an engine booted afresh with another seed.</summary>
    protected static RunResult PlayBack(Vorlandi.Replay replay)
    {
        ClassWideState.Reset();
        using var host = new TestEngine(seed: 99);
        Replays.Play(replay, PlaybackMode.Headless);
        Platform.Engine.LoadFirstScene(SceneNames.Replay);
        host.Runner.Run(replay.FrameCount + 2);
        Assert.True(Application.QuitRequested, "the replay did not end");
        return Replays.PlayedResult ?? throw new InvalidOperationException("the replay has no result");
    }
}
