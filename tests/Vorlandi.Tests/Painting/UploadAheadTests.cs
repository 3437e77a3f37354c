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
        release.Set();
        UploadAhead.Clear();
        Application.IsHeadless = true;
        release.Dispose();
    }

    [Fact]
    public void Pictures_come_out_in_order_once_painted_and_those_already_on_the_card_are_passed_over()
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
        Assert.Null(UploadAhead.NextReady());

        release.Set();
        Assert.True(SpinWait.SpinUntil(() => slow.IsPainted && quick.IsPainted && onCard.IsPainted, TimeSpan.FromSeconds(10)));
        Assert.Same(slow, UploadAhead.NextReady());
        Assert.Same(quick, UploadAhead.NextReady());
        Assert.Null(UploadAhead.NextReady());
        Assert.Equal(0, UploadAhead.Count);
    }

    [Fact]
    public void Headless_nothing_is_queued_or_painted()
    {
        var sprite = Picture("headless", wait: false);

        UploadAhead.Enqueue(sprite);

        Assert.Equal(0, UploadAhead.Count);
        Assert.False(sprite.IsPainted);
    }

    private Sprite Picture(string name, bool wait) => new(name, 4, 4, 100f, () =>
    {
        if (wait)
        {
            release.Wait();
        }
        return new PixelImage(4, 4);
    });
}
