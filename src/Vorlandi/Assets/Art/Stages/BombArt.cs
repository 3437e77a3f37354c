/*
 * Draws one frame of the burst around the origin, working out everything from the frame number, so
 * frames can be painted in any order. Paint derives a radius and an opacity, then layers the
 * flash, the smoke and the shards from back to front. The angles and sizes are fixed formulas
 * rather than random draws, which keeps the pieces on steady paths from one frame to the next.
 */
using System.Numerics;
using Vorlandi.Platform;
using Vorlandi.Platform.Painting;

namespace Vorlandi;

/// <summary>The burst of a lost cargo box: a flash and a cartoon poof that grows then fades, with cardboard shards flying off.</summary>
public static class BombArt
{
    private static readonly Color ink = Color.FromBytes(60, 40, 30);
    private static readonly Color card = Color.FromBytes(206, 150, 86);

    public static void Paint(Painter p, int frame)
    {
        // Growth eases out over the first four frames: 0.44, 0.75, 0.94, 1, taking the radius from
        // about 0.59 to 0.9. The fade only starts after that, with 0.75 at frame 4 and 0 at frame
        // 7.
        var grow = 1f - MathF.Pow(1f - MathF.Min(1f, (frame + 1) / 4f), 2f);
        var fade = frame < 4 ? 1f : 1f - ((frame - 3) / 4f);
        var r = 0.35f + (0.55f * grow);
        if (frame < 3)
        {
            Flash(p, r * (1.3f - (frame * 0.2f)));
        }
        Poof(p, r, frame, fade);
        Shards(p, frame, fade);
    }

    private static void Flash(Painter p, float r)
    {
        var pts = new Vector2[16];
        for (var i = 0; i < pts.Length; i++)
        {
            var a = i * MathF.Tau / pts.Length;
            // Odd points sit at half the radius, so the 16 points make a star of 8 spikes. The
            // count must stay even, or two long points would meet where the outline closes.
            var rr = (i & 1) == 0 ? r : r * 0.5f;
            pts[i] = new Vector2(MathF.Cos(a) * rr, MathF.Sin(a) * rr);
        }
        p.Polygon(pts).Fill(Color.FromBytes(255, 150, 40));
        p.Circle(0f, 0f, r * 0.45f).Fill(Color.FromBytes(255, 240, 150));
    }

    private static void Poof(Painter p, float r, int frame, float fade)
    {
        var drift = frame * 0.04f;
        // Each pass fills all seven puffs before the next begins: ink grown by 0.05, then grey,
        // then a smaller white lifted a little. This puts the outline round the whole cloud;
        // outlining puff by puff would draw ink lines through it.
        for (var pass = 0; pass < 3; pass++)
        {
            for (var i = 0; i < 7; i++)
            {
                var a = (i * MathF.Tau / 7f) + (frame * 0.15f);
                var d = r * 0.62f;
                var s = (r * (0.42f + (0.08f * (i % 3)))) + (pass == 0 ? 0.05f : 0f) - (pass == 2 ? r * 0.12f : 0f);
                p.Circle(MathF.Cos(a) * d, (MathF.Sin(a) * d) + drift + (pass == 2 ? s * 0.2f : 0f), s);
            }
            var color = pass switch { 0 => ink, 1 => Color.FromBytes(214, 214, 224), _ => Color.white };
            // The first two frames are slightly see-through, so the flash behind still glows
            // through the smoke.
            p.Fill(color, fade * (frame < 2 ? 0.85f : 1f));
        }
    }

    private static void Shards(Painter p, int frame, float fade)
    {
        for (var i = 0; i < 6; i++)
        {
            var a = (i * MathF.Tau / 6f) + 0.4f;
            var d = 0.3f + (frame * 0.11f);
            // Outward travel is linear while the fall grows with the square of the frame, which
            // curves the path: at frame 7 a shard is 1.07 out and has dropped 0.245.
            var c = new Vector2(MathF.Cos(a) * d, (MathF.Sin(a) * d) - (frame * frame * 0.005f));
            // Save and Restore keep the move and turn to this shard; without them each shard would
            // start from the previous one's position.
            p.Save();
            p.Translate(c.X, c.Y).Rotate((i * 50f) + (frame * 35f * ((i & 1) == 0 ? 1f : -1f)));
            var w = 0.16f + (0.05f * (i % 3));
            p.RoundedRect(-w - 0.03f, -0.1f, (2f * w) + 0.06f, 0.2f, 0.03f).Fill(ink, fade);
            p.RoundedRect(-w, -0.07f, 2f * w, 0.14f, 0.02f).Fill(card, fade);
            p.RoundedRect(-w, -0.02f, 2f * w, 0.04f, 0f).Fill(Color.FromBytes(170, 116, 60), fade);
            p.Restore();
        }
    }
}
