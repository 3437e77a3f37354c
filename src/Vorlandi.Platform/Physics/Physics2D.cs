using System.Numerics;

namespace Vorlandi.Platform;

/// <summary>
/// The physics world of the running game: gravity and queries. One world unit is one metre, y points up,
/// angles are degrees counter-clockwise. The engine creates the world at each boot and steps it once per fixed step.
/// </summary>
public static class Physics2D
{
    /// <summary>A layer mask that takes every layer.</summary>
    public const int AllLayers = -1;

    private static readonly Vector2 defaultGravity = new(0f, -9.81f);
    private static PhysicsWorld? world;

    /// <summary>Acceleration of every body whose gravity scale is 1, world units per second squared.</summary>
    public static Vector2 gravity
    {
        get => PhysicsConvert.ToNumerics(World.World.Gravity);
        set => World.World.Gravity = PhysicsConvert.ToAether(value);
    }

    internal static PhysicsWorld World => world ??= new PhysicsWorld(defaultGravity);

    /// <summary>The first collider (triggers included) on a layer of <paramref name="layerMask"/> that holds <paramref name="point"/>, or null.</summary>
    public static Collider2D? OverlapPoint(Vector2 point, int layerMask = AllLayers)
    {
        World.Prepare();
        return PhysicsQueries.OverlapPoint(World.World, point, layerMask);
    }

    /// <summary>The first collider a ray from <paramref name="origin"/> along <paramref name="direction"/> meets within <paramref name="distance"/>.</summary>
    public static RaycastHit2D Raycast(Vector2 origin, Vector2 direction, float distance = 1000f, int layerMask = AllLayers)
    {
        World.Prepare();
        return PhysicsQueries.Raycast(World.World, origin, direction, distance, layerMask);
    }

    /// <summary>A fresh world for a new engine boot, stepped by the engine loop.</summary>
    internal static void Boot()
    {
        world = new PhysicsWorld(defaultGravity);
        Engine.AddFixedStepSystem(world);
    }

    /// <summary>
    /// A scene's objects are gone: a fresh world takes over when nothing is left in the old one, so what a scene
    /// does in the physics never depends on the scenes before it (the library's broad phase reuses the places its
    /// removed shapes held, which orders the contacts, and with them the solver's sums). Bodies kept across the
    /// load keep the old world.
    /// </summary>
    internal static void Renew()
    {
        if (world == null || world.HoldsAnything)
        {
            return;
        }
        var fresh = new PhysicsWorld(PhysicsConvert.ToNumerics(world.World.Gravity));
        Engine.ReplaceFixedStepSystem(world, fresh);
        world = fresh;
    }
}
