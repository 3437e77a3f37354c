using System.Numerics;
using Rl = Raylib_cs;

namespace Vorlandi.Platform;

/// <summary>Draws sprites and meshes of the world through a camera's view.</summary>
internal sealed class RaylibWorldDrawer(RaylibTextures textures)
{
    // Triangles sent to the batch in one go: well under rlgl's 8,192-element batch.
    private const int TrianglesPerChunk = 1000;

    // Pictures covering at least a sixteenth of the view are drawn band by band: below that the clear parts cost
    // less than the extra corners.
    private const float BandedFromShare = 16f;

    private uint lastTexture;
    private bool blending = true;

    /// <summary>Counts the draws while a frame is profiled.</summary>
    public DrawProfile? Profile { get; init; }

    public void DrawSprite(SpriteRenderer r, RaylibView view, Color? tintOverride = null)
    {
        if (r.sprite == null || r.color.a <= 0f)
        {
            return;
        }
        // Painted (and its ink found) on first draw.
        var texture = textures.Get(r.sprite);
        if (!Place(r, view, out var place))
        {
            return;
        }
        var tint = RaylibConvert.ToRaylib(tintOverride ?? r.color);
        // A picture opaque all over its inked part, drawn untinted in alpha, replaces what lies behind it: blending
        // would read every pixel behind it for nothing.
        var opaque = r.sprite.IsOpaque && tint.A == 255;
        SetBlending(!opaque);
        var banded = !opaque && place.Upright && r.sprite.InkBands.Length > 1
            && place.Dest.Width * place.Dest.Height * BandedFromShare >= view.TargetWidth * view.TargetHeight;
        var pixels = banded ? DrawBands(texture, r.sprite, place, tint)
            : place.Dest.Width * place.Dest.Height;
        if (!banded)
        {
            Rl.Raylib.DrawTexturePro(texture, place.Source, place.Dest, place.Origin, -r.transform.rotation, tint);
        }
        if (Profile is { Profiling: true })
        {
            var size = new Vector2(place.Dest.Width, place.Dest.Height);
            Count(texture.Id, pixels * OnScreenShare(place.Screen - place.Origin, size, view), !opaque);
        }
    }

    /// <summary>
    /// Draws an upright picture band by band, each band only as wide as its ink and clear bands not at all; the
    /// bands share their edges exactly, so no row is drawn twice or missed. The pixels drawn.
    /// </summary>
    private static float DrawBands(Rl.Texture2D texture, Sprite sprite, SpritePlace place, Rl.Color tint)
    {
        var ink = sprite.InkBounds;
        var bands = sprite.InkBands;
        var sx = place.Dest.Width / ink.Width;
        var sy = place.Dest.Height / ink.Height;
        var left = place.Screen.X - place.Origin.X;
        var top = place.Screen.Y - place.Origin.Y;
        var tw = (float)texture.Width;
        var th = (float)texture.Height;
        var pixels = 0f;
        Rl.Rlgl.CheckRenderBatchLimit(4 * bands.Length);
        Rl.Rlgl.SetTexture(texture.Id);
        Rl.Rlgl.Begin((int)Rl.DrawMode.Quads);
        Rl.Rlgl.Color4ub(tint.R, tint.G, tint.B, tint.A);
        Rl.Rlgl.Normal3f(0f, 0f, 1f);
        for (var b = ink.Y / Sprite.InkBandRows; b < bands.Length; b++)
        {
            var y0 = Math.Max(b * Sprite.InkBandRows, ink.Y);
            var y1 = Math.Min((b + 1) * Sprite.InkBandRows, ink.Y + ink.Height);
            if (y1 <= y0)
            {
                break;
            }
            var (x0, width) = bands[b];
            if (width == 0)
            {
                continue;
            }
            var x1 = x0 + width;
            // Each edge from the same sum of the same numbers as its neighbour's.
            var yTop = top + ((y0 - ink.Y) * sy);
            var yBottom = top + ((y1 - ink.Y) * sy);
            var xLeft = left + ((x0 - ink.X) * sx);
            var xRight = left + ((x1 - ink.X) * sx);
            Rl.Rlgl.TexCoord2f(x0 / tw, y0 / th);
            Rl.Rlgl.Vertex2f(xLeft, yTop);
            Rl.Rlgl.TexCoord2f(x0 / tw, y1 / th);
            Rl.Rlgl.Vertex2f(xLeft, yBottom);
            Rl.Rlgl.TexCoord2f(x1 / tw, y1 / th);
            Rl.Rlgl.Vertex2f(xRight, yBottom);
            Rl.Rlgl.TexCoord2f(x1 / tw, y0 / th);
            Rl.Rlgl.Vertex2f(xRight, yTop);
            pixels += (xRight - xLeft) * (yBottom - yTop);
        }
        Rl.Rlgl.End();
        Rl.Rlgl.SetTexture(0);
        return pixels;
    }

    /// <summary>
    /// Whether the sprite, as it will be drawn now, hides the whole box (raylib pixels): an opaque, unrotated, already
    /// painted picture that spans it. What it hides need not be cleared first.
    /// </summary>
    public static bool Covers(SpriteRenderer r, RaylibView view, float x, float y, float width, float height)
    {
        if (r.sprite is not { IsPainted: true, IsOpaque: true } || r.color.a < 1f || r.transform.rotation % 360f != 0f
            || !Place(r, view, out var place))
        {
            return false;
        }
        var left = place.Screen.X - place.Origin.X;
        var top = place.Screen.Y - place.Origin.Y;
        return left <= x && top <= y && left + place.Dest.Width >= x + width && top + place.Dest.Height >= y + height;
    }

    /// <summary>Back to blending, as everything else draws: call once a camera's layers are drawn.</summary>
    public void RestoreBlending() => SetBlending(true);

    /// <summary>Switches blending; what the batch holds is drawn first, under the state it was queued with.</summary>
    private void SetBlending(bool on)
    {
        if (on == blending)
        {
            return;
        }
        Rl.Rlgl.DrawRenderBatchActive();
        if (on)
        {
            Rl.Rlgl.EnableColorBlend();
        }
        else
        {
            Rl.Rlgl.DisableColorBlend();
        }
        blending = on;
    }

    /// <summary>Where a sprite's inked part goes on the screen: false when it is too small to show.</summary>
    private static bool Place(SpriteRenderer r, RaylibView view, out SpritePlace place)
    {
        place = default;
        var sprite = r.sprite!;
        var t = r.transform;
        var scale = t.lossyScale;
        var flipX = r.flipX ^ (scale.X < 0);
        var flipY = r.flipY ^ (scale.Y < 0);
        var size = sprite.size * new Vector2(MathF.Abs(scale.X), MathF.Abs(scale.Y)) * view.PixelsPerUnit;
        if (size.X < 0.01f || size.Y < 0.01f)
        {
            return false;
        }
        // Only the inked part of the picture is drawn: on a software renderer the transparent margins cost as much
        // fill as the picture itself. Before painting, the ink is not known yet: the whole picture stands for it.
        var ink = sprite.IsPainted ? sprite.InkBounds : (X: 0, Y: 0, Width: sprite.PixelWidth, Height: sprite.PixelHeight);
        var w = (float)sprite.PixelWidth;
        var h = (float)sprite.PixelHeight;
        var sx = ink.X;
        var sy = ink.Y;
        var scalePx = new Vector2(size.X / w, size.Y / h);
        var pivotPx = new Vector2(sprite.pivot.X * w, (1f - sprite.pivot.Y) * h);
        // Mirrored, the inked part sits at the mirrored place of the picture.
        var left = flipX ? w - (sx + ink.Width) : sx;
        var top = flipY ? h - (sy + ink.Height) : sy;
        var pivotInDest = new Vector2(flipX ? w - pivotPx.X : pivotPx.X, flipY ? h - pivotPx.Y : pivotPx.Y);
        var screen = view.ToScreen(t.position);
        place = new SpritePlace(
            new Rl.Rectangle(sx, sy, flipX ? -ink.Width : ink.Width, flipY ? -ink.Height : ink.Height),
            new Rl.Rectangle(screen.X, screen.Y, ink.Width * scalePx.X, ink.Height * scalePx.Y),
            (pivotInDest - new Vector2(left, top)) * scalePx,
            screen,
            !flipX && !flipY && t.rotation % 360f == 0f);
        return true;
    }

    /// <summary>Where a sprite's inked part goes; upright when neither mirrored nor turned.</summary>
    private readonly record struct SpritePlace(Rl.Rectangle Source, Rl.Rectangle Dest, Vector2 Origin, Vector2 Screen, bool Upright);

    /// <summary>Counts a draw for the profile, and whether it changed the texture from the one before.</summary>
    private void Count(uint texture, float pixels, bool blended)
    {
        Profile!.CountDraw(pixels, blended, texture != lastTexture);
        lastTexture = texture;
    }

    /// <summary>The share of a box (top-left, size; screen pixels) inside the view's target.</summary>
    private static float OnScreenShare(Vector2 topLeft, Vector2 size, RaylibView view)
    {
        if (size.X <= 0f || size.Y <= 0f)
        {
            return 0f;
        }
        var w = MathF.Max(0f, MathF.Min(topLeft.X + size.X, view.TargetWidth) - MathF.Max(topLeft.X, 0f));
        var h = MathF.Max(0f, MathF.Min(topLeft.Y + size.Y, view.TargetHeight) - MathF.Max(topLeft.Y, 0f));
        return w * h / (size.X * size.Y);
    }

    public void DrawMask(SpriteMask mask, RaylibView view)
    {
        if (mask.sprite == null)
        {
            return;
        }
        var t = mask.transform;
        var scale = t.lossyScale;
        var size = mask.sprite.size * new Vector2(MathF.Abs(scale.X), MathF.Abs(scale.Y)) * view.PixelsPerUnit;
        var texture = textures.Get(mask.sprite);
        var screen = view.ToScreen(t.position);
        var pivot = new Vector2(mask.sprite.pivot.X, 1f - mask.sprite.pivot.Y);
        Rl.Raylib.DrawTexturePro(texture, new Rl.Rectangle(0, 0, texture.Width, texture.Height),
            new Rl.Rectangle(screen.X, screen.Y, size.X, size.Y), pivot * size, -t.rotation, Rl.Color.White);
    }

    /// <summary>
    /// Whether a mesh hides whatever lies behind it wherever it is drawn: fully opaque material over a plain colour or a
    /// painted picture opaque all over (a repeating picture shows its every pixel).
    /// </summary>
    public static bool IsOpaque(MeshRenderer r)
    {
        if (r.Mesh == null || r.material is not { } material || material.color.a < 1f)
        {
            return false;
        }
        var texture = material.mainTexture;
        return texture == null || (texture is { IsPainted: true, IsOpaque: true }
            && texture.InkBounds == (0, 0, texture.PixelWidth, texture.PixelHeight));
    }

    /// <summary>Draws a mesh; at <paramref name="depth"/> (raylib's eye z, −1 the far end) when given, else at the batch's.</summary>
    public void DrawMesh(MeshRenderer r, RaylibView view, float? depth = null)
    {
        var mesh = r.Mesh;
        var material = r.material;
        if (mesh == null || material == null || material.color.a <= 0f)
        {
            return;
        }
        var vertices = mesh.vertices;
        var indices = mesh.triangles;
        var uvs = mesh.uv;
        var count = mesh.IndexCountInUse - (mesh.IndexCountInUse % 3);
        var vertexCount = mesh.VertexCountInUse;
        var matrix = r.transform.WorldMatrix;
        var texture = material.mainTexture != null ? textures.GetRepeating(material.mainTexture) : default;
        var tint = RaylibConvert.ToRaylib(material.color);
        var tile = material.tileSize > 0f ? 1f / material.tileSize : 1f;
        SetBlending(true);
        if (Profile is { Profiling: true })
        {
            Count(texture.Id, MeshPixels(vertices, indices, count, vertexCount, matrix, view), true);
        }
        for (var start = 0; start < count; start += TrianglesPerChunk * 3)
        {
            var end = Math.Min(count, start + (TrianglesPerChunk * 3));
            Rl.Rlgl.CheckRenderBatchLimit(end - start);
            Rl.Rlgl.Begin((int)Rl.DrawMode.Triangles);
            Rl.Rlgl.SetTexture(texture.Id);
            Rl.Rlgl.Color4ub(tint.R, tint.G, tint.B, tint.A);
            for (var i = start; i < end; i++)
            {
                var index = indices[i];
                if ((uint)index >= (uint)vertexCount)
                {
                    continue;
                }
                var world = Vector2.Transform(new Vector2(vertices[index].X, vertices[index].Y), matrix);
                var uv = index < uvs.Length ? uvs[index] : new Vector2(world.X * tile, -world.Y * tile);
                Rl.Rlgl.TexCoord2f(uv.X, uv.Y);
                var screen = view.ToScreen(world);
                if (depth is { } z)
                {
                    Rl.Rlgl.Vertex3f(screen.X, screen.Y, z);
                }
                else
                {
                    Rl.Rlgl.Vertex2f(screen.X, screen.Y);
                }
            }
            Rl.Rlgl.End();
            Rl.Rlgl.SetTexture(0);
        }
    }

    /// <summary>The screen pixels a mesh's triangles cover, each counted for the share of its box on the screen.</summary>
    private static float MeshPixels(Vector3[] vertices, int[] indices, int count, int vertexCount, Matrix3x2 matrix, RaylibView view)
    {
        var pixels = 0f;
        for (var i = 0; i + 2 < count; i += 3)
        {
            if ((uint)indices[i] >= (uint)vertexCount || (uint)indices[i + 1] >= (uint)vertexCount || (uint)indices[i + 2] >= (uint)vertexCount)
            {
                continue;
            }
            var a = view.ToScreen(Vector2.Transform(new Vector2(vertices[indices[i]].X, vertices[indices[i]].Y), matrix));
            var b = view.ToScreen(Vector2.Transform(new Vector2(vertices[indices[i + 1]].X, vertices[indices[i + 1]].Y), matrix));
            var c = view.ToScreen(Vector2.Transform(new Vector2(vertices[indices[i + 2]].X, vertices[indices[i + 2]].Y), matrix));
            var area = MathF.Abs(((b.X - a.X) * (c.Y - a.Y)) - ((c.X - a.X) * (b.Y - a.Y))) * 0.5f;
            var low = Vector2.Min(Vector2.Min(a, b), c);
            pixels += area * OnScreenShare(low, Vector2.Max(Vector2.Max(a, b), c) - low, view);
        }
        return pixels;
    }
}
