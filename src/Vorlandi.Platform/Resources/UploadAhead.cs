namespace Vorlandi.Platform;

/// <summary>
/// Pictures the next scene shows, sent to the graphics card a few frames ahead, one a frame, while a screen that
/// waits anyway (a cleared level's banner) is up: the scene's first frame then finds them there. They are painted or
/// read back on workers first; a picture still being readied holds the queue until the next frame.
/// </summary>
public static class UploadAhead
{
    private static readonly Queue<Sprite> queue = new();

    /// <summary>Pictures waiting for their turn.</summary>
    public static int Count => queue.Count;

    /// <summary>Queues <paramref name="sprite"/>; headless, where nothing is drawn, it is left alone.</summary>
    public static void Enqueue(Sprite sprite)
    {
        ArgumentNullException.ThrowIfNull(sprite);
        if (Application.IsHeadless)
        {
            return;
        }
        // One already on the card is queued too: taking it from the queue marks it wanted, so a long unused
        // picture is not let go just before the scene that shows it.
        if (sprite.NativeTexture == null)
        {
            sprite.PaintAhead();
        }
        queue.Enqueue(sprite);
    }

    /// <summary>The next picture already on the card or ready to upload, or null.</summary>
    internal static Sprite? NextReady()
    {
        if (queue.TryPeek(out var sprite) && (sprite.NativeTexture != null || sprite.HoldsPixels))
        {
            return queue.Dequeue();
        }
        return null;
    }

    /// <summary>Forgets the queue (a fresh boot).</summary>
    internal static void Clear() => queue.Clear();
}
