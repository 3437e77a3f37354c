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
            var image = new Rl.Image
            {
                Data = pixels,
                Width = picture.Width,
                Height = picture.Height,
                Mipmaps = 1,
                Format = Rl.PixelFormat.UncompressedR8G8B8A8,
            };
            Rl.Raylib.SetWindowIcon(image);
        }
    }
}
