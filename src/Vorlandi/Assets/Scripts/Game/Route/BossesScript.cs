namespace Vorlandi;

/// <summary>Behaviour of the bumps of the Desert stage: its ground shape lives in its template, and it wears the road's colour.</summary>
public sealed class BossesScript : PieceFixeScript
{
    protected override RoutePieceRow Row => RoutePieceTable.Bosses;

    /// <summary>The bumps: on flat road, away from both ends of the level and from the last special piece, within the obstacle cap.</summary>
    public static bool Regle(RouteBase route, int difficulte)
    {
        ArgumentNullException.ThrowIfNull(route);
        var m = route.morceau;
        if (m < 9 || route.longueur - m < 9 || route.hasard != 0 || route.inclinaison != 0
            || route.specialMini < RouteBase.Espacement || route.combienObstacles >= route.maxObstacles)
        {
            return false;
        }
        route.specialMini = 0;
        route.sortDePool(RoutePieceTable.Bosses.Tag, RoutePieceTable.Bosses.Pente);
        route.combienObstacles++;
        return true;
    }

    public override void Start()
    {
        base.Start();
        RoutePiece.TeinteRoute(spriteRenderer);
    }
}
