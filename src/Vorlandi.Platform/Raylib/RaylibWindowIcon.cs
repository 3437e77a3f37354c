using Rl = Raylib_cs;

namespace Vorlandi.Platform;

/// <summary>Hands a painted picture to the window manager as the window's icon.</summary>
internal static unsafe class RaylibWindowIcon
{
    /// <summary>Sets the icon of the open window; the window system keeps its own copy of the pixels.</summary>
    public static void Set(PixelImage picture)
    {
        fixed (byte* pixels = picture.Pixels)
        {
            Rl.Raylib.SetWindowIcon(RaylibConvert.ToRaylib(picture, pixels));
        }
    }
}
