namespace Vorlandi;

/// <summary>The long footbridge of the Jungle stage: five planks over an eleven-unit chasm.</summary>
public sealed class PasserelleScript : PasserelleBase
{
    public const float largeurSol = 12f;
    public const int nombrePlanches = 5;

    protected override float Largeur => largeurSol;

    protected override int Planches => nombrePlanches;
}
