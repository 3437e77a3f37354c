using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Vorlandi.Platform;

/// <summary>A disc around its offset; the object's larger scale axis scales the radius.</summary>
public sealed class CircleCollider2D : Collider2D
{
    private float radiusValue = 0.5f;

    /// <summary>Radius in the object's local units.</summary>
    public float radius
    {
        get => radiusValue;
        set { radiusValue = value; Rebuild(); }
    }

    private protected override void BuildShapes(Matrix3x2 toBody, List<Shape> into)
    {
        var scale = transform.lossyScale;
        var r = radiusValue * MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Y));
        var centre = Vector2.Transform(offset, toBody);
        into.Add(new CircleShape(r, density) { Position = PhysicsConvert.ToAether(centre) });
    }
}
