using System.Numerics;
using Rl = Raylib_cs;

namespace Vorlandi.Platform;

/// <summary>
/// Draws a frame in the window: each camera (by depth) clears its part and draws its layers' renderers in sorting
/// order; the interface goes on top. World y runs up and screen y down: the flip happens here only.
/// </summary>
internal sealed class RaylibGraphics : IDisposable
{
    private readonly RaylibTextures textures = new();
    private readonly RaylibFont font;
    private long[] keys = new long[256];
    private Renderer[] sorted = new Renderer[256];

    public RaylibGraphics(string? fontPath) => font = new RaylibFont(fontPath);

    public void Draw()
    {
        Rl.Raylib.ClearBackground(Rl.Color.Black);
        foreach (var camera in Camera.Live)
        {
            if (camera.isActiveAndEnabled)
            {
                DrawCamera(camera);
            }
        }
        DrawInterface();
    }

    public void Dispose()
    {
        textures.Dispose();
        font.Dispose();
    }

    private void DrawCamera(Camera camera)
    {
        var vx = (int)(camera.viewport.X * Screen.width);
        var vw = (int)(camera.viewport.Z * Screen.width);
        var vh = (int)(camera.viewport.W * Screen.height);
        var vyTop = Screen.height - (int)(camera.viewport.Y * Screen.height) - vh;
        Rl.Raylib.BeginScissorMode(vx, vyTop, vw, vh);
        if (camera.backgroundColor.a > 0f)
        {
            Rl.Raylib.DrawRectangle(vx, vyTop, vw, vh, RaylibConvert.ToRaylib(camera.backgroundColor));
        }
        var count = SortFor(camera);
        var view = new View(camera, vx + (vw * 0.5f), vyTop + (vh * 0.5f));
        for (var i = 0; i < count; i++)
        {
            if (sorted[i] is SpriteRenderer sprite)
            {
                DrawSprite(sprite, view);
            }
        }
        Array.Clear(sorted, 0, count);
        Rl.Raylib.EndScissorMode();
    }

    private int SortFor(Camera camera)
    {
        var live = Renderer.Live;
        if (keys.Length < live.Count)
        {
            keys = new long[live.Count * 2];
            sorted = new Renderer[live.Count * 2];
        }
        var count = 0;
        foreach (var r in live)
        {
            if (r.isActiveAndEnabled && (camera.cullingMask & (1 << r.gameObject.layer)) != 0)
            {
                keys[count] = r.SortKey;
                sorted[count] = r;
                count++;
            }
        }
        Array.Sort(keys, sorted, 0, count);
        return count;
    }

    private void DrawSprite(SpriteRenderer r, View view)
    {
        if (r.sprite == null || r.color.a <= 0f)
        {
            return;
        }
        var sprite = r.sprite;
        var t = r.transform;
        var scale = t.lossyScale;
        var flipX = r.flipX ^ (scale.X < 0);
        var flipY = r.flipY ^ (scale.Y < 0);
        var size = sprite.size * new Vector2(MathF.Abs(scale.X), MathF.Abs(scale.Y)) * view.PixelsPerUnit;
        if (size.X < 0.01f || size.Y < 0.01f)
        {
            return;
        }
        var texture = textures.Get(sprite);
        var source = new Rl.Rectangle(0, 0, flipX ? -texture.Width : texture.Width, flipY ? -texture.Height : texture.Height);
        var screen = view.ToScreen(t.position);
        var dest = new Rl.Rectangle(screen.X, screen.Y, size.X, size.Y);
        var pivot = new Vector2(flipX ? 1f - sprite.pivot.X : sprite.pivot.X, flipY ? sprite.pivot.Y : 1f - sprite.pivot.Y);
        Rl.Raylib.DrawTexturePro(texture, source, dest, pivot * size, -t.rotation, RaylibConvert.ToRaylib(r.color));
    }

    private void DrawInterface()
    {
        var order = UiEvents.CollectDrawOrder();
        foreach (var g in order)
        {
            var rect = g.rectTransform.GetScreenRect();
            var min = rect.Min;
            var size = rect.Size;
            if (size.X < 0.5f || size.Y < 0.5f || g.color.a <= 0f)
            {
                continue;
            }
            var topLeft = new Vector2(min.X, RaylibConvert.FlipY(min.Y + size.Y));
            switch (g)
            {
                case Image image:
                    DrawImage(image, topLeft, size);
                    break;
                case Text text:
                    DrawText(text, topLeft, size, g.rectTransform);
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
            var fit = MathF.Min(size.X / image.sprite.PixelWidth, size.Y / image.sprite.PixelHeight);
            var fitted = new Vector2(image.sprite.PixelWidth * fit, image.sprite.PixelHeight * fit);
            topLeft += (size - fitted) * 0.5f;
            size = fitted;
        }
        var texture = textures.Get(image.sprite);
        Rl.Raylib.DrawTexturePro(texture, new Rl.Rectangle(0, 0, texture.Width, texture.Height),
            new Rl.Rectangle(topLeft.X, topLeft.Y, size.X, size.Y), Vector2.Zero, 0f, tint);
    }

    private void DrawText(Text text, Vector2 topLeft, Vector2 size, UiRect rect)
    {
        rect.Resolve(out _, out var scale, out _, out _);
        var px = text.fontSize * MathF.Abs(scale.Y);
        if (px < 1f)
        {
            return;
        }
        var lineHeight = px * text.lineSpacing;
        var lines = text.Lines;
        var blockHeight = (lineHeight * (lines.Count - 1)) + px;
        var row = (int)text.alignment / 3;
        var column = (int)text.alignment % 3;
        var y = topLeft.Y + (row == 0 ? 0f : row == 1 ? (size.Y - blockHeight) * 0.5f : size.Y - blockHeight);
        var outline = text.outlineColor.a > 0f ? RaylibConvert.ToRaylib(text.outlineColor.WithAlpha(text.outlineColor.a * text.color.a)) : default;
        var ow = text.outlineWidth * MathF.Abs(scale.Y);
        var tint = RaylibConvert.ToRaylib(text.color, text.shade);
        foreach (var (start, length) in lines)
        {
            var run = text.Codepoints.AsSpan(start, length);
            var width = font.Measure(run, px);
            var x = topLeft.X + (column == 0 ? 0f : column == 1 ? (size.X - width) * 0.5f : size.X - width);
            if (text.outlineColor.a > 0f)
            {
                // Eight offset copies make a soft outline that reads on any background.
                for (var k = 0; k < 8; k++)
                {
                    var angle = k * MathF.PI / 4f;
                    font.Draw(run, new Vector2(x + (MathF.Cos(angle) * ow), y + (MathF.Sin(angle) * ow)), px, outline);
                }
            }
            font.Draw(run, new Vector2(x, y), px, tint);
            y += lineHeight;
        }
    }

    /// <summary>A camera's mapping from world units to raylib screen pixels.</summary>
    private readonly struct View(Camera camera, float centreX, float centreY)
    {
        private readonly Vector3 position = camera.transform.position;

        public float PixelsPerUnit { get; } = camera.PixelsPerUnit;

        public Vector2 ToScreen(Vector3 world) => new(
            centreX + ((world.X - position.X) * PixelsPerUnit),
            centreY - ((world.Y - position.Y) * PixelsPerUnit));
    }
}
