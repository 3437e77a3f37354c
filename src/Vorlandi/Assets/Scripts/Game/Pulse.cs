/*
 * Shrinks, holds and regrows a hint in the state order 3, 4, 0, 1, 2, then 3 again. No progress is
 * kept here: the caller passes back the returned state and the same temps, which holds the start
 * of the current wait.
 */
using System.Numerics;
using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>The pulse both hints share: pause, reset, shrink in, hold, grow out, one state a frame.</summary>
internal static class Pulse
{
    public static int Step(Transform transform, Image? image, int state, ref float temps, float hold, float pause, float step, float max)
    {
        var now = Time.RealtimeSinceStartup;
        var s = transform.localScale.X;
        switch (state)
        {
            case 3:
                return now - temps >= pause ? 4 : 3;
            case 4:
                Set(transform, image, max, 0f);
                return 0;
            case 0:
                // Alpha is max minus scale: with max 2 and step 0.25, scale 1.5 becomes 1.25 at
                // alpha 0.75, and the next call lands on exactly 1.
                if (s - step > 1f)
                {
                    Set(transform, image, s - step, max - (s - step));
                    return 0;
                }
                Set(transform, image, 1f, 1f);
                temps = now;
                return 1;
            case 1:
                return now - temps >= hold ? 2 : 1;
            case 2:
                if (s + step < max)
                {
                    Set(transform, image, s + step, max - (s + step));
                    return 2;
                }
                Set(transform, image, max, 0f);
                temps = now;
                return 3;
            // Any other state comes back unchanged and leaves scale and alpha alone.
            default:
                return state;
        }
    }

    private static void Set(Transform transform, Image? image, float scale, float alpha)
    {
        transform.localScale = new Vector3(scale, scale, scale);
        if (image != null)
        {
            image.color = image.color.WithAlpha(alpha);
        }
    }
}
