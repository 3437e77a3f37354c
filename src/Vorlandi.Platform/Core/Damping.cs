using System.Numerics;

namespace Vorlandi.Platform;

/// <summary>
/// Critically damped smoothing of a value towards a target: it eases in and out and never overshoots.
/// The one routine every camera, layer and fade of the game uses.
/// </summary>
public static class Damping
{
    /// <summary>
    /// One step from <paramref name="current"/> towards <paramref name="target"/> over <paramref name="deltaTime"/>,
    /// with the carried <paramref name="velocity"/>, smoothing time <paramref name="smoothTime"/> (at least 0.0001 s)
    /// and at most <paramref name="maxSpeed"/> units per second.
    /// </summary>
    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float deltaTime,
        float maxSpeed = float.PositiveInfinity)
    {
        smoothTime = MathF.Max(0.0001f, smoothTime);
        var k = Decay(smoothTime, deltaTime, out var omega);
        var change = current - target;
        var maxChange = maxSpeed * smoothTime;
        change = Math.Clamp(change, -maxChange, maxChange);
        var limitedTarget = current - change;
        var temp = (velocity + (omega * change)) * deltaTime;
        velocity = (velocity - (omega * temp)) * k;
        var result = limitedTarget + ((change + temp) * k);
        if (target - current > 0f == result > target)
        {
            result = target;
            velocity = 0f;
        }
        return result;
    }

    /// <summary>The vector form: each component as <see cref="SmoothDamp(float, float, ref float, float, float, float)"/> with one shared factor; the speed limit applies to the length of the difference, and the overshoot test to the whole vector.</summary>
    public static Vector3 SmoothDamp(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float deltaTime,
        float maxSpeed = float.PositiveInfinity)
    {
        smoothTime = MathF.Max(0.0001f, smoothTime);
        var k = Decay(smoothTime, deltaTime, out var omega);
        var change = current - target;
        var maxChange = maxSpeed * smoothTime;
        var length = change.Length();
        if (length > maxChange)
        {
            change *= maxChange / length;
        }
        var limitedTarget = current - change;
        var temp = (velocity + (omega * change)) * deltaTime;
        velocity = (velocity - (omega * temp)) * k;
        var result = limitedTarget + ((change + temp) * k);
        if (Vector3.Dot(target - current, result - target) > 0f)
        {
            result = target;
            velocity = Vector3.Zero;
        }
        return result;
    }

    /// <summary>The step's decay factor, a cheap close fit of e^(−ω·dt) with ω = 2 / smoothing time.</summary>
    private static float Decay(float smoothTime, float deltaTime, out float omega)
    {
        omega = 2f / smoothTime;
        var x = omega * deltaTime;
        return 1f / (1f + x + (0.48f * x * x) + (0.235f * x * x * x));
    }
}
