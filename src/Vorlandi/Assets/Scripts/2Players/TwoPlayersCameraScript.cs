using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// The two-player scene's main camera: the whole window, 12 units across whatever its shape, so each player's
/// half panel is the full width and half the height. It draws no world of its own (the players' cameras do).
/// </summary>
public sealed class TwoPlayersCameraScript : Component
{
    public const float largeurScreen = 12f;

    private Camera? cam;
    private int sizedFor;

    // Sized on its own camera at creation: the scene's other objects read the size when they first run.
    public override void Awake()
    {
        cam = gameObject.GetComponent<Camera>();
        Garde();
    }

    // The window can change shape at any time; the view keeps its width.
    public override void LateUpdate() => Garde();

    private void Garde()
    {
        var fenetre = (Screen.width * 65536) + Screen.height;
        if (cam == null || fenetre == sizedFor)
        {
            return;
        }
        cam.orthographicSize = largeurScreen * Screen.height / Screen.width * 0.5f;
        sizedFor = fenetre;
    }
}
