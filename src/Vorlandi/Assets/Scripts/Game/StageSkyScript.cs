using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>Gives the run's sky a tint of the stage, until the stage backgrounds are laid behind it.</summary>
public sealed class StageSkyScript : Component
{
    public override void Awake()
    {
        var camera = gameObject.GetComponent<Camera>();
        if (camera != null && Exists(Variables.instance))
        {
            camera.backgroundColor = Variables.instance.GetStageEnJeu().Ciel;
        }
    }
}
