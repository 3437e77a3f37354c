using System.Numerics;

namespace Vorlandi.Platform;

/// <summary>
/// An orthographic camera looking down the z axis at its transform's x and y. It draws the renderers of the layers
/// in <see cref="cullingMask"/> into its part of the window (<see cref="viewport"/>), cameras of lower
/// <see cref="depth"/> first.
/// </summary>
public sealed class Camera : Component
{
    private static readonly List<Camera> live = [];

    /// <summary>Half the visible height, world units (of the reference frame's height when <see cref="referenceAspect"/> is set).</summary>
    public float orthographicSize = 5f;

    /// <summary>
    /// Width over height of a fixed frame the size is measured in, or 0 to measure it in the camera's own part of the
    /// window. With a frame, the view is 2 × <see cref="orthographicSize"/> × this many units wide across its part of
    /// the window, whatever that part's shape, and its height follows the part's shape: the picture a camera would
    /// make for a frame of that shape, shown across the part's width, without drawing the rows that would not show.
    /// </summary>
    public float referenceAspect;

    /// <summary>Colour the camera's area is cleared to; alpha 0 keeps what earlier cameras drew.</summary>
    public Color backgroundColor = new(0.1f, 0.1f, 0.12f, 1f);

    /// <summary>Bit mask of the object layers drawn.</summary>
    public int cullingMask = -1;

    /// <summary>Drawing order among cameras.</summary>
    public float depth;

    /// <summary>Part of the window (or of the target), 0..1 from the bottom-left: x, y, width, height.</summary>
    public Vector4 viewport = new(0, 0, 1, 1);

    /// <summary>Draw into this picture instead of the window.</summary>
    public RenderTexture? targetTexture;

    /// <summary>Width of what the camera draws into, pixels.</summary>
    public int TargetWidth => targetTexture?.width ?? Screen.width;

    /// <summary>Height of what the camera draws into, pixels.</summary>
    public int TargetHeight => targetTexture?.height ?? Screen.height;

    /// <summary>The camera tagged "MainCamera", else the first live camera, or null.</summary>
    public static Camera? main
    {
        get
        {
            foreach (var c in live)
            {
                if (c.CompareTag("MainCamera"))
                {
                    return c;
                }
            }
            return live.Count > 0 ? live[0] : null;
        }
    }

    internal static List<Camera> Live => live;

    /// <summary>Width over height of the camera's part of the window.</summary>
    public float aspect => TargetWidth * viewport.Z / Math.Max(1f, TargetHeight * viewport.W);

    /// <summary>Half the visible width, world units.</summary>
    public float HalfWidth => orthographicSize * (referenceAspect > 0f ? referenceAspect : aspect);

    /// <summary>Half the visible height, world units.</summary>
    public float HalfHeight => referenceAspect > 0f ? HalfWidth / aspect : orthographicSize;

    /// <summary>Screen pixels per world unit.</summary>
    public float PixelsPerUnit => TargetHeight * viewport.W / (2f * HalfHeight);

    /// <summary>A screen point (pixels, origin bottom-left) in world units.</summary>
    public Vector3 ScreenToWorldPoint(Vector2 screen)
    {
        var centre = ViewportCentre();
        var ppu = PixelsPerUnit;
        var p = transform.position;
        return new Vector3(p.X + ((screen.X - centre.X) / ppu), p.Y + ((screen.Y - centre.Y) / ppu), p.Z);
    }

    /// <summary>A world point in screen pixels (origin bottom-left).</summary>
    public Vector2 WorldToScreenPoint(Vector3 world)
    {
        var centre = ViewportCentre();
        var ppu = PixelsPerUnit;
        var p = transform.position;
        return new Vector2(centre.X + ((world.X - p.X) * ppu), centre.Y + ((world.Y - p.Y) * ppu));
    }

    /// <inheritdoc/>
    public override void OnEnable()
    {
        live.Add(this);
        for (var i = live.Count - 1; i > 0 && live[i - 1].depth > live[i].depth; i--)
        {
            (live[i - 1], live[i]) = (live[i], live[i - 1]);
        }
    }

    /// <inheritdoc/>
    public override void OnDisable() => live.Remove(this);

    private Vector2 ViewportCentre() => new(
        TargetWidth * (viewport.X + (viewport.Z * 0.5f)),
        TargetHeight * (viewport.Y + (viewport.W * 0.5f)));
}
