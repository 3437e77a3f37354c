namespace Vorlandi;

/// <summary>Behaviour of the bumps of the Desert stage; its ground shape lives in its template.</summary>
public sealed class BossesScript : PieceFixeScript
{
    protected override RoutePieceRow Row => RoutePieceTable.Bosses;
}
