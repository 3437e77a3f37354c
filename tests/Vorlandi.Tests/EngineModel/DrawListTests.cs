using System.Numerics;
using Vorlandi.Platform;
using Vorlandi.Tests.Support;

namespace Vorlandi.Tests.EngineModel;

/// <summary>What a camera hands to the window for drawing: its layers, what may show in its view, back to front.</summary>
[Collection(EngineCollection.Name)]
public sealed class DrawListTests : IDisposable
{
    private readonly TestEngine engine = new();
    private readonly Sprite square = new("Tests/DrawList/square", 2, 2, 2f, () => new PixelImage(2, 2));

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_camera_draws_what_may_show_on_its_layers_in_sorting_order()
    {
        var camera = new GameObject("Camera").AddComponent<Camera>();
        camera.cullingMask = ~(1 << 3);
        var halfWidth = camera.orthographicSize * camera.aspect;
        Square("above", Vector2.Zero, order: 5);
        Square("below", new Vector2(1f, 1f), order: -1);
        Square("far", new Vector2(halfWidth + 3f, 0f));
        Square("edge", new Vector2(halfWidth + 0.5f, 0f));
        Square("hidden layer", Vector2.Zero, layer: 3);
        Square("switched off", Vector2.Zero).gameObject.SetActive(false);
        Square("high", new Vector2(0f, camera.orthographicSize + 3f));

        var list = new CameraDrawList();
        var count = list.SortFor(camera);
        var drawn = new List<string>();
        for (var i = 0; i < count; i++)
        {
            drawn.Add(list[i].gameObject.name);
        }

        Assert.Equal(["below", "edge", "above"], drawn);
    }

    private SpriteRenderer Square(string name, Vector2 at, int order = 0, int layer = 0)
    {
        var go = new GameObject(name) { layer = layer };
        go.transform.position = new Vector3(at, 0f);
        var r = go.AddComponent<SpriteRenderer>();
        r.sprite = square;
        r.sortingOrder = order;
        return r;
    }
}
