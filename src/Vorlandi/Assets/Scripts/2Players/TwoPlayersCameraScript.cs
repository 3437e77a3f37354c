using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// The two-player scene's main camera: the whole window, 12 units across whatever its shape, so each player's
/// half panel is the full width and half the height. It draws no world of its own (the players' cameras do).
/// </summary>
public sealed class TwoPlayersCameraScript : Component
{
    public const float largeurScreen = 12f;

    private LargeurVue vue;

    public override void Awake() => vue.Garde(largeurScreen);

    // The window can change shape at any time; the view keeps its width.
    public override void LateUpdate() => vue.Garde(largeurScreen);
}
