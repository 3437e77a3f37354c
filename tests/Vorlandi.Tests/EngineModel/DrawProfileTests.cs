/*
 * Drives DrawProfile by hand, without a window or real drawing. A profile passes through warm-up
 * frames, frames timed whole and frames timed by part, and EndFrame moves it on. CountDraw adds to
 * whichever part is open.
 */
using Vorlandi.Platform;
using Vorlandi.Tests.Support;

namespace Vorlandi.Tests.EngineModel;

/// <summary>The draw bench's profile: which frames it times whole, which part by part, and what it makes of them.</summary>
[Collection(EngineCollection.Name)]
public sealed class DrawProfileTests
{
    [Fact]
    public void Warm_up_frames_are_left_out_then_whole_frames_are_timed_then_parts()
    {
        var profile = new DrawProfile(warmupFrames: 2, frames: 3);
        var seen = new List<string>();
        // Two warm-up, three whole and three part frames make eight. Only 4, 9 and 6 may count:
        // sorted they are 4, 6, 9, so the median is 6 and the 99th percentile 9. A stray 50 or 70
        // would shift these.
        double[] whole = [50, 50, 4, 9, 6, 70, 70, 70];
        for (var f = 0; f < profile.FramesNeeded; f++)
        {
            seen.Add(profile.TimingWhole ? "whole" : profile.Profiling ? "parts" : "-");
            profile.EndFrame(whole[f]);
        }

        Assert.Equal(["-", "-", "whole", "whole", "whole", "parts", "parts", "parts"], seen);
        Assert.Equal(6, profile.WholePercentile(0.5));
        Assert.Equal(9, profile.WholePercentile(0.99));
        Assert.False(profile.Profiling);
    }

    [Fact]
    public void Each_part_gets_its_own_time_and_pixels_and_nothing_is_counted_outside_a_part()
    {
        var profile = new DrawProfile(warmupFrames: 0, frames: 1);
        // Ends the single whole frame, so what follows falls in the part frame.
        profile.EndFrame(1);
        profile.CountDraw(1_000_000, true, true);
        profile.BeginPart("Back", 100, 100);
        profile.CountDraw(10_000, false, true);
        // Beginning Front also closes Back, so the sleep counts towards Front alone.
        profile.BeginPart("Front", 100, 100);
        Thread.Sleep(30);
        profile.CountDraw(5_000, true, true);
        profile.CountDraw(5_000, true, false);
        profile.EndPart();
        profile.CountDraw(1_000_000, true, true);
        profile.EndFrame(1);

        Assert.Equal(["Back", "Front"], profile.Parts);
        Assert.True(profile.PartMedianMs("Front") >= 25, $"front took {profile.PartMedianMs("Front")} ms");
        Assert.True(profile.PartMedianMs("Back") < profile.PartMedianMs("Front"));
        // A part of 100 × 100 has 10,000 pixels to a screen. Back draws 10,000 at once and Front
        // 5,000 twice, so each makes 1 screen; the million-pixel draws outside would add 100.
        Assert.Equal(1.0, profile.PartScreens("Back"), 3);
        Assert.Equal(1.0, profile.PartScreens("Front"), 3);
        var report = new StringWriter();
        profile.WriteReport(report);
        Assert.Contains("layer_front_blended_screens: 1 screens", report.ToString());
        Assert.Contains("layer_back_blended_screens: 0 screens", report.ToString());
        Assert.Contains("layer_front_texture_changes: 1 changes", report.ToString());
    }
}
