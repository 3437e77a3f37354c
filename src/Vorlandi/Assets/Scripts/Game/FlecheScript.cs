using System.Numerics;
using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>The arrow that points at the menu when a vehicle was unlocked: it eases half a unit left and back, without end.</summary>
public sealed class FlecheScript : Component
{
    private const float Course = 0.5f;
    private const float Tolerance = 0.01f;

    public int state;
    public float posx;
    public Vector2 vecObjectif;
    public float temps = 0.25f;

    private UiRect? rect;

    public override void Start()
    {
        rect = gameObject.GetComponent<UiRect>();
        posx = X;
    }

    public override void Update()
    {
        var t = Math.Clamp(temps, 0f, 1f);
        if (state == 0)
        {
            vecObjectif = new Vector2(posx - Course, 0f);
            X += (vecObjectif.X - X) * t;
            if (X <= vecObjectif.X + Tolerance)
            {
                state = 1;
            }
        }
        else
        {
            vecObjectif = new Vector2(posx, 0f);
            X += (vecObjectif.X - X) * t;
            if (X >= posx - Tolerance)
            {
                state = 0;
            }
        }
    }

    /// <summary>The arrow's x in world units; on an interface element, its offset converted through the main camera.</summary>
    private float X
    {
        get => rect == null ? transform.position.X : rect.anchoredPosition.X / UnitsPerWorldUnit();
        set
        {
            if (rect == null)
            {
                var p = transform.position;
                transform.position = new Vector3(value, p.Y, 0f);
            }
            else
            {
                rect.anchoredPosition = new Vector2(value * UnitsPerWorldUnit(), rect.anchoredPosition.Y);
            }
        }
    }

    private static float UnitsPerWorldUnit()
    {
        var camera = Camera.main;
        return camera == null ? 100f : camera.PixelsPerUnit / Canvas.ScaleFactor;
    }
}
