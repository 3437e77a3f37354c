namespace Vorlandi;

/// <summary>Behaviour of the jump of the City stage; its ground shape lives in its template.</summary>
public sealed class SautScript : PieceFixeScript
{
    protected override RoutePieceRow Row => RoutePieceTable.Saut;
}
