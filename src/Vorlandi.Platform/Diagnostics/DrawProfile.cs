using System.Globalization;

namespace Vorlandi.Platform;

/// <summary>
/// Where a window frame's drawing time goes. After <c>warmupFrames</c>, the window times <c>frames</c> whole frames
/// as they are normally drawn, then <c>frames</c> more part by part (the clear, each sorting layer, the interface, the
/// swap), waiting for the renderer to finish each part so that its time is its own; with that it counts the draws, the
/// texture changes and the pixels each part covers. Waiting costs time, so the parts add up to more than a plain frame.
/// </summary>
public sealed class DrawProfile
{
    /// <summary>The parts that are not sorting layers, in the order a frame draws them.</summary>
    public const string Clear = "clear";

    /// <summary>The interface, over the world.</summary>
    public const string Interface = "interface";

    /// <summary>Handing the finished frame to the window.</summary>
    public const string Present = "present";

    private readonly int warmupFrames;
    private readonly int frames;
    private readonly double[] plainMs;
    private readonly List<string> names = [];
    private readonly List<double[]> partMs = [];
    private readonly List<long> partDraws = [];
    private readonly List<long> partTextureChanges = [];
    private readonly List<double> partPixels = [];
    private readonly List<double> partBlendedPixels = [];
    private int frame;
    private long occluders;
    private int current = -1;
    private long partStart;
    private double screenPixels = 1;

    private readonly bool partByPart;
    private TimeSpan cpuAtStart;
    private long wallAtStart;

    /// <summary>
    /// A profile that skips <paramref name="warmupFrames"/>, then times <paramref name="frames"/> whole frames and, when
    /// <paramref name="partByPart"/>, as many again part by part.
    /// </summary>
    public DrawProfile(int warmupFrames, int frames, bool partByPart = true)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(warmupFrames);
        ArgumentOutOfRangeException.ThrowIfLessThan(frames, 1);
        this.warmupFrames = warmupFrames;
        this.frames = frames;
        this.partByPart = partByPart;
        plainMs = new double[frames];
    }

    /// <summary>Frames the window must run for the passes.</summary>
    public int FramesNeeded => warmupFrames + ((partByPart ? 2 : 1) * frames);

    /// <summary>The process's user CPU time over the plain pass (every thread: the renderer's too), seconds.</summary>
    public double UserCpuSeconds { get; private set; }

    /// <summary>Wall time of the plain pass, seconds.</summary>
    public double WallSeconds { get; private set; }

    /// <summary>Whether this frame is one of the plain pass.</summary>
    internal bool TimingWhole => frame >= warmupFrames && frame < warmupFrames + frames;

    /// <summary>Whether this frame is drawn part by part.</summary>
    internal bool Profiling => partByPart && frame >= warmupFrames + frames && frame < FramesNeeded;

    /// <summary>Frames drawn part by part so far.</summary>
    public int ProfiledFrames => Math.Clamp(frame - warmupFrames - frames, 0, frames);

    /// <summary>The <paramref name="q"/> quantile (0..1) of the plain pass's frame drawing time, ms.</summary>
    public double WholePercentile(double q) => FrameStats.Percentile(plainMs, Math.Clamp(frame - warmupFrames, 0, frames), q);

    /// <summary>The parts met, in the order first drawn.</summary>
    public IReadOnlyList<string> Parts => names;

    /// <summary>The median time of a part over the profiled frames, ms.</summary>
    public double PartMedianMs(string part)
    {
        var i = names.IndexOf(part);
        return i < 0 ? 0 : FrameStats.Percentile(partMs[i], ProfiledFrames, 0.5);
    }

    /// <summary>Screens' worth of pixels a part covers in a frame, on average.</summary>
    public double PartScreens(string part)
    {
        var i = names.IndexOf(part);
        return i < 0 || ProfiledFrames == 0 ? 0 : partPixels[i] / screenPixels / ProfiledFrames;
    }

    /// <summary>Records the time of a whole frame of the plain pass, and moves on to the next frame.</summary>
    internal void EndFrame(double wholeMs)
    {
        if (frame == warmupFrames)
        {
            cpuAtStart = CpuNow();
            wallAtStart = System.Diagnostics.Stopwatch.GetTimestamp();
        }
        if (TimingWhole)
        {
            plainMs[frame - warmupFrames] = wholeMs;
        }
        if (frame == warmupFrames + frames - 1)
        {
            UserCpuSeconds = (CpuNow() - cpuAtStart).TotalSeconds;
            WallSeconds = System.Diagnostics.Stopwatch.GetElapsedTime(wallAtStart).TotalSeconds;
        }
        current = -1;
        frame++;
    }

    /// <summary>Starts timing <paramref name="part"/>, ending the part before; the renderer has just finished its work.</summary>
    internal void BeginPart(string part, int screenWidth, int screenHeight)
    {
        var now = System.Diagnostics.Stopwatch.GetTimestamp();
        EndPart(now);
        screenPixels = Math.Max(1, (double)screenWidth * screenHeight);
        current = names.IndexOf(part);
        if (current < 0)
        {
            names.Add(part);
            partMs.Add(new double[frames]);
            partDraws.Add(0);
            partTextureChanges.Add(0);
            partPixels.Add(0);
            partBlendedPixels.Add(0);
            current = names.Count - 1;
        }
        partStart = now;
    }

    /// <summary>Ends the part being timed; the renderer has just finished its work.</summary>
    internal void EndPart() => EndPart(System.Diagnostics.Stopwatch.GetTimestamp());

    /// <summary>One draw of the current part: the pixels it covers, blended or not, and whether it changed texture.</summary>
    internal void CountDraw(double pixels, bool blended, bool textureChanged)
    {
        if (current < 0)
        {
            return;
        }
        partDraws[current]++;
        partPixels[current] += pixels;
        if (blended)
        {
            partBlendedPixels[current] += pixels;
        }
        if (textureChanged)
        {
            partTextureChanges[current]++;
        }
    }

    /// <summary>A picture drawn ahead of its turn to keep what lies under it from being drawn at all.</summary>
    internal void CountOccluder()
    {
        if (Profiling)
        {
            occluders++;
        }
    }

    /// <summary>Writes the figures as <c>name: value unit</c> lines.</summary>
    public void WriteReport(TextWriter output)
    {
        Line(output, "draw_ms_p50", WholePercentile(0.5), "ms");
        Line(output, "draw_ms_p99", WholePercentile(0.99), "ms");
        Line(output, "user_cpu_s", UserCpuSeconds, "s");
        Line(output, "wall_s", WallSeconds, "s");
        if (!partByPart)
        {
            return;
        }
        var n = Math.Max(1, ProfiledFrames);
        var sum = 0.0;
        for (var i = 0; i < names.Count; i++)
        {
            var key = Key(names[i]);
            var ms = FrameStats.Percentile(partMs[i], ProfiledFrames, 0.5);
            sum += ms;
            Line(output, $"layer_{key}_ms_p50", ms, "ms");
            Line(output, $"layer_{key}_screens", partPixels[i] / screenPixels / n, "screens");
            Line(output, $"layer_{key}_blended_screens", partBlendedPixels[i] / screenPixels / n, "screens");
            Line(output, $"layer_{key}_draws", (double)partDraws[i] / n, "draws");
            Line(output, $"layer_{key}_texture_changes", (double)partTextureChanges[i] / n, "changes");
        }
        Line(output, "layers_sum_ms", sum, "ms");
        Line(output, "occluders", (double)occluders / n, "per frame");
    }

    private static TimeSpan CpuNow()
    {
        using var self = System.Diagnostics.Process.GetCurrentProcess();
        return self.UserProcessorTime;
    }

    private void EndPart(long now)
    {
        if (current >= 0 && Profiling)
        {
            partMs[current][frame - warmupFrames - frames] += System.Diagnostics.Stopwatch.GetElapsedTime(partStart, now).TotalMilliseconds;
        }
        current = -1;
    }

    private static string Key(string name) => name.ToLowerInvariant().Replace(' ', '_');

    private static void Line(TextWriter output, string name, double value, string unit)
        => output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name}: {value:0.###} {unit}"));
}
