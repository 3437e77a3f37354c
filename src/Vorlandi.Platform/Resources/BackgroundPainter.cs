namespace Vorlandi.Platform;

/// <summary>
/// Readies pictures that are not needed yet one after another on a single background thread of low priority, after a
/// wait: they are painted (and saved to the picture cache) by the time they are shown, and the first seconds of the
/// game keep the processor.
/// </summary>
public static class BackgroundPainter
{
    /// <summary>Starts painting <paramref name="sprites"/> in order once <paramref name="delay"/> has passed.</summary>
    public static void Start(IReadOnlyList<Sprite> sprites, TimeSpan delay)
    {
        ArgumentNullException.ThrowIfNull(sprites);
        var thread = new Thread(() => Paint(sprites, delay))
        {
            IsBackground = true,
            Priority = ThreadPriority.BelowNormal,
            Name = "Background painter",
        };
        thread.Start();
    }

    private const int PausedPollMilliseconds = 100;

    private static void Paint(IReadOnlyList<Sprite> sprites, TimeSpan delay)
    {
        Painting.Painter.OneCoreOnly = true;
        Thread.Sleep(delay);
        foreach (var sprite in sprites)
        {
            // A game left for another window takes no processor time, this thread's included.
            while (Engine.Paused)
            {
                Thread.Sleep(PausedPollMilliseconds);
            }
            try
            {
                sprite.Prepare();
            }
            catch (Exception e)
            {
                // The first draw paints it again and meets the same fault on the main thread.
                Log.Exception(e);
            }
        }
    }
}
