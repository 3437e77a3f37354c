using System.Numerics;
using System.Runtime.CompilerServices;

namespace Vorlandi.Platform.Painting;

/// <summary>What every row of one distance shape shares: the step between pixels in user units and the edge ramp.</summary>
internal readonly struct RowWalk
{
    private readonly Matrix3x2 toUser;
    private readonly float ramp;
    private readonly bool smooth;

    public RowWalk(in ShapeSpace space, float softness, bool exact)
    {
        toUser = space.ToUser;
        Edge = softness * 0.5f / space.PixelsPerUnit;
        ramp = space.PixelsPerUnit / softness;
        smooth = softness > 1.5f;
        Step = new Vector2(toUser.M11, toUser.M12);
        Stride = exact ? 1f / Step.Length() : 0f;
        Sparse = Math.Max(1, (int)(softness / 4f));
    }

    /// <summary>Half the width of the soft edge, user units: coverage is 0 beyond it outside and 1 beyond it inside.</summary>
    public float Edge { get; }

    /// <summary>One pixel to the right, in user units.</summary>
    public Vector2 Step { get; }

    /// <summary>Pixels per user unit along the row when the distance is exact; 0 forbids skipping.</summary>
    public float Stride { get; }

    /// <summary>How many pixels apart a soft edge is sampled.</summary>
    public int Sparse { get; }

    /// <summary>The user point at the centre of pixel (x, y).</summary>
    public Vector2 Origin(int x, int y) => Vector2.Transform(new Vector2(x + 0.5f, y + 0.5f), toUser);

    /// <summary>Coverage at signed distance <paramref name="d"/> (user units) inside the soft edge.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Coverage(float d)
    {
        var c = 0.5f - (d * ramp);
        c = c < 0f ? 0f : c > 1f ? 1f : c;
        return smooth ? c * c * (3f - (2f * c)) : c;
    }
}
