using System.Numerics;
using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>The garage's interface around the cards: title, leave button, hint, page dots and the unlock message.</summary>
public static class MenuEcrans
{
    private static readonly Vector2 centre = new(0.5f, 0.5f);
    private static readonly Color ink = InterfacePalette.Ink;
    private static readonly Color ombre = InterfacePalette.TextOutline;

    /// <summary>The hint under the title: the desktop's mouse and keys.</summary>
    public const string Aide = "CLICK A CAR OR PRESS ENTER TO DRIVE IT  -  ARROWS, WHEEL OR DRAG FOR MORE";

    /// <summary>The title with the hint under it, and the leave button (top left).</summary>
    public static void Entete(GameObject canvas, MenuControl menu)
    {
        var titre = UiFactory.Text(canvas, "Titre", "GARAGE", new Vector2(0.5f, 1f), new Vector2(0f, -26f), new Vector2(700f, 76f), 58f, InterfacePalette.Gold);
        titre.outlineColor = ombre;
        titre.outlineWidth = 5f;
        var quitte = UiFactory.Button(canvas, "ButtonQuit", new Vector2(0f, 1f), new Vector2(24f, -24f), new Vector2(96f, 96f),
            Resources.LoadSprite(RunArt.Button), menu.ClickQuit);
        var icone = UiFactory.Image(quitte.gameObject, "Icone", centre, new Vector2(0f, 3f), new Vector2(64f, 64f), Color.white, Resources.LoadSprite(MenuArt.Retour));
        icone.raycastTarget = false;
        // Under the title, where the cards leave room in any window shape.
        var aide = UiFactory.Text(canvas, "Aide", Aide, new Vector2(0.5f, 1f), new Vector2(0f, -100f), new Vector2(1000f, 30f), 22f, Color.white);
        aide.outlineColor = ombre;
        aide.shrinkToFit = true;
    }

    /// <summary>One dot a page along the bottom, the current one lit.</summary>
    public static void Pages(GameObject canvas, int pages)
    {
        var points = new Image[pages];
        for (var i = 0; i < pages; i++)
        {
            var x = (i - ((pages - 1) * 0.5f)) * 40f;
            points[i] = UiFactory.Image(canvas, "Page" + i, new Vector2(0.5f, 0f), new Vector2(x, 26f), new Vector2(26f, 26f), Color.white, Resources.LoadSprite(MenuArt.Point));
            points[i].rectTransform.pivot = centre;
            points[i].raycastTarget = false;
        }
        canvas.AddComponent<PagesScript>().points = points;
    }

    /// <summary>
    /// The unlock message over a dark background, hidden until a locked card is pressed: the bubble's first child
    /// holds the text; a press anywhere closes it.
    /// </summary>
    public static void Bulle(MenuControl menu)
    {
        var canvas = UiFactory.Canvas("BulleUnlock", 20);
        menu.baseBulle = canvas;
        menu.imageFond = UiFactory.FullScreenImage(canvas, "Fond", new Color(0f, 0f, 0f, 0f));
        menu.imageFond.gameObject.AddComponent<Button>().AddListener(menu.ClickBulle);
        var bulle = UiFactory.Button(canvas, "Bulle", centre, new Vector2(0f, -10f), new Vector2(560f, 420f), Resources.LoadSprite(RunArt.Panel), menu.ClickBulle);
        bulle.transform.localScale = new Vector3(0f, 1f, 0f);
        menu.bulle = bulle.gameObject;
        var texte = UiFactory.Text(bulle.gameObject, "Texte", "", centre, new Vector2(0f, -34f), new Vector2(500f, 280f), 40f, ink);
        texte.lineSpacing = 1.15f;
        menu.texteBulle = texte;
        // Inside the bubble's top, clear of the hint under the title in any window shape.
        var cadenas = UiFactory.Image(bulle.gameObject, "Cadenas", new Vector2(0.5f, 1f), new Vector2(0f, -20f), new Vector2(116f, 116f), Color.white, Resources.LoadSprite(MenuArt.Cadenas));
        cadenas.raycastTarget = false;
        canvas.SetActive(false);
    }
}
