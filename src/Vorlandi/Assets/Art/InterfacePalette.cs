using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// The colours the interface is drawn in, in every scene: outlines and dark text, the warm panels, and the gold and
/// orange of buttons and titles. One place, so the run, the garage and the prompts stay one family.
/// </summary>
public static class InterfacePalette
{
    public static readonly Color Ink = Color.FromBytes(38, 28, 56);
    public static readonly Color Cream = Color.FromBytes(255, 250, 238);
    public static readonly Color Gold = Color.FromBytes(255, 206, 64);
    public static readonly Color Orange = Color.FromBytes(255, 150, 30);

    /// <summary>The soft dark outline round white and coloured text over the run.</summary>
    public static readonly Color TextOutline = new(0.1f, 0.08f, 0.16f, 0.9f);
}
