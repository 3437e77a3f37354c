namespace Vorlandi;

/// <summary>The short footbridge of the Jungle stage: three planks over a seven-unit chasm.</summary>
public sealed class PasserellePetiteScript : PasserelleBase
{
    public const float largeurSol = 8f;
    public const int nombrePlanches = 3;

    protected override float Largeur => largeurSol;

    protected override int Planches => nombrePlanches;
}
