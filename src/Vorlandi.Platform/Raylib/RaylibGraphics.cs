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
        Rl.Raylib.ClearBackground(Rl.Color.Black);
        foreach (var camera in Camera.Live)
        {
            if (camera.isActiveAndEnabled && camera.targetTexture == null)
            {
                DrawCamera(camera);
            }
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

    private void DrawCamera(Camera camera)
    {
        var view = View(camera, out var vx, out var vyTop, out var vw, out var vh);
        Rl.Raylib.BeginScissorMode(vx, vyTop, vw, vh);
        if (camera.backgroundColor.a > 0f)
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
}
