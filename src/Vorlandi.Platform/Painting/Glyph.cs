using System.Numerics;

namespace Vorlandi.Platform.Painting;

/// <summary>A letter's strokes, moved so that its centre line starts at x = 0; <see cref="Width"/> is where it ends.</summary>
internal sealed class Glyph
{
    private readonly GlyphStroke[] strokes;
    private readonly float left;

    public Glyph(params GlyphStroke[] strokes)
    {
        this.strokes = strokes;
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var stroke in strokes)
        {
            stroke.Extend(ref min, ref max);
        }
        left = min.X;
        Width = max.X - min.X;
        Top = min.Y;
        Bottom = max.Y;
    }

    /// <summary>Width of the centre line, in cap heights.</summary>
    public float Width { get; }

    /// <summary>Highest point of the centre line (0 = cap line).</summary>
    public float Top { get; }

    /// <summary>Lowest point of the centre line (1 = baseline).</summary>
    public float Bottom { get; }

    /// <summary>Adds the letter with its centre-line box's top-left at <paramref name="origin"/>.</summary>
    public void AddTo(Painter painter, Vector2 origin, float scale, float width)
    {
        var shifted = origin - new Vector2(left * scale, 0f);
        foreach (var stroke in strokes)
        {
            stroke.AddTo(painter, shifted, scale, width);
        }
    }
}
