using System.Numerics;
using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>The overlays of a run, each on a canvas of its own, hidden until the run shows them.</summary>
public static class RunScreens
{
    private static readonly Vector2 centre = new(0.5f, 0.5f);
    private static readonly Color ink = InterfacePalette.Ink;
    private static readonly Color ombre = InterfacePalette.TextOutline;

    /// <summary>The intro: a pulsing hand where to touch, and the one rule of the game.</summary>
    public static GameObject Intro()
    {
        var canvas = UiFactory.Canvas("CanvasIntro", 5);
        var hand = UiFactory.Image(canvas, "Touch", new Vector2(0.5f, 0f), new Vector2(0f, 200f), new Vector2(150f, 150f), Color.white, Resources.LoadSprite(RunArt.Hand));
        hand.raycastTarget = false;
        hand.gameObject.AddComponent<TouchScript>();
        var text = UiFactory.Text(canvas, "Texte", "", new Vector2(0.5f, 0f), new Vector2(0f, 70f), new Vector2(1100f, 60f), 40f, Color.white);
        text.outlineColor = ombre;
        text.shrinkToFit = true;
        var hint = canvas.AddComponent<DriveHintScript>();
        hint.conduite = text;
        hint.aussi = "THE MOUSE";
        return canvas;
    }

    /// <summary>The cleared overlay: a pale wash and the banner.</summary>
    public static GameObject Cleared()
    {
        var canvas = UiFactory.Canvas("CanvasCleared", 10);
        var fond = UiFactory.FullScreenImage(canvas, "Fond", new Color(1f, 1f, 0.85490197f, 0f));
        var banner = UiFactory.Image(canvas, "Cleared", centre, new Vector2(0f, 60f), new Vector2(900f, 220f), Color.white, Resources.LoadSprite(RunArt.Cleared));
        banner.transform.localScale = new Vector3(1f, 0f, 1f);
        ReplayScreens.ClearedWatch(canvas);
        var script = canvas.AddComponent<CanvasClearedScript>();
        script.imageFond = fond;
        script.imageCleard = banner;
        canvas.SetActive(false);
        return canvas;
    }

    /// <summary>The game-over screen: dark wash, banner, continue and restart.</summary>
    public static GameObject GameOver()
    {
        var canvas = UiFactory.Canvas("CanvasGameOver", 10);
        var script = canvas.AddComponent<CanvasGameOverScript>();
        var fond = UiFactory.FullScreenImage(canvas, "Fond", new Color(0f, 0f, 0f, 0f));
        var banner = UiFactory.Image(canvas, "GameOver", centre, new Vector2(0f, 120f), new Vector2(900f, 220f), Color.white, Resources.LoadSprite(RunArt.GameOver));
        banner.raycastTarget = false;
        var restart = UiFactory.Button(canvas, "ButtonRestart", centre, new Vector2(0f, -110f), new Vector2(170f, 170f),
            Resources.LoadSprite(RunArt.Button), script.ClickRestart);
        Icon(restart.gameObject, RunArt.Restart, 100f);
        // R is a finger on the restart button: it restarts once the button shows, as a press on it does.
        var r = restart.gameObject.AddComponent<VirtualFinger>();
        r.keys = [PauseKeys.Restart];
        r.freshPressOnly = true;
        var cont = UiFactory.Button(canvas, "ButtonContinue", centre, new Vector2(260f, -110f), new Vector2(170f, 170f),
            Resources.LoadSprite(RunArt.ButtonGreen), script.ClickContinue);
        Label(cont.gameObject, "GO ON", 34f);
        var watch = ReplayScreens.GameOverWatch(canvas, restart.gameObject);
        // Enter, Space or a pad's A press RESTART; Right reaches GO ON when it is offered, Left WATCH.
        UiFactory.Focus(canvas, RoundFocus(restart.gameObject), 1, watch, restart.gameObject, cont.gameObject);
        var tap = UiFactory.Image(canvas, "TapRestart", centre, new Vector2(60f, -160f), new Vector2(120f, 120f), Color.white, Resources.LoadSprite(RunArt.Hand));
        tap.raycastTarget = false;
        tap.gameObject.AddComponent<TapRestartScript>();
        script.fond = fond.gameObject;
        script.gameOver = banner.gameObject;
        script.buttonContinue = cont.gameObject;
        script.tapRestart = tap.gameObject;
        script.buttonRestart = restart.gameObject;
        canvas.SetActive(false);
        return canvas;
    }

    /// <summary>The popup: the consent prompt as laid out here, or the rating prompt once switched.</summary>
    public static GameObject Popup()
    {
        var canvas = UiFactory.Canvas("CanvasPopup", 20);
        var script = canvas.AddComponent<CanvasPopupScript>();
        script.imageFond = UiFactory.FullScreenImage(canvas, "Fond", new Color(0f, 0f, 0f, 0.5f));
        // A little below the middle, clear of the intro's title; the buttons stand off the panel's lower rim.
        var bulle = UiFactory.Image(canvas, "Bulle", centre, new Vector2(0f, -24f), new Vector2(640f, 400f), Color.white, Resources.LoadSprite(RunArt.Panel));
        script.bulle = bulle.gameObject;
        script.textParagraphe = UiFactory.Text(bulle.gameObject, "Paragraphe", "We keep your progress\non this computer only.\nPlease accept our\nprivacy terms to play.",
            centre, new Vector2(0f, 50f), new Vector2(560f, 220f), 34f, ink);
        var no = UiFactory.Button(bulle.gameObject, "ButtonNo", centre, new Vector2(-140f, -116f), new Vector2(240f, 84f), Resources.LoadSprite(RunArt.Panel), script.ClickNo);
        script.textLater = Label(no.gameObject, "PRIVACY", 32f);
        var ok = UiFactory.Button(bulle.gameObject, "ButtonOk", centre, new Vector2(140f, -116f), new Vector2(240f, 84f), Resources.LoadSprite(RunArt.Panel), script.ClickOk);
        ok.GetComponent<Image>()!.color = Color.FromBytes(170, 240, 160);
        script.textRate = Label(ok.gameObject, "ACCEPT", 32f);
        // The consent's keys start on ACCEPT, the answer that lets the player drive.
        script.focus = UiFactory.Focus(canvas, UiFactory.FocusFrame(ok.gameObject, Resources.LoadSprite(RunArt.FocusWide), RunArt.FocusOutset), 1, no.gameObject, ok.gameObject);
        canvas.SetActive(false);
        return canvas;
    }

    /// <summary>The options bubble: music and sound switches.</summary>
    public static GameObject Options(GameControl control)
    {
        var canvas = UiFactory.Canvas("BulleOptions", 20);
        var script = canvas.AddComponent<BulleOptionsScript>();
        script.imageFond = UiFactory.FullScreenImage(canvas, "Fond", new Color(0f, 0f, 0f, 0f));
        script.imageFond.gameObject.AddComponent<Button>().AddListener(control.ClickFinOptions);
        var bulle = UiFactory.Image(canvas, "Bulle", centre, Vector2.Zero, new Vector2(560f, 320f), Color.white, Resources.LoadSprite(RunArt.Panel));
        bulle.transform.localScale = new Vector3(0f, 1f, 0f);
        script.bulle = bulle.gameObject;
        var title = UiFactory.Text(bulle.gameObject, "Titre", "OPTIONS", centre, new Vector2(0f, 100f), new Vector2(500f, 60f), 44f, ink);
        title.raycastTarget = false;
        var music = UiFactory.Button(bulle.gameObject, "ButtonMusic", centre, new Vector2(-110f, -30f), new Vector2(150f, 150f), null, script.ClickButtonMusic);
        var sound = UiFactory.Button(bulle.gameObject, "ButtonSound", centre, new Vector2(110f, -30f), new Vector2(150f, 150f), null, script.ClickButtonSound);
        script.imageMusic = music.GetComponent<Image>();
        script.imageSound = sound.GetComponent<Image>();
        UiFactory.Focus(canvas, RoundFocus(music.gameObject), 0, music.gameObject, sound.gameObject);
        canvas.SetActive(false);
        return canvas;
    }

    /// <summary>
    /// The garage button, top left, with the arrow that points at it when a vehicle was unlocked (hidden until then);
    /// returns the arrow.
    /// </summary>
    public static GameObject MenuButton(GameObject hud, GameControl control)
    {
        var menu = UiFactory.Button(hud, "ButtonMenu", new Vector2(0f, 1f), new Vector2(24f, -24f), new Vector2(96f, 96f),
            Resources.LoadSprite(RunArt.ButtonGreen), control.ClickButtonMenu);
        Icon(menu.gameObject, MenuArt.Bouton, 66f);
        // At rest its tip stands off the button by the half unit it swings, so each swing just touches the button.
        var arrow = UiFactory.Image(menu.gameObject, "Fleche", new Vector2(1f, 0.5f), new Vector2(134f, 0f), new Vector2(72f, 72f), Color.white, Resources.LoadSprite(RunArt.Arrow));
        arrow.raycastTarget = false;
        arrow.gameObject.AddComponent<FlecheScript>();
        arrow.gameObject.SetActive(false);
        return arrow.gameObject;
    }

    /// <summary>The wait overlay.</summary>
    public static GameObject Wait()
    {
        var canvas = UiFactory.Canvas("CanvasWait", 30);
        UiFactory.FullScreenImage(canvas, "Fond", new Color(0f, 0f, 0f, 0.6f));
        var text = UiFactory.Text(canvas, "Texte", "PLEASE WAIT...", centre, Vector2.Zero, new Vector2(700f, 80f), 48f, Color.white);
        text.outlineColor = ombre;
        canvas.SetActive(false);
        return canvas;
    }

    private static Image RoundFocus(GameObject button) => UiFactory.FocusFrame(button, Resources.LoadSprite(RunArt.Focus), RunArt.FocusOutset);

    private static void Icon(GameObject button, string sprite, float size)
    {
        var icon = UiFactory.Image(button, "Icone", centre, new Vector2(0f, 4f), new Vector2(size, size), Color.white, Resources.LoadSprite(sprite));
        icon.raycastTarget = false;
    }

    private static Text Label(GameObject button, string text, float size)
    {
        var label = UiFactory.Text(button, "Label", text, centre, new Vector2(0f, 2f), new Vector2(220f, 70f), size, ink);
        label.raycastTarget = false;
        return label;
    }
}
