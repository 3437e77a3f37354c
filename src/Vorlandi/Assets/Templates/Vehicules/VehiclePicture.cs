using System.Numerics;
using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>A picture of a vehicle part: its size in world units, its pivot and the painter that draws it.</summary>
/// <param name="Size">Width and height, world units.</param>
/// <param name="Pivot">The point that sits on the part's origin, 0..1 from the bottom-left.</param>
/// <param name="Paint">Paints the picture at the given pixel size.</param>
public sealed record VehiclePicture(Vector2 Size, Vector2 Pivot, Func<int, int, PixelImage> Paint);
