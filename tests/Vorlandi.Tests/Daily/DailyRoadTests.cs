/*
 * Checks that the day's road depends on the date alone and that an attempt on it leaves the normal
 * game's progress as it was. The constructor fixes DailyRun.Clock to one day, and each test enters
 * the daily run before StartRun, so that the run starts on that day's road. Road drives until
 * enough pieces are laid and returns their names and places, which the tests compare exactly. The
 * clock and the daily mode are static, so Cleanup has to put both back for the tests that follow.
 */
using System.Numerics;
using Vorlandi.Platform;
using Vorlandi.Tests.Replay;

namespace Vorlandi.Tests.Daily;

/// <summary>The day's road: the same for a date whatever the player does and however fast the machine draws, and no level of the normal game.</summary>
public sealed class DailyRoadTests : ReplayTest
{
    private static readonly DateOnly day = new(2026, 3, 14);
    private const int Pieces = 80;

    public DailyRoadTests() => DailyRun.Clock = static () => day;

    protected override void Cleanup()
    {
        DailyRun.Leave();
        DailyRun.Clock = static () => DailyRoad.Today;
    }

    public static TheoryData<string, string> Ways() => new()
    {
        { "careful", "steady" },
        { "careful", "uneven" },
        { "hold", "steady" },
        { "hold", "uneven" },
    };

    [Theory]
    [MemberData(nameof(Ways))]
    public void The_road_of_a_day_is_the_same_under_any_input_and_frame_rate(string driving, string frames)
    {
        // The reference is driven at level 1 and the other at level 9, so even the case with the
        // same driving and frames shows that the player's level has no effect.
        var reference = Road("careful", "steady", level: 1);
        Assert.Equal(reference, Road(driving, frames, level: 9));
    }

    [Fact]
    public void An_attempt_changes_neither_the_level_the_stage_nor_the_counters_of_the_normal_game()
    {
        DailyRun.Enter();
        StartRun("\"gdprAccepted\": true, \"level\": 4, \"quelStage\": 3, " + AllUnlocked);
        var save = File.ReadAllText(SavePath);
        Assert.Equal(DailyRoad.For(day).Stage, State.quelStageEnCours);
        // The badge reads the level the day's road is as hard as, and the day under it, not the game's level 4.
        Assert.Equal((DailyRoad.For(day).Level.ToString(System.Globalization.CultureInfo.InvariantCulture), "14 MAR"),
            (GameObject.Find("Level")!.GetComponent<Text>()!.text, GameObject.Find("Date")!.GetComponent<Text>()!.text));
        // At most 7200 frames, two minutes at 60 a second. The steps after it let the end of the
        // attempt play out, so a late write to the save would be seen below.
        Drive(Careful(9f), c => c.IsGameOver() || c.IsCleared(), 60 * 120);
        Steps(150);

        Assert.Equal((4, 3, 0), (State.level, State.quelStage, State.totalPartiesJouees));
        Assert.Equal(save, File.ReadAllText(SavePath));
        DailyRun.Leave();
        // Leaving gives back the normal game's stage 3, which the day's stage had stood in for.
        Assert.Equal(3, State.quelStageEnCours);
    }

    [Theory]
    [InlineData("2026-03-14", "2026-03-14")]
    [InlineData("14/03/2026", null)]
    [InlineData("2026-02-30", null)]
    [InlineData("", null)]
    [InlineData(null, null)]
    public void A_test_names_its_day_only_with_a_real_date_and_otherwise_the_road_is_todays(string? variable, string? expected)
        => Assert.Equal(expected is null ? DailyRoad.Today : DateOnly.Parse(expected, System.Globalization.CultureInfo.InvariantCulture), DailyRun.ClockFrom(variable)());

    private string SavePath => Path.Combine(Engine.DataFolder, "data", "com.tesmek.vorlandi.txt");

    /// <summary>The first pieces the day's road lays, by kind and place, driven so and drawn at such frames.</summary>
    private List<(string, Vector3)> Road(string driving, string frames, int level)
    {
        DailyRun.Enter();
        StartRun("\"gdprAccepted\": true, \"level\": " + level + ", " + AllUnlocked);
        var laid = new List<(string, Vector3)>();
        var bot = driving == "hold" ? Hold : Careful(7f);
        for (var f = 0; laid.Count < Pieces && f < 60 * 120; f++)
        {
            Platform.Engine.Feed.SetKey(Key.Space, bot(Control));
            // Uneven frames are one of 1/24 s, two and a half fixed steps, then two of 1/144 s,
            // less than half a step each. Some frames so take several steps and some none.
            Engine.Runner.Step(frames == "uneven" ? (f % 3 == 0 ? 1 / 24.0 : 1 / 144.0) : 1 / 60.0);
            var sols = RouteScript.instance!.sols;
            // Goes on from the pieces already noted, so each is taken in the first frame that
            // shows it. This relies on sols growing only at its end.
            for (var i = laid.Count; i < sols.Count && laid.Count < Pieces; i++)
            {
                laid.Add((sols[i].name, sols[i].transform.position));
            }
            // A lost vehicle would lay no more road, so the run is continued until all 80 pieces
            // are there.
            if (Control.IsGameOver())
            {
                Control.Continue();
            }
        }
        Assert.Equal(Pieces, laid.Count);
        return laid;
    }
}
