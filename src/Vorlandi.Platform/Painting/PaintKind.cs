/*
 * Selects how Paint binds its geometry and PaintSampler computes ink.
 */
namespace Vorlandi.Platform.Painting;

internal enum PaintKind
{
    Solid,
    Linear,
    Radial,
}
