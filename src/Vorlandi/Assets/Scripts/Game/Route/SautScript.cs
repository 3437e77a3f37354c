using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>Behaviour of the jump of the City stage; its ground shape lives in its template.</summary>
public sealed class SautScript : PieceFixeScript
{
    protected override RoutePieceRow Row => RoutePieceTable.Saut;

    /// <summary>
    /// The City's jump, at the top of a slope-5 climb. Its coin is tossed on every stage once the distance and
    /// chance rules hold, so it takes a draw from the random source there too.
    /// </summary>
    public static bool Regle(RouteBase route, StageId stage, int difficulte)
    {
        ArgumentNullException.ThrowIfNull(route);
        var m = route.morceau;
        if (m < 25 || route.longueur - m < 9 || route.hasard != 0 || GameRandom.Draw(0, 2) != 0 || stage != StageId.City
            || route.inclinaison != 5 || route.specialMini < RouteBase.Espacement)
        {
            return false;
        }
        route.sortDePool(RoutePieceTable.Saut.Tag, RoutePieceTable.Saut.Pente);
        route.specialMini = 0;
        return true;
    }
}
