using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>Sizes the splash camera so the view is 12 world units wide.</summary>
public sealed class CameraSplashScript : Component
{
    /// <summary>Width of the view, world units.</summary>
    public static float largeurScreen = 12f;

    /// <inheritdoc/>
    public override void Awake()
    {
        var camera = Camera.main;
        if (camera != null)
        {
            camera.orthographicSize = largeurScreen * Screen.height / Screen.width * 0.5f;
        }
    }
}
