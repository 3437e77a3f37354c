using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// The run camera's clear colour: a pale tint of the stage's road colour, seen wherever the stage's back picture
/// does not cover the view.
/// </summary>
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
