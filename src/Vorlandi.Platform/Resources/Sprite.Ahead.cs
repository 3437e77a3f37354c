namespace Vorlandi.Platform;

// Painting, reading or readying the picture on a worker, ahead of the frame that first shows it.
public sealed partial class Sprite
{
    /// <summary>
    /// Starts <see cref="Prepare"/> on a worker thread: a picture the cache lacks is painted and saved now, one it holds is
    /// left on disk until shown, when reading it back is quick.
    /// </summary>
    public void PrepareAhead()
    {
        if (!painted)
        {
            OnWorker(static s => s.Prepare());
        }
    }

    /// <summary>Starts painting on a worker thread, so the first frame that shows the sprite does not wait.</summary>
    public void PaintAhead()
    {
        // Not "painted": a picture painted once may since have let go of its pixels, and is read back again.
        if (image == null && NativeTexture == null)
        {
            OnWorker(static s => s.ReadAhead());
        }
    }

    private void OnWorker(Action<Sprite> work) => ThreadPool.QueueUserWorkItem(static job =>
    {
        try
        {
            job.Work(job.Sprite);
        }
        catch (Exception e)
        {
            // The first draw paints it again and meets the same fault on the main thread.
            Log.Exception(e);
        }
    }, (Sprite: this, Work: work), preferLocal: false);

    private void ReadAhead()
    {
        if (NativeTexture != null)
        {
            return;
        }
        GetImage();
        lock (paintLock)
        {
            // Sent to the card while it was being read: the card's copy is the one kept.
            if (nativeTexture != null)
            {
                Hold(null);
            }
        }
    }
}
