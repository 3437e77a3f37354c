using System.Numerics;
using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// The sponsor card: over everything, a full-screen backdrop that catches every finger, the showroom window with
/// the vehicle and how to unlock it, the countdown bar and its seconds, and the close button at the top right.
/// </summary>
public static class SponsorCardScreen
{
    /// <summary>Above every overlay and the scene's opening blocker.</summary>
    public const int Ordre = 200;

    private static readonly Vector2 centre = new(0.5f, 0.5f);
    private static readonly Color ombre = InterfacePalette.TextOutline;

    /// <summary>Builds the card, hidden, kept across scene loads.</summary>
    public static SponsorCardScript Build()
    {
        var canvas = UiFactory.Canvas("CanvasSponsor", Ordre);
        GameObject.DontDestroyOnLoad(canvas);
        var script = canvas.AddComponent<SponsorCardScript>();
        UiFactory.FullScreenImage(canvas, "Fond", Color.white, Resources.LoadSprite(SponsorArt.Fond));
        var vitrine = UiFactory.Image(canvas, "Vitrine", centre, new Vector2(0f, 50f), SponsorArt.TailleVitrine, Color.white);
        vitrine.raycastTarget = false;
        script.vitrine = vitrine;
        var condition = UiFactory.Text(vitrine.gameObject, "Condition", "", centre, SponsorArt.PlaceCondition, new Vector2(800f, 44f), 34f, InterfacePalette.Gold);
        condition.outlineColor = ombre;
        condition.shrinkToFit = true;
        script.condition = condition;
        var consigne = UiFactory.Text(canvas, "Consigne", "WATCH TO THE END AND YOUR RUN GOES ON", centre, new Vector2(0f, -222f), new Vector2(1000f, 40f), 30f, InterfacePalette.Cream);
        consigne.outlineColor = ombre;
        consigne.shrinkToFit = true;
        var sponsor = UiFactory.Text(canvas, "Sponsor", "SPONSOR", new Vector2(0f, 1f), new Vector2(28f, -28f), new Vector2(300f, 36f), 26f, InterfacePalette.Cream, TextAnchor.UpperLeft);
        sponsor.color = InterfacePalette.Cream.WithAlpha(0.7f);
        BuildCountdown(canvas, script);
        UiFactory.Button(canvas, "ButtonFermer", Vector2.One, new Vector2(-24f, -24f), new Vector2(96f, 96f),
            Resources.LoadSprite(SponsorArt.Fermer), script.ClickFermer);
        canvas.SetActive(false);
        return script;
    }

    /// <summary>The bar fills over the five seconds; the disc at its end counts them down.</summary>
    private static void BuildCountdown(GameObject canvas, SponsorCardScript script)
    {
        var fond = UiFactory.Image(canvas, "Barre", centre, new Vector2(-40f, -280f), new Vector2(560f, 44f), Color.white, Resources.LoadSprite(RunArt.BarBack));
        fond.raycastTarget = false;
        var remplissage = UiFactory.Image(fond.gameObject, "Remplissage", new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(560f, 48f), Color.white, Resources.LoadSprite(RunArt.BarFill));
        remplissage.raycastTarget = false;
        script.barre = remplissage.gameObject;
        var disque = UiFactory.Image(canvas, "Disque", centre, new Vector2(300f, -280f), new Vector2(92f, 92f), Color.white, Resources.LoadSprite(RunArt.Button));
        disque.raycastTarget = false;
        script.chiffres = new Text[(int)SponsorCardScript.Duree + 1];
        for (var n = 0; n < script.chiffres.Length; n++)
        {
            var chiffre = UiFactory.Text(disque.gameObject, "Chiffre" + n, n.ToString(System.Globalization.CultureInfo.InvariantCulture), centre,
                new Vector2(0f, 3f), new Vector2(80f, 70f), 48f, Color.white);
            chiffre.outlineColor = ombre;
            chiffre.gameObject.SetActive(false);
            script.chiffres[n] = chiffre;
        }
    }
}
