using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// The keyboard's and the pad's way round the garage: a visible focus that starts on the chosen vehicle's card,
/// moves card by card on the keys, the stick and the wheel (turning the page when it leaves one), goes to a tapped
/// card, follows the page when the strip is dragged, and presses the focused card as a tap would. Like a finger,
/// it reaches nothing while the opening blocker covers the screen.
/// </summary>
public sealed class MenuFocusScript : Component
{
    private const float PousseeStick = 0.5f;
    private const float RetourStick = 0.3f;

    public CarouselScript? carousel;
    public MenuControl? menu;
    /// <summary>The focus frame of each card, in vehicle order.</summary>
    public Image[] cadres = [];
    public int cartesParPage = 3;
    /// <summary>The scene's opening blocker: while it shows, keys press nothing.</summary>
    public GameObject? blocker;
    public int focus;

    private bool stickArme = true;
    private int cadreMontre = -1;
    private float molette;

    public override void Start()
    {
        if (menu != null)
        {
            focus = Math.Clamp(menu.quelVehicule, 0, Math.Max(0, cadres.Length - 1));
        }
        // The garage opens on the saved page: a focus left elsewhere would sit out of sight.
        SuitLaPage();
        MontreCadre();
    }

    public override void Update()
    {
        if (menu == null || carousel == null || (blocker != null && blocker.activeSelf))
        {
            return;
        }
        if (menu.IsBulleAffichee())
        {
            if (MenuInput.PressDown)
            {
                menu.ClickBulle();
            }
            return;
        }
        if (!carousel.peutBouger)
        {
            Navigue();
            if (MenuInput.PressDown)
            {
                menu.PresseCarte(focus);
            }
        }
        SuitLaPage();
        MontreCadre();
    }

    private void Navigue()
    {
        var stick = MenuInput.StickX;
        var pas = MenuInput.LeftDown ? -1 : MenuInput.RightDown ? 1 : 0;
        if (pas == 0 && stickArme && MathF.Abs(stick) > PousseeStick)
        {
            pas = stick < 0f ? -1 : 1;
            stickArme = false;
        }
        else if (MathF.Abs(stick) < RetourStick)
        {
            stickArme = true;
        }
        if (pas != 0)
        {
            Deplace(pas);
        }
        TourneMolette();
    }

    /// <summary>Puts the focus on card <paramref name="carte"/>, shown at once (a tapped card).</summary>
    public void Focalise(int carte)
    {
        focus = Math.Clamp(carte, 0, Math.Max(0, cadres.Length - 1));
        MontreCadre();
    }

    /// <summary>
    /// A notch of the wheel is a card, as a key press is: towards the player goes on. Smooth wheels send parts of
    /// a notch, which add up.
    /// </summary>
    private void TourneMolette()
    {
        molette += Input.mouseScrollDelta;
        while (molette <= -1f)
        {
            molette += 1f;
            Deplace(1);
        }
        while (molette >= 1f)
        {
            molette -= 1f;
            Deplace(-1);
        }
    }

    private void Deplace(int pas)
    {
        var suivante = Math.Clamp(focus + pas, 0, cadres.Length - 1);
        var page = suivante / cartesParPage;
        if (page > carousel!.quellePage)
        {
            carousel.PageSuivante();
        }
        else if (page < carousel.quellePage)
        {
            carousel.PagePrecedente();
        }
        focus = suivante;
    }

    /// <summary>The focus stays on the shown page, in the same place on it, whatever turned the page.</summary>
    private void SuitLaPage()
    {
        if (carousel == null || cadres.Length == 0 || focus / cartesParPage == carousel.quellePage)
        {
            return;
        }
        focus = Math.Clamp((carousel.quellePage * cartesParPage) + (focus % cartesParPage), 0, cadres.Length - 1);
    }

    private void MontreCadre()
    {
        if (cadreMontre == focus)
        {
            return;
        }
        for (var i = 0; i < cadres.Length; i++)
        {
            cadres[i].enabled = i == focus;
        }
        cadreMontre = focus;
    }
}
