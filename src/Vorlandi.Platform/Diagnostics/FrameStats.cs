namespace Vorlandi.Platform;

/// <summary>Frame timings kept in preallocated arrays, for the <c>--stats</c> report and the benchmarks.</summary>
public sealed class FrameStats
{
    private const int Capacity = 1 << 16;

    // The report's window: every frame after the first second, which holds the window's opening and the first
    // paints and compiles. The percentiles and the long-frame counts all read it.
    private const double FirstSecond = 1.0;
    private readonly double[] intervals = new double[Capacity];
    private readonly double[] updates = new double[Capacity];
    private readonly double[] draws = new double[Capacity];
    private readonly double[] steps = new double[Capacity];
    private int stepCount;
    private int count;
    private double elapsed;
    private int firstSteadyFrame = -1;
    private int framesOver20AfterFirstSecond;
    private int framesOver20AtSceneChange;
    private int sceneChanges;
    private double sceneBuildFrameMax;
    private double afterSceneChangeFrameMax;

    // A scene change spans the frame that builds the scene and the next one, where its objects start.
    private const int ScenesChangeFrames = 2;
    private int sceneLoadFrame = int.MinValue / 2;

    /// <summary>Seconds from process start to the end of the first drawn frame, when a window drew one.</summary>
    public double? FirstFrameSeconds { get; internal set; }

    /// <summary>Frames recorded (the arrays keep the last 65,536).</summary>
    public int Count => count;

    internal void Record(double intervalSeconds, double updateMs, double drawMs)
    {
        var i = count & (Capacity - 1);
        intervals[i] = intervalSeconds * 1000.0;
        updates[i] = updateMs;
        draws[i] = drawMs;
        elapsed += intervalSeconds;
        if (firstSteadyFrame < 0 && elapsed > FirstSecond)
        {
            firstSteadyFrame = count;
        }
        count++;
        if (elapsed > FirstSecond && count - sceneLoadFrame == 1)
        {
            afterSceneChangeFrameMax = Math.Max(afterSceneChangeFrameMax, updateMs + drawMs);
        }
        if (elapsed > FirstSecond && intervalSeconds * 1000.0 > 20.0)
        {
            // A frame's interval is the time since the one before it: the frame that built a scene shows in the next.
            var since = count - sceneLoadFrame;
            if (since >= 1 && since <= ScenesChangeFrames)
            {
                framesOver20AtSceneChange++;
            }
            else
            {
                framesOver20AfterFirstSecond++;
            }
        }
    }

    /// <summary>Marks the frames recorded next as those of a scene change: the last one recorded built a scene.</summary>
    internal void SceneLoaded()
    {
        sceneLoadFrame = count;
        if (elapsed > FirstSecond && count > 0)
        {
            // The frame just recorded built the scene: its work is its update, the build included, and its draw.
            var last = (count - 1) & (Capacity - 1);
            sceneChanges++;
            sceneBuildFrameMax = Math.Max(sceneBuildFrameMax, updates[last] + draws[last]);
        }
    }

    private int texturesUploaded;
    private int texturesLetGo;
    private long textureBytes;

    internal void TextureUploaded(int width, int height)
    {
        texturesUploaded++;
        textureBytes += (long)width * height * 4;
    }

    internal void TextureLetGo(int width, int height)
    {
        texturesLetGo++;
        textureBytes -= (long)width * height * 4;
    }

    /// <summary>Bytes the fixed-step systems (the physics) allocated in all their steps so far.</summary>
    public long StepAllocatedBytes { get; private set; }

    /// <summary>Fixed steps recorded.</summary>
    public int StepCount => stepCount;

    /// <summary>The <paramref name="q"/> quantile (0..1) of the fixed-step systems' time per step, ms.</summary>
    public double StepPercentile(double q) => Percentile(steps, Math.Min(stepCount, Capacity), q);

    internal void RecordStep(double ms, long allocatedBytes)
    {
        steps[stepCount & (Capacity - 1)] = ms;
        stepCount++;
        StepAllocatedBytes += allocatedBytes;
    }

    /// <summary>Writes the report as <c>name: value unit</c> lines; the frame figures cover the frames after the first second.</summary>
    public void WriteReport(TextWriter output)
    {
        output.WriteLine($"frames_after_first_second: {SteadyCount} frames");
        output.WriteLine($"frame_interval_ms_p50: {Percentile(intervals, 0.5):0.###} ms");
        output.WriteLine($"frame_interval_ms_p99: {Percentile(intervals, 0.99):0.###} ms");
        output.WriteLine($"frames_over_20ms: {framesOver20AfterFirstSecond} frames");
        output.WriteLine($"frames_over_20ms_at_scene_change: {framesOver20AtSceneChange} frames");
        output.WriteLine($"scene_changes: {sceneChanges} changes");
        output.WriteLine($"scene_build_frame_ms_max: {sceneBuildFrameMax:0.###} ms");
        output.WriteLine($"after_scene_change_frame_ms_max: {afterSceneChangeFrameMax:0.###} ms");
        output.WriteLine($"draw_ms_p50: {Percentile(draws, 0.5):0.###} ms");
        output.WriteLine($"draw_ms_p99: {Percentile(draws, 0.99):0.###} ms");
        output.WriteLine($"update_ms_p50: {Percentile(updates, 0.5):0.###} ms");
        output.WriteLine($"update_ms_p99: {Percentile(updates, 0.99):0.###} ms");
        output.WriteLine($"textures_uploaded: {texturesUploaded} textures");
        output.WriteLine($"textures_let_go: {texturesLetGo} textures");
        output.WriteLine($"texture_mib: {textureBytes / (1024.0 * 1024.0):0.#} MiB");
        output.WriteLine($"pixels_held_mib: {Sprite.HeldPixelBytes / (1024.0 * 1024.0):0.#} MiB");
        output.WriteLine($"pixels_held_on_card_mib: {Sprite.HeldOnCardPixelBytes / (1024.0 * 1024.0):0.#} MiB");
        // Measured after a full collection: what the game still holds, not what the collector has yet to free.
        output.WriteLine($"managed_live_mib: {GC.GetTotalMemory(forceFullCollection: true) / (1024.0 * 1024.0):0.#} MiB");
        if (FirstFrameSeconds is { } first)
        {
            output.WriteLine($"first_frame_ms: {first * 1000.0:0.#} ms");
        }
    }

    /// <summary>The <paramref name="q"/> quantile (0..1) of the update times after the first second, ms.</summary>
    public double UpdatePercentile(double q) => Percentile(updates, q);

    internal void Clear()
    {
        count = 0;
        stepCount = 0;
        StepAllocatedBytes = 0;
        elapsed = 0;
        firstSteadyFrame = -1;
        FirstFrameSeconds = null;
        framesOver20AfterFirstSecond = 0;
        framesOver20AtSceneChange = 0;
        sceneChanges = 0;
        sceneBuildFrameMax = 0;
        afterSceneChangeFrameMax = 0;
        sceneLoadFrame = int.MinValue / 2;
        texturesUploaded = 0;
        texturesLetGo = 0;
        textureBytes = 0;
    }

    private int SteadyCount => firstSteadyFrame < 0 ? 0 : count - firstSteadyFrame;

    // Over the frames after the first second that the arrays still hold: the last 65,536 at most.
    private double Percentile(double[] values, double q)
    {
        var n = Math.Min(SteadyCount, Capacity);
        var window = new double[n];
        for (var k = 0; k < n; k++)
        {
            window[k] = values[(count - n + k) & (Capacity - 1)];
        }
        return Percentile(window, n, q);
    }

    /// <summary>The <paramref name="q"/> quantile (0..1) of the first <paramref name="n"/> values (0 for none).</summary>
    internal static double Percentile(double[] values, int n, double q)
    {
        if (n == 0)
        {
            return 0;
        }
        var copy = new double[n];
        Array.Copy(values, copy, n);
        Array.Sort(copy);
        return copy[Math.Clamp((int)Math.Ceiling(q * n) - 1, 0, n - 1)];
    }
}
