namespace Vorlandi;

/// <summary>Behaviour of the steps of the Clouds stage; its ground shape lives in its template.</summary>
public sealed class MarchesScript : PieceFixeScript
{
    protected override RoutePieceRow Row => RoutePieceTable.Marches;
}
