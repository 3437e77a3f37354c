using Rl = Raylib_cs;

namespace Vorlandi.Platform;

/// <summary>
/// Draws a frame: first the cameras that draw into render textures, then the window's cameras by depth, each
/// clearing its part and drawing its layers' sprites and meshes in sorting order; the interface goes on top.
/// </summary>
internal sealed class RaylibGraphics : IDisposable
{
    private readonly RaylibTextures textures = new();
    private readonly RaylibTargets targets = new();
    private readonly RaylibFont font;
    private readonly RaylibWorldDrawer world;
    private readonly RaylibMasks masks = new();
    private readonly RaylibInterface ui;
    private long[] keys = new long[256];
    private Renderer[] sorted = new Renderer[256];

    public RaylibGraphics(string? fontPath)
    {
        font = new RaylibFont(fontPath);
        world = new RaylibWorldDrawer(textures);
        ui = new RaylibInterface(textures, font, targets);
        // Meshes come in either winding; sprites never show their back.
        Rl.Rlgl.DisableBackfaceCulling();
    }

    /// <summary>The off-screen passes; they must run before the window's frame begins.</summary>
    public void DrawOffscreen()
    {
        foreach (var camera in Camera.Live)
        {
            if (camera.isActiveAndEnabled && camera.targetTexture != null)
            {
                var target = targets.Get(camera.targetTexture);
                PrepareMasks(camera);
                Rl.Raylib.BeginTextureMode(target);
                DrawCamera(camera);
                Rl.Raylib.EndTextureMode();
            }
        }
        foreach (var camera in Camera.Live)
        {
            if (camera.isActiveAndEnabled && camera.targetTexture == null)
            {
                PrepareMasks(camera);
            }
        }
    }

    /// <summary>The window's frame, between BeginDrawing and EndDrawing.</summary>
    public void DrawWindow()
    {
        // The first full-window camera's sky doubles as the clear colour: one full-screen fill fewer per frame,
        // which is what costs most on a software renderer.
        var cleared = false;
        foreach (var camera in Camera.Live)
        {
            if (camera.isActiveAndEnabled && camera.targetTexture == null)
            {
                if (!cleared)
                {
                    var full = camera.viewport == new System.Numerics.Vector4(0, 0, 1, 1) && camera.backgroundColor.a >= 1f;
                    Rl.Raylib.ClearBackground(full ? RaylibConvert.ToRaylib(camera.backgroundColor) : Rl.Color.Black);
                    cleared = true;
                    DrawCamera(camera, skipBackground: full);
                    continue;
                }
                DrawCamera(camera);
            }
        }
        if (!cleared)
        {
            Rl.Raylib.ClearBackground(Rl.Color.Black);
        }
        ui.Draw();
    }

    public void Dispose()
    {
        masks.Dispose();
        targets.Dispose();
        textures.Dispose();
        font.Dispose();
    }

    private void PrepareMasks(Camera camera)
    {
        if (RaylibMasks.AnyMask)
        {
            masks.Prepare(camera, View(camera, out _, out _, out _, out _), world);
        }
    }

    private void DrawCamera(Camera camera, bool skipBackground = false)
    {
        var view = View(camera, out var vx, out var vyTop, out var vw, out var vh);
        Rl.Raylib.BeginScissorMode(vx, vyTop, vw, vh);
        if (camera.backgroundColor.a > 0f && !skipBackground)
        {
            Rl.Raylib.DrawRectangle(vx, vyTop, vw, vh, RaylibConvert.ToRaylib(camera.backgroundColor));
        }
        var count = SortFor(camera);
        var anyMask = RaylibMasks.AnyMask;
        for (var i = 0; i < count; i++)
        {
            switch (sorted[i])
            {
                case SpriteRenderer sprite when anyMask && sprite.maskInteraction != SpriteMaskInteraction.None:
                    masks.DrawMasked(sprite, camera, view, world);
                    break;
                case SpriteRenderer sprite:
                    world.DrawSprite(sprite, view);
                    break;
                case MeshRenderer mesh:
                    world.DrawMesh(mesh, view);
                    break;
            }
        }
        Array.Clear(sorted, 0, count);
        Rl.Raylib.EndScissorMode();
    }

    /// <summary>Whether a renderer may show inside the view; what lies wholly outside costs nothing to skip.</summary>
    private static bool Visible(Renderer r, System.Numerics.Vector2 viewMin, System.Numerics.Vector2 viewMax)
    {
        switch (r)
        {
            case SpriteRenderer { sprite: { } sprite } s:
                var scale = s.transform.lossyScale;
                var reach = sprite.size.Length() * MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Y));
                var p = s.transform.position;
                return p.X + reach >= viewMin.X && p.X - reach <= viewMax.X && p.Y + reach >= viewMin.Y && p.Y - reach <= viewMax.Y;
            case MeshRenderer m when m.Mesh is { } mesh:
                var (min, max) = mesh.Bounds;
                var matrix = m.transform.WorldMatrix;
                var a = System.Numerics.Vector2.Transform(min, matrix);
                var b = System.Numerics.Vector2.Transform(max, matrix);
                var c = System.Numerics.Vector2.Transform(new System.Numerics.Vector2(min.X, max.Y), matrix);
                var d = System.Numerics.Vector2.Transform(new System.Numerics.Vector2(max.X, min.Y), matrix);
                var low = System.Numerics.Vector2.Min(System.Numerics.Vector2.Min(a, b), System.Numerics.Vector2.Min(c, d));
                var high = System.Numerics.Vector2.Max(System.Numerics.Vector2.Max(a, b), System.Numerics.Vector2.Max(c, d));
                return high.X >= viewMin.X && low.X <= viewMax.X && high.Y >= viewMin.Y && low.Y <= viewMax.Y;
            default:
                return true;
        }
    }

    private static RaylibView View(Camera camera, out int vx, out int vyTop, out int vw, out int vh)
    {
        var w = camera.TargetWidth;
        var h = camera.TargetHeight;
        vx = (int)(camera.viewport.X * w);
        vw = (int)(camera.viewport.Z * w);
        vh = (int)(camera.viewport.W * h);
        vyTop = h - (int)(camera.viewport.Y * h) - vh;
        return new RaylibView(camera, vx + (vw * 0.5f), vyTop + (vh * 0.5f));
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
        var centre = camera.transform.position;
        var half = new System.Numerics.Vector2(camera.orthographicSize * camera.aspect, camera.orthographicSize);
        var viewMin = new System.Numerics.Vector2(centre.X, centre.Y) - half;
        var viewMax = new System.Numerics.Vector2(centre.X, centre.Y) + half;
        foreach (var r in live)
        {
            if (r.isActiveAndEnabled && (camera.cullingMask & (1 << r.gameObject.layer)) != 0 && Visible(r, viewMin, viewMax))
            {
                keys[count] = r.SortKey;
                sorted[count] = r;
                count++;
            }
        }
        Array.Sort(keys, sorted, 0, count);
        return count;
    }
}
