using System.Numerics;

namespace Vorlandi.Platform.Painting;

/// <summary>
/// Chunky, rounded capitals and digits built from thick strokes, for painted logotypes (not running text).
/// Positions are the top-left of the ink: a word spans <see cref="Measure"/> by <see cref="Height"/> pixels from
/// there (an outline adds its width all round). Letters outside the alphabet throw.
/// </summary>
public sealed class Lettering
{
    private const float HighlightDepth = 0.12f;

    /// <summary>Letters of ink <paramref name="height"/> drawn with strokes <paramref name="strokeWidth"/> wide, <paramref name="spacing"/> apart.</summary>
    public Lettering(float height, float strokeWidth, float spacing = 0f)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(strokeWidth);
        ArgumentOutOfRangeException.ThrowIfLessThanOrEqual(height, strokeWidth);
        Height = height;
        StrokeWidth = strokeWidth;
        Spacing = spacing;
    }

    /// <summary>Height of the ink, cap line to baseline, pixels.</summary>
    public float Height { get; }

    /// <summary>Width of the strokes, pixels.</summary>
    public float StrokeWidth { get; }

    /// <summary>Gap between the ink of neighbouring letters, pixels.</summary>
    public float Spacing { get; }

    private float GridScale => Height - StrokeWidth;

    /// <summary>Whether the alphabet has <paramref name="c"/> (letters of either case, digits, space, <c>- . !</c>).</summary>
    public static bool Supports(char c) => c == ' ' || GlyphSet.Find(c) != null;

    /// <summary>Width of the ink of one letter, pixels.</summary>
    public float LetterWidth(char c) => c == ' ' ? GlyphSet.SpaceWidth * GridScale : (Find(c).Width * GridScale) + StrokeWidth;

    /// <summary>Width of the ink of <paramref name="text"/>, pixels.</summary>
    public float Measure(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        var width = 0f;
        foreach (var c in text)
        {
            width += LetterWidth(c);
        }
        return text.Length == 0 ? 0f : width + (Spacing * (text.Length - 1));
    }

    /// <summary>Adds one letter to the painter's shape, its ink's top-left at (x, y), strokes widened by <paramref name="grow"/> each side.</summary>
    public void AddLetter(Painter painter, char c, float x, float y, float grow = 0f)
    {
        ArgumentNullException.ThrowIfNull(painter);
        if (c == ' ')
        {
            return;
        }
        var half = StrokeWidth * 0.5f;
        Find(c).AddTo(painter, new Vector2(x + half, y + half), GridScale, MathF.Max(0.5f, StrokeWidth + (2f * grow)));
    }

    /// <summary>Adds <paramref name="text"/> to the painter's shape; <paramref name="letterTransform"/>, if given, moves each letter (index, centre of its ink).</summary>
    public void AddText(Painter painter, string text, float x, float y, float grow = 0f,
        Func<int, Vector2, Matrix3x2>? letterTransform = null)
    {
        ArgumentNullException.ThrowIfNull(painter);
        ArgumentNullException.ThrowIfNull(text);
        var pen = x;
        for (var i = 0; i < text.Length; i++)
        {
            var width = LetterWidth(text[i]);
            if (letterTransform == null)
            {
                AddLetter(painter, text[i], pen, y, grow);
            }
            else
            {
                painter.Save();
                painter.Transform = letterTransform(i, new Vector2(pen + (width * 0.5f), y + (Height * 0.5f))) * painter.Transform;
                AddLetter(painter, text[i], pen, y, grow);
                painter.Restore();
            }
            pen += width + Spacing;
        }
    }

    /// <summary>Paints <paramref name="text"/> with its ink's top-left at (x, y): shadow, outline, fill, then highlight.</summary>
    public void Draw(Painter painter, string text, float x, float y, LetteringStyle style,
        Func<int, Vector2, Matrix3x2>? letterTransform = null)
    {
        ArgumentNullException.ThrowIfNull(painter);
        ArgumentNullException.ThrowIfNull(style);
        var outline = style.Outline.a > 0f ? style.OutlineWidth : 0f;
        if (style.Shadow.a > 0f)
        {
            painter.Shadow(style.ShadowOffset.X, style.ShadowOffset.Y, style.ShadowBlur, style.Shadow,
                p => AddText(p, text, x, y, outline, letterTransform));
        }
        if (outline > 0f)
        {
            AddText(painter, text, x, y, outline, letterTransform);
            painter.Fill(style.Outline);
        }
        AddText(painter, text, x, y, 0f, letterTransform);
        painter.Fill(style.Fill);
        if (style.Highlight.a > 0f)
        {
            AddHighlight(painter, text, x, y, style, letterTransform);
        }
    }

    // A pale rim along the upper edges of the letters, as if lit from above: within the letters, the highlight
    // everywhere, then the fill again over the letters moved down a little.
    private void AddHighlight(Painter painter, string text, float x, float y, LetteringStyle style,
        Func<int, Vector2, Matrix3x2>? letterTransform)
    {
        var box = Measure(text);
        AddText(painter, text, x, y, 0f, letterTransform);
        painter.Clip();
        painter.RoundedRect(x - Height, y - Height, box + (2f * Height), 3f * Height, 0f).Fill(style.Highlight);
        AddText(painter, text, x, y + (StrokeWidth * HighlightDepth), 0f, letterTransform);
        painter.Fill(style.Fill);
        painter.Unclip();
    }

    private static Glyph Find(char c) =>
        GlyphSet.Find(c) ?? throw new ArgumentException($"The lettering has no '{c}'.", nameof(c));
}
