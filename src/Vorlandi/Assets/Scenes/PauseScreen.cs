using System.Numerics;
using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// The pause panel, hidden until opened: a dark veil over the frozen game, the cream panel with its title, the
/// five buttons down its left side (RESUME first, with the focus frame) and the list of every action's keys and
/// pad buttons on its right. Its root runs while the game is frozen.
/// </summary>
public static class PauseScreen
{
    /// <summary>Above every overlay of a run or a race, under the opening blocker.</summary>
    public const int Ordre = 80;

    private static readonly Vector2 centre = new(0.5f, 0.5f);
    private static readonly Color ink = InterfacePalette.Ink;
    private static readonly Color ombre = InterfacePalette.TextOutline;

    /// <summary>
    /// The control that opens the panel; <paramref name="fenetres"/> keep the back key while they show. The panel
    /// itself is built when first opened, so a run that is never paused does not pay for it as its scene loads.
    /// </summary>
    public static PauseControl Build(params GameObject?[] fenetres)
    {
        var control = new GameObject("PauseControl").AddComponent<PauseControl>();
        control.fenetres = fenetres;
        return control;
    }

    /// <summary>The panel, hidden, over the scene being played.</summary>
    public static PausePanelScript BuildPanel()
    {
        var (script, fond, bulle) = Panneau<PausePanelScript>("CanvasPause", Ordre, "PAUSED");
        script.imageFond = fond;
        script.bulle = bulle;
        var boutons = new[]
        {
            Bouton(bulle, "ButtonResume", "RESUME", PauseArt.Jouer, 0, script.ClickResume, vert: true),
            Bouton(bulle, "ButtonRestart", "RESTART", RunArt.Restart, 1, script.ClickRestart),
            Bouton(bulle, "ButtonGarage", "GARAGE", MenuArt.Bouton, 2, script.ClickGarage),
            Bouton(bulle, "ButtonSettings", "SETTINGS", RunArt.Gear, 3, script.ClickSettings),
            Bouton(bulle, "ButtonQuit", "QUIT", PauseArt.Quitter, 4, script.ClickQuit),
        };
        // R restarts from the panel: a finger on the RESTART button, so it clicks it as a press would.
        var r = boutons[1].gameObject.AddComponent<VirtualFinger>();
        r.keys = [PauseKeys.Restart];
        r.freshPressOnly = true;
        // The keys and pads round the column, from RESUME down, as round every panel's buttons.
        var cadre = UiFactory.FocusFrame(boutons[0].gameObject, Resources.LoadSprite(PauseArt.CadrePour(PauseArt.TailleBouton)), PauseArt.MargeCadre);
        script.focusBoutons = UiFactory.Focus(bulle, cadre, 0, Array.ConvertAll(boutons, static b => b.gameObject));
        script.focusBoutons.vertical = true;
        Touches(bulle, script);
        script.gameObject.SetActive(false);
        return script;
    }

    /// <summary>
    /// What every panel over the frozen game opens with: its canvas, which runs while frozen, with the panel's script;
    /// the veil, which catches every press (the drive keys' too: under it nothing of the game is reached); and the
    /// cream bubble with its title.
    /// </summary>
    internal static (T Script, Image Fond, GameObject Bulle) Panneau<T>(string nom, int ordre, string titre) where T : Component, new()
    {
        var canvas = UiFactory.Canvas(nom, ordre);
        canvas.runsWhenFrozen = true;
        var script = canvas.AddComponent<T>();
        var fond = UiFactory.FullScreenImage(canvas, "Fond", new Color(0f, 0f, 0f, 0f));
        var bulle = UiFactory.Image(canvas, "Bulle", centre, Vector2.Zero, PauseArt.TaillePanneau, Color.white, Resources.LoadSprite(PauseArt.Panneau));
        Titre(bulle.gameObject, titre);
        return (script, fond, bulle.gameObject);
    }

    /// <summary>A panel's title, gold on its top edge as the garage's is.</summary>
    public static Text Titre(GameObject bulle, string texte)
    {
        var titre = UiFactory.Text(bulle, "Titre", texte, new Vector2(0.5f, 1f), new Vector2(0f, -58f), new Vector2(700f, 70f), 54f, InterfacePalette.Gold);
        titre.outlineColor = ombre;
        titre.outlineWidth = 5f;
        return titre;
    }

    /// <summary>The focus frame over a panel's grid of buttons, which the arrows cross in both directions.</summary>
    public static PanelFocus Focus(GameObject bulle, Button[] boutons)
    {
        var focus = bulle.AddComponent<PanelFocus>();
        focus.boutons = boutons;
        var cadre = UiFactory.Image(bulle, "Cadre", centre, Vector2.Zero, Vector2.One, Color.white);
        cadre.raycastTarget = false;
        focus.cadre = cadre;
        return focus;
    }

    private static Button Bouton(GameObject bulle, string nom, string texte, string icone, int rang, Action onClick, bool vert = false)
    {
        var bouton = UiFactory.Button(bulle, nom, centre, new Vector2(-270f, 130f - (rang * 84f)), PauseArt.TailleBouton,
            Resources.LoadSprite(vert ? PauseArt.BoutonVert : PauseArt.Bouton), onClick);
        var image = UiFactory.Image(bouton.gameObject, "Icone", new Vector2(0f, 0.5f), new Vector2(46f, 3f), new Vector2(50f, 50f), Color.white, Resources.LoadSprite(icone));
        image.rectTransform.pivot = centre;
        image.raycastTarget = false;
        var label = UiFactory.Text(bouton.gameObject, "Label", texte, centre, new Vector2(22f, 3f), new Vector2(240f, 56f), 34f, Color.white);
        label.outlineColor = ink;
        label.outlineWidth = 4f;
        return bouton;
    }

    private static void Touches(GameObject bulle, PausePanelScript script)
    {
        var titre = UiFactory.Text(bulle, "TitreTouches", "CONTROLS", centre, new Vector2(250f, 140f), new Vector2(460f, 44f), 32f, ink);
        titre.raycastTarget = false;
        var liste = UiFactory.Text(bulle, "Touches", "", centre, new Vector2(250f, -85f), new Vector2(480f, 380f), 23f, ink, TextAnchor.UpperLeft);
        liste.lineSpacing = 1.35f;
        liste.shrinkToFit = true;
        script.texteTouches = liste;
    }
}
