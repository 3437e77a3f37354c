using System.Numerics;

namespace Vorlandi.Platform;

/// <summary>A camera's mapping from world units to raylib pixels of its target (y down): the one place the y flip happens.</summary>
internal readonly struct RaylibView
{
    private readonly Vector3 position;
    private readonly float centreX;
    private readonly float centreY;

    public RaylibView(Camera camera, float centreX, float centreY)
    {
        position = camera.transform.position;
        PixelsPerUnit = camera.PixelsPerUnit;
        this.centreX = centreX;
        this.centreY = centreY;
        TargetWidth = camera.TargetWidth;
        TargetHeight = camera.TargetHeight;
    }

    /// <summary>Width of what the camera draws into, pixels.</summary>
    public int TargetWidth { get; }

    /// <summary>Height of what the camera draws into, pixels.</summary>
    public int TargetHeight { get; }

    public float PixelsPerUnit { get; }

    public Vector2 ToScreen(Vector3 world) => ToScreen(new Vector2(world.X, world.Y));

    public Vector2 ToScreen(Vector2 world) => new(
        centreX + ((world.X - position.X) * PixelsPerUnit),
        centreY - ((world.Y - position.Y) * PixelsPerUnit));
}
