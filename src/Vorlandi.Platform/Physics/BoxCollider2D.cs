/*
 * Supplies the rectangle for the base collider, which calls BuildShapes whenever it attaches to a
 * body. Changing a property goes through Rebuild, which replaces the fixtures at once while
 * connected and only marks a parked shape stale.
 */
using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using NVector2 = System.Numerics.Vector2;

namespace Vorlandi.Platform;

/// <summary>A rectangle, centred on its offset and turned by its angle.</summary>
public sealed class BoxCollider2D : Collider2D
{
    private NVector2 sizeValue = NVector2.One;
    private float angleValue;

    /// <summary>Width and height in the object's local units.</summary>
    public NVector2 size
    {
        get => sizeValue;
        set { sizeValue = value; Rebuild(); }
    }

    /// <summary>Turn of the rectangle about its centre, degrees.</summary>
    public float angle
    {
        get => angleValue;
        set { angleValue = value; Rebuild(); }
    }

    private protected override void BuildShapes(Matrix3x2 toBody, List<Shape> into)
    {
        // Row vectors apply the left matrix first: turn about the centre, then offset, then map to
        // the body. Offsetting first would swing the box around the object's origin. At size (2,
        // 1) and 90 degrees, corner (1, 0.5) turns to (-0.5, 1) before the offset.
        var local = Matrix3x2.CreateRotation(Angle.ToRadians(angleValue)) * Matrix3x2.CreateTranslation(offset) * toBody;
        var hx = sizeValue.X / 2f;
        var hy = sizeValue.Y / 2f;
        var corners = new Vertices(4)
        {
            PhysicsConvert.ToAether(NVector2.Transform(new NVector2(-hx, -hy), local)),
            PhysicsConvert.ToAether(NVector2.Transform(new NVector2(hx, -hy), local)),
            PhysicsConvert.ToAether(NVector2.Transform(new NVector2(hx, hy), local)),
            PhysicsConvert.ToAether(NVector2.Transform(new NVector2(-hx, hy), local)),
        };
        into.Add(new PolygonShape(corners, density));
    }
}
