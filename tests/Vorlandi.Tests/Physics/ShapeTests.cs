/*
 * Checks the geometry of colliders by dropping balls and boxes on them and by asking the world
 * directly with point queries and ray casts. The queries are made without running a frame first,
 * so they must see colliders that were only just created. Layers are passed as bit masks that
 * decide which colliders a query considers.
 */
using System.Numerics;
using Vorlandi.Platform;
using Vorlandi.Tests.Support;

namespace Vorlandi.Tests.Physics;

[Collection(EngineCollection.Name)]
public sealed class ShapeTests : IDisposable
{
    private readonly TestEngine engine = new();

    public void Dispose() => engine.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_ball_dropped_into_the_notch_of_a_concave_polygon_falls_in(bool clockwise)
    {
        // A U: 4 wide, 2 high, with a notch 2 wide and 1.5 deep in its top.
        Vector2[] outline =
        [
            new(-2f, 0f), new(2f, 0f), new(2f, 2f), new(1f, 2f), new(1f, 0.5f), new(-1f, 0.5f), new(-1f, 2f), new(-2f, 2f),
        ];
        if (clockwise)
        {
            // The outline is listed counter-clockwise, so reversing it tests the other winding.
            Array.Reverse(outline);
        }
        var cup = new GameObject("cup");
        cup.AddComponent<PolygonCollider2D>().points = outline;
        var ball = PhysicsScene.Ball(new Vector2(0f, 4f), 0.2f);

        engine.RunFrames(120);

        // The notch floor at 0.5 plus the radius 0.2. A collider that filled the notch would hold
        // the ball at 2.2.
        Assert.Equal(0.7f, ball.transform.position.Y, 0.03f);
        Assert.Equal(0f, ball.transform.position.X, 0.05f);
    }

    [Theory]
    [InlineData(0f, 0.3f, "Default", "cup")]
    [InlineData(0f, 1.5f, "Default", null)]
    [InlineData(1.5f, 1.5f, "Default", "cup")]
    [InlineData(1.5f, 1.5f, "Box", null)]
    [InlineData(5f, 0.1f, "Box", "trigger")]
    [InlineData(5f, 3f, "Default", null)]
    public void A_point_query_finds_the_collider_that_holds_the_point_on_the_asked_layers(float x, float y, string layer, string? expected)
    {
        // Defined up front, because the mask below looks layers up by name.
        var box = PhysicsLayers.Define("Box");
        var cup = new GameObject("cup");
        cup.AddComponent<PolygonCollider2D>().points =
        [
            new(-2f, 0f), new(2f, 0f), new(2f, 2f), new(1f, 2f), new(1f, 0.5f), new(-1f, 0.5f), new(-1f, 2f), new(-2f, 2f),
        ];
        var zone = new GameObject("trigger") { layer = box };
        zone.transform.position = new Vector3(5f, 0f, 0f);
        var area = zone.AddComponent<CircleCollider2D>();
        // Point queries report triggers as well, as the case at (5, 0.1) shows. The radius is left
        // at its default, which has to reach that point.
        area.isTrigger = true;

        var hit = Platform.Physics2D.OverlapPoint(new Vector2(x, y), Layers.Mask(layer));

        Assert.Equal(expected, hit?.gameObject.name);
    }

    [Fact]
    public void A_ray_cast_stops_at_the_nearest_surface_and_skips_masked_layers()
    {
        var ghost = PhysicsLayers.Define("Ghost");
        PhysicsScene.FlatGround(height: -1f);
        var shield = PhysicsScene.Box(new Vector2(0f, 2f), new Vector2(1f, 1f), ghost, "shield");
        shield.bodyType = RigidbodyType2D.Static;

        var hit = Platform.Physics2D.Raycast(new Vector2(0f, 5f), -Vector2.UnitY, 20f);
        // The mask has every bit set except the ghost layer's, so the ray passes the shield and
        // reaches the ground at −1. Without it the ray stops at the shield's top, 5 − 2.5 = 2.5
        // units away.
        var through = Platform.Physics2D.Raycast(new Vector2(0f, 5f), -Vector2.UnitY, 20f, ~(1 << ghost));
        var miss = Platform.Physics2D.Raycast(new Vector2(0f, 5f), Vector2.UnitY, 20f);

        Assert.Equal("shield", hit.collider?.gameObject.name);
        Assert.Equal(2.5f, hit.distance, 0.02f);
        Assert.Equal("ground0", through.collider?.gameObject.name);
        Assert.Equal(-1f, through.point.Y, 0.001f);
        Assert.Equal(1f, through.normal.Y, 0.001f);
        // A hit converts to bool, and a cast that meets nothing gives false.
        Assert.False(miss);
    }

    [Fact]
    public void A_static_collider_follows_its_object_when_game_code_moves_it()
    {
        var ground = PhysicsScene.FlatGround(height: 0f)[0];
        var box = PhysicsScene.Box(new Vector2(0f, 0.5f), Vector2.One);
        engine.RunFrames(10);

        // FlatGround starts at x = −20, so this lowers the ground by 2 without shifting it
        // sideways. The resting box must lose its support and fall from 0.5 to −1.5.
        ground.transform.position = new Vector3(-20f, -2f, 0f);
        engine.RunFrames(60);

        Assert.Equal(-1.5f, box.transform.position.Y, 0.03f);
    }
}
