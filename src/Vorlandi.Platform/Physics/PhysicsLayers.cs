namespace Vorlandi.Platform;

/// <summary>
/// Physics layers by name and the one matrix of which layers collide. A collider's layer is its object's
/// <see cref="GameObject.layer"/>; every pair collides until <see cref="SetCollision(string, string, bool)"/> says otherwise.
/// </summary>
public static class PhysicsLayers
{
    // Layers below 8 are the engine's own ("Default", "UI"); the game's start here.
    private const int FirstGameLayer = 8;
    private static readonly int[] collidesWith = new int[32];

    static PhysicsLayers() => ResetCollisions();

    /// <summary>Bumped on each matrix change, so the world refilters its colliders before the next step.</summary>
    internal static int Version { get; private set; }

    /// <summary>The layer called <paramref name="name"/>, naming a free one first if none is.</summary>
    public static int Define(string name)
    {
        var existing = Layers.NameToLayer(name);
        if (existing >= 0)
        {
            return existing;
        }
        for (var i = FirstGameLayer; i < 32; i++)
        {
            if (Layers.LayerToName(i).Length == 0)
            {
                Layers.Define(i, name);
                return i;
            }
        }
        throw new InvalidOperationException($"No free layer for '{name}': all 32 are named.");
    }

    /// <summary>Lets the two named layers collide or not (both ways); each is defined if it was not.</summary>
    public static void SetCollision(string a, string b, bool collide) => SetCollision(Define(a), Define(b), collide);

    /// <summary>Lets layers <paramref name="a"/> and <paramref name="b"/> (0..31) collide or not, both ways.</summary>
    public static void SetCollision(int a, int b, bool collide)
    {
        if (collide)
        {
            collidesWith[a] |= 1 << b;
            collidesWith[b] |= 1 << a;
        }
        else
        {
            collidesWith[a] &= ~(1 << b);
            collidesWith[b] &= ~(1 << a);
        }
        Version++;
    }

    /// <summary>Whether layers <paramref name="a"/> and <paramref name="b"/> collide.</summary>
    public static bool GetCollision(int a, int b) => (collidesWith[a] & (1 << b)) != 0;

    /// <summary>Every layer collides with every other again.</summary>
    public static void ResetCollisions()
    {
        Array.Fill(collidesWith, -1);
        Version++;
    }

    /// <summary>The mask of layers that <paramref name="layer"/> collides with.</summary>
    internal static int MaskOf(int layer) => collidesWith[layer & 31];
}
