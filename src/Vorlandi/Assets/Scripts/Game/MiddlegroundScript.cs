namespace Vorlandi;

/// <summary>A tile of the middle layer: it drifts at 0.8 of the camera's pace.</summary>
public sealed class MiddlegroundScript : ParallaxTile
{
    protected override float Facteur => 1f / 1.25f;

    protected override string Couche => "middle";
}
