/*
 * Walks the UI graphics in the order UiEvents gives and paints each with raylib, so later ones
 * land on top of earlier ones. Draw turns each rectangle into a top-left corner and a size, then
 * hands both to the drawing method for that kind of graphic. Sprites are uploaded when first asked
 * for, but camera pictures are only looked up, so their targets must exist beforehand.
 */
using System.Numerics;
using Rl = Raylib_cs;

namespace Vorlandi.Platform;

/// <summary>Draws the interface over everything: images, camera pictures and texts, canvas by canvas.</summary>
internal sealed class RaylibInterface(RaylibTextures textures, RaylibFont font, RaylibTargets targets, DrawProfile? profile = null)
{
    public void Draw()
    {
        foreach (var g in UiEvents.CollectDrawOrder())
        {
            var rect = g.rectTransform.GetScreenRect();
            var min = rect.Min;
            var size = rect.Size;
            // Skipped graphics are not counted in the profile either, and their sprites are not
            // uploaded.
            if (size.X < 0.5f || size.Y < 0.5f || g.color.a <= 0f)
            {
                continue;
            }
            // The rectangle's y runs upward, so its top edge is min.Y + size.Y; that edge is
            // flipped because raylib measures the height downward from it.
            var topLeft = new Vector2(min.X, RaylibConvert.FlipY(min.Y + size.Y));
            if (profile is { Profiling: true })
            {
                // Texts count their box; each glyph of an outlined text is drawn nine times over.
                var copies = g is Text { outlineColor.a: > 0f } ? 9 : 1;
                profile.CountDraw(size.X * size.Y * copies, true, false);
            }
            switch (g)
            {
                case Image image:
                    DrawImage(image, topLeft, size);
                    break;
                case RawImage raw:
                    DrawRaw(raw, topLeft, size);
                    break;
                case Text text:
                    DrawText(text, topLeft, size);
                    break;
            }
        }
    }

    private void DrawImage(Image image, Vector2 topLeft, Vector2 size)
    {
        var tint = RaylibConvert.ToRaylib(image.color, image.shade);
        if (image.sprite == null)
        {
            Rl.Raylib.DrawRectangleV(topLeft, size, tint);
            return;
        }
        if (image.preserveAspect)
        {
            // The smaller ratio keeps the whole sprite inside the box: a 50 × 50 sprite in a 200 ×
            // 100 box gets min(4, 2) = 2, so it is drawn 100 × 100 and moved 50 right to stay
            // centred.
            var fit = MathF.Min(size.X / image.sprite.PixelWidth, size.Y / image.sprite.PixelHeight);
            var fitted = new Vector2(image.sprite.PixelWidth * fit, image.sprite.PixelHeight * fit);
            topLeft += (size - fitted) * 0.5f;
            size = fitted;
        }
        var texture = textures.Get(image.sprite);
        Rl.Raylib.DrawTexturePro(texture, new Rl.Rectangle(0, 0, texture.Width, texture.Height),
            new Rl.Rectangle(topLeft.X, topLeft.Y, size.X, size.Y), Vector2.Zero, 0f, tint);
    }

    private void DrawRaw(RawImage raw, Vector2 topLeft, Vector2 size)
    {
        if (raw.texture == null || !targets.TryGet(raw.texture, out var target))
        {
            return;
        }
        // Render textures come out upside down: a negative source height turns them back.
        Rl.Raylib.DrawTexturePro(target.Texture, new Rl.Rectangle(0, 0, target.Texture.Width, -target.Texture.Height),
            new Rl.Rectangle(topLeft.X, topLeft.Y, size.X, size.Y), Vector2.Zero, 0f, RaylibConvert.ToRaylib(raw.color, raw.shade));
    }

    private void DrawText(Text text, Vector2 topLeft, Vector2 size)
    {
        text.rectTransform.Resolve(out _, out var scale, out _, out _);
        var px = text.fontSize * MathF.Abs(scale.Y);
        var ow = text.outlineWidth * MathF.Abs(scale.Y);
        if (text.shrinkToFit)
        {
            px = FitToWidth(text, px, ow, size.X);
        }
        // Also ends the case where the outline leaves no room and the fitted size is 0.
        if (px < 1f)
        {
            return;
        }
        var lineHeight = px * text.lineSpacing;
        var lines = text.Lines;
        // The last line adds only its type size, not a full step: three lines at 20 px with
        // spacing 1.2 take 24 × 2 + 20 = 68.
        var blockHeight = (lineHeight * (lines.Count - 1)) + px;
        // The alignment value is read as a cell of a three by three grid: 5 gives row 1, column 2,
        // so centred vertically and flush right.
        var row = (int)text.alignment / 3;
        var column = (int)text.alignment % 3;
        var y = topLeft.Y + (row == 0 ? 0f : row == 1 ? (size.Y - blockHeight) * 0.5f : size.Y - blockHeight);
        var hasOutline = text.outlineColor.a > 0f;
        // Multiplied by the text's own alpha so that outline and glyphs fade together.
        var outline = RaylibConvert.ToRaylib(text.outlineColor.WithAlpha(text.outlineColor.a * text.color.a));
        var tint = RaylibConvert.ToRaylib(text.color, text.shade);
        foreach (var (start, length) in lines)
        {
            var run = text.Codepoints.AsSpan(start, length);
            var width = font.Measure(run, px);
            var x = topLeft.X + (column == 0 ? 0f : column == 1 ? (size.X - width) * 0.5f : size.X - width);
            if (hasOutline)
            {
                // Eight offset copies make a soft outline that reads on any background.
                for (var k = 0; k < 8; k++)
                {
                    var angle = k * MathF.PI / 4f;
                    font.Draw(run, new Vector2(x + (MathF.Cos(angle) * ow), y + (MathF.Sin(angle) * ow)), px, outline);
                }
            }
            // Drawn after the outline copies, which would otherwise cover the glyphs.
            font.Draw(run, new Vector2(x, y), px, tint);
            y += lineHeight;
        }
    }

    /// <summary>The type size at which the widest line and its outline fit <paramref name="width"/>, at most <paramref name="px"/>.</summary>
    private float FitToWidth(Text text, float px, float outline, float width)
    {
        var widest = 0f;
        foreach (var (start, length) in text.Lines)
        {
            widest = MathF.Max(widest, font.Measure(text.Codepoints.AsSpan(start, length), px));
        }
        // The outline keeps its thickness at any type size: only the glyphs shrink.
        var room = MathF.Max(0f, width - (2f * outline));
        // Takes width as proportional to type size: 20 px type 250 wide with 200 of room becomes
        // 16 px. Since room is never negative, the division only happens when widest is above
        // zero.
        return widest > room ? px * room / widest : px;
    }
}
