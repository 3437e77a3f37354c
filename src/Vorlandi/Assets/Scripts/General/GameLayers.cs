using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>The physics layers and their collision rules: the two players' vehicles never touch, both touch the road.</summary>
public static class GameLayers
{
    /// <summary>The road and the ground.</summary>
    public const string Sol = "Sol";

    private static readonly string[] parties = ["Body", "Roue", "Box"];

    /// <summary>Names the layers and sets which of them collide.</summary>
    public static void Define()
    {
        PhysicsLayers.Define(Sol);
        foreach (var suffix in new[] { "", "1", "2" })
        {
            foreach (var partie in parties)
            {
                PhysicsLayers.Define(partie + suffix);
            }
        }
        foreach (var a in parties)
        {
            foreach (var b in parties)
            {
                PhysicsLayers.SetCollision(a + "1", b + "2", false);
            }
        }
        // A spinning wheel under the load bed would throw the boxes off at the start.
        foreach (var a in new[] { "", "1", "2" })
        {
            foreach (var b in new[] { "", "1", "2" })
            {
                PhysicsLayers.SetCollision("Box" + a, "Roue" + b, false);
            }
        }
    }
}
