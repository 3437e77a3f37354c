using System.Diagnostics;
using System.Globalization;
using Vorlandi.Platform;

namespace Vorlandi.Bench;

/// <summary>
/// The ghost shown one frame and hidden the next, with its gap tag, in one window: each whole frame (update, drawing
/// and the hand-over to the window) timed from one frame's start to the next. Frames side by side in one process
/// share the machine's load, so the difference of the two medians is the ghost's own cost with little of the noise
/// that separate runs carry.
/// </summary>
internal sealed class GhostBlink(int warmupFrames, int frames)
{
    private readonly double[] shown = new double[(frames + 1) / 2];
    private readonly double[] hidden = new double[frames / 2];
    private GameObject? ghost;
    private GameObject? tag;
    private long last;
    private int frame;
    private bool wasShown;

    /// <summary>Frames the window must run.</summary>
    public int FramesNeeded => warmupFrames + frames + 1;

    /// <summary>Before each window frame: times the frame just run, then shows or hides the ghost for the next.</summary>
    public void BeforeFrame()
    {
        var now = Stopwatch.GetTimestamp();
        var timed = frame - warmupFrames - 1;
        if (timed >= 0 && timed < frames)
        {
            var ms = Stopwatch.GetElapsedTime(last, now).TotalMilliseconds;
            (wasShown ? shown : hidden)[timed / 2] = ms;
        }
        if (frame >= warmupFrames)
        {
            ghost ??= GameObject.Find("Ghost");
            tag ??= GameObject.Find("CanvasGhost");
            wasShown = (frame - warmupFrames) % 2 == 0;
            ghost?.SetActive(wasShown);
            tag?.SetActive(wasShown);
        }
        frame++;
        last = Stopwatch.GetTimestamp();
    }

    /// <summary>Whether the ghost was found to blink: without it the figures say nothing.</summary>
    public bool SawGhost => ghost != null && tag != null;

    public void WriteReport(TextWriter output)
    {
        Line(output, "shown_frame_ms_p50", Median(shown));
        Line(output, "hidden_frame_ms_p50", Median(hidden));
    }

    private static double Median(double[] values)
    {
        var sorted = (double[])values.Clone();
        Array.Sort(sorted);
        return sorted.Length == 0 ? double.NaN : sorted[sorted.Length / 2];
    }

    private static void Line(TextWriter output, string name, double value)
        => output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name}: {value:0.###} ms"));
}
