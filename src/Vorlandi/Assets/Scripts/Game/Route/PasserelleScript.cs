namespace Vorlandi;

/// <summary>The long footbridge of the Jungle stage: five planks over an eleven-unit chasm.</summary>
public sealed class PasserelleScript : PasserelleBase
{
    public const int nombrePlanches = 5;

    protected override RoutePieceRow Row => RoutePieceTable.Passerelle;

    protected override int Planches => nombrePlanches;
}
