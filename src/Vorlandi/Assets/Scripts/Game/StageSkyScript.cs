using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// Carries the stage's sky on past the top of its back picture: a tall (portrait) or widened view reaches above
/// that picture, and there the camera's own colour, the colour of the picture's top edge, shows without a seam.
/// </summary>
public sealed class StageSkyScript : Component
{
    public override void Awake()
    {
        var camera = gameObject.GetComponent<Camera>();
        if (camera != null)
        {
            camera.backgroundColor = RoutePiece.StageEnJeu().Ciel;
        }
    }
}
