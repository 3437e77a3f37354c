using Vorlandi.Platform;

namespace Vorlandi.Bench;

/// <summary>
/// The day's best attempt a ghost is drawn from, made as a player makes one: a headless attempt on the day's road
/// that drives off, lets go and rolls to a stop a few metres ahead, kept by the game's own replay store. A player
/// who then waits at the start sees the ghost stand beside them, in view, the whole time.
/// </summary>
internal static class DailyBest
{
    /// <summary>Fixed steps with the throttle held, then rolling free: the ghost stops some metres off the start.</summary>
    private const int ThrottleFrames = 70;
    private const int AttemptFrames = 240;

    /// <summary>The first day of the bench's days: the day of a stage is this one moved on to that stage.</summary>
    private static readonly DateOnly firstDay = new(2026, 3, 2);

    /// <summary>A fixed day whose road is on <paramref name="stage"/>: the days' stages go round the five.</summary>
    public static DateOnly DayOf(int stage)
    {
        var shift = ((stage - (firstDay.DayNumber % Variables.combienStages)) % Variables.combienStages + Variables.combienStages) % Variables.combienStages;
        return firstDay.AddDays(shift);
    }

    /// <summary>
    /// Drives the attempt in <paramref name="dataFolder"/> (whose save is written) on the day the daily mode is
    /// on, and keeps it as that day's best; returns how far ahead of the start it stopped, or null with
    /// <paramref name="problem"/> when no best was kept.
    /// </summary>
    public static float? Record(string dataFolder, int seed, out string? problem)
    {
        problem = null;
        var day = DailyRun.Active?.Date;
        if (day == null)
        {
            problem = "the daily road is not on";
            return null;
        }
        GameSetup.Register();
        Engine.Boot(seed, dataFolder, headless: true);
        Engine.LoadFirstScene(SceneNames.Game);
        var runner = new HeadlessRunner();
        for (var f = 0; f < AttemptFrames; f++)
        {
            Engine.Feed.SetKey(Key.Space, f < ThrottleFrames);
            runner.Step();
        }
        var ahead = GameControl.instance!.GetVehiculeX() - GameControl.DepartX;
        // The game closes: the attempt ends, is kept as the day's best (none before it) and is on the disk.
        Replays.Finish();
        var best = ReplayStore.TryLoad(ReplayStore.DailyPath(day.Value), out var refusal);
        if (best == null || best.Track.Count == 0)
        {
            problem = refusal ?? "the attempt left no day's best with a ghost track";
            return null;
        }
        return ahead;
    }
}
