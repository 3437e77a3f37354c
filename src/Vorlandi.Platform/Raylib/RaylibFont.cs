using System.Numerics;
using Rl = Raylib_cs;

namespace Vorlandi.Platform;

/// <summary>
/// The interface font, loaded at a small and a large size so that text of any size is drawn from glyphs near its
/// own size (bilinear, no mipmaps: cheap to load). Measured and drawn from codepoint arrays without allocating.
/// </summary>
internal sealed unsafe class RaylibFont : IDisposable
{
    private const int SmallSize = 48;
    private const int LargeSize = 112;
    // Below this many pixels a line is drawn from the small glyphs.
    private const float SmallUpTo = 64f;

    private readonly Rl.Font small;
    private readonly Rl.Font large;
    private readonly bool loaded;

    public RaylibFont(string? path)
    {
        if (path != null && File.Exists(path))
        {
            small = Load(path, SmallSize);
            large = Load(path, LargeSize);
            loaded = small.Texture.Id != 0 && large.Texture.Id != 0;
        }
        if (!loaded)
        {
            Log.Warning("Interface font not found, using the built-in one: " + path);
            small = large = Rl.Raylib.GetFontDefault();
        }
    }

    public static float Spacing(float size) => size * 0.01f;

    /// <summary>Width in pixels of a run of codepoints at <paramref name="size"/> pixels.</summary>
    public float Measure(ReadOnlySpan<int> codepoints, float size)
    {
        var font = For(size);
        var scale = size / font.BaseSize;
        var width = 0f;
        foreach (var cp in codepoints)
        {
            var index = Rl.Raylib.GetGlyphIndex(font, cp);
            var advance = font.Glyphs[index].AdvanceX;
            width += (advance != 0 ? advance : font.Recs[index].Width) * scale;
        }
        return width + (Spacing(size) * Math.Max(0, codepoints.Length - 1));
    }

    /// <summary>Draws a run at a top-left position in raylib screen pixels.</summary>
    public void Draw(ReadOnlySpan<int> codepoints, Vector2 topLeft, float size, Rl.Color color)
    {
        if (codepoints.IsEmpty)
        {
            return;
        }
        fixed (int* p = codepoints)
        {
            Rl.Raylib.DrawTextCodepoints(For(size), p, codepoints.Length, topLeft, size, Spacing(size), color);
        }
    }

    public void Dispose()
    {
        if (loaded)
        {
            Rl.Raylib.UnloadFont(small);
            Rl.Raylib.UnloadFont(large);
        }
    }

    private Rl.Font For(float size) => size <= SmallUpTo ? small : large;

    private static Rl.Font Load(string path, int size)
    {
        // Printable ASCII: every text the game shows.
        var font = Rl.Raylib.LoadFontEx(path, size, null, 0);
        Rl.Raylib.SetTextureFilter(font.Texture, Rl.TextureFilter.Bilinear);
        return font;
    }
}
