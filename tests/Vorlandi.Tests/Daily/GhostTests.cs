/*
 * Drives a first attempt at the day's road, restarts, and checks the ghost that then runs beside
 * the second: its path, its tag, its pictures, and which attempt is kept as the best. The order
 * matters throughout: DailyRun.Enter comes before StartRun, and a ClickRestart needs one more
 * frame before the new run and its ghost can be looked up. Objects are found again after such a
 * change, as the earlier ones belong to the run before. The constructor fixes the day and Cleanup
 * gives the real clock back.
 */
using System.Numerics;
using Vorlandi.Platform;
using Vorlandi.Tests.Replay;

namespace Vorlandi.Tests.Daily;

/// <summary>The ghost of the day's best attempt drives where that attempt drove, fixed step for fixed step.</summary>
public sealed class GhostTests : ReplayTest
{
    private static readonly DateOnly day = new(2026, 3, 15);

    public GhostTests() => DailyRun.Clock = static () => day;

    protected override void Cleanup()
    {
        DailyRun.Leave();
        DailyRun.Clock = static () => DailyRoad.Today;
    }

    [Fact]
    public void The_ghost_follows_the_best_attempt_to_the_frame_and_its_attempt_still_replays_exactly()
    {
        DailyRun.Enter();
        StartRun("\"gdprAccepted\": true, " + AllUnlocked);
        // No attempt has been made on this day yet, so there is no best to show.
        Assert.Null(GameObject.Find("Ghost"));
        // The first attempt, at a steady frame rate: where its body stood after each number of fixed steps.
        var first = new Dictionary<int, Vector3>();
        // The run's first frame, the one that started it, took one step.
        var steps = 1;
        for (var f = 0; f < 1200 && !Control.IsGameOver(); f++)
        {
            Platform.Engine.Feed.SetKey(Key.Space, Control.GetVehiculeVitesse() < 7f);
            Steps(1);
            steps += Time.FixedStepsThisFrame;
            // Keyed by the count of fixed steps, not by frame, because the second attempt draws at
            // other frame times and only the steps can be matched.
            first[steps] = Control.vehiculeRb2d!.transform.position;
        }
        Platform.Engine.Feed.SetKey(Key.Space, false);
        Control.ClickRestart();
        Steps(1);

        // The second, driven otherwise and at uneven frames, meets the first as its ghost.
        var ghost = GameObject.Find("Ghost")!.GetComponent<GhostScript>()!;
        var body = ghost.parts[0]!.transform;
        var compared = 0;
        for (var f = 0; f < 900; f++)
        {
            Platform.Engine.Feed.SetKey(Key.Space, f % 90 < 60);
            // Four frames last 1/30 + 3/90 s, which is four fixed steps, two of them in the long
            // frame. The 900 frames so cover about 900 steps, unevenly spread.
            Engine.Runner.Step(f % 4 == 0 ? 1 / 30.0 : 1 / 90.0);
            // Steps the first attempt has no place for are passed over. The count checked after
            // the loop keeps the test from passing with few or no comparisons.
            if (first.TryGetValue(ghost.Step, out var was))
            {
                Assert.True(Vector3.Distance(was, body.position) < 0.001f, $"step {ghost.Step}: the ghost stood at {body.position}, its run at {was}");
                compared++;
            }
        }
        Assert.True(compared > 500, compared + " steps compared");
        Assert.Equal(GhostScreens.SortingLayer, ghost.parts[0]!.GetComponent<SpriteRenderer>()!.sortingLayerName);

        Control.ClickRestart();
        Steps(1);
        // The restart above ended the second attempt, so the last replay is now that one. Played
        // back, it must come to the result it stored, though a ghost was driving beside it.
        var second = ReplayStore.Load(ReplayStore.LastPath);
        Assert.Equal(day, second.Start.Daily);
        Assert.Equal(second.Result, PlayBack(second));
    }

    [Fact]
    public void The_tag_tells_how_much_sooner_the_best_came_this_far_then_how_far_past_it_the_player_is()
    {
        DailyRun.Enter();
        StartRun("\"gdprAccepted\": true, " + AllUnlocked);
        Drive(Careful(6f), c => c.IsGameOver(), 600);
        Control.ClickRestart();
        Steps(1);
        var ghost = GameObject.Find("Ghost")!.GetComponent<GhostScript>()!;
        var tag = ghost.ecart!;

        // Two seconds at the start while the best drove off: two seconds behind it.
        Steps(120);
        // Behind the best the tag is in seconds with one decimal. Up to 0.3 s less than the full
        // two is accepted, as the best also needed a moment to get under way.
        Assert.Matches(@"^BEST  \+(1\.[7-9]|2\.0) s$", tag.text);
        Assert.Equal(GhostScreens.Behind, tag.color);

        // Driven faster, past the farthest the best ever came: metres ahead of it.
        Drive(Careful(12f), c => c.IsGameOver() || c.GetVehiculeX() > ghost.track!.FarthestX + 3f, 60 * 60);
        Steps(1);
        Assert.Matches("^BEST  -[1-9][0-9]* m$", tag.text);
        Assert.Equal(GhostScreens.Ahead, tag.color);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(11)]
    public void The_ghosts_pictures_are_pale_copies_of_its_vehicles_and_leave_them_as_they_were(int vehicle)
    {
        StartRun("\"gdprAccepted\": true");
        var nom = Variables.vehiculeNom[vehicle];
        var art = VehicleArt.For(VehicleTemplates.blueprints.Single(b => b.Nom == nom));
        foreach (var source in new[] { art.Body, art.Detail, art.RearWheel, art.Box })
        {
            // A copy, because Pixels may hand out the image's own array. Without it the check
            // below could compare that array with itself and miss a change.
            var before = (byte[])source.GetImage().Pixels.Clone();
            var ghost = GhostArt.Of(source);
            var pale = ghost.GetImage().Pixels;
            Assert.Equal(before, source.GetImage().Pixels);
            Assert.Equal((source.PixelWidth, source.PixelHeight, source.pivot), (ghost.PixelWidth, ghost.PixelHeight, ghost.pivot));
            // Four bytes a pixel, with alpha last. Alpha must stay as it was, and red, green and
            // blue must rise in that order from at least 100: 120, 150, 190 passes, while 150,
            // 120, 190 does not.
            for (var i = 0; i < pale.Length; i += 4)
            {
                Assert.Equal(before[i + 3], pale[i + 3]);
                Assert.True(pale[i] >= 100 && pale[i] <= pale[i + 1] && pale[i + 1] <= pale[i + 2], source.name + " has a pixel that is not pale blue");
            }
        }
    }

    [Fact]
    public void An_attempts_end_says_whether_it_is_the_new_best_of_the_day_or_which_best_is_to_beat()
    {
        DailyRun.Enter();
        StartRun("\"gdprAccepted\": true, " + AllUnlocked);
        Drive(Careful(8f), c => c.IsGameOver() || c.IsCleared(), 60 * 120);
        Steps(2);
        var line = GameObject.Find("MeilleurDuJour")!.GetComponent<Text>()!;
        Assert.True(line.gameObject.activeInHierarchy, "no line at the first attempt's end");
        Assert.Equal(DailyBestScript.NewBest, line.text);
        // Taken before the restart, after which the recorder reports on the second attempt.
        var first = Replays.Recorder.Result;
        Control.ClickRestart();
        Steps(1);

        // Flat out, the second attempt ends worse than the first.
        Drive(Hold, c => c.IsGameOver() || c.IsCleared(), 60 * 120);
        Steps(2);
        // Guards the test's premise: had the second attempt been better, the line would rightly
        // announce a new best.
        Assert.False(Replays.Recorder.Result.Beats(first));
        line = GameObject.Find("MeilleurDuJour")!.GetComponent<Text>()!;
        // A best that reached the end is told by its time, any other by its distance. With 41.27
        // seconds the line reads "BEST OF THE DAY: 41.3 s to the end".
        var mark = first.SecondsToEnd is { } s ? s.ToString("0.0", System.Globalization.CultureInfo.InvariantCulture) + " s to the end" : first.DistanceText;
        Assert.Equal("BEST OF THE DAY: " + mark, line.text);
    }

    [Fact]
    public void A_best_of_the_day_kept_by_another_build_still_drives_as_the_ghost_and_a_worse_attempt_does_not_replace_it()
    {
        DailyRun.Enter();
        StartRun("\"gdprAccepted\": true, " + AllUnlocked);
        Drive(Careful(8f), c => c.IsGameOver() || c.IsCleared(), 60 * 120);
        Steps(2);
        Control.ClickRestart();
        Steps(1);
        // The game updated since: the day's best on the disk names another build, and is read afresh.
        var path = ReplayStore.DailyPath(day);
        var kept = ReplayStore.Load(path);
        kept.Start.Build = "0.0.0 elsewhere";
        File.WriteAllBytes(path, kept.ToBytes());
        // Has to come after the write and before the restart, or the next run could use the best
        // still held in memory, with the old build's name.
        ReplayStore.Forget();
        Control.ClickRestart();
        Steps(1);

        // Its ghost is where-it-stood, not a replay to play again: any build can show it.
        var ghost = GameObject.Find("Ghost")?.GetComponent<GhostScript>();
        Assert.NotNull(ghost);
        Assert.Equal(kept.Track.FarthestX, ghost.track!.FarthestX);
        Drive(Hold, c => c.IsGameOver() || c.IsCleared(), 60 * 120);
        Steps(2);
        Assert.False(Replays.Recorder.Result.Beats(kept.Result));
        Control.ClickRestart();
        Steps(1);
        // The other build's name is still in the file, so the worse attempt did not overwrite it.
        Assert.Equal("0.0.0 elsewhere", ReplayStore.Load(path).Start.Build);
    }

    [Fact]
    public void After_watching_an_attempt_the_player_goes_on_beside_the_ghost_where_it_stands_then()
    {
        DailyRun.Enter();
        StartRun("\"gdprAccepted\": true, " + AllUnlocked);
        Drive(Careful(8f), c => c.IsGameOver() || c.IsCleared(), 60 * 120);
        Control.ClickRestart();
        Steps(1);
        Drive(Hold, c => c.IsGameOver(), 60 * 120);
        Steps(100);
        var feed = Platform.Engine.Feed;
        // A click takes two frames: the pointer is held over the middle of the button for one and
        // let go in the next, which starts the playback.
        feed.PointerPosition = Watch(Control.canvasGameOver!).GetComponent<UiRect>()!.GetScreenRect().Center;
        feed.PointerHeld = true;
        Steps(1);
        // Where the ghost stands as WATCH is pressed: the frame that lets go of it runs no more.
        var ghost = GameObject.Find("Ghost")!.GetComponent<GhostScript>()!;
        var before = (ghost.Step, ghost.parts[0]!.transform.position);
        feed.PointerHeld = false;
        Steps(1);
        Assert.True(Replays.IsWatching);
        // Runs until the playback ends by itself. The cap of 7800 frames is above the 7200 the
        // attempt could take, and keeps a playback that never ends from hanging the test.
        for (var f = 0; Replays.IsWatching && f < 60 * 130; f++)
        {
            Steps(1);
        }
        // Found again, as the one from before need not have outlived the playback. Its step and
        // place must match exactly, so watching may not move the ghost on by even one step.
        ghost = GameObject.Find("Ghost")?.GetComponent<GhostScript>()!;
        Assert.NotNull(ghost);
        Assert.Equal(before, (ghost.Step, ghost.parts[0]!.transform.position));
    }
}
