namespace Vorlandi;

/// <summary>The short footbridge of the Jungle stage: three planks over a seven-unit chasm.</summary>
public sealed class PasserellePetiteScript : PasserelleBase
{
    public const int nombrePlanches = 3;

    protected override RoutePieceRow Row => RoutePieceTable.PasserellePetite;

    protected override int Planches => nombrePlanches;
}
