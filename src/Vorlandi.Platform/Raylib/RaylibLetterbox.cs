using Rl = Raylib_cs;

namespace Vorlandi.Platform;

/// <summary>
/// A frame laid out for another size than the window's (a recording played in a window resized since): drawn
/// whole at its own size off screen, then shown scaled to fit the window, centred between black bars, instead of
/// cut off or with a strip of the window left undrawn.
/// </summary>
internal sealed class RaylibLetterbox : IDisposable
{
    private Rl.RenderTexture2D target;
    private bool made;

    /// <summary>Whether a frame of <paramref name="width"/> × <paramref name="height"/> needs it in this window.</summary>
    public static bool Needed(int width, int height) => width != Rl.Raylib.GetScreenWidth() || height != Rl.Raylib.GetScreenHeight();

    /// <summary>Draws what follows, until <see cref="End"/>, into a picture of the frame's own size.</summary>
    public void Begin(int width, int height)
    {
        if (made && (target.Texture.Width != width || target.Texture.Height != height))
        {
            Rl.Raylib.UnloadRenderTexture(target);
            made = false;
        }
        if (!made)
        {
            target = Rl.Raylib.LoadRenderTexture(width, height);
            Rl.Raylib.SetTextureFilter(target.Texture, Rl.TextureFilter.Bilinear);
            made = true;
        }
        Rl.Raylib.BeginTextureMode(target);
    }

    public void End() => Rl.Raylib.EndTextureMode();

    /// <summary>In the window's frame: the picture scaled to fit, centred.</summary>
    public void Present()
    {
        var (windowWidth, windowHeight) = (Rl.Raylib.GetScreenWidth(), Rl.Raylib.GetScreenHeight());
        var (width, height) = (target.Texture.Width, target.Texture.Height);
        var scale = MathF.Min(windowWidth / (float)width, windowHeight / (float)height);
        var (shownWidth, shownHeight) = (width * scale, height * scale);
        Rl.Raylib.ClearBackground(Rl.Color.Black);
        // A render texture's rows run bottom up: read upside down.
        Rl.Raylib.DrawTexturePro(target.Texture, new Rl.Rectangle(0, 0, width, -height),
            new Rl.Rectangle((windowWidth - shownWidth) / 2f, (windowHeight - shownHeight) / 2f, shownWidth, shownHeight),
            System.Numerics.Vector2.Zero, 0f, Rl.Color.White);
    }

    public void Dispose()
    {
        if (made)
        {
            Rl.Raylib.UnloadRenderTexture(target);
            made = false;
        }
    }
}
