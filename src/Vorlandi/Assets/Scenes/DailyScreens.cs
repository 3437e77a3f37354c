using System.Globalization;
using System.Numerics;
using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>The day's road in a run's interface: the DAILY button beside the race's, and its label while on it.</summary>
public static class DailyScreens
{
    private static readonly Vector2 centre = new(0.5f, 0.5f);
    private static readonly Color ink = InterfacePalette.Ink;
    private static readonly Color ombre = InterfacePalette.TextOutline;

    /// <summary>The DAILY button, top right, left of the race's: a calendar with the day's number; gold while on the day's road.</summary>
    public static GameObject Button(GameObject hud)
    {
        var daily = DailyRun.Active;
        var face = daily == null ? ReplayArt.Button : RunArt.Button;
        var button = UiFactory.Button(hud, "ButtonDaily", Vector2.One, new Vector2(-248f, -24f), new Vector2(96f, 96f),
            Resources.LoadSprite(face), DailyRun.ClickDaily);
        var icon = UiFactory.Image(button.gameObject, "Icone", centre, new Vector2(0f, 3f), new Vector2(66f, 66f), Color.white, Resources.LoadSprite(ReplayArt.Daily));
        icon.raycastTarget = false;
        var day = (daily?.Date ?? DailyRun.Clock()).Day.ToString(CultureInfo.InvariantCulture);
        var number = UiFactory.Text(icon.gameObject, "Jour", day, centre, new Vector2(0f, -8f), new Vector2(50f, 34f), 26f, ink);
        number.raycastTarget = false;
        var label = UiFactory.Text(button.gameObject, "Label", daily == null ? "DAILY" : "EXIT", centre, new Vector2(0f, -56f), new Vector2(120f, 28f), 20f, Color.white);
        label.outlineColor = ombre;
        label.raycastTarget = false;
        return button.gameObject;
    }

    /// <summary>Under the level badge on the day's road, the day ("5 JAN"): the number above is that road's, not the game's level.</summary>
    public static void BadgeCaption(GameObject badge)
    {
        if (DailyRun.Active is not { } daily)
        {
            return;
        }
        var label = UiFactory.Text(badge, "Date", daily.Label, centre, new Vector2(0f, -52f), new Vector2(120f, 28f), 20f, Color.white);
        label.outlineColor = ombre;
        label.raycastTarget = false;
    }

    /// <summary>On the day's road, the line at the foot of the screen that tells, when an attempt ends, how it stands against the day's best.</summary>
    public static void BestLine()
    {
        if (DailyRun.Active == null)
        {
            return;
        }
        // Over the game-over screen and the cleared banner, under the prompts.
        var canvas = UiFactory.Canvas("CanvasDailyBest", 11);
        var ligne = UiFactory.Text(canvas, "MeilleurDuJour", "", new Vector2(0.5f, 0f), new Vector2(0f, 70f), new Vector2(900f, 56f), 40f, Color.white);
        ligne.outlineColor = ombre;
        ligne.raycastTarget = false;
        ligne.gameObject.SetActive(false);
        canvas.AddComponent<DailyBestScript>().ligne = ligne;
    }
}
