using System.Numerics;

namespace Vorlandi.Tests.Road;

/// <summary>
/// The terrain point pairs a road lays, piece by piece, with the placement geometry of the road builder: the two
/// start pairs, then one or more pairs per piece, each piece 0.005 lower than its slope alone would put it.
/// </summary>
public sealed class RoadOutline
{
    private float newX = -17f;
    private float newY = -1.6f;
    private readonly float t;

    public RoadOutline(float tailleTerre = 30f)
    {
        t = tailleTerre;
        var bas = t < 0 ? 2f : -2f;
        Paire(-21f, -1.6f, bas);
        Paire(-20f, -1.6f, bas);
    }

    public List<Vector2> Haut { get; } = [];
    public List<Vector2> Bas { get; } = [];

    /// <summary>The outline as the terrain builds it: the top left to right, then the bottom right to left.</summary>
    public Vector2[] Outline()
    {
        var bas = new List<Vector2>(Bas);
        bas.Reverse();
        return [.. Haut, .. bas];
    }

    public RoadOutline Sections(params int[] slopes)
    {
        foreach (var k in slopes)
        {
            Monte(k);
            Paire(newX + 0.5f, newY, newY - t);
            newX += 1f;
        }
        return this;
    }

    /// <summary>A rolling road: the slope zigzags by one step, held now and then for a flat run.</summary>
    public RoadOutline Rolling(int pieces)
    {
        int[] motif = [0, 1, 2, 2, 1, 0, 0, 0, -1, -2, -1, 0, 0, 1, 0, -1];
        for (var i = 0; i < pieces; i++)
        {
            Sections(motif[i % motif.Length]);
        }
        return this;
    }

    /// <summary>A footbridge: the top drops to <paramref name="fond"/> above the bottom 0.1 inside each end.</summary>
    public RoadOutline Passerelle(float demi = 5.5f, float fond = 1f)
    {
        Monte(0);
        var px = newX + demi;
        Paire(px - demi, newY, newY - t);
        Paire(px - demi + 0.1f, newY - t + fond, newY - t);
        Paire(px + demi - 0.1f, newY - t + fond, newY - t);
        Paire(px + demi, newY, newY - t);
        newX += (2 * demi) + 1f;
        return this;
    }

    public RoadOutline Pont()
    {
        Monte(0);
        var x0 = newX;
        Paire(x0, newY, newY - t);
        Paire(x0 + 0.1f, newY - 11f, newY - t);
        Paire(x0 + 10.9f, newY - 11f, newY - t);
        Paire(x0 + 11f, newY, newY - t);
        Paire(x0 + 11.5f, newY, newY - t);
        newX += 12f;
        return this;
    }

    public RoadOutline Saut()
    {
        Monte(22);
        var p = new Vector2(newX + 2.5f, newY - 1f);
        Paire(p.X - 1f, p.Y - 0.25f, p.Y - t);
        Paire(p.X, p.Y - 0.5f, p.Y - t);
        Paire(p.X + 3f, p.Y + 1f, p.Y - t);
        newX += 6f;
        return this;
    }

    public RoadOutline Marches()
    {
        Monte(-28);
        var p = new Vector2(newX + 2.5f, newY + 1.4f);
        Paire(p.X - 1.9f, p.Y + 1.4f, p.Y - t);
        Paire(p.X + 1.7f, p.Y - 1.4f, p.Y - t);
        Paire(p.X + 2.9f, p.Y - 1.4f, p.Y - t);
        newX += 6f;
        return this;
    }

    /// <summary>A piece that adds only its final pair, <paramref name="largeur"/> - 0.5 ahead (bumps 6, looping 9).</summary>
    public RoadOutline Large(float largeur)
    {
        Monte(0);
        Paire(newX + largeur - 0.5f, newY, newY - t);
        newX += largeur;
        return this;
    }

    private void Monte(int k) => newY = newY + (k / 10f) - 0.005f;

    private void Paire(float x, float haut, float bas)
    {
        Haut.Add(new Vector2(x, haut));
        Bas.Add(new Vector2(x, bas));
    }
}
