using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// Keeps the main camera's view a set number of world units wide: sized at once, and again whenever the window
/// changes shape (the window can be resized at any time).
/// </summary>
public struct LargeurVue
{
    private int sizedFor;

    /// <summary>Sizes the view to <paramref name="largeur"/> units wide unless it already is for this window.</summary>
    public void Garde(float largeur)
    {
        var fenetre = (Screen.width * 65536) + Screen.height;
        var camera = Camera.main;
        if (fenetre == sizedFor || camera == null)
        {
            return;
        }
        camera.orthographicSize = largeur * Screen.height / Screen.width * 0.5f;
        sizedFor = fenetre;
    }
}
