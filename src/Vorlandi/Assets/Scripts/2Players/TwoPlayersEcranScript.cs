using System.Numerics;
using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// One player's half of the window: the panel covers the full width and half the main view's height (the upper
/// half for player 1, the lower for player 2), with the camera picture and the player's touch area, both bound by
/// the scene, over the same half. Placed when first enabled and again whenever the window changes shape.
/// </summary>
public sealed class TwoPlayersEcranScript : Component
{
    public int quelPlayer = 1;
    public RawImage? rawImage;
    public UiRect? button;

    private float placedFor = -1f;

    /// <summary>Half the main view's height, world units (the main camera's orthographic size).</summary>
    public static float M => Camera.main?.orthographicSize ?? 0f;

    /// <summary>Interface units per world unit of the main view: the window's width in units over its 12 world units.</summary>
    public static float Echelle => Canvas.Size.X / TwoPlayersCameraScript.largeurScreen;

    /// <summary>The height of the centre of player <paramref name="quelPlayer"/>'s half, world units from the window's centre.</summary>
    public static float CentreY(int quelPlayer, float m) => PlayerSide.Of(quelPlayer).Signe * m * 0.5f;

    public override void Start() => Place();

    public override void LateUpdate()
    {
        if (M != placedFor)
        {
            Place();
        }
    }

    private void Place()
    {
        var m = M;
        placedFor = m;
        var k = Echelle;
        var size = new Vector2(TwoPlayersCameraScript.largeurScreen * k, m * k);
        var rect = gameObject.GetComponent<UiRect>()!;
        rect.sizeDelta = size;
        var h = size.Y;
        var y = PlayerSide.Of(quelPlayer).Signe * (m - (h / k * 0.5f));
        rect.anchoredPosition = new Vector2(rect.anchoredPosition.X, y * k);
        if (rawImage != null)
        {
            rawImage.rectTransform.anchoredPosition = Vector2.Zero;
        }
        if (button != null)
        {
            button.sizeDelta = size;
            button.anchoredPosition = Vector2.Zero;
        }
    }
}
