namespace Vorlandi.Platform.Painting;

/// <summary>A colour at a position 0..1 along a gradient.</summary>
/// <param name="Offset">Position along the gradient, 0 at its start and 1 at its end.</param>
/// <param name="Color">The colour there.</param>
public readonly record struct GradientStop(float Offset, Color Color);
