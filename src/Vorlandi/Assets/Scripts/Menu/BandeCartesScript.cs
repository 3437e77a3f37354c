using System.Numerics;
using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// Lays the cards, which are interface elements so that overlays and the blocker catch presses over them, where
/// the strip carries them in the world: each card keeps its x on the strip and the strip's world size.
/// </summary>
public sealed class BandeCartesScript : Component
{
    public GameObject? baseCarousel;
    public UiRect[] cartes = [];
    /// <summary>Each card's centre on the strip, world units from the strip's origin.</summary>
    public float[] carteX = [];
    /// <summary>The cards' centre height, world units.</summary>
    public float carteY;
    /// <summary>A card's size, world units.</summary>
    public Vector2 tailleCarte = new(2.6f, 3.6f);

    public override void LateUpdate()
    {
        var camera = Camera.main;
        if (baseCarousel == null || camera == null)
        {
            return;
        }
        // Interface units per world unit: it changes with the window's shape, as the view stays 12 units wide.
        var ratio = camera.PixelsPerUnit / Canvas.ScaleFactor;
        var centre = camera.transform.position;
        var strip = baseCarousel.transform.position;
        var s = baseCarousel.transform.localScale.X;
        for (var i = 0; i < cartes.Length; i++)
        {
            var x = strip.X + (carteX[i] * s) - centre.X;
            cartes[i].anchoredPosition = new Vector2(x, carteY - centre.Y) * ratio;
            cartes[i].sizeDelta = tailleCarte * s * ratio;
        }
    }
}
