/*
 * Measures the samples of the synthesised clips directly, without an engine or a mixer. One group
 * of tests ties the indices and stage names in SoundsManager to the order of GameSounds.Clips; the
 * others compare peak, loudness and the values at the clip's two ends. Rms and Peak give the two
 * measures of level they share.
 */
using Vorlandi.Platform;

namespace Vorlandi.Tests.Sound;

/// <summary>The nine synthesised clips: in the table's order, never clipping, loops without a seam, effects that start and end on silence.</summary>
public sealed class ClipTests
{
    /// <summary>
    /// Indexed by the clip constants of SoundsManager, so moving an entry in the table without its
    /// constant breaks the name tests.
    /// </summary>
    private static readonly AudioClip[] clips = GameSounds.Clips;

    [Theory]
    [InlineData("Jungle")]
    [InlineData("Desert")]
    [InlineData("Clouds")]
    [InlineData("Cave")]
    [InlineData("City")]
    public void Each_stage_finds_its_own_loop_in_the_table(string stage) => Assert.Equal(stage, clips[SoundsManager.StageClip(stage)].name);

    [Fact]
    public void The_effects_sit_where_the_sound_manager_plays_them()
    {
        Assert.Equal(["Boom", "Click", "Countdown", "Scratch"],
            [clips[SoundsManager.clipBoom].name, clips[SoundsManager.clipClick].name, clips[SoundsManager.clipCountdown].name, clips[SoundsManager.clipScratch].name]);
    }

    /// <summary>
    /// Lists the table's indices by hand; a clip added to the table is not measured until its index
    /// is added here.
    /// </summary>
    public static TheoryData<int> Indices => [0, 1, 2, 3, 4, 5, 6, 7, 8];

    [Theory]
    [MemberData(nameof(Indices))]
    public void Every_clip_is_heard_and_leaves_headroom(int index)
    {
        // The smooth engines (the cave's, the city's) peak low at the same loudness as the others.
        Assert.InRange(Peak(clips[index].Samples), 0.1f, 0.75f);
        // The peak alone would pass a clip with one short spike, so the mean level has to be high
        // enough too.
        Assert.True(Rms(clips[index].Samples) > 0.05f, $"rms {Rms(clips[index].Samples)}");
    }

    [Fact]
    public void The_five_stages_engines_are_about_as_loud_as_each_other()
    {
        int[] loops = [SoundsManager.clipJungle, SoundsManager.clipDesert, SoundsManager.clipClouds, SoundsManager.clipCave, SoundsManager.clipCity];
        var levels = loops.Select(k => Rms(clips[k].Samples)).ToArray();
        // Compares the extremes only: if the loudest is under one and a half times the quietest,
        // each pair is.
        Assert.True(levels.Max() < 1.5f * levels.Min(), string.Join(", ", levels));
    }

    [Theory]
    [InlineData(SoundsManager.clipJungle)]
    [InlineData(SoundsManager.clipDesert)]
    [InlineData(SoundsManager.clipClouds)]
    [InlineData(SoundsManager.clipCave)]
    [InlineData(SoundsManager.clipCity)]
    public void An_engine_loop_steps_over_its_joint_no_more_than_its_samples_usually_step(int index)
    {
        var s = clips[index].Samples;
        // Neighbouring samples make one step fewer than there are samples; the missing one, from
        // last to first, is the joint tested below.
        var steps = new float[s.Length - 1];
        for (var i = 1; i < s.Length; i++)
        {
            steps[i - 1] = MathF.Abs(s[i] - s[i - 1]);
        }
        Array.Sort(steps);
        // The step that 95 percent of the sorted steps do not exceed; with 1000 steps it is the
        // one at index 950. Using the maximum would let a single sharp step excuse an audible
        // joint.
        var usual = steps[(int)(steps.Length * 0.95)];

        Assert.True(MathF.Abs(s[0] - s[^1]) <= usual, $"joint {MathF.Abs(s[0] - s[^1])} against {usual}");
        // Each engine loop lasts exactly one second.
        Assert.Equal(1f, clips[index].length);
    }

    [Theory]
    [InlineData(SoundsManager.clipBoom)]
    [InlineData(SoundsManager.clipClick)]
    [InlineData(SoundsManager.clipCountdown)]
    [InlineData(SoundsManager.clipScratch)]
    public void An_effect_starts_and_ends_on_silence(int index)
    {
        var s = clips[index].Samples;
        Assert.True(MathF.Abs(s[0]) < 0.01f && MathF.Abs(s[^1]) < 0.01f, $"{s[0]} .. {s[^1]}");
    }

    /// <summary>
    /// Root of the mean square, summed in double so that many small squares are not lost. The span
    /// must not be empty, as 0 divided by 0 gives NaN.
    /// </summary>
    private static float Rms(ReadOnlySpan<float> samples)
    {
        var sum = 0.0;
        foreach (var x in samples)
        {
            sum += x * x;
        }
        return (float)Math.Sqrt(sum / samples.Length);
    }

    private static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var x in samples)
        {
            peak = MathF.Max(peak, MathF.Abs(x));
        }
        return peak;
    }
}
