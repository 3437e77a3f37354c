/*
 * Turns a character into the strokes that draw it. The table is built once from the small stroke
 * helpers, and each Glyph measures its own box from those strokes as it is constructed. Lettering
 * then looks letters up through Find, scales the grid to its ink height less the stroke width, and
 * has the glyph add itself to a painter. Coordinates here describe centre lines only, so stroke
 * thickness is added later.
 */
namespace Vorlandi.Platform.Painting;

/// <summary>
/// The lettering's alphabet: capitals, digits and a few marks, drawn as centre lines on a grid one cap height
/// tall (y down, 0 at the cap line, 1 at the baseline). Round letters are stadiums (two half circles joined by
/// straight sides), which with thick round-capped strokes gives the soft, chunky look of a toy's logo.
/// </summary>
internal static class GlyphSet
{
    /// <summary>Width of a space, in cap heights.</summary>
    public const float SpaceWidth = 0.42f;

    private static readonly Dictionary<char, Glyph> glyphs = Build();

    /// <summary>
    /// Null means no such letter, which Lettering turns into an exception. Space has no entry
    /// either, so Lettering tests for it before calling. Upper-casing is culture-independent, and
    /// keys must therefore be capitals to be found.
    /// </summary>
    public static Glyph? Find(char c) => glyphs.GetValueOrDefault(char.ToUpperInvariant(c));

    /// <summary>
    /// Takes x, y pairs; a single pair makes a one-point stroke, the dot of '.' and '!'.
    /// </summary>
    private static GlyphStroke L(params float[] xy) => GlyphStroke.Lines(xy);

    /// <summary>
    /// With y down, 0 is right, 90 bottom, 180 left and 270 top; a negative sweep runs
    /// anticlockwise.
    /// </summary>
    private static GlyphStroke A(float cx, float cy, float r, float start, float sweep) => GlyphStroke.Arc(cx, cy, r, start, sweep);

    /// <summary>
    /// Spans 2r by 1, each stroke starting where the last ended; r must stay below 0.5 for the
    /// sides to have length.
    /// </summary>
    private static GlyphStroke[] Stadium(float r) =>
        [A(r, r, r, 180, 180), L(2 * r, r, 2 * r, 1 - r), A(r, 1 - r, r, 0, 180), L(0, 1 - r, 0, r)];

    /// <summary>
    /// Strokes join only if their ends are worked out to match: the arc of '2' ends at 200 + 180 =
    /// 380, or 20 degrees, which is (0.3 + 0.3 cos 20, 0.3 + 0.3 sin 20) = (0.582, 0.403), where
    /// its line begins. A letter need not start at x = 0, as '1' shows, since Glyph shifts it by
    /// its leftmost point.
    /// </summary>
    private static Dictionary<char, Glyph> Build() => new()
    {
        ['A'] = new(L(0, 1, 0.3f, 0, 0.52f, 0, 0.82f, 1), L(0.1f, 0.7f, 0.72f, 0.7f)),
        ['B'] = new(L(0.32f, 0, 0, 0, 0, 1, 0.36f, 1), L(0, 0.46f, 0.36f, 0.46f),
            A(0.32f, 0.23f, 0.23f, 270, 180), A(0.36f, 0.73f, 0.27f, 270, 180)),
        ['C'] = new(A(0.36f, 0.36f, 0.36f, 180, 135), L(0, 0.36f, 0, 0.64f), A(0.36f, 0.64f, 0.36f, 180, -135)),
        ['D'] = new(L(0.3f, 0, 0, 0, 0, 1, 0.3f, 1), A(0.3f, 0.36f, 0.36f, 270, 90), L(0.66f, 0.36f, 0.66f, 0.64f),
            A(0.3f, 0.64f, 0.36f, 0, 90)),
        ['E'] = new(L(0.56f, 0, 0, 0, 0, 1, 0.56f, 1), L(0, 0.48f, 0.46f, 0.48f)),
        ['F'] = new(L(0.56f, 0, 0, 0, 0, 1), L(0, 0.48f, 0.44f, 0.48f)),
        ['G'] = new(A(0.36f, 0.36f, 0.36f, 180, 135), L(0, 0.36f, 0, 0.64f), A(0.36f, 0.64f, 0.36f, 180, -180),
            L(0.72f, 0.64f, 0.72f, 0.52f, 0.42f, 0.52f)),
        ['H'] = new(L(0, 0, 0, 1), L(0.62f, 0, 0.62f, 1), L(0, 0.5f, 0.62f, 0.5f)),
        ['I'] = new(L(0, 0, 0, 1)),
        ['J'] = new(L(0.5f, 0, 0.5f, 0.72f), A(0.25f, 0.72f, 0.25f, 0, 180)),
        ['K'] = new(L(0, 0, 0, 1), L(0.58f, 0, 0.04f, 0.56f), L(0.24f, 0.4f, 0.6f, 1)),
        ['L'] = new(L(0, 0, 0, 1, 0.52f, 1)),
        ['M'] = new(L(0, 1, 0, 0, 0.38f, 0.58f, 0.76f, 0, 0.76f, 1)),
        ['N'] = new(L(0, 1, 0, 0, 0.64f, 1, 0.64f, 0)),
        ['O'] = new(Stadium(0.36f)),
        ['P'] = new(L(0, 1, 0, 0, 0.32f, 0), A(0.32f, 0.27f, 0.27f, 270, 180), L(0.32f, 0.54f, 0, 0.54f)),
        ['Q'] = new([.. Stadium(0.36f), L(0.44f, 0.72f, 0.74f, 1)]),
        ['R'] = new(L(0, 1, 0, 0, 0.32f, 0), A(0.32f, 0.27f, 0.27f, 270, 180), L(0.32f, 0.54f, 0, 0.54f),
            L(0.3f, 0.54f, 0.6f, 1)),
        ['S'] = new(A(0.3f, 0.25f, 0.25f, 340, -250), L(0.3f, 0.5f, 0.36f, 0.5f), A(0.36f, 0.75f, 0.25f, 270, 250)),
        ['T'] = new(L(0, 0, 0.64f, 0), L(0.32f, 0, 0.32f, 1)),
        ['U'] = new(L(0, 0, 0, 0.64f), A(0.34f, 0.64f, 0.34f, 180, -180), L(0.68f, 0.64f, 0.68f, 0)),
        ['V'] = new(L(0, 0, 0.34f, 1, 0.68f, 0)),
        ['W'] = new(L(0, 0, 0.2f, 1, 0.44f, 0.36f, 0.68f, 1, 0.88f, 0)),
        ['X'] = new(L(0, 0, 0.62f, 1), L(0.62f, 0, 0, 1)),
        ['Y'] = new(L(0, 0, 0.33f, 0.5f, 0.66f, 0), L(0.33f, 0.5f, 0.33f, 1)),
        ['Z'] = new(L(0, 0, 0.6f, 0, 0, 1, 0.6f, 1)),
        ['0'] = new(Stadium(0.3f)),
        ['1'] = new(L(0.04f, 0.2f, 0.28f, 0, 0.28f, 1)),
        ['2'] = new(A(0.3f, 0.3f, 0.3f, 200, 180), L(0.582f, 0.403f, 0, 1, 0.62f, 1)),
        ['3'] = new(A(0.3f, 0.24f, 0.24f, 200, 250), L(0.3f, 0.48f, 0.16f, 0.48f), A(0.3f, 0.74f, 0.26f, 270, 250)),
        ['4'] = new(L(0.46f, 1, 0.46f, 0, 0, 0.68f, 0.62f, 0.68f)),
        ['5'] = new(L(0.56f, 0, 0.1f, 0, 0.074f, 0.454f), A(0.3f, 0.68f, 0.32f, 225, 265)),
        ['6'] = new(A(0.3f, 0.7f, 0.3f, 0, 360), A(0.7f, 0.7f, 0.7f, 180, 70)),
        ['7'] = new(L(0, 0, 0.6f, 0, 0.22f, 1)),
        ['8'] = new(A(0.3f, 0.24f, 0.24f, 0, 360), A(0.3f, 0.74f, 0.27f, 0, 360)),
        ['9'] = new(A(0.3f, 0.3f, 0.3f, 0, 360), A(-0.1f, 0.3f, 0.7f, 0, 70)),
        ['-'] = new(L(0, 0.55f, 0.36f, 0.55f)),
        ['.'] = new(L(0, 1)),
        ['!'] = new(L(0, 0, 0, 0.62f), L(0, 1)),
    };
}
