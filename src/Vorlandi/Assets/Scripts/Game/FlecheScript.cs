using System.Numerics;
using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// The arrow that points at the menu when a vehicle was unlocked: it eases half a unit left and back, without end.
/// On an interface element the half unit is measured at the view's resting width and kept in interface units, so
/// the arrow swings the same on screen however far the run's camera zooms out with speed.
/// </summary>
public sealed class FlecheScript : Component
{
    private const float Course = 0.5f;
    private const float Tolerance = 0.01f;

    /// <summary>Interface units per world unit when the view is at its resting width of 12 units.</summary>
    public const float UnitesParUnite = Canvas.ReferenceWidth / 12f;

    public int state;
    public float posx;
    public Vector2 vecObjectif;
    public float temps = 0.25f;

    private UiRect? rect;
    private float echelle = 1f;

    public override void Start()
    {
        rect = gameObject.GetComponent<UiRect>();
        echelle = rect == null ? 1f : UnitesParUnite;
        posx = X;
    }

    public override void Update()
    {
        var t = Math.Clamp(temps, 0f, 1f);
        var course = Course * echelle;
        var tolerance = Tolerance * echelle;
        if (state == 0)
        {
            vecObjectif = new Vector2(posx - course, 0f);
            X += (vecObjectif.X - X) * t;
            if (X <= vecObjectif.X + tolerance)
            {
                state = 1;
            }
        }
        else
        {
            vecObjectif = new Vector2(posx, 0f);
            X += (vecObjectif.X - X) * t;
            if (X >= posx - tolerance)
            {
                state = 0;
            }
        }
    }

    /// <summary>The arrow's x: world units on a scene object, interface units on an interface element.</summary>
    private float X
    {
        get => rect == null ? transform.position.X : rect.anchoredPosition.X;
        set
        {
            if (rect == null)
            {
                var p = transform.position;
                transform.position = new Vector3(value, p.Y, 0f);
            }
            else
            {
                rect.anchoredPosition = new Vector2(value, rect.anchoredPosition.Y);
            }
        }
    }
}
