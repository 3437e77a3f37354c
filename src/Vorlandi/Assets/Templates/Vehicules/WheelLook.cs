using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>How a vehicle's wheels look.</summary>
/// <param name="Tyre">Tyre colour.</param>
/// <param name="Rim">Rim colour.</param>
/// <param name="Hub">Hub colour.</param>
/// <param name="Spokes">Number of spokes; 0 for a plain disc.</param>
/// <param name="RimRatio">Rim radius over tyre radius.</param>
/// <param name="Knobbly">Chunky off-road tread.</param>
public sealed record WheelLook(Color Tyre, Color Rim, Color Hub, int Spokes = 5, float RimRatio = 0.58f, bool Knobbly = false);
