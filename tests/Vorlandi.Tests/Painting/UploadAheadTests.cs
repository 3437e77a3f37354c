/*
 * Follows sprites through the UploadAhead queue: Enqueue starts their painting in the background,
 * and NextReady hands them out in order once they can be used. The queue and
 * Application.IsHeadless are static, so a test that needs the queue turns headless mode off and
 * Dispose puts it back. Setting NativeTexture to a plain object stands for a picture being on the
 * card.
 */
using Vorlandi.Platform;
using Vorlandi.Tests.Support;

namespace Vorlandi.Tests.Painting;

/// <summary>The next scene's pictures, handed to the graphics card one a frame once they are painted.</summary>
[Collection(EngineCollection.Name)]
public sealed class UploadAheadTests : IDisposable
{
    private readonly ManualResetEventSlim release = new();

    public void Dispose()
    {
        // Open the gate first, so that a painting still waiting on it can finish before the event
        // is disposed.
        release.Set();
        UploadAhead.Clear();
        Application.IsHeadless = true;
        release.Dispose();
    }

    [Fact]
    public void Pictures_come_out_in_order_once_painted_and_those_already_on_the_card_come_out_to_be_marked_wanted()
    {
        Application.IsHeadless = false;
        var slow = Picture("slow", wait: true);
        var onCard = Picture("on card", wait: false);
        var quick = Picture("quick", wait: false);

        UploadAhead.Enqueue(slow);
        UploadAhead.Enqueue(quick);
        UploadAhead.Enqueue(onCard);
        // Drawn by the scene before its turn came.
        onCard.NativeTexture = new object();
        // The slow picture is at the head and still blocked, so nothing comes out, even if those
        // behind it are painted.
        Assert.Null(UploadAhead.NextReady());

        release.Set();
        Assert.True(SpinWait.SpinUntil(() => slow.IsPainted && quick.IsPainted, TimeSpan.FromSeconds(10)));
        Assert.Same(slow, UploadAhead.NextReady());
        Assert.Same(quick, UploadAhead.NextReady());
        Assert.Same(onCard, UploadAhead.NextReady());
        Assert.Null(UploadAhead.NextReady());
        Assert.Equal(0, UploadAhead.Count);
    }

    [Fact]
    public void A_picture_that_let_go_of_its_pixels_and_left_the_card_is_read_again_instead_of_holding_the_queue()
    {
        Application.IsHeadless = false;
        var sprite = Picture("let go", wait: false);
        sprite.GetImage();
        // Sent to the card, which later let it go, long unused.
        sprite.ReleasePixels();

        UploadAhead.Enqueue(sprite);

        // NextReady takes the sprite off the queue when it returns it, so the poll stops at the
        // first success.
        Assert.True(SpinWait.SpinUntil(() => UploadAhead.NextReady() == sprite, TimeSpan.FromSeconds(10)), "the queue never got the picture back");
    }

    [Fact]
    public void A_picture_already_on_the_card_is_not_read_again_ahead_of_its_next_showing()
    {
        var paintings = 0;
        var sprite = new Sprite("on card", 4, 4, 100f, () =>
        {
            Interlocked.Increment(ref paintings);
            return new PixelImage(4, 4);
        });
        sprite.GetImage();
        sprite.NativeTexture = new object();
        sprite.ReleasePixels();

        // Any painting would happen in the background, so its absence can be shown only by
        // watching for a while; the count must stay at the 1 from GetImage.
        sprite.PaintAhead();

        // A read would hold a second copy of what the card already has, for as long as the card keeps it.
        Assert.False(SpinWait.SpinUntil(() => Volatile.Read(ref paintings) > 1, TimeSpan.FromMilliseconds(300)));
        Assert.False(sprite.HoldsPixels);
    }

    [Fact]
    public void Headless_nothing_is_queued_or_painted()
    {
        var sprite = Picture("headless", wait: false);

        UploadAhead.Enqueue(sprite);

        Assert.Equal(0, UploadAhead.Count);
        Assert.False(sprite.IsPainted);
    }

    /// <summary>
    /// The gate is inside the painting function, so it holds up the painting thread and not the
    /// caller of Enqueue.
    /// </summary>
    private Sprite Picture(string name, bool wait) => new(name, 4, 4, 100f, () =>
    {
        if (wait)
        {
            release.Wait();
        }
        return new PixelImage(4, 4);
    });
}
