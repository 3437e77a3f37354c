using System.Numerics;
using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// The race's own interface: the intro panel in each half (the chosen vehicle, the change and ready buttons, the
/// keys), the two scores on the divider's left end and the exit button on its right end.
/// </summary>
public static class TwoPlayersOverlay
{
    private static readonly Vector2 centre = new(0.5f, 0.5f);
    private static readonly Color ink = InterfacePalette.Ink;
    private static readonly Color ombre = InterfacePalette.TextOutline;

    /// <summary>Each player's keys for the previous and next vehicle; ready is their first drive key, as bound.</summary>
    private static readonly Key[] previousKeys = [Key.A, Key.Left];
    private static readonly Key[] nextKeys = [Key.D, Key.Right];
    private static readonly string[] changeLabels = ["A / D", "LEFT / RIGHT"];

    /// <summary>The intro overlay, both halves; sets the controller's intro fields.</summary>
    public static GameObject Intro(TwoPlayersControl control)
    {
        var canvas = UiFactory.Canvas("CanvasIntro", 5);
        for (var player = 1; player <= 2; player++)
        {
            IntroHalf(Half(canvas, "Intro" + player, player), control, player);
        }
        control.canvasIntro = canvas;
        return canvas;
    }

    /// <summary>The scores and the exit button, over the divider and the result, in every phase.</summary>
    public static GameObject Hud(TwoPlayersControl control)
    {
        var canvas = UiFactory.Canvas("CanvasScores", 60);
        for (var player = 1; player <= 2; player++)
        {
            var y = 50f * PlayerSide.Of(player).Signe;
            var badge = UiFactory.Image(canvas, "Score" + player, new Vector2(0f, 0.5f), new Vector2(24f, y), new Vector2(88f, 88f), Color.white,
                Resources.LoadSprite(player == 1 ? TwoPlayersIntroArt.Badge1 : TwoPlayersIntroArt.Badge2));
            badge.raycastTarget = false;
            var text = UiFactory.Text(badge.gameObject, "Texte", "0", centre, new Vector2(0f, 3f), new Vector2(70f, 60f), 44f, Color.white);
            text.outlineColor = ombre;
            text.shrinkToFit = true;
            control.textScore[player - 1] = text;
        }
        var exit = UiFactory.Button(canvas, "ButtonExit", new Vector2(1f, 0.5f), new Vector2(-24f, 0f), new Vector2(96f, 96f),
            Resources.LoadSprite(RunArt.Button), control.ClickButtonExit);
        Icon(exit.gameObject, MenuArt.Retour, 62f);
        return canvas;
    }

    /// <summary>A player's half of the screen: player 1 the upper one.</summary>
    public static GameObject Half(GameObject canvas, string name, int player)
    {
        var half = canvas.CreateChild(name);
        half.layer = canvas.layer;
        var rect = half.AddComponent<UiRect>();
        rect.anchorMin = PlayerSide.Of(player).AncreMin;
        rect.anchorMax = PlayerSide.Of(player).AncreMax;
        rect.sizeDelta = Vector2.Zero;
        return half;
    }

    private static void IntroHalf(GameObject half, TwoPlayersControl control, int player)
    {
        var i = player - 1;
        // The panel catches the pointer: it covers the drive area's centre, where the drive keys press, so a drive
        // key held through the countdown starts driving the moment the panel goes.
        var panel = UiFactory.Image(half, "Panneau", centre, Vector2.Zero, new Vector2(720f, 300f), Color.white, Resources.LoadSprite(TwoPlayersIntroArt.Panneau));
        var script = panel.gameObject.AddComponent<TwoPlayersIntroScript>();
        script.quelPlayer = player;
        var carte = UiFactory.Image(panel.gameObject, "Carte", centre, new Vector2(-250f, 0f), new Vector2(170f, 236f), Color.white);
        carte.raycastTarget = false;
        script.carte = carte;
        script.panneau = panel;
        var titre = UiFactory.Text(panel.gameObject, "Titre", "PLAYER " + player, centre, new Vector2(90f, 96f), new Vector2(480f, 56f), 46f, TwoPlayersIntroArt.Couleur(player));
        titre.outlineColor = ink;
        script.nom = UiFactory.Text(panel.gameObject, "Nom", "", centre, new Vector2(90f, 44f), new Vector2(480f, 44f), 34f, ink);
        var buttons = panel.gameObject.CreateChild("Buttons");
        buttons.layer = panel.gameObject.layer;
        buttons.AddComponent<UiRect>().Stretch();
        var change = UiFactory.Button(buttons, "ButtonChange", centre, new Vector2(-20f, -12f), new Vector2(92f, 92f),
            Resources.LoadSprite(RunArt.Button), () => control.ClickButtonChangeVehicule(player));
        Icon(change.gameObject, TwoPlayersIntroArt.Change, 66f);
        // The button itself goes to the next vehicle; the left keys are a second finger on it that goes back.
        Finger(change.gameObject, [nextKeys[i]], i, PadButton.DpadRight);
        Finger(change.gameObject, [previousKeys[i]], i, PadButton.DpadLeft).onClick = () => control.ClickButtonPreviousVehicule(player);
        KeyLabel(buttons, changeLabels[i], -20f);
        var ready = UiFactory.Button(buttons, "ButtonReady", centre, new Vector2(200f, -12f), new Vector2(92f, 92f),
            Resources.LoadSprite(RunArt.ButtonGreen), () => control.ClickButtonPlayerReady(player));
        Icon(ready.gameObject, TwoPlayersIntroArt.Pret, 66f);
        var hint = panel.gameObject.AddComponent<DriveHintScript>();
        hint.action = player == 1 ? ControlAction.Drive1 : ControlAction.Drive2;
        hint.fingerReady = Finger(ready.gameObject, [], i);
        hint.texteReady = KeyLabel(buttons, "", 200f);
        var drive = UiFactory.Text(panel.gameObject, "Conduite", "", centre, new Vector2(90f, -104f), new Vector2(500f, 36f), 24f, TwoPlayersIntroArt.Couleur(player));
        drive.outlineColor = ink;
        drive.outlineWidth = 2f;
        drive.shrinkToFit = true;
        script.conduite = drive.rectTransform;
        hint.conduite = drive;
        control.buttonsIntro[i] = buttons;
        var pret = UiFactory.Text(panel.gameObject, "Pret", "READY!", centre, new Vector2(90f, -24f), new Vector2(480f, 80f), 60f, Color.FromBytes(92, 200, 90));
        pret.outlineColor = ink;
        pret.gameObject.SetActive(false);
        script.pret = pret.gameObject;
        script.cacheAuCompte = [carte.gameObject, titre.gameObject, script.nom.gameObject, pret.gameObject];
    }

    /// <summary>
    /// Keys and the player's own pad (the first pad is player 1's) as a finger on the button. Only a fresh press
    /// clicks it: a drive key still held from the last match says nothing when it is let go in this intro.
    /// </summary>
    private static VirtualFinger Finger(GameObject button, Key[] keys, int pad, params PadButton[] padButtons)
    {
        var finger = button.AddComponent<VirtualFinger>();
        finger.keys = keys;
        finger.pad = pad;
        finger.padButtons = padButtons;
        finger.freshPressOnly = true;
        return finger;
    }

    /// <summary>The keys of a button, written under it.</summary>
    private static Text KeyLabel(GameObject buttons, string keys, float x)
    {
        var label = UiFactory.Text(buttons, "Touches", keys, centre, new Vector2(x, -72f), new Vector2(200f, 28f), 22f, ink);
        label.shrinkToFit = true;
        return label;
    }

    private static void Icon(GameObject button, string sprite, float size)
    {
        var icon = UiFactory.Image(button, "Icone", centre, new Vector2(0f, 3f), new Vector2(size, size), Color.white, Resources.LoadSprite(sprite));
        icon.raycastTarget = false;
    }
}
