using System.Numerics;
using System.Runtime.CompilerServices;

namespace Vorlandi.Platform.Painting;

/// <summary>A paint bound to the current transform, sampled at pixel centres in image coordinates.</summary>
internal readonly struct PaintSampler
{
    private readonly PaintKind kind;
    private readonly Ink solid;
    private readonly Ink[]? ramp;
    private readonly Matrix3x2 toUser;
    private readonly Vector3 linear;
    private readonly Vector2 center;
    private readonly float inverseRadius;

    private PaintSampler(PaintKind kind, Ink solid, Ink[]? ramp, Matrix3x2 toUser, Vector3 linear, Vector2 center,
        float inverseRadius)
    {
        this.kind = kind;
        this.solid = solid;
        this.ramp = ramp;
        this.toUser = toUser;
        this.linear = linear;
        this.center = center;
        this.inverseRadius = inverseRadius;
    }

    public bool IsSolid => kind == PaintKind.Solid;

    public PaintKind Kind => kind;

    /// <summary>How much a linear gradient's parameter grows from one pixel to the next along a row.</summary>
    public float LinearStep => linear.X;

    public static PaintSampler ForSolid(Ink ink) =>
        new(PaintKind.Solid, ink, null, Matrix3x2.Identity, default, default, 0f);

    /// <summary>The gradient parameter is affine in image coordinates, so it is folded into three numbers.</summary>
    public static PaintSampler ForLinear(Ink[] ramp, Vector2 from, Vector2 to, in Matrix3x2 toUser)
    {
        var d = to - from;
        var lengthSquared = Vector2.Dot(d, d);
        var scale = lengthSquared > 0f ? 1f / lengthSquared : 0f;
        var coefficients = new Vector3(
            ((toUser.M11 * d.X) + (toUser.M12 * d.Y)) * scale,
            ((toUser.M21 * d.X) + (toUser.M22 * d.Y)) * scale,
            (((toUser.M31 - from.X) * d.X) + ((toUser.M32 - from.Y) * d.Y)) * scale);
        return new(PaintKind.Linear, default, ramp, toUser, coefficients, default, 0f);
    }

    public static PaintSampler ForRadial(Ink[] ramp, Vector2 center, float radius, in Matrix3x2 toUser) =>
        new(PaintKind.Radial, default, ramp, toUser, default, center, 1f / radius);

    public Ink Sample(float x, float y) => kind switch
    {
        PaintKind.Linear => RampAt(LinearAt(x, y)),
        PaintKind.Radial => RampAt(Vector2.Distance(Vector2.Transform(new Vector2(x, y), toUser), center) * inverseRadius),
        _ => solid,
    };

    /// <summary>A linear gradient's parameter at (x, y) (0 for other paints).</summary>
    public float LinearAt(float x, float y) => (linear.X * x) + (linear.Y * y) + linear.Z;

    /// <summary>The gradient's colour at parameter <paramref name="t"/>, held at the ends.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Ink RampAt(float t)
    {
        var clamped = t < 0f ? 0f : t > 1f ? 1f : t;
        return ramp![(int)((clamped * (ramp.Length - 1)) + 0.5f)];
    }
}
