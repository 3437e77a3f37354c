using System.Numerics;
using Vorlandi.Grounds;
using Vorlandi.Platform;

namespace Vorlandi.Tests.Vehicles;

/// <summary>
/// Static roads for the vehicle checks, as chains of edge pieces that know their neighbours, starting flat at the
/// height the real road has under the start x = −3.
/// </summary>
public static class TestCourse
{
    public const float Sol = VehicleFactory.SolDepart;

    /// <summary>Where the gentle hills of <see cref="Rolling"/> start and end.</summary>
    public const float HillsFrom = 40f;
    public const float HillsTo = 148f;

    /// <summary>Where the climb of <see cref="Climb"/> starts and tops out, and how high it rises.</summary>
    public const float ClimbFrom = 0f;
    public const float ClimbTo = 22f;
    public static readonly float ClimbRise = (ClimbTo - ClimbFrom) * MathF.Tan(Angle.ToRadians(20f));

    /// <summary>Flat from −20 to 40, three gentle hills 1 unit high and 36 long (a car at full speed keeps its wheels on their crests), then flat again far enough to brake.</summary>
    public static void Rolling()
    {
        Build(
            Flat(-20f, HillsFrom),
            Sampled(HillsFrom, HillsTo, 0.5f, x => Sol + (0.5f * (1f - MathF.Cos((x - HillsFrom) * 2f * MathF.PI / 36f)))),
            Flat(HillsTo, 600f));
    }

    /// <summary>A short flat run-up, a 20° climb with rounded foot and crest, a plateau, a 12° descent and a flat.</summary>
    public static void Climb()
    {
        var top = Sol + ClimbRise;
        var descentLength = ClimbRise / MathF.Tan(Angle.ToRadians(12f));
        Build(
            Flat(-20f, ClimbFrom - 1f),
            Sampled(ClimbFrom - 1f, ClimbTo + 1f, 0.5f, x => Sol + Ramp(x - ClimbFrom, ClimbTo - ClimbFrom, ClimbRise)),
            Flat(ClimbTo + 1f, ClimbTo + 8f, top),
            Sampled(ClimbTo + 8f, ClimbTo + 10f + descentLength, 0.5f, x => top - Ramp(x - ClimbTo - 9f, descentLength, ClimbRise)),
            Flat(ClimbTo + 10f + descentLength, 300f, top - ClimbRise));
    }

    /// <summary>Flat everywhere.</summary>
    public static void Level() => Build(Flat(-20f, 600f));

    /// <summary>A straight slope from 0 to <paramref name="rise"/> over <paramref name="length"/>, its ends rounded over one unit each side.</summary>
    private static float Ramp(float s, float length, float rise)
    {
        var slope = rise / length;
        if (s <= -1f)
        {
            return 0f;
        }
        if (s < 1f)
        {
            return slope * (s + 1f) * (s + 1f) / 4f;
        }
        if (s <= length - 1f)
        {
            return slope * s;
        }
        if (s < length + 1f)
        {
            var t = length + 1f - s;
            return rise - (slope * t * t / 4f);
        }
        return rise;
    }

    private static Vector2[] Flat(float from, float to, float y = Sol) => [new(from, y), new((from + to) / 2f, y), new(to, y)];

    private static Vector2[] Sampled(float from, float to, float step, Func<float, float> height)
    {
        var count = (int)MathF.Round((to - from) / step);
        var points = new Vector2[count + 1];
        for (var i = 0; i <= count; i++)
        {
            var x = from + ((to - from) * i / count);
            points[i] = new Vector2(x, height(x));
        }
        return points;
    }

    private static void Build(params Vector2[][] pieces) => GroundBuilder.Chain(pieces, i => "Sol" + i);
}
