namespace Vorlandi;

/// <summary>
/// One line of a stage's chance of a special piece: up to difficulty <paramref name="JusquA"/>, the draw picks a
/// number below <paramref name="Tirage"/> (a special piece may come on 0), or rules every special piece out when it
/// is 0 or less.
/// </summary>
/// <param name="MaxObstacles">The stage's obstacle cap from then on; null keeps the one the road already has.</param>
/// <param name="BosseApresLooping">The city's floor slope after a looping; 0 for none.</param>
public readonly record struct StageChance(int JusquA, int Tirage, int? MaxObstacles = null, int BosseApresLooping = 0)
{
    /// <summary>Past every difficulty the game reaches.</summary>
    public const int Toujours = int.MaxValue;

    /// <summary>No special piece at these difficulties.</summary>
    public static StageChance Aucune(int jusquA) => new(jusquA, 0);
}
