using System.Numerics;
using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// The strip of cards the player drags sideways: it follows the finger, resists at a third beyond the first and
/// last page, changes page past half a page or on a flick, and eases onto the current page once let go. It also
/// tells whether a press on a card is a tap (not after a drag).
/// </summary>
public sealed class CarouselScript : Component
{
    private const string ZoneTactile = "TouchZone";
    private const float Resistance = 3f;
    private const float SeuilFlick = 400f;
    private const float SeuilTap = 0.3f;
    private const float ZoneTap = 4.5f;
    private const float Vitesse = 10f;
    private const float Precision = 0.001f;

    public GameObject? baseCarousel;

    /// <summary>The canvas that carries the cards: a grab starts only where the interface on top is this one or none.</summary>
    public GameObject? canvasCartes;
    public float scale = 1f;
    public int id;
    public float clickX;
    public float posXclick;
    public bool peutBouger;
    public float vitesse;
    public float baseRecale;
    public float pageCount;
    public float pageSpace = 9f;
    public float positionBase = -2.25f;
    public int quellePage;
    public int pageBouge = -1;
    public bool peutChangerPage;
    public float startTime;
    public bool peutClickCarte;
    public bool recalEnCours;

    private bool premiereActivation = true;

    public override void OnEnable()
    {
        if (!premiereActivation || baseCarousel == null)
        {
            return;
        }
        premiereActivation = false;
        baseCarousel.transform.localScale = new Vector3(scale, scale, 1f);
        if (Exists(MenuControl.instance))
        {
            quellePage = MenuControl.instance.quellePage;
        }
        baseRecale = positionBase - (pageSpace * quellePage);
        var p = baseCarousel.transform.position;
        baseCarousel.transform.position = new Vector3(baseRecale * scale, p.Y, 0f);
    }

    public override void Update()
    {
        if (Exists(MenuControl.instance) && MenuControl.instance.IsEditor())
        {
            SourisInput();
        }
        else
        {
            TouchInput();
        }
        if (!peutBouger)
        {
            Recale();
        }
    }

    public override void OnApplicationPause(bool paused)
    {
        if (!paused)
        {
            peutBouger = false;
            Recale();
        }
    }

    public bool GetPeutClickCarte()
    {
        if (!peutClickCarte)
        {
            return false;
        }
        if (clickX > ZoneTap * scale || clickX < -ZoneTap * scale)
        {
            // The press began outside the middle of the view: on a card half off screen.
            peutClickCarte = false;
            return false;
        }
        return true;
    }

    public void setPeutClickCarte() => peutClickCarte = true;

    public float getScale() => scale;

    public bool isRecal() => recalEnCours;

    public void nouvellePageOk() => pageBouge = quellePage;

    /// <summary>One page on, through the same change and easing as a drag (the keys and the wheel use it).</summary>
    public void PageSuivante()
    {
        if (quellePage + 1 < pageCount)
        {
            changePage(true);
        }
    }

    /// <summary>One page back, through the same change and easing as a drag.</summary>
    public void PagePrecedente()
    {
        if (quellePage - 1 >= 0)
        {
            changePage(false);
        }
    }

    private void TouchInput()
    {
        if (Input.touchCount == 0)
        {
            return;
        }
        var touch = Input.GetTouch(0);
        if (Input.touchCount == 1 && touch.phase == TouchPhase.Began && !BulleAffichee())
        {
            if (Grab(touch.position))
            {
                id = touch.fingerId;
                ReleaseIfLiftedNow(touch.position);
            }
        }
        else if (peutBouger && touch.fingerId == id && touch.phase is TouchPhase.Moved or TouchPhase.Stationary)
        {
            gestionMouvement(ToWorld(touch.position).X);
        }
        else if (touch.fingerId == id && touch.phase == TouchPhase.Ended)
        {
            peutBouger = false;
            Release(touch.position);
        }
    }

    private void SourisInput()
    {
        var pointer = Input.PointerPosition;
        if (Input.PointerDown && !BulleAffichee())
        {
            if (Grab(pointer))
            {
                ReleaseIfLiftedNow(pointer);
            }
        }
        else if (peutBouger && Input.PointerHeld)
        {
            gestionMouvement(ToWorld(pointer).X);
        }
        else if (Input.PointerUp)
        {
            peutBouger = false;
            Release(pointer);
        }
    }

    /// <summary>A quick click can press and lift within one frame: the grab is then let go at once, and stays a tap.</summary>
    private void ReleaseIfLiftedNow(Vector2 screen)
    {
        if (Input.PointerUp)
        {
            gestionMouvement(ToWorld(screen).X);
            peutBouger = false;
            Release(screen);
        }
    }

    private bool Grab(Vector2 screen)
    {
        if (!ReachesTheStrip(screen))
        {
            return false;
        }
        var world = ToWorld(screen);
        var hit = Physics2D.OverlapPoint(new Vector2(world.X, world.Y));
        if (hit == null || hit.gameObject.name != ZoneTactile || baseCarousel == null)
        {
            return false;
        }
        peutBouger = true;
        clickX = world.X;
        posXclick = baseCarousel.transform.position.X;
        startTime = Time.GameTime;
        peutChangerPage = true;
        peutClickCarte = true;
        return true;
    }

    private void gestionMouvement(float t)
    {
        if (baseCarousel == null)
        {
            return;
        }
        var d = clickX - t;
        var c = posXclick - (d / Resistance);
        var x = (quellePage == 0 && c > positionBase) || (quellePage == pageCount - 1 && c < positionBase - (scale * pageSpace * quellePage))
            ? c
            : posXclick - d;
        var p = baseCarousel.transform.position;
        baseCarousel.transform.position = new Vector3(x, p.Y, 0f);
        if (positionBase > x && x > positionBase - (scale * pageSpace * (pageCount - 1)))
        {
            if (x < (baseRecale * scale) - (0.5f * scale * pageSpace))
            {
                changePage(true);
            }
            else if (x > (baseRecale * scale) + (0.5f * scale * pageSpace))
            {
                changePage(false);
            }
        }
        if (d < -SeuilTap || d > SeuilTap)
        {
            peutClickCarte = false;
        }
    }

    private void Release(Vector2 screen)
    {
        var r = ToWorld(screen).X;
        // A press and release at the same instant divide by zero: an infinite speed flicks if the finger moved,
        // and no move at all (zero over zero) does not.
        vitesse = (clickX - r) / (Time.GameTime - startTime);
        var centiemes = MathF.Truncate(vitesse * 100f);
        if (centiemes > SeuilFlick || centiemes < -SeuilFlick)
        {
            swip();
        }
        peutChangerPage = false;
    }

    private void swip()
    {
        if (!peutChangerPage)
        {
            return;
        }
        if (vitesse > 0f && pageCount > quellePage + 1)
        {
            changePage(true);
        }
        else if (vitesse < 0f && quellePage - 1 >= 0)
        {
            changePage(false);
        }
    }

    private void changePage(bool avance)
    {
        if (avance)
        {
            quellePage++;
            baseRecale -= pageSpace;
        }
        else
        {
            quellePage--;
            baseRecale += pageSpace;
        }
        peutChangerPage = false;
        if (Exists(MenuControl.instance))
        {
            MenuControl.instance.SetQuellePage(quellePage);
        }
    }

    private void Recale()
    {
        if (baseCarousel == null)
        {
            return;
        }
        var cible = baseRecale * scale;
        var p = baseCarousel.transform.position;
        if (p.X < cible - Precision || p.X > cible + Precision)
        {
            var f = Math.Clamp(Vitesse * Time.DeltaTime, 0f, 1f);
            baseCarousel.transform.position = new Vector3(p.X + ((cible - p.X) * f), p.Y, p.Z);
            pageBouge = quellePage;
            recalEnCours = true;
        }
        else
        {
            recalEnCours = false;
        }
    }

    /// <summary>A press the opening blocker or a bubble catches does not reach the strip beneath, as it reaches no card.</summary>
    private bool ReachesTheStrip(Vector2 screen)
    {
        var hit = EventSystem.Raycast(screen);
        return hit == null || (canvasCartes != null && EventSystem.IsUnder(hit, canvasCartes));
    }

    private static bool BulleAffichee() => Exists(MenuControl.instance) && MenuControl.instance.IsBulleAffichee();

    private static Vector3 ToWorld(Vector2 screen)
    {
        var camera = Camera.main;
        return camera == null ? new Vector3(screen, 0f) : camera.ScreenToWorldPoint(screen);
    }
}
