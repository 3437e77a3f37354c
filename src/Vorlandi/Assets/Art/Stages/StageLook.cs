/*
 * Holds the colour sets for the stages' full-colour pictures and finds one by stage name through
 * the stage table. StageArt.BackingFor also reads Mid and Near to colour the transparent pixels of
 * the edge-to-edge pictures, so changing either one changes those hidden pixels too. The eight
 * colours are positional and share one type, so a swapped pair still compiles.
 */
using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>The colours of one stage's full-colour pictures (layers, decorations); road and earth are tinted by the game instead.</summary>
public sealed record StageLook(
    Color SkyTop, Color SkyBottom, Color Far, Color Mid, Color Near, Color Accent, Color Accent2, Color Ink)
{
    /// <summary>
    /// Far, Mid and Near darken in that order, which sets near hills off against paler distant
    /// ones.
    /// </summary>
    public static readonly StageLook Jungle = new(
        Color.FromBytes(86, 188, 232), Color.FromBytes(222, 246, 204), Color.FromBytes(142, 198, 176),
        Color.FromBytes(70, 150, 96), Color.FromBytes(34, 100, 58), Color.FromBytes(255, 120, 90),
        Color.FromBytes(255, 214, 70), Color.FromBytes(22, 52, 32));

    public static readonly StageLook Desert = new(
        Color.FromBytes(96, 182, 236), Color.FromBytes(255, 230, 176), Color.FromBytes(238, 176, 124),
        Color.FromBytes(220, 132, 74), Color.FromBytes(168, 88, 50), Color.FromBytes(110, 170, 80),
        Color.FromBytes(255, 110, 150), Color.FromBytes(84, 42, 26));

    /// <summary>
    /// Here the order runs the other way: Far, Mid and Near grow lighter, ending in pure white.
    /// </summary>
    public static readonly StageLook Clouds = new(
        Color.FromBytes(64, 146, 228), Color.FromBytes(196, 230, 255), Color.FromBytes(214, 234, 252),
        Color.FromBytes(236, 246, 255), Color.FromBytes(255, 255, 255), Color.FromBytes(255, 96, 96),
        Color.FromBytes(255, 206, 64), Color.FromBytes(52, 92, 148));

    public static readonly StageLook Cave = new(
        Color.FromBytes(34, 24, 46), Color.FromBytes(84, 52, 60), Color.FromBytes(92, 62, 72),
        Color.FromBytes(66, 42, 48), Color.FromBytes(40, 26, 30), Color.FromBytes(104, 228, 255),
        Color.FromBytes(255, 118, 220), Color.FromBytes(20, 12, 16));

    public static readonly StageLook City = new(
        Color.FromBytes(112, 104, 200), Color.FromBytes(255, 196, 156), Color.FromBytes(206, 156, 188),
        Color.FromBytes(150, 104, 156), Color.FromBytes(88, 62, 116), Color.FromBytes(255, 228, 130),
        Color.FromBytes(250, 96, 110), Color.FromBytes(40, 28, 58));

    /// <summary>The look of a stage by name (unknown names get the jungle's).</summary>
    public static StageLook For(string stage) => StageTable.ByName(stage).Look;
}
