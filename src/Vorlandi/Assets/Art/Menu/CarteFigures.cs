using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// The two figures a card shows, worked out from a vehicle's blueprint as the drive uses it: the push its motors
/// give its whole weight (boxes included), and the top speed its wheels reach at the motors' top turning speed.
/// </summary>
public static class CarteFigures
{
    /// <summary>The drive's top wheel turning speed is this over the rear wheel's radius, degrees per second.</summary>
    private const float VitesseRoueMax = 1500f;

    /// <summary>Acceleration the two motors can give the loaded vehicle on the flat, units per second squared.</summary>
    public static float Acceleration(VehicleBlueprint b)
    {
        var masse = b.BodyMass + (2f * b.WheelMass) + (b.BoxX.Length * b.BoxMass);
        var poussee = (b.MotorTorque / b.RearRadius) + (b.MotorTorque / b.FrontRadius);
        return poussee / masse;
    }

    /// <summary>
    /// Top speed, units per second: both motors turn at most 1500 / rear radius degrees a second, so a smaller
    /// front wheel holds the vehicle back.
    /// </summary>
    public static float VitesseMax(VehicleBlueprint b)
    {
        var tours = Angle.ToRadians(VitesseRoueMax / b.RearRadius);
        return tours * MathF.Min(b.RearRadius, b.FrontRadius);
    }

    /// <summary>Where <paramref name="value"/> sits among every vehicle's figures, from 0.25 (lowest) to 1 (highest).</summary>
    public static float Barre(float value, Func<VehicleBlueprint, float> figure)
    {
        float lo = float.MaxValue, hi = float.MinValue;
        foreach (var b in VehicleTemplates.blueprints)
        {
            var f = figure(b);
            lo = MathF.Min(lo, f);
            hi = MathF.Max(hi, f);
        }
        return hi - lo < 1e-4f ? 1f : 0.25f + (0.75f * (value - lo) / (hi - lo));
    }
}
