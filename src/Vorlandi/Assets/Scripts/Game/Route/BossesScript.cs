namespace Vorlandi;

/// <summary>Behaviour of the bumps of the Desert stage: its ground shape lives in its template, and it wears the road's colour.</summary>
public sealed class BossesScript : PieceFixeScript
{
    protected override RoutePieceRow Row => RoutePieceTable.Bosses;

    public override void Start()
    {
        base.Start();
        RoutePiece.TeinteRoute(spriteRenderer);
    }
}
