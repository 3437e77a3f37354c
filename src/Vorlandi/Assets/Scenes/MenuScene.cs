using System.Numerics;
using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// The garage: the camera and the wall, the strip of twelve cards three to a page with the zone that grabs it,
/// the controller with the keyboard's focus, the title, the leave button and the page dots, the unlock message
/// and the opening blocker.
/// </summary>
public static class MenuScene
{
    /// <summary>Cards on one page.</summary>
    public const int CartesParPage = 3;

    /// <summary>Distance between two cards' centres, world units: three cards fill one page's 9 units.</summary>
    public const float Ecart = 3f;

    /// <summary>Height of the cards' centre, world units.</summary>
    public const float CarteY = -0.15f;

    /// <summary>A card's size, world units.</summary>
    public static readonly Vector2 TailleCarte = new(2.6f, 3.6f);

    private static readonly Color fondSombre = Color.FromBytes(28, 22, 46);

    /// <summary>Builds the scene's objects.</summary>
    public static void Build()
    {
        ProcessObjects.Ensure();
        MenuCartes.PaintAhead();
        BuildCamera();
        var menu = new GameObject("MenuControl").AddComponent<MenuControl>();
        var focus = menu.gameObject.AddComponent<MenuFocusScript>();
        var carousel = BuildCarousel();
        menu.carouselScript = carousel;
        var canvas = UiFactory.Canvas("CanvasMenu");
        carousel.canvasCartes = canvas;
        menu.focusScript = focus;
        var cartes = MenuCartes.Build(canvas, carousel);
        focus.menu = menu;
        focus.carousel = carousel;
        focus.cadres = cartes;
        focus.cartesParPage = CartesParPage;
        MenuEcrans.Entete(canvas, menu);
        MenuEcrans.Pages(canvas, (int)carousel.pageCount);
        MenuEcrans.Bulle(menu);
        SettingsScreen.GarageButton(canvas);
        focus.blocker = BuildBlocker();
    }

    private static void BuildCamera()
    {
        var go = new GameObject("Main Camera") { tag = "MainCamera" };
        go.transform.position = new Vector3(0f, 0f, -10f);
        go.AddComponent<Camera>().backgroundColor = fondSombre;
        go.AddComponent<CameraMenuScript>();
        var wall = new GameObject("Fond");
        var renderer = wall.AddComponent<SpriteRenderer>();
        renderer.sprite = Resources.LoadSprite(MenuArt.Fond);
        renderer.sortingLayerName = "Back";
    }

    /// <summary>The strip, the zone that grabs it (the width of the view, the height of the cards) and the carousel.</summary>
    private static CarouselScript BuildCarousel()
    {
        var carousel = new GameObject("Carousel").AddComponent<CarouselScript>();
        var strip = new GameObject("BaseCarousel");
        strip.transform.position = new Vector3(carousel.positionBase, 0f, 0f);
        carousel.baseCarousel = strip;
        carousel.pageCount = (Variables.combienVehicules + CartesParPage - 1) / CartesParPage;
        var zone = new GameObject("TouchZone");
        zone.transform.position = new Vector3(0f, CarteY, 0f);
        zone.AddComponent<BoxCollider2D>().size = new Vector2(CameraMenuScript.largeurScreen, TailleCarte.Y + 0.4f);
        return carousel;
    }

    /// <summary>The garage fades in from its own dark while the blocker swallows the first half second of presses.</summary>
    private static GameObject BuildBlocker()
    {
        var blocker = UiFactory.Canvas("CanvasAntiClick", sortingOrder: 100);
        var image = UiFactory.FullScreenImage(blocker, "Blocker", fondSombre);
        blocker.AddComponent<CanvasAntiClick>().image = image;
        return blocker;
    }
}
