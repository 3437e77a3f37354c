using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>Sizes the splash camera so the view is 12 world units wide.</summary>
public sealed class CameraSplashScript : Component
{
    /// <summary>Width of the view, world units.</summary>
    public const float largeurScreen = 12f;

    private LargeurVue vue;

    public override void Awake() => vue.Garde(largeurScreen);

    public override void LateUpdate() => vue.Garde(largeurScreen);
}
