using System.Numerics;
using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// The run in play folded into one number, fixed step after fixed step since the run began: how it stands (boxes
/// left, driving, lost, cleared), the road pieces alive and the vehicle's pose and speed. The same seed and the same
/// input give the same number on every build of the game, the native executable and the JIT build alike, so
/// <c>--stats</c> prints it (<c>run_hash</c>) to compare them, and any change of how the game plays moves it.
/// </summary>
public static class RunHash
{
    // FNV-1a over the bytes of each value: string.GetHashCode is seeded per process, so it cannot serve here.
    private const ulong Offset = 14695981039346656037UL;
    private const ulong Prime = 1099511628211UL;

    /// <summary>The hash of the run in play since it began (or of the last one, once it is gone).</summary>
    public static ulong Current { get; private set; } = Offset;

    /// <summary>A run begins: its hash starts afresh.</summary>
    public static void Begin() => Current = Offset;

    /// <summary>Folds the state of the run at one fixed step.</summary>
    public static void Fold(GameControl control)
    {
        Fold(control.nombreBox);
        Fold((control.vehiculeAvance ? 1 : 0) | (control.gameOver ? 2 : 0) | (control.cleared ? 4 : 0));
        Fold(control.vehiculeBloque);
        if (RouteScript.instance is { } route && route.gameObject.IsAlive)
        {
            Fold(route.morceau);
            // The pieces alive, by kind and place: the road a seed draws shows even before the vehicle moves.
            foreach (var piece in route.sols)
            {
                Fold(piece.name);
                Fold(piece.transform.position);
            }
        }
        if (control.vehiculeRb2d is { } body && body.gameObject.IsAlive)
        {
            Fold(body.transform.position);
            Fold(body.transform.rotation);
            Fold(body.velocity);
            Fold(body.angularVelocity);
        }
    }

    private static void Fold(string text)
    {
        foreach (var c in text)
        {
            Fold(c);
        }
    }

    private static void Fold(Vector3 v)
    {
        Fold(v.X);
        Fold(v.Y);
    }

    private static void Fold(Vector2 v)
    {
        Fold(v.X);
        Fold(v.Y);
    }

    private static void Fold(float value) => Fold(BitConverter.SingleToInt32Bits(value));

    private static void Fold(int value)
    {
        var hash = Current;
        for (var k = 0; k < 4; k++)
        {
            hash = (hash ^ (byte)(value >> (8 * k))) * Prime;
        }
        Current = hash;
    }
}
