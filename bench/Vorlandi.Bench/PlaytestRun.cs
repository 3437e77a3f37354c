/*
 * Plays one level without a window, with a bot that only presses or releases the space key, and
 * reports how the run ended. Play starts the game through BenchGame, then for each frame sets the
 * key, steps the runner and checks for an end. Outcome's ToLine and Parse must agree on the order
 * and number of fields, since worker processes pass their runs on as that text.
 */
using System.Globalization;
using Vorlandi.Platform;

namespace Vorlandi.Bench;

/// <summary>One headless run of a level by a bot, and what became of it.</summary>
internal static class PlaytestRun
{
    private const int FramesPerSecond = 60;
    private const int MaxSeconds = 120;
    private const float CarefulSpeed = 8f;

    public sealed record Outcome(string Bot, int Level, int Vehicle, int Seed, string End, int BoxesLost, int Specials, int LoopsEntered, int LoopsCompleted)
    {
        public string ToLine() => string.Create(CultureInfo.InvariantCulture,
            $"RUN {Bot} {Level} {Vehicle} {Seed} {End} {BoxesLost} {Specials} {LoopsEntered} {LoopsCompleted}");

        public static Outcome? Parse(string line)
        {
            var p = line.Split(' ');
            // Ten parts are the RUN mark and nine fields, so no field may hold a space. A line of
            // the right shape with a bad number throws rather than giving null.
            if (p.Length != 10 || p[0] != "RUN")
            {
                return null;
            }
            int I(int k) => int.Parse(p[k], CultureInfo.InvariantCulture);
            return new Outcome(p[1], I(2), I(3), I(4), p[5], I(6), I(7), I(8), I(9));
        }
    }

    public static Outcome Play(string bot, int level, int vehicle, int seed)
    {
        // The stage follows the level as a player's progress would have moved it: one stage a level, in order.
        BenchGame.Start($"vorlandi-playtest-{vehicle}", level, (level - 1) % 5, vehicle, seed, SceneNames.Game);
        var runner = new HeadlessRunner();
        var control = GameControl.instance!;
        // Read before the first frame, so that the boxes lost can be taken as a difference at the
        // end.
        var boxes = control.nombreBox;
        var loops = new LoopWatch();
        var maxX = control.GetVehiculeX();
        string end = "timeout";
        // At most 120 × 60 = 7200 frames; running out of them leaves the end at "timeout".
        for (var f = 0; f < MaxSeconds * FramesPerSecond; f++)
        {
            var hold = bot == "hold" || control.GetVehiculeVitesse() < CarefulSpeed;
            Engine.Feed.SetKey(Key.Space, hold);
            runner.Step();
            // The furthest point is kept, so rolling back does not uncount a piece already passed.
            maxX = MathF.Max(maxX, control.GetVehiculeX());
            if (f % 10 == 0)
            {
                loops.Look();
            }
            // Tested before game over, so a frame where both hold counts as cleared.
            if (control.IsCleared())
            {
                end = "cleared";
                break;
            }
            if (control.IsGameOver())
            {
                end = control.nombreBox <= 0 ? "boxes" : "stuck";
                break;
            }
        }
        // The loop looks only on every tenth frame; this last look takes in the state the run
        // ended in.
        loops.Look();
        // A count below zero is taken as zero: 5 boxes at the start and -1 at the end make 5 lost,
        // not 6.
        return new Outcome(bot, level, vehicle, seed, end, boxes - Math.Max(0, control.nombreBox), SpecialsCrossed(maxX), loops.Entered, loops.Completed);
    }

    /// <summary>Special pieces of the road that the vehicle got past.</summary>
    private static int SpecialsCrossed(float maxX)
    {
        var route = RouteScript.instance;
        if (route == null)
        {
            return 0;
        }
        var count = 0;
        foreach (var piece in route.sols)
        {
            var tag = piece.name;
            if (tag.StartsWith("SolPasserelle", StringComparison.Ordinal) || tag.StartsWith("SolPont", StringComparison.Ordinal)
                || tag.StartsWith("Looping", StringComparison.Ordinal) || tag.StartsWith("SolSaut", StringComparison.Ordinal)
                || tag.StartsWith("SolBosses", StringComparison.Ordinal) || tag.StartsWith("SolMarches", StringComparison.Ordinal))
            {
                // A piece at x = 20 counts once the vehicle has been beyond 25.5.
                count += maxX > piece.transform.position.X + 5.5f ? 1 : 0;
            }
        }
        return count;
    }
}
