namespace Vorlandi;

/// <summary>A tile of the front layer: it drifts at two thirds of the camera's pace; it takes its place as soon as it is made.</summary>
public sealed class FrontgroundScript : ParallaxTile
{
    protected override float Facteur => 1f / 1.5f;

    protected override string Couche => "front";

    public override void Awake()
    {
        base.Awake();
        PlaceAtTarget();
    }
}
