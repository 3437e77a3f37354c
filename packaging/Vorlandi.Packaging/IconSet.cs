using Vorlandi.Platform;
using Vorlandi.Platform.Painting;

namespace Vorlandi.Packaging;

/// <summary>The game's icon, painted by the game's own icon painter at every size the desktops ask for.</summary>
internal static class IconSet
{
    /// <summary>The freedesktop hicolor sizes a Linux desktop picks from.</summary>
    public static readonly int[] HicolorSizes = [16, 24, 32, 48, 64, 128, 256, 512];

    /// <summary>Writes <c>hicolor/NxN/apps/vorlandi.png</c> for each size under <paramref name="folder"/>.</summary>
    public static void WriteHicolor(string folder)
    {
        foreach (var size in HicolorSizes)
        {
            PngWriter.Write(GameIcon.Render(size), Path.Combine(folder, "hicolor", $"{size}x{size}", "apps", "vorlandi.png"));
        }
    }

    /// <summary>Writes the Windows icon file (what the executable carries).</summary>
    public static void WriteIco(string path) => Write(path, IconFileWriter.IcoSizes, IconFileWriter.WriteIco);

    /// <summary>Writes the macOS icon file (what the bundle shows).</summary>
    public static void WriteIcns(string path) => Write(path, IconFileWriter.IcnsSizes, IconFileWriter.WriteIcns);

    private static void Write(string path, IEnumerable<int> sizes, Action<IReadOnlyList<PixelImage>, Stream> writer)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var images = sizes.Select(GameIcon.Render).ToArray();
        using var file = File.Create(path);
        writer(images, file);
    }
}
