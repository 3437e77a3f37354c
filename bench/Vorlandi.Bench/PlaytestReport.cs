/*
 * Turns the outcomes into a Markdown table, with a row for each bot and vehicle that has runs,
 * followed by "name: value" lines for the clear rates and loop totals. Write filters the same list
 * anew for each figure and leaves the arithmetic to Rate and Count. Numbers are formatted in the
 * invariant culture, so the machine's locale does not change the output.
 */
using System.Globalization;

namespace Vorlandi.Bench;

/// <summary>The playtest's table and its summary lines.</summary>
internal static class PlaytestReport
{
    /// <summary>
    /// Indexed by vehicle number, so the order matters, and a vehicle above 11 with runs would
    /// throw here.
    /// </summary>
    private static readonly string[] names = ["r5", "cop", "hotrod", "oldTruck", "sport", "break", "jeep", "monster", "van", "taxi", "2cv", "4x4"];

    public static void Write(List<PlaytestRun.Outcome> runs, PlaytestOptions options)
    {
        Console.WriteLine("| bot | vehicle | runs | cleared | cleared L1-5 | cleared L26-30 | boxes lost / run | stuck | boxes | cleared | timeout | specials crossed | loops entered | loops completed |");
        Console.WriteLine("|---|---|---|---|---|---|---|---|---|---|---|---|---|---|");
        foreach (var bot in options.Bots)
        {
            foreach (var v in options.Vehicles)
            {
                var mine = runs.Where(r => r.Bot == bot && r.Vehicle == v).ToList();
                // Also guards the row's Average, which throws on an empty list.
                if (mine.Count == 0)
                {
                    continue;
                }
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                    $"| {bot} | {names[v]} | {mine.Count} | {Rate(mine):0%} | {Rate(mine.Where(r => r.Level <= 5)):0%} | {Rate(mine.Where(r => r.Level >= 26)):0%} | {mine.Average(r => r.BoxesLost):0.00} | {Count(mine, "stuck")} | {Count(mine, "boxes")} | {Count(mine, "cleared")} | {Count(mine, "timeout")} | {mine.Sum(r => r.Specials)} | {mine.Sum(r => r.LoopsEntered)} | {mine.Sum(r => r.LoopsCompleted)} |"));
            }
        }
        var careful = runs.Where(r => r.Bot == "careful").ToList();
        var hold = runs.Where(r => r.Bot == "hold").ToList();
        // The weakest vehicle's rate: 0.8, 0.6 and 1 give 0.6. Without DefaultIfEmpty, Min would
        // throw when no careful run is in levels 1 to 5.
        var perVehicle = careful.Where(r => r.Level <= 5).GroupBy(r => r.Vehicle).Select(g => Rate(g)).DefaultIfEmpty(double.NaN).Min();
        Line("careful_cleared_rate_levels_1_5_min_vehicle", perVehicle);
        Line("careful_cleared_rate_levels_1_5", Rate(careful.Where(r => r.Level <= 5)));
        Line("careful_cleared_rate_levels_26_30", Rate(careful.Where(r => r.Level >= 26)));
        Line("hold_cleared_rate_levels_1_5", Rate(hold.Where(r => r.Level <= 5)));
        Line("hold_cleared_rate_levels_26_30", Rate(hold.Where(r => r.Level >= 26)));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"loops_entered: {runs.Sum(r => r.LoopsEntered)}"));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"loops_completed: {runs.Sum(r => r.LoopsCompleted)}"));
    }

    private static double Rate(IEnumerable<PlaytestRun.Outcome> runs)
    {
        var list = runs.ToList();
        // NaN tells "no runs" apart from 0, "none cleared". The cast avoids integer division: 3
        // cleared of 4 gives 0.75, not 0.
        return list.Count == 0 ? double.NaN : list.Count(r => r.End == "cleared") / (double)list.Count;
    }

    /// <summary>
    /// The end is matched exactly, so these words must stay the ones PlaytestRun.Play sets.
    /// </summary>
    private static int Count(List<PlaytestRun.Outcome> runs, string end) => runs.Count(r => r.End == end);

    private static void Line(string name, double value)
        => Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name}: {value:0.###}"));
}
