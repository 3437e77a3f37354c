namespace Vorlandi.Platform;

/// <summary>
/// Interface text in the game's font, lines split at "\n". The drawn glyphs are cached when the text changes,
/// so drawing the same text every frame allocates nothing.
/// </summary>
public sealed class Text : Graphic
{
    private string value = "";
    private int[] codepoints = [];
    private readonly List<(int Start, int Length)> lines = [];

    /// <summary>Height of a line, interface units.</summary>
    public float fontSize = 40f;

    /// <summary>Where the lines sit in the area.</summary>
    public TextAnchor alignment = TextAnchor.MiddleCenter;

    /// <summary>Line height as a multiple of the font size.</summary>
    public float lineSpacing = 1.1f;

    /// <summary>Colour of a soft outline around the glyphs; alpha 0 for none.</summary>
    public Color outlineColor = Color.clear;

    /// <summary>Outline thickness, interface units.</summary>
    public float outlineWidth = 3f;

    /// <summary>Draws the type smaller than <see cref="fontSize"/> when the widest line, outline included, would overflow the area's width.</summary>
    public bool shrinkToFit;

    /// <summary>The text.</summary>
    public string text
    {
        get => value;
        set
        {
            value ??= "";
            if (value == this.value)
            {
                return;
            }
            this.value = value;
            Rebuild();
        }
    }

    /// <summary>Glyphs of the whole text (line breaks excluded from drawing by <see cref="Lines"/>).</summary>
    internal int[] Codepoints => codepoints;

    /// <summary>Start and length of each line in <see cref="Codepoints"/>.</summary>
    internal List<(int Start, int Length)> Lines => lines;

    private void Rebuild()
    {
        var count = 0;
        foreach (var _ in value.EnumerateRunes())
        {
            count++;
        }
        // A text that changes as the game runs (a gap, a count) keeps its room: no new array a change.
        if (codepoints.Length < count)
        {
            codepoints = new int[count];
        }
        lines.Clear();
        var i = 0;
        var lineStart = 0;
        foreach (var rune in value.EnumerateRunes())
        {
            codepoints[i] = rune.Value;
            if (rune.Value == '\n')
            {
                lines.Add((lineStart, i - lineStart));
                lineStart = i + 1;
            }
            i++;
        }
        lines.Add((lineStart, count - lineStart));
    }
}
