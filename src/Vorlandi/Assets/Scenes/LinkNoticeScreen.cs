using System.Numerics;
using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>The small notice that shows an address the browser could not open: a light strip low on the screen.</summary>
public static class LinkNoticeScreen
{
    private static readonly Vector2 bas = new(0.5f, 0f);
    private static readonly Vector2 centre = new(0.5f, 0.5f);
    private static readonly Color ink = InterfacePalette.Ink;

    /// <summary>Builds the notice above every prompt; it never catches a finger.</summary>
    public static LinkNoticeScript Build()
    {
        var canvas = UiFactory.Canvas("CanvasLien", 25);
        var script = canvas.AddComponent<LinkNoticeScript>();
        var panneau = UiFactory.Image(canvas, "Panneau", bas, new Vector2(0f, 24f), new Vector2(760f, 96f), Color.white, Resources.LoadSprite(RunArt.Panel));
        panneau.raycastTarget = false;
        UiFactory.Text(panneau.gameObject, "Intro", LinkNoticeScript.Intro, centre, new Vector2(0f, 20f), new Vector2(700f, 34f), 24f, ink);
        var adresse = UiFactory.Text(panneau.gameObject, "Adresse", "", centre, new Vector2(0f, -18f), new Vector2(700f, 38f), 30f, Color.FromBytes(30, 80, 170));
        adresse.shrinkToFit = true;
        script.panneau = panneau.gameObject;
        script.texteAdresse = adresse;
        return script;
    }
}
