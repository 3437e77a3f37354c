namespace Vorlandi;

/// <summary>Behaviour of the steps of the Clouds stage; its ground shape lives in its template.</summary>
public sealed class MarchesScript : PieceFixeScript
{
    protected override RoutePieceRow Row => RoutePieceTable.Marches;

    /// <summary>The sky's steps, on any slope: away from both ends of the level and from the last special piece, within the obstacle cap.</summary>
    public static bool Regle(RouteBase route, int difficulte)
    {
        ArgumentNullException.ThrowIfNull(route);
        var m = route.morceau;
        if (m < 9 || route.longueur - m < 9 || route.hasard != 0 || route.specialMini < RouteBase.Espacement
            || route.combienObstacles >= route.maxObstacles)
        {
            return false;
        }
        route.specialMini = 0;
        route.sortDePool(RoutePieceTable.Marches.Tag, RoutePieceTable.Marches.Pente);
        route.combienObstacles++;
        return true;
    }
}
