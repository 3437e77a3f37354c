using Rl = Raylib_cs;

namespace Vorlandi.Platform;

/// <summary>
/// Sprite masks: the masks a camera sees are drawn into an off-screen picture of the target's size, then each
/// sprite that reacts to masks is drawn through a shader that keeps only the pixels inside (or outside) them.
/// Render textures have no stencil buffer, hence this way round.
/// </summary>
internal sealed unsafe class RaylibMasks : IDisposable
{
    private const string FragmentShader = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform sampler2D maskTexture;
        uniform vec2 targetSize;
        uniform float keepInside;
        uniform float cutoff;
        out vec4 finalColor;
        void main()
        {
            vec4 colour = texture(texture0, fragTexCoord) * colDiffuse * fragColor;
            bool inside = texture(maskTexture, gl_FragCoord.xy / targetSize).a > cutoff;
            if (inside != (keepInside > 0.5)) discard;
            finalColor = colour;
        }
        """;

    private readonly Rl.Shader shader;
    private readonly int maskLocation;
    private readonly int sizeLocation;
    private readonly int keepLocation;
    private readonly int cutoffLocation;
    private Rl.RenderTexture2D target;

    public RaylibMasks()
    {
        shader = Rl.Raylib.LoadShaderFromMemory(null, FragmentShader);
        maskLocation = Rl.Raylib.GetShaderLocation(shader, "maskTexture");
        sizeLocation = Rl.Raylib.GetShaderLocation(shader, "targetSize");
        keepLocation = Rl.Raylib.GetShaderLocation(shader, "keepInside");
        cutoffLocation = Rl.Raylib.GetShaderLocation(shader, "cutoff");
    }

    /// <summary>Whether any mask is active at all (most frames of a single-player run have none).</summary>
    public static bool AnyMask => SpriteMask.Live.Count > 0;

    /// <summary>Draws the masks the camera sees into the mask picture. Call outside any other texture mode.</summary>
    public void Prepare(Camera camera, RaylibView view, RaylibWorldDrawer drawer)
    {
        var w = camera.TargetWidth;
        var h = camera.TargetHeight;
        if (target.Id == 0 || target.Texture.Width != w || target.Texture.Height != h)
        {
            if (target.Id != 0)
            {
                Rl.Raylib.UnloadRenderTexture(target);
            }
            target = Rl.Raylib.LoadRenderTexture(w, h);
        }
        Rl.Raylib.BeginTextureMode(target);
        Rl.Raylib.ClearBackground(new Rl.Color(0, 0, 0, 0));
        foreach (var mask in SpriteMask.Live)
        {
            if (mask.isActiveAndEnabled && (camera.cullingMask & (1 << mask.gameObject.layer)) != 0)
            {
                drawer.DrawMask(mask, view);
            }
        }
        Rl.Raylib.EndTextureMode();
    }

    /// <summary>Draws one sprite keeping only what lies inside (or outside) the masks.</summary>
    public void DrawMasked(SpriteRenderer r, Camera camera, RaylibView view, RaylibWorldDrawer drawer)
    {
        Rl.Raylib.BeginShaderMode(shader);
        Rl.Raylib.SetShaderValueTexture(shader, maskLocation, target.Texture);
        var size = new System.Numerics.Vector2(camera.TargetWidth, camera.TargetHeight);
        Rl.Raylib.SetShaderValue(shader, sizeLocation, &size, Rl.ShaderUniformDataType.Vec2);
        var keep = r.maskInteraction == SpriteMaskInteraction.VisibleInsideMask ? 1f : 0f;
        Rl.Raylib.SetShaderValue(shader, keepLocation, &keep, Rl.ShaderUniformDataType.Float);
        var cutoff = 0.2f;
        Rl.Raylib.SetShaderValue(shader, cutoffLocation, &cutoff, Rl.ShaderUniformDataType.Float);
        drawer.DrawSprite(r, view);
        Rl.Raylib.EndShaderMode();
    }

    public void Dispose()
    {
        if (target.Id != 0)
        {
            Rl.Raylib.UnloadRenderTexture(target);
        }
        Rl.Raylib.UnloadShader(shader);
    }
}
