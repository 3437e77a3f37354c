/*
 * Paints the finish arch as two pictures that must line up when one is laid over the other. Both
 * take their post from Post, at x = 1.2 and x = -1.2, and the crossbar in Back runs between
 * exactly those two positions.
 */
using Vorlandi.Platform;
using Vorlandi.Platform.Painting;

namespace Vorlandi;

/// <summary>The finish arch on the end piece: the far post and the chequered banner behind the vehicle, the near post in front of it.</summary>
public static class FinishArt
{
    private static readonly Color ink = Color.FromBytes(40, 28, 58);
    private static readonly Color post = Color.FromBytes(240, 80, 90);

    public static void Back(Painter p)
    {
        Post(p, 1.2f);
        p.Line(-1.2f, 3.1f, 1.2f, 3.1f, 0.1f).Fill(ink);
        p.RoundedRect(-1.15f, 2.45f, 2.3f, 0.62f, 0.06f).Fill(ink);
        const float cell = 0.2f;
        for (var row = 0; row < 2; row++)
        {
            for (var col = 0; col < 11; col++)
            {
                // The parity of row + col alternates the colours. Eleven cells of 0.2 span -1.1 to
                // 1.1, so row 0 starts and ends dark and row 1 white.
                var dark = ((row + col) & 1) == 0;
                p.RoundedRect(-1.1f + (col * cell), 2.5f + (row * cell) + 0.06f, cell, cell, 0f).Fill(dark ? ink : Color.white);
            }
        }
        p.RoundedRect(-1.1f, 2.5f, 2.2f, 0.06f, 0f).Fill(Color.FromBytes(255, 206, 64));
    }

    public static void Front(Painter p) => Post(p, -1.2f);

    private static void Post(Painter p, float x)
    {
        p.RoundedRect(x - 0.14f, -0.35f, 0.28f, 3.7f, 0.1f).Fill(ink);
        p.RoundedRect(x - 0.09f, -0.3f, 0.18f, 3.6f, 0.07f).Fill(post);
        // The last band starts at 3 and ends at 3.22, inside the post's top at 3.3.
        for (var y = 0f; y < 3.2f; y += 0.5f)
        {
            p.RoundedRect(x - 0.09f, y, 0.18f, 0.22f, 0f);
        }
        p.Fill(Color.white);
        p.Circle(x, 3.35f, 0.18f).Fill(ink);
        p.Circle(x, 3.35f, 0.13f).Fill(Color.FromBytes(255, 206, 64));
    }
}
