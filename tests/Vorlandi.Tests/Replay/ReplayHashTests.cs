using Vorlandi.Platform;

namespace Vorlandi.Tests.Replay;

/// <summary>
/// Recorded runs of every kind, each played by the input alone and, except one, after another run in the same
/// process (so what a run leaves behind cannot leak into the next): each one's replay ends where the run ended,
/// with the same hash.
/// </summary>
public sealed class ReplayHashTests : ReplayTest
{
    private const int Minutes = 60 * 60;
    private const int UntilOffer = 90;
    private const int CardFrames = (int)(SponsorCardScript.Duree * 60f);

    public enum Ending
    {
        /// <summary>Driven to the end of the road; the next level loads two seconds later.</summary>
        Won,

        /// <summary>Every box lost; RESTART pressed.</summary>
        LostBoxes,

        /// <summary>Stuck while driving; RESTART pressed.</summary>
        LostStuck,

        /// <summary>Lost, GO ON pressed, the sponsor card watched to its end, driven on, the game closed.</summary>
        Continued,
    }

    public static TheoryData<Ending, int, int, int, bool> Runs() => new()
    {
        { Ending.Won, 1, 0, 0, true },
        { Ending.LostBoxes, 6, 1, 5, true },
        { Ending.Won, 8, 2, 4, true },
        { Ending.Continued, 14, 3, 0, true },
        // Crawling up the city's looping at 2 units a second, the sport stalls on it: no run before, its road is this seed's own.
        { Ending.LostStuck, 20, 4, 4, false },
    };

    [Theory]
    [MemberData(nameof(Runs))]
    public void A_recorded_run_replays_to_the_same_end_and_hash(Ending ending, int level, int stage, int vehicle, bool runBefore)
    {
        StartRun("\"gdprAccepted\": true, \"level\": " + level + ", \"quelStage\": " + stage + ", \"quelVehicule\": " + vehicle + ", " + AllUnlocked);
        if (runBefore)
        {
            Drive(Careful(6f), _ => false, 150);
            Control.ClickRestart();
            Steps(1);
        }
        Play(ending);
        var replay = ReplayStore.Load(ReplayStore.LastPath);

        Assert.Equal(Expected(ending), replay.Result.Outcome);
        var played = PlayBack(replay);
        Assert.Equal(replay.Result, played);
    }

    [Fact]
    public void A_run_driven_on_keys_the_player_rebound_replays_the_same_where_the_keys_are_bound_otherwise()
    {
        // This player drives by tapping Q (toggle); the replay plays on an engine with the shipped bindings.
        Directory.CreateDirectory(Engine.DataFolder);
        File.WriteAllText(Path.Combine(Engine.DataFolder, SettingsFile.FileName), "{ \"drive\": { \"keys\": [\"Q\"], \"pad\": [\"A\"], \"toggle\": true } }");
        StartRun("\"gdprAccepted\": true, \"level\": 3");
        Steps(31);
        TapKey(Key.Q);
        Steps(240);
        TapKey(Key.Q);
        Steps(60);
        Replays.Finish();
        var replay = ReplayStore.Load(ReplayStore.LastPath);

        Assert.True(replay.Result.Distance > 5f, $"the run did not drive ({replay.Result.Distance} m)");
        Assert.Equal(replay.Result, PlayBack(replay));
    }

    private void TapKey(Key key)
    {
        Platform.Engine.Feed.SetKey(key, true);
        Steps(1);
        Platform.Engine.Feed.SetKey(key, false);
        Steps(1);
    }

    private void Play(Ending ending)
    {
        switch (ending)
        {
            case Ending.Won:
                Drive(Careful(8f), c => c.IsCleared(), Minutes);
                StepUntilLeft(200);
                break;
            case Ending.LostBoxes:
                Drive(Hold, c => c.IsGameOver(), Minutes);
                Restart();
                break;
            case Ending.LostStuck:
                Drive(Careful(2f), c => c.IsGameOver(), 4 * Minutes);
                Assert.True(Control.nombreBox > 0, "the run lost its boxes instead of getting stuck");
                Restart();
                break;
            default:
                Drive(Hold, c => c.IsGameOver(), Minutes);
                Steps(UntilOffer);
                Tap(GameOver.buttonContinue!);
                Steps(CardFrames + 2);
                Assert.False(Control.IsGameOver());
                Drive(Careful(8f), _ => false, 600);
                // The game closes with the run in play: it is kept as it stands, with the hash --stats prints then.
                var hash = RunHash.Current;
                Replays.Finish();
                Assert.Equal(hash, ReplayStore.Load(ReplayStore.LastPath).Result.RunHash);
                break;
        }
    }

    private CanvasGameOverScript GameOver => Control.canvasGameOver!.GetComponent<CanvasGameOverScript>()!;

    private void Restart()
    {
        Steps(UntilOffer + 10);
        var control = Control;
        Tap(GameOver.buttonRestart!);
        Assert.NotSame(control, GameControl.instance);
    }

    private static RunOutcome Expected(Ending ending) => ending switch
    {
        Ending.Won => RunOutcome.Won,
        Ending.LostBoxes => RunOutcome.LostBoxes,
        Ending.LostStuck => RunOutcome.LostStuck,
        _ => RunOutcome.Left,
    };
}
