using System.Numerics;
using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// What the replays add to a run's screens: the strip over a replay, and the WATCH buttons of the game-over screen
/// and the cleared banner. Nothing of it catches the pointer but the buttons themselves, so a replayed run's
/// presses land where they landed.
/// </summary>
public static class ReplayScreens
{
    private static readonly Vector2 centre = new(0.5f, 0.5f);
    private static readonly Color ombre = InterfacePalette.TextOutline;

    /// <summary>The strip at the top of a replay, under the progress bar.</summary>
    public static GameObject Overlay()
    {
        var canvas = UiFactory.Canvas("CanvasReplay", 40);
        var strip = UiFactory.Image(canvas, "Bande", new Vector2(0.5f, 1f), new Vector2(0f, -92f), new Vector2(760f, 64f), Color.white, Resources.LoadSprite(ReplayArt.Strip));
        strip.raycastTarget = false;
        var script = canvas.AddComponent<ReplayOverlayScript>();
        script.etat = Label(strip.gameObject, "Etat", new Vector2(-166f, 0f), new Vector2(312f, 50f), 28f, TextAnchor.MiddleLeft);
        script.touches = Label(strip.gameObject, "Touches", new Vector2(190f, 0f), new Vector2(360f, 50f), 19f, TextAnchor.MiddleRight);
        return canvas;
    }

    /// <summary>The game-over screen's WATCH, left of RESTART, shown with it.</summary>
    public static GameObject GameOverWatch(GameObject canvas, GameObject restart)
    {
        var watch = WatchButton(canvas, new Vector2(-250f, -110f), 130f);
        watch.AddComponent<WatchButtonScript>().compagnon = restart;
        return watch;
    }

    /// <summary>The cleared banner's WATCH, under the banner.</summary>
    public static GameObject ClearedWatch(GameObject canvas)
    {
        var watch = WatchButton(canvas, new Vector2(0f, -130f), 130f);
        watch.AddComponent<WatchButtonScript>();
        return watch;
    }

    private static GameObject WatchButton(GameObject canvas, Vector2 at, float size)
    {
        var button = UiFactory.Button(canvas, "ButtonWatch", centre, at, new Vector2(size, size), Resources.LoadSprite(ReplayArt.Button), Replays.Watch);
        var icon = UiFactory.Image(button.gameObject, "Icone", centre, new Vector2(0f, 14f), new Vector2(size * 0.5f, size * 0.5f), Color.white, Resources.LoadSprite(ReplayArt.Watch));
        icon.raycastTarget = false;
        var label = UiFactory.Text(button.gameObject, "Label", "WATCH", centre, new Vector2(0f, -size * 0.25f), new Vector2(size, 34f), 24f, Color.white);
        label.outlineColor = ombre;
        label.raycastTarget = false;
        return button.gameObject;
    }

    private static Text Label(GameObject parent, string name, Vector2 at, Vector2 size, float fontSize, TextAnchor alignment)
    {
        var text = UiFactory.Text(parent, name, "", centre, at, size, fontSize, Color.white);
        text.alignment = alignment;
        // The state and the keys share the strip: each kept inside its own half, however long it reads.
        text.shrinkToFit = true;
        text.raycastTarget = false;
        return text;
    }
}
