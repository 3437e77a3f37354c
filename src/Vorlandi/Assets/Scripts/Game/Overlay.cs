using System.Numerics;
using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>How the bubbles open: the dark background rises by 0.1 a frame to 0.5, the bubble widens by a quarter a frame to full.</summary>
internal static class Overlay
{
    public static void Open(Image? fond, GameObject? bulle)
    {
        if (fond != null && fond.color.a < 0.5f)
        {
            fond.color = new Color(0, 0, 0, fond.color.a + 0.1f);
        }
        if (bulle != null && bulle.transform.localScale.X < 1f)
        {
            bulle.transform.localScale = new Vector3(bulle.transform.localScale.X + 0.25f, 1f, 0f);
        }
    }
}
