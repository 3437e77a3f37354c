/*
 * Tests the two sources the game's fixed steps depend on for repeatable runs, the clock and the
 * seeded random numbers. TestEngine's runner is stepped by hand with chosen frame times, and the
 * static Time is read after each step. No real time passes, so the counts are exact on any
 * machine.
 */
using Vorlandi.Platform;
using Vorlandi.Tests.Support;

namespace Vorlandi.Tests.EngineModel;

[Collection(EngineCollection.Name)]
public sealed class ClockTests : IDisposable
{
    private readonly TestEngine engine = new();

    public void Dispose() => engine.Dispose();

    /// <summary>
    /// Each row holds the frame times, the time scale and the steps expected of each frame. In the
    /// second, 0.01 is too short, 0.02 gives one step and leaves 0.0033, 0.0133 gives none, and
    /// 0.0633 gives three.
    /// </summary>
    public static TheoryData<double[], float, int[]> UnevenFrames => new()
    {
        // A steady 60 Hz frame is one step each time.
        { [1 / 60.0, 1 / 60.0, 1 / 60.0], 1f, [1, 1, 1] },
        // Short frames wait for a full step, long ones take several.
        { [0.01, 0.01, 0.01, 0.05], 1f, [0, 1, 0, 3] },
        // A stall counts as a third of a second: 20 steps, not hundreds.
        { [2.0, 1 / 60.0], 1f, [20, 1] },
        // Half speed halves the steps; a frozen clock takes none.
        { [1 / 60.0, 1 / 60.0, 1 / 60.0, 1 / 60.0], 0.5f, [0, 1, 0, 1] },
        { [0.1, 0.1], 0f, [0, 0] },
    };

    [Theory]
    [MemberData(nameof(UnevenFrames))]
    public void Fixed_steps_follow_the_accumulated_scaled_time(double[] frames, float timeScale, int[] expectedSteps)
    {
        Time.TimeScale = timeScale;
        var steps = new List<int>();
        foreach (var frame in frames)
        {
            engine.Runner.Step(frame);
            steps.Add(Time.FixedStepsThisFrame);
        }
        Assert.Equal(expectedSteps, steps);
    }

    [Fact]
    public void Sixty_headless_frames_are_one_second_of_real_time_and_sixty_steps()
    {
        var steps = 0;
        for (var i = 0; i < 60; i++)
        {
            engine.Runner.Step();
            steps += Time.FixedStepsThisFrame;
        }
        Assert.Equal(60, steps);
        // Compared to nine decimals, because sixty additions of 1/60 need not come to exactly 1.
        Assert.Equal(1.0, Time.RealtimeSinceStartupPrecise, 9);
        Assert.Equal(60, Time.FrameCount);
    }

    [Fact]
    public void The_seeded_random_source_replays_and_keeps_to_its_bounds()
    {
        GameRandom.Seed(42);
        var first = Enumerable.Range(0, 200).Select(_ => GameRandom.Draw(0, 7)).ToArray();
        GameRandom.Seed(42);
        var again = Enumerable.Range(0, 200).Select(_ => GameRandom.Draw(0, 7)).ToArray();
        Assert.Equal(first, again);
        // The upper bound is left out, so Draw(0, 7) gives 0 to 6, and 200 draws must show all
        // seven values. Equal bounds give that bound, and Draw(-2, -1) can only be -2.
        Assert.All(first, n => Assert.InRange(n, 0, 6));
        Assert.Equal(7, first.Distinct().Count());
        Assert.Equal(3, GameRandom.Draw(3, 3));
        Assert.Equal(-2, GameRandom.Draw(-2, -1));
    }
}
