/*
 * Pairs each RenderTexture with a GPU target stored on the texture itself, in NativeTarget. Get
 * makes a missing target and lists it, so that Dispose can unload it later.
 */
using Rl = Raylib_cs;

namespace Vorlandi.Platform;

/// <summary>The GPU pictures behind the game's render textures, made on first use.</summary>
internal sealed class RaylibTargets : IDisposable
{
    private readonly List<Rl.RenderTexture2D> made = [];

    public Rl.RenderTexture2D Get(RenderTexture texture)
    {
        if (texture.NativeTarget is Rl.RenderTexture2D existing)
        {
            return existing;
        }
        var target = Rl.Raylib.LoadRenderTexture(texture.width, texture.height);
        Rl.Raylib.SetTextureFilter(target.Texture, Rl.TextureFilter.Bilinear);
        texture.NativeTarget = target;
        made.Add(target);
        return target;
    }

    /// <summary>
    /// Only looks, never creates: a caller that just shows a picture gets false instead of a new
    /// target nobody has drawn into.
    /// </summary>
    public bool TryGet(RenderTexture texture, out Rl.RenderTexture2D target)
    {
        if (texture.NativeTarget is Rl.RenderTexture2D existing)
        {
            target = existing;
            return true;
        }
        target = default;
        return false;
    }

    public void Dispose()
    {
        foreach (var t in made)
        {
            Rl.Raylib.UnloadRenderTexture(t);
        }
        made.Clear();
    }
}
