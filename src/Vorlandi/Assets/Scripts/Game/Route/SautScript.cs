using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>Behaviour of the jump of the City stage; its ground shape lives in its template.</summary>
public sealed class SautScript : PieceFixeScript
{
    protected override RoutePieceRow Row => RoutePieceTable.Saut;

    /// <summary>
    /// The jump's coin, tossed on every stage once the distance and chance rules hold, so it takes a draw from the
    /// random source there too; heads lets its rule go on.
    /// </summary>
    public static bool PileOuFace(RouteBase route)
    {
        ArgumentNullException.ThrowIfNull(route);
        var m = route.morceau;
        return m >= 25 && route.longueur - m >= 9 && route.hasard == 0 && GameRandom.Draw(0, 2) == 0;
    }

    /// <summary>The jump, after its coin: at the top of a slope-5 climb, away from the last special piece.</summary>
    public static bool Regle(RouteBase route, int difficulte)
    {
        ArgumentNullException.ThrowIfNull(route);
        if (route.inclinaison != 5 || route.specialMini < RouteBase.Espacement)
        {
            return false;
        }
        route.sortDePool(RoutePieceTable.Saut.Tag, RoutePieceTable.Saut.Pente);
        route.specialMini = 0;
        return true;
    }
}
