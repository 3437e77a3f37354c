/*
 * Drives every vehicle of the table over the roads of TestCourse and checks how it settles,
 * launches, climbs and brakes. Each test builds its road before VehicleRun.Spawn, then moves the
 * vehicle through Until, whose callback measures after each fixed step. Launch and climb begin
 * after half a second without throttle, so the drop onto the road does not count in their times.
 */
using Vorlandi.Platform;
using Xunit.Abstractions;

namespace Vorlandi.Tests.Vehicles;

/// <summary>
/// Tests in one collection run one after another, which the static layers and vehicle table set up
/// by the fixture need.
/// </summary>
[Collection(Support.EngineCollection.Name)]
public sealed class VehicleFeelTests(ITestOutputHelper output) : VehicleFixture
{
    /// <summary>The library turns a body at most a quarter turn per step.</summary>
    private static float RotationCap => 90f / Time.FixedDeltaTime;

    [Theory]
    [MemberData(nameof(Names))]
    public void Settles_on_its_wheels_at_the_start_without_bouncing(string nom)
    {
        TestCourse.Level();
        var run = VehicleRun.Spawn(Engine, SpecOf(nom));
        // Once down, neither wheel lifts off the road again while the springs settle.
        var lift = 0f;
        // The condition never holds, so the full 2 seconds run. Lift is forced to 0 during the
        // first 0.3 s, which leaves the landing out; after that the highest clearance of either
        // wheel is kept.
        run.Until(false, 2f, () => false, () => lift = run.Time < 0.3f ? 0f : MathF.Max(lift, MathF.Max(run.WheelClearance().Rear, run.WheelClearance().Front)));

        var (rear, front) = run.WheelClearance();
        Assert.InRange(rear, -0.05f, 0.01f);
        Assert.InRange(front, -0.05f, 0.01f);
        Assert.True(lift < 0.02f, $"a wheel lifted {lift} off the road");
        Assert.True(MathF.Abs(run.Tilt) < 2f, $"tilt {run.Tilt}");
        Assert.True(run.Body.velocity.Length() < 0.05f, $"still moving at {run.Body.velocity}");
        Assert.Empty(run.BoxesOff());
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void Reaches_speed_keeps_its_boxes_over_gentle_hills_and_brakes_to_a_stop(string nom)
    {
        TestCourse.Rolling();
        var run = VehicleRun.Spawn(Engine, SpecOf(nom));
        run.Until(false, 0.5f, () => false);
        var start = run.Time;

        // A box once seen off the bed stays in this set, even if a later step finds it back in
        // place. The log line is written before the union, so it reports just the first loss.
        var lost = new HashSet<int>();
        Assert.True(run.Until(true, 4f, () => run.Speed >= 20f, () =>
        {
            if (lost.Count == 0 && run.BoxesOff().Any())
            {
                output.WriteLine($"lost in launch t {run.Time:0.00} v {run.Speed:0.0} box {run.BoxOnBody(run.BoxesOff().First())} tilt {run.Tilt:0}");
            }
            lost.UnionWith(run.BoxesOff());
        }), $"{run.Speed} units/s after 4 s, wheels {run.Rear.jointSpeed:0} {run.Front.jointSpeed:0}, tilt {run.Tilt:0}, x {run.Body.position.X:0.0}");
        var toTwenty = run.Time - start;
        // The flat ends at x = 40 and the vehicle starts at −3, so a slower launch would be
        // measured partly on the first hill.
        Assert.True(run.Body.position.X < TestCourse.HillsFrom, "still on the flat when reaching 20 units/s");

        var worstTilt = 0f;
        Assert.True(run.Until(true, 10f, () => run.Body.position.X > TestCourse.HillsTo + 4f, () =>
        {
            worstTilt = MathF.Max(worstTilt, MathF.Abs(run.Tilt));
            if (lost.Count == 0 && run.BoxesOff().Any())
            {
                output.WriteLine($"lost at x {run.Body.position.X:0.0} t {run.Time:0.00} box {run.BoxOnBody(run.BoxesOff().First())} tilt {run.Tilt:0}");
            }
            lost.UnionWith(run.BoxesOff());
        }), "crossed the hills");
        var top = run.Speed;
        output.WriteLine($"{nom}: 20 units/s after {toTwenty:0.00} s, {top:0.0} units/s over the hills, worst tilt {worstTilt:0} deg");
        Assert.True(worstTilt < 35f, $"tilted {worstTilt} deg on the hills");
        Assert.Empty(lost);

        var released = run.Time;
        // Without throttle, Step brings the motor speeds back to 0 and clamps them there, so
        // braking does not turn into reverse.
        Assert.True(run.Until(false, 10f, () => MathF.Abs(run.Speed) < 0.2f), $"still at {run.Speed} units/s");
        output.WriteLine($"{nom}: stopped after {run.Time - released:0.0} s");
        Assert.True(MathF.Abs(run.Tilt) < 10f, $"tilt {run.Tilt} after braking");
        Assert.Empty(run.BoxesOff());
        // The top spin covers the whole run. It must stay 2% under the cap, so that the motor and
        // not the library sets the speed.
        Assert.True(run.TopWheelSpin < RotationCap * 0.98f, $"wheel spun at {run.TopWheelSpin} deg/s");
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void Climbs_the_20_degree_climb_and_comes_down_the_far_side_on_its_wheels(string nom)
    {
        TestCourse.Climb();
        var run = VehicleRun.Spawn(Engine, SpecOf(nom));
        run.Until(false, 0.5f, () => false);
        var worstTilt = 0f;

        // The goal is x = 25, on the plateau that runs from 23 to 30.
        var climbed = run.Until(true, 8f, () => run.Body.position.X > TestCourse.ClimbTo + 3f, () => worstTilt = MathF.Max(worstTilt, MathF.Abs(run.Tilt)));
        output.WriteLine($"{nom}: topped the climb after {run.Time - 0.5f:0.0} s at {run.Speed:0.0} units/s, worst tilt {worstTilt:0} deg");
        Assert.True(climbed, $"stuck at x = {run.Body.position.X}");
        Assert.True(worstTilt < 50f, $"reared up to {worstTilt} deg");

        // Three full seconds of throttle, as the condition never holds, to carry the vehicle on
        // from the plateau.
        run.Until(true, 3f, () => false);
        // A low speed counts only after 12 s of run time. A climb topped at 3.5 s starts braking
        // at 6.5 s and has until 16.5 s to stop.
        Assert.True(run.Until(false, 10f, () => MathF.Abs(run.Speed) < 0.2f && run.Time > 12f), $"still at {run.Speed} units/s");
        Assert.True(MathF.Abs(run.Tilt) < 10f, $"ended at tilt {run.Tilt}");
    }
}
