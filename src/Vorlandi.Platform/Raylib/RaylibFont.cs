using System.Numerics;
using Rl = Raylib_cs;

namespace Vorlandi.Platform;

/// <summary>The interface font: loaded once at a large size with mipmaps, measured and drawn from codepoint arrays without allocating.</summary>
internal sealed unsafe class RaylibFont : IDisposable
{
    private const int BaseSize = 96;
    private readonly Rl.Font font;
    private readonly bool loaded;

    public RaylibFont(string? path)
    {
        if (path != null && File.Exists(path))
        {
            // Latin-1 covers every text the game shows.
            var codepoints = new int[224];
            for (var i = 0; i < codepoints.Length; i++)
            {
                codepoints[i] = 32 + i;
            }
            font = Rl.Raylib.LoadFontEx(path, BaseSize, codepoints, codepoints.Length);
            loaded = font.Texture.Id != 0;
        }
        if (!loaded)
        {
            Log.Warning("Interface font not found, using the built-in one: " + path);
            font = Rl.Raylib.GetFontDefault();
        }
        else
        {
            Rl.Raylib.GenTextureMipmaps(ref font.Texture);
            Rl.Raylib.SetTextureFilter(font.Texture, Rl.TextureFilter.Trilinear);
        }
    }

    public float Spacing(float size) => size * 0.01f;

    /// <summary>Width in pixels of a run of codepoints at <paramref name="size"/> pixels.</summary>
    public float Measure(ReadOnlySpan<int> codepoints, float size)
    {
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
            Rl.Raylib.DrawTextCodepoints(font, p, codepoints.Length, topLeft, size, Spacing(size), color);
        }
    }

    public void Dispose()
    {
        if (loaded)
        {
            Rl.Raylib.UnloadFont(font);
        }
    }
}
