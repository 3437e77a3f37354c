namespace Vorlandi;

/// <summary>
/// The run in play folded into one number, fixed step after fixed step since the run began: how it stands (boxes
/// left, driving, lost, cleared), the road pieces alive and the vehicle's pose and speed. The same seed and the same
/// input give the same number on every build of the game, the native executable and the JIT build alike, so
/// <c>--stats</c> prints it (<c>run_hash</c>) to compare them, and any change of how the game plays moves it.
/// </summary>
public static class RunHash
{
    private static readonly StateHash hash = new();

    /// <summary>The hash of the run in play since it began (or of the last one, once it is gone).</summary>
    public static ulong Current => hash.Value;

    /// <summary>A run begins: its hash starts afresh.</summary>
    public static void Begin() => hash.Reset();

    /// <summary>Folds the state of the run at one fixed step.</summary>
    public static void Fold(GameControl control)
    {
        hash.Fold(control.nombreBox);
        hash.Fold((control.vehiculeAvance ? 1 : 0) | (control.gameOver ? 2 : 0) | (control.cleared ? 4 : 0));
        hash.Fold(control.vehiculeBloque);
        if (RouteScript.instance is { } route && route.gameObject.IsAlive)
        {
            hash.Fold(route.morceau);
            // The pieces alive, by kind and place: the road a seed draws shows even before the vehicle moves.
            foreach (var piece in route.sols)
            {
                hash.Fold(piece.name);
                hash.Fold(piece.transform.position);
            }
        }
        if (control.vehiculeRb2d is { } body && body.gameObject.IsAlive)
        {
            hash.Fold(body.transform.position);
            hash.Fold(body.transform.rotation);
            hash.Fold(body.velocity);
            hash.Fold(body.angularVelocity);
        }
    }
}
