using Vorlandi.Platform;

namespace Vorlandi.Tests.EngineModel;

public sealed class FrameStatsTests
{
    private static string Report(FrameStats stats)
    {
        using var output = new StringWriter();
        stats.WriteReport(output);
        return output.ToString();
    }

    [Fact]
    public void Long_frames_after_the_first_second_are_counted_apart_when_a_scene_change_caused_them()
    {
        var stats = new FrameStats();
        // A slow start-up frame, then a second of steady frames.
        stats.Record(0.5, 1, 1);
        for (var i = 0; i < 60; i++)
        {
            stats.Record(1 / 60.0, 1, 1);
        }
        // A hitch in the middle of a run.
        stats.Record(0.03, 1, 1);
        // A frame builds a new scene: the two frames after it pay for it.
        stats.Record(1 / 60.0, 1, 1);
        stats.SceneLoaded();
        stats.Record(0.05, 1, 1);
        stats.Record(0.025, 1, 1);
        // Back to a run, and another hitch.
        stats.Record(1 / 60.0, 1, 1);
        stats.Record(0.021, 1, 1);

        var report = Report(stats);

        Assert.Contains("frames_over_20ms: 2 frames", report, StringComparison.Ordinal);
        Assert.Contains("frames_over_20ms_at_scene_change: 2 frames", report, StringComparison.Ordinal);
    }

    [Fact]
    public void The_percentiles_cover_the_same_frames_as_the_long_frame_count_those_after_the_first_second()
    {
        var stats = new FrameStats();
        // A slow start-up: nine frames of 110 ms, each working 30 + 40 ms.
        for (var i = 0; i < 9; i++)
        {
            stats.Record(0.11, 30, 40);
        }
        for (var i = 0; i < 100; i++)
        {
            stats.Record(1 / 60.0, 1, 2);
        }

        var report = Report(stats);

        Assert.Contains("frames_after_first_second: 100 frames", report, StringComparison.Ordinal);
        Assert.Contains("frames_over_20ms: 0 frames", report, StringComparison.Ordinal);
        Assert.Contains("frame_interval_ms_p99: 16.667 ms", report, StringComparison.Ordinal);
        Assert.Contains("update_ms_p99: 1 ms", report, StringComparison.Ordinal);
        Assert.Contains("draw_ms_p99: 2 ms", report, StringComparison.Ordinal);
    }

    [Fact]
    public void The_work_of_a_scene_change_s_two_frames_is_reported_as_the_longest_over_all_changes_after_the_first_second()
    {
        var stats = new FrameStats();
        // The start-up's own scene change does not count.
        stats.Record(0.5, 40, 30);
        stats.SceneLoaded();
        for (var i = 0; i < 60; i++)
        {
            stats.Record(1 / 60.0, 1, 1);
        }
        // Two level changes: building frames of 3 + 2 and 9 + 1 ms, the frames after them 4 + 2 and 5 + 1 ms.
        stats.Record(1 / 60.0, 3, 2);
        stats.SceneLoaded();
        stats.Record(1 / 60.0, 4, 2);
        stats.Record(1 / 60.0, 30, 1);
        stats.Record(1 / 60.0, 9, 1);
        stats.SceneLoaded();
        stats.Record(1 / 60.0, 5, 1);
        stats.Record(1 / 60.0, 20, 20);

        var report = Report(stats);

        Assert.Contains("scene_changes: 2 changes", report, StringComparison.Ordinal);
        Assert.Contains("scene_build_frame_ms_max: 10 ms", report, StringComparison.Ordinal);
        Assert.Contains("after_scene_change_frame_ms_max: 6 ms", report, StringComparison.Ordinal);
    }
}
