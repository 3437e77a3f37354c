/*
 * Moves a bare camera along x and checks where the parallax layers end up and when a tile leaps
 * ahead. Tile builds one layer tile tied to the camera, a first frame lets it start, and Travel
 * carries the camera in small steps and waits for the smoothing to settle. The tests then compare
 * the tile's position, or its initialPos, which changes only when the tile wraps.
 */
using System.Numerics;
using Vorlandi.Platform;
using Vorlandi.Tests.Support;

namespace Vorlandi.Tests.Run;

[Collection(EngineCollection.Name)]
public sealed class ParallaxTests : IDisposable
{
    private readonly TestEngine engine = new();
    private readonly Camera camera;

    public ParallaxTests()
    {
        camera = new GameObject("Camera").AddComponent<Camera>();
    }

    public void Dispose() => engine.Dispose();

    private T Tile<T>(float x) where T : ParallaxTile, new()
    {
        var go = new GameObject(typeof(T).Name);
        // Kept inactive until the position, the renderer and the camera are set, so the tile never
        // becomes active without them.
        go.SetActive(false);
        go.transform.position = new Vector3(x, 0f, 0f);
        go.AddComponent<SpriteRenderer>();
        var tile = go.AddComponent<T>();
        tile.cam = camera;
        go.SetActive(true);
        return tile;
    }

    /// <summary>Moves the camera slowly (3 units a second, so the layers' smoothing lags by a hair), then lets them settle.</summary>
    private void Travel(float distance)
    {
        // 60 units take 1200 frames of 0.05. Abs keeps the count positive for a journey to the
        // left, and a distance of 0 skips the loop, so nothing is divided by zero.
        var steps = (int)MathF.Ceiling(MathF.Abs(distance) / 0.05f);
        for (var i = 0; i < steps; i++)
        {
            camera.transform.position += new Vector3(distance / steps, 0f, 0f);
            engine.RunFrames(1);
        }
        engine.RunFrames(30);
    }

    [Fact]
    public void Camera_travel_moves_the_middle_at_four_fifths_and_the_front_at_two_thirds()
    {
        var middle = Tile<MiddlegroundScript>(0f);
        var front = Tile<FrontgroundScript>(24f);
        engine.RunFrames(1);
        Travel(60f);
        // 60 x 4/5 = 48 for the middle tile; the front one starts at 24 and adds 60 x 2/3 = 40,
        // which makes 64.
        Assert.Equal(48f, middle.transform.position.X, 1);
        Assert.Equal(64f, front.transform.position.X, 1);
    }

    /// <summary>
    /// The middle layer loses a fifth of the travel: 119 leaves it 23.8 behind, 122 leaves it 24.4,
    /// past the tile width of 24. The front loses a third: 71 gives 23.7, 74 gives 24.7. A leap
    /// adds two tiles, 48.
    /// </summary>
    [Theory]
    [InlineData(true, 119f, false)]
    [InlineData(true, 122f, true)]
    [InlineData(false, 71f, false)]
    [InlineData(false, 74f, true)]
    public void A_tile_leaps_two_tiles_ahead_once_it_falls_a_tile_behind(bool middleLayer, float travel, bool wrapped)
    {
        ParallaxTile tile = middleLayer ? Tile<MiddlegroundScript>(0f) : Tile<FrontgroundScript>(0f);
        engine.RunFrames(1);
        Travel(travel);
        Assert.Equal(wrapped ? 48f : 0f, tile.initialPos);
    }

    [Fact]
    public void Moving_back_never_wraps_a_layer_backwards_and_the_back_layer_only_trails()
    {
        var middle = Tile<MiddlegroundScript>(24f);
        var backObject = new GameObject("Back");
        backObject.SetActive(false);
        backObject.AddComponent<SpriteRenderer>();
        var back = backObject.AddComponent<BackgroundScript>();
        back.cam = camera;
        backObject.SetActive(true);
        engine.RunFrames(1);
        Travel(-200f);
        // After 200 units back the tile is 40 out of step with the camera, more than a tile's
        // width, yet its initialPos has not moved.
        Assert.Equal(24f, middle.initialPos);
        Assert.Equal(camera.transform.position.X, back.transform.position.X, 2);
    }
}
