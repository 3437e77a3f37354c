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
    private readonly CameraDrawList drawList = new();

    private readonly DrawProfile? profile;

    // Raylib draws at eye z from −1 (the far end) creeping forward a little each draw: the occluder sits well in front.
    private const float OccluderDepth = -0.5f;
    private readonly bool depthReady;

    public RaylibGraphics(string? fontPath, DrawProfile? profile = null)
    {
        this.profile = profile;
        font = new RaylibFont(fontPath);
        world = new RaylibWorldDrawer(textures) { Profile = profile };
        ui = new RaylibInterface(textures, font, targets, profile);
        // Meshes come in either winding; sprites never show their back.
        Rl.Rlgl.DisableBackfaceCulling();
        depthReady = RaylibGl.WindowHasDepth();
    }

    /// <summary>Sends one picture queued for the next scene to the graphics card; those already there are only marked wanted.</summary>
    public void UploadAhead()
    {
        while (Platform.UploadAhead.NextReady() is { } sprite)
        {
            var upload = sprite.NativeTexture == null;
            textures.Get(sprite);
            if (upload)
            {
                return;
            }
        }
    }

    /// <summary>Counts the presented frame, letting go of textures long unused.</summary>
    public void EndFrame() => textures.EndFrame();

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
                DrawCamera(camera, null, toWindow: false);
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

    /// <summary>
    /// The window's frame, between BeginDrawing and EndDrawing, or into a render texture of the frame's size
    /// (<paramref name="toWindow"/> false), which has no depth buffer to hide what is covered.
    /// </summary>
    public void DrawWindow(bool toWindow = true)
    {
        // The first full-window camera's sky doubles as the clear colour: one full-screen fill fewer per frame,
        // which is what costs most on a software renderer.
        var cleared = false;
        BeginPart(DrawProfile.Clear);
        foreach (var camera in Camera.Live)
        {
            if (camera.isActiveAndEnabled && camera.targetTexture == null)
            {
                if (!cleared)
                {
                    var full = camera.viewport == new System.Numerics.Vector4(0, 0, 1, 1) && camera.backgroundColor.a >= 1f;
                    cleared = true;
                    DrawCamera(camera, full ? RaylibConvert.ToRaylib(camera.backgroundColor) : Rl.Color.Black, toWindow, skipBackground: full);
                    continue;
                }
                DrawCamera(camera, null, toWindow);
            }
        }
        if (!cleared)
        {
            Rl.Raylib.ClearBackground(Rl.Color.Black);
        }
        BeginPart(DrawProfile.Interface);
        ui.Draw();
    }

    /// <summary>While profiling: waits for the renderer to finish what came before, then times <paramref name="part"/>.</summary>
    public void BeginPart(string part)
    {
        if (profile is { Profiling: true })
        {
            RaylibGl.Finish();
            profile.BeginPart(part, Rl.Raylib.GetScreenWidth(), Rl.Raylib.GetScreenHeight());
        }
    }

    /// <summary>While profiling: waits for the renderer and ends the part being timed.</summary>
    public void EndPart()
    {
        if (profile is { Profiling: true })
        {
            RaylibGl.Finish();
            profile.EndPart();
        }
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

    /// <summary>
    /// Draws a camera's part. The window's first camera clears the whole window to <paramref name="clear"/> first,
    /// unless the first thing it draws is an opaque picture over all of it: then nothing of the clear would show.
    /// </summary>
    private void DrawCamera(Camera camera, Rl.Color? clear, bool toWindow, bool skipBackground = false)
    {
        var view = View(camera, out var vx, out var vyTop, out var vw, out var vh);
        var count = drawList.SortFor(camera);
        // A back picture that fills the view hides the camera's colour; one that fills the window hides the clear too.
        var first = count > 0 ? drawList[0] as SpriteRenderer : null;
        var viewHidden = first != null && RaylibWorldDrawer.Covers(first, view, vx, vyTop, vw, vh);
        if (clear is { } colour && !(viewHidden && RaylibWorldDrawer.Covers(first!, view, 0, 0, camera.TargetWidth, camera.TargetHeight)))
        {
            Rl.Raylib.ClearBackground(colour);
        }
        Rl.Raylib.BeginScissorMode(vx, vyTop, vw, vh);
        if (camera.backgroundColor.a > 0f && !skipBackground && !viewHidden)
        {
            Rl.Raylib.DrawRectangle(vx, vyTop, vw, vh, RaylibConvert.ToRaylib(camera.backgroundColor));
        }
        var anyMask = RaylibMasks.AnyMask;
        var layer = -1;
        // Render textures are made without a depth buffer of their own: only the window's cameras hide what is covered.
        var occluder = toWindow ? FindOccluder(count) : -1;
        if (occluder > 0)
        {
            DrawOccluder(occluder, view);
        }
        for (var i = 0; i < count; i++)
        {
            if (profile is { Profiling: true } && drawList[i].SortingLayerIndex != layer)
            {
                layer = drawList[i].SortingLayerIndex;
                BeginPart(SortingLayers.Order[layer]);
            }
            if (i == occluder)
            {
                // Drawn first; what came before it was kept off its pixels.
                EndOcclusion();
                continue;
            }
            switch (drawList[i])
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
        world.RestoreBlending();
        drawList.Clear(count);
        Rl.Raylib.EndScissorMode();
    }

    /// <summary>
    /// The first opaque mesh of the list with something under it (the earth under the back layers), or −1: drawn
    /// first, into the depth buffer too, it keeps everything drawn before it in the list off the pixels it covers. On
    /// a software renderer each full-screen layer costs its every pixel, and the earth hides a good part of three.
    /// </summary>
    private int FindOccluder(int count)
    {
        if (!depthReady)
        {
            return -1;
        }
        for (var i = 1; i < count; i++)
        {
            if (drawList[i] is MeshRenderer mesh && RaylibWorldDrawer.IsOpaque(mesh))
            {
                return i;
            }
        }
        return -1;
    }

    private void DrawOccluder(int index, RaylibView view)
    {
        BeginPart(SortingLayers.Order[drawList[index].SortingLayerIndex]);
        profile?.CountOccluder();
        Rl.Rlgl.DrawRenderBatchActive();
        RaylibGl.ClearDepth();
        Rl.Rlgl.EnableDepthTest();
        Rl.Rlgl.EnableDepthMask();
        RaylibGl.DepthLessOrEqual();
        world.DrawMesh((MeshRenderer)drawList[index], view, OccluderDepth);
        Rl.Rlgl.DrawRenderBatchActive();
        // What comes before it is drawn at the batch's depth, behind it, and leaves the depth buffer as it is.
        Rl.Rlgl.DisableDepthMask();
    }

    private static void EndOcclusion()
    {
        Rl.Rlgl.DrawRenderBatchActive();
        Rl.Rlgl.EnableDepthMask();
        Rl.Rlgl.DisableDepthTest();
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
}
