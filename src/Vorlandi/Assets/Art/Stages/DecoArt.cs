using System.Numerics;
using Vorlandi.Platform;
using Vorlandi.Platform.Painting;

namespace Vorlandi;

/// <summary>
/// Scenery beside flat, climbing and falling sections, in full colour. Each stands on its base line (y = 0 here,
/// <see cref="StageArtCatalog.DecoRise"/> under the pivot), tilted to its section's slope, on a small mound.
/// </summary>
public static class DecoArt
{
    /// <summary>Width and height above the base line, world units.</summary>
    public static (float Width, float Height) SizeOf(string stage, string name) => StageTable.ByName(stage).Peintre.DecoSize(name);

    public static void Paint(Painter p, string stage, string name)
    {
        var rise = StageArtCatalog.DecoSlope(name) / 10f;
        var look = StageLook.For(stage);
        p.Translate(0f, -StageArtCatalog.DecoRise);
        Mound(p, stage, rise, SizeOf(stage, name).Width);
        var kind = Array.IndexOf(StageArtCatalog.DecoNames, name);
        StageTable.ByName(stage).Peintre.Deco(p, kind, look);
    }

    // The ground it grows from, following the slope of its section (whose centre lies rise/2 below the right edge).
    private static void Mound(Painter p, string stage, float rise, float width)
    {
        var half = MathF.Min(width * 0.42f, 1f);
        var ground = StageLook.For(stage).Ink;
        var fill = StageTable.ByName(stage).Peintre.Mound;
        p.Save();
        p.Translate(0f, (-rise / 2f) - 0.2f).Rotate(Angle.ToDegrees(-MathF.Atan(rise)));
        p.Ellipse(0f, 0f, half + 0.04f, 0.36f).Fill(ground);
        p.Ellipse(0f, 0f, half, 0.32f).Fill(fill);
        p.Ellipse(-half * 0.3f, 0.15f, half * 0.4f, 0.08f).Fill(Color.white, 0.3f);
        p.Restore();
    }

    /// <summary>A leaf: a pointed blade from <paramref name="root"/> to <paramref name="tip"/>, <paramref name="width"/> wide.</summary>
    public static void Leaf(Painter p, Vector2 root, Vector2 tip, float width, Color fill, Color ink)
    {
        var d = tip - root;
        var n = Vector2.Normalize(new Vector2(-d.Y, d.X)) * width;
        var a = root + (d * 0.45f) + n;
        var b = root + (d * 0.45f) - n;
        p.Outlined([root, a, tip, b], fill, ink, 0.035f);
        p.Line(root.X, root.Y, root.X + (d.X * 0.85f), root.Y + (d.Y * 0.85f), 0.035f).Fill(StageCanvas.Darker(fill, 0.25f));
    }
}
