/*
 * Builds the settings panel in code and wires its controls to two components: SettingsPanelScript
 * for the rows and bottom buttons, SettingsVolumes for the sound bars. Build asks PauseScreen for
 * the shell, then each helper adds its widgets to the bubble, hands the texts and images that
 * change to the scripts, and appends its buttons to one shared list. That list goes to the focus
 * handler once it is complete. GarageButton is a second way in: it freezes the engine, builds the
 * panel on demand and opens it.
 */
using System.Numerics;
using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// The settings panel, hidden until opened: a row an action (its name, two key slots, the pad button slot and,
/// for a drive, its hold or toggle switch), the message line, the music and effects bars, and FULLSCREEN, RESET
/// and BACK along the bottom. Its root runs while the game is frozen.
/// </summary>
public static class SettingsScreen
{
    /// <summary>Over the pause panel.</summary>
    public const int Ordre = 85;

    /// <summary>
    /// Rows go down from RangY by PasRang: 120, 62, 4, -54. The message line and the volume bars
    /// are placed as if there were four rows, so a fifth would land at -112, on top of the message
    /// at -108.
    /// </summary>
    private const float RangY = 120f;
    private const float PasRang = 58f;
    private static readonly Vector2 centre = new(0.5f, 0.5f);
    private static readonly Color ink = InterfacePalette.Ink;

    /// <summary>
    /// Returns the panel inactive; the caller opens it, as GarageButton does with Ouvre. Rangs and
    /// Volumes both append to boutons, so they must run before the list is passed to Focus.
    /// </summary>
    public static SettingsPanelScript Build()
    {
        var (script, fond, bulle) = PauseScreen.Panneau<SettingsPanelScript>("CanvasSettings", Ordre, "SETTINGS");
        script.imageFond = fond;
        script.bulle = bulle;
        var boutons = new List<Button>();
        Entetes(bulle);
        Rangs(bulle, script, boutons);
        script.message = Texte(bulle, "Message", "", new Vector2(0f, RangY - (4f * PasRang) + 4f), new Vector2(900f, 34f), 24f, Color.FromBytes(190, 50, 40));
        script.volumes = Volumes(bulle, boutons);
        // The label starts empty and its Text is handed to the script, which owns the wording from
        // then on.
        var fullscreen = Pilule(bulle, "ButtonFullscreen", new Vector2(-250f, -236f), PauseArt.TailleLarge, PiluleTeinte.Orange, "", script.ClickFullscreen);
        script.texteFullscreen = fullscreen.gameObject.GetComponentInChildren<Text>();
        boutons.Add(fullscreen);
        boutons.Add(Pilule(bulle, "ButtonReset", new Vector2(30f, -236f), PauseArt.TailleEtroit, PiluleTeinte.Orange, "RESET", script.ClickReset));
        boutons.Add(Pilule(bulle, "ButtonBack", new Vector2(280f, -236f), PauseArt.TailleEtroit, PiluleTeinte.Vert, "BACK", script.ClickFermer));
        // The spread copies the list into an array here, so a button added to boutons after this
        // line would be missing from the focus. The order is rows first, then volume steps, then
        // the bottom buttons.
        script.focusBoutons = PauseScreen.Focus(bulle, [.. boutons]);
        script.gameObject.SetActive(false);
        return script;
    }

    /// <summary>The garage's settings button (top right) with the panel it opens over the frozen garage.</summary>
    public static void GarageButton(GameObject canvas)
    {
        // Built on the first press: a garage visit that never opens it does not pay for it as the garage loads.
        SettingsPanelScript? panel = null;
        var bouton = UiFactory.Button(canvas, "ButtonSettings", Vector2.One, new Vector2(-24f, -24f), new Vector2(96f, 96f),
            Resources.LoadSprite(RunArt.Button), () =>
            {
                SoundsManager.Click();
                Engine.SetFrozen(true);
                // The lambda captures panel, so the first press builds it and later presses reopen
                // the same one.
                panel ??= Build();
                // The unfreeze is handed over as a callback, because the garage has to stay frozen
                // after this click handler returns.
                panel.Ouvre(static () => Engine.SetFrozen(false));
            });
        var gear = UiFactory.Image(bouton.gameObject, "Gear", centre, new Vector2(0f, 3f), new Vector2(60f, 60f), Color.white, Resources.LoadSprite(RunArt.Gear));
        // The gear lies over the button, so it must let presses through to it.
        gear.raycastTarget = false;
    }

    private static void Entetes(GameObject bulle)
    {
        var y = RangY + 44f;
        Texte(bulle, "EnteteTouches", "KEYS", new Vector2(-25f, y), new Vector2(360f, 28f), 22f, ink);
        Texte(bulle, "EntetePad", "PAD", new Vector2(245f, y), new Vector2(150f, 28f), 22f, ink);
        Texte(bulle, "EnteteMode", "DRIVE BY", new Vector2(400f, y), new Vector2(150f, 28f), 22f, ink);
    }

    private static void Rangs(GameObject bulle, SettingsPanelScript script, List<Button> boutons)
    {
        var n = ControlTable.Rows.Length;
        // One flat array: the key slots first, grouped by action, then one pad slot per action.
        // With two key slots, action 1's second key is at index 3 and its pad at 2n + 1. Code that
        // reads cases or textesCases must use the same layout.
        var cases = new Button[n * (ControlTable.TouchesParAction + 1)];
        var textes = new Text[cases.Length];
        script.textesModes = new Text?[n];
        foreach (var row in ControlTable.Rows)
        {
            // The action's enum value, not the loop position, sets both the row's height and its
            // array indices, so the values in the table must be distinct and run from 0 to n - 1.
            var a = (int)row.Action;
            var y = RangY - (a * PasRang);
            var nom = Texte(bulle, "Nom" + row.Action, row.Nom, new Vector2(-360f, y), new Vector2(230f, 40f), 25f, ink, TextAnchor.MiddleLeft);
            nom.shrinkToFit = true;
            for (var slot = 0; slot < ControlTable.TouchesParAction; slot++)
            {
                // A for loop has a single slot variable that every lambda would share; without
                // this copy each click would report the value slot had when the loop ended.
                var s = slot;
                var i = (a * ControlTable.TouchesParAction) + slot;
                cases[i] = Pilule(bulle, "Touche" + row.Action + slot, new Vector2(-120f + (slot * 190f), y), PauseArt.TailleTouche, PiluleTeinte.Creme, "",
                    () => script.ClickCase(row.Action, s), ink);
                textes[i] = cases[i].gameObject.GetComponentInChildren<Text>()!;
                boutons.Add(cases[i]);
            }
            var p = (n * ControlTable.TouchesParAction) + a;
            // The click passes SlotPad instead of a key slot number, which is how ClickCase tells
            // the pad from the keys.
            cases[p] = Pilule(bulle, "Pad" + row.Action, new Vector2(245f, y), PauseArt.TaillePad, PiluleTeinte.Creme, "",
                () => script.ClickCase(row.Action, SettingsPanelScript.SlotPad), ink);
            textes[p] = cases[p].gameObject.GetComponentInChildren<Text>()!;
            boutons.Add(cases[p]);
            // Rows that are not drives get no switch, and their entry in textesModes stays null.
            if (row.Conduite)
            {
                var mode = Pilule(bulle, "Mode" + row.Action, new Vector2(400f, y), PauseArt.TailleMode, PiluleTeinte.Orange, "", () => script.ClickMode(row.Action));
                script.textesModes[a] = mode.gameObject.GetComponentInChildren<Text>();
                boutons.Add(mode);
            }
        }
        script.cases = cases;
        script.textesCases = textes;
    }

    private static SettingsVolumes Volumes(GameObject bulle, List<Button> boutons)
    {
        var volumes = bulle.AddComponent<SettingsVolumes>();
        // Sits 52 below where a fifth row would be, at -164, between the message line and the
        // bottom buttons at -236.
        var y = RangY - (4f * PasRang) - 52f;
        for (var k = 0; k < 2; k++)
        {
            // Declared inside the loop, so each pass's lambdas keep their own value; capturing k
            // would leave both bars with its final value, 2.
            var musique = k == 0;
            var x = musique ? -465f : 24f;
            Texte(bulle, musique ? "NomMusic" : "NomSounds", musique ? "MUSIC" : "EFFECTS", new Vector2(x + 55f, y), new Vector2(110f, 40f), 25f, ink, TextAnchor.MiddleLeft);
            boutons.Add(Pilule(bulle, musique ? "MoinsMusic" : "MoinsSounds", new Vector2(x + 140f, y), PauseArt.TaillePas, PiluleTeinte.Orange, "-", () => volumes.ClickMoins(musique)));
            // The bar is itself a button, centred between minus and plus (137 to each side). It is
            // not added to boutons, so the focus covers only the two step buttons.
            var piste = UiFactory.Button(bulle, musique ? "BarreMusic" : "BarreSounds", centre, new Vector2(x + 277f, y), PauseArt.TailleBarre,
                Resources.LoadSprite(PauseArt.Piste), () => volumes.ClickBarre(musique));
            var fill = UiFactory.Image(piste.gameObject, "Remplissage", new Vector2(0f, 0.5f), Vector2.Zero, PauseArt.TailleBarre, Color.white, Resources.LoadSprite(PauseArt.Remplissage));
            fill.raycastTarget = false;
            var figure = Texte(piste.gameObject, "Niveau", "", Vector2.Zero, PauseArt.TailleBarre, 20f, ink);
            figure.outlineColor = Color.white.WithAlpha(0.8f);
            boutons.Add(Pilule(bulle, musique ? "PlusMusic" : "PlusSounds", new Vector2(x + 414f, y), PauseArt.TaillePas, PiluleTeinte.Orange, "+", () => volumes.ClickPlus(musique)));
            if (musique)
            {
                volumes.remplissageMusic = fill;
                volumes.texteMusic = figure;
                volumes.barreMusic = piste.GetComponent<UiRect>();
            }
            else
            {
                volumes.remplissageSounds = fill;
                volumes.texteSounds = figure;
                volumes.barreSounds = piste.GetComponent<UiRect>();
            }
        }
        return volumes;
    }

    /// <summary>
    /// The sprite depends on both size and tint. Leaving encre null gives white text with an ink
    /// outline; passing a colour gives plain text in that colour, as the cream key and pad slots
    /// do.
    /// </summary>
    private static Button Pilule(GameObject parent, string nom, Vector2 at, Vector2 taille, PiluleTeinte teinte, string texte, Action onClick, Color? encre = null)
    {
        var bouton = UiFactory.Button(parent, nom, centre, at, taille, Resources.LoadSprite(PauseArt.Pilule(taille, teinte)), onClick);
        // The label is 28 narrower and 14 shorter than the pill, and shrinks to fit, so a long key
        // name stays inside the rounded ends.
        var label = UiFactory.Text(bouton.gameObject, "Label", texte, centre, new Vector2(0f, 2f), taille - new Vector2(28f, 14f), 24f, encre ?? Color.white);
        label.shrinkToFit = true;
        if (encre == null)
        {
            label.outlineColor = ink;
            label.outlineWidth = 3f;
        }
        return bouton;
    }

    private static Text Texte(GameObject parent, string nom, string texte, Vector2 at, Vector2 taille, float corps, Color couleur, TextAnchor alignement = TextAnchor.MiddleCenter)
        => UiFactory.Text(parent, nom, texte, centre, at, taille, corps, couleur, alignement);
}
