using Vorlandi.Platform;

namespace Vorlandi.Tests.Replay;

/// <summary>WATCH: the run just played again from its start, then the player back where they were, to the frame.</summary>
public sealed class WatchTests : ReplayTest
{
    private const int UntilOffer = 100;

    [Fact]
    public void Watching_a_lost_run_plays_it_again_and_hands_back_the_same_game_over_screen()
    {
        StartRun("\"gdprAccepted\": true, \"level\": 6, \"quelStage\": 1, \"quelVehicule\": 5, " + AllUnlocked);
        Drive(Hold, c => c.IsGameOver(), 3600);
        Steps(UntilOffer);
        var feed = Platform.Engine.Feed;
        feed.PointerPosition = Watch(Control.canvasGameOver!).GetComponent<UiRect>()!.GetScreenRect().Center;
        feed.PointerHeld = true;
        Steps(1);
        // Where the player stands as WATCH is pressed: the frame that lets go of it runs no more.
        var before = (RunHash.Current, Control.GetVehiculeX(), Control.nombreBox, State.totalPartiesJouees);
        var frames = Replays.Recorder.Frames.Count;
        feed.PointerHeld = false;
        Steps(1);

        Assert.True(Replays.IsWatching);
        Assert.False(Control.IsGameOver());
        var played = 0;
        for (; Replays.IsWatching && played < frames + 10; played++)
        {
            Steps(1);
        }

        // Every frame up to the press on WATCH, the frame that let go of it left out.
        Assert.Equal(frames, played);
        Assert.Equal(before, (RunHash.Current, Control.GetVehiculeX(), Control.nombreBox, State.totalPartiesJouees));
        Assert.True(Control.IsGameOver());
        // Played on from there, the run is kept whole: its replay ends as the run did.
        // The pointer held on WATCH as the watch ends is let go: that asks for no second watch.
        Steps(5);
        Assert.False(Replays.IsWatching);
        var restart = Control.canvasGameOver!.GetComponent<CanvasGameOverScript>()!.buttonRestart!;
        Tap(restart);
        var replay = ReplayStore.Load(ReplayStore.LastPath);
        Assert.Equal(replay.Result, PlayBack(replay));
    }

    /// <summary>The game's font holds printable ASCII only: anything else on the strip would be drawn as "?".</summary>
    [Fact]
    public void The_watch_strip_says_everything_in_letters_the_font_holds_at_every_speed_and_paused()
    {
        StartRun("\"gdprAccepted\": true, \"level\": 6, \"quelStage\": 1, \"quelVehicule\": 5, " + AllUnlocked);
        Drive(Hold, c => c.IsGameOver(), 3600);
        Steps(UntilOffer);
        Tap(Watch(Control.canvasGameOver!));
        Assert.True(Replays.IsWatching);
        var strip = GameObject.Find("CanvasReplay")!.GetComponent<ReplayOverlayScript>()!;
        var said = new HashSet<string>();
        foreach (var key in new[] { Key.Right, Key.Right, Key.Space })
        {
            Platform.Engine.Feed.SetKey(key, true);
            Steps(1);
            Platform.Engine.Feed.SetKey(key, false);
            Steps(2);
            said.Add(strip.etat!.text);
            said.Add(strip.touches!.text);
        }
        Assert.Contains(said, t => t.EndsWith("x4", StringComparison.Ordinal));
        Assert.Contains(said, t => t.EndsWith("PAUSED", StringComparison.Ordinal));
        Assert.All(said, t => Assert.True(t.All(c => c is >= ' ' and <= '~'), "not in the font: " + t));
    }
}
