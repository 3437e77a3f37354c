using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>Sizes the garage's camera so the view is 12 world units wide.</summary>
public sealed class CameraMenuScript : Component
{
    /// <summary>Width of the view, world units.</summary>
    public const float largeurScreen = 12f;

    private int sizedFor;

    public override void Awake() => FitWidth();

    /// <summary>The window can be resized at any time: the view stays 12 units wide.</summary>
    public override void LateUpdate()
    {
        if (sizedFor != (Screen.width * 65536) + Screen.height)
        {
            FitWidth();
        }
    }

    private void FitWidth()
    {
        var camera = Camera.main;
        if (camera != null)
        {
            camera.orthographicSize = largeurScreen * Screen.height / Screen.width * 0.5f;
            sizedFor = (Screen.width * 65536) + Screen.height;
        }
    }
}
