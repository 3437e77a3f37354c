namespace Vorlandi.Platform;

/// <summary>
/// Turns frame times into whole fixed steps: scaled time accumulates, each full step is taken, the remainder waits
/// for the next frame. A frame longer than <see cref="Time.MaximumDeltaTime"/> counts as that long.
/// </summary>
public sealed class FixedStepAccumulator
{
    // Frame and step lengths such as 1/60 do not add up exactly in binary; this slack keeps 60 frames of 1/60 s
    // at exactly 60 steps.
    private const double Slack = 1e-7;

    private double accumulated;

    /// <summary>Scaled time waiting for the next step, seconds.</summary>
    public double Accumulated => accumulated;

    /// <summary>Adds a frame of <paramref name="unscaledSeconds"/> at <paramref name="timeScale"/> and returns how many steps of <paramref name="fixedStep"/> it completes.</summary>
    public int Advance(double unscaledSeconds, double timeScale, double fixedStep)
    {
        var frame = Math.Clamp(unscaledSeconds, 0, Time.MaximumDeltaTime);
        accumulated += frame * timeScale;
        var steps = 0;
        while (accumulated + Slack >= fixedStep)
        {
            accumulated -= fixedStep;
            steps++;
        }
        if (accumulated < 0)
        {
            accumulated = 0;
        }
        return steps;
    }

    /// <summary>Forgets the waiting time.</summary>
    public void Reset() => accumulated = 0;
}
