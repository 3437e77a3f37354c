namespace Vorlandi.Platform;

/// <summary>
/// The one random source of the game, seeded once (<see cref="RandomStream"/>), so a seed replays the same draws
/// on every machine. For a while a stream of its own can stand in for it (<see cref="Use"/>): the draws made
/// then come from that stream and leave the game's own sequence where it was.
/// </summary>
public static class GameRandom
{
    private static readonly RandomStream main = new(0);
    private static RandomStream current = main;

    /// <summary>The seed last given.</summary>
    public static int CurrentSeed => main.Seed;

    /// <summary>Where the game's own sequence stands (a replay restores it to draw the same again).</summary>
    public static RandomState State
    {
        get => main.State;
        set => main.State = value;
    }

    /// <summary>Restarts the sequence from <paramref name="seed"/>; any stream standing in lets go.</summary>
    public static void Seed(int seed)
    {
        main.Reseed(seed);
        current = main;
    }

    /// <summary>Draws from <paramref name="stream"/> instead of the game's own sequence until the scope is disposed.</summary>
    public static StreamScope Use(RandomStream stream)
    {
        ArgumentNullException.ThrowIfNull(stream);
        var previous = current;
        current = stream;
        return new StreamScope(previous);
    }

    /// <summary>A uniform integer n with <paramref name="a"/> ≤ n &lt; <paramref name="b"/>; <paramref name="a"/> when the range is empty.</summary>
    public static int Draw(int a, int b) => current.Draw(a, b);

    /// <summary>A uniform float in [0, 1).</summary>
    public static float Value() => current.Value();

    /// <summary>A uniform float in [<paramref name="min"/>, <paramref name="max"/>).</summary>
    public static float Range(float min, float max) => current.Range(min, max);

    /// <summary>Gives the draws back to the stream that served before <see cref="Use"/>.</summary>
    public readonly struct StreamScope(RandomStream previous) : IDisposable
    {
        /// <inheritdoc/>
        public void Dispose() => current = previous;
    }
}
