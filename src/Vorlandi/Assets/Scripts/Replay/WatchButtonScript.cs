using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// A WATCH button: it shows with its companion (the game-over screen's RESTART), and only while runs are
/// recorded. What it shows never depends on whether a replay plays, so a replayed run meets the same buttons.
/// </summary>
public sealed class WatchButtonScript : Component
{
    /// <summary>The button it shows with, or null to show with its panel.</summary>
    public GameObject? compagnon;

    private readonly List<Graphic> graphics = [];

    public override void Awake() => gameObject.GetComponentsInChildren(graphics, includeInactive: true);

    public override void Update() => Show(Replays.Enabled && (compagnon == null || compagnon.activeSelf));

    // Hidden by its look, not by switching it off: an object switched off runs no Update to come back.
    private void Show(bool shown)
    {
        foreach (var g in graphics)
        {
            g.enabled = shown;
        }
    }
}
