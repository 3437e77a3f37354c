/*
 * Checks the wheel motors' target speed as the accelerator is held and released, the effect of
 * slope on it, the reading of tilt, and the damping after a continue. The ramp tests call
 * HoldBodyAt after StartRun, switch Control.vehiculeAvance and read motorSpeed after an exact
 * number of steps, at 60 steps a second. Forward speeds are negative, so a greater value means a
 * slower motor.
 */
using Vorlandi.Platform;

namespace Vorlandi.Tests.Run;

public sealed class DriveTests : RunTest
{
    private VehiculeControlScript Drive => Control.vehiculeRb2d!.GetComponent<VehiculeControlScript>()!;

    /// <summary>
    /// At 60 steps a second, 180 steps are 3 seconds, so vehicle 0 reaches 1500 at 500 a second;
    /// 150 steps are 2.5 seconds, or 600 a second.
    /// </summary>
    [Theory]
    [InlineData(0, 180)]
    [InlineData(2, 150)]
    [InlineData(7, 113)]
    public void Holding_the_accelerator_brings_the_target_to_top_speed_in_1500_over_half_the_acceleration(int vehicle, int steps)
    {
        StartRun($"\"gdprAccepted\": true, \"quelVehicule\": {vehicle}, \"vehiculeLocked\": [false,false,false,false,false,false,false,false,false,false,false,false]");
        HoldBodyAt();
        Control.vehiculeAvance = true;
        Steps(steps - 1);
        Assert.True(Drive.motorBack.motorSpeed > Drive.maxFwdSpeedAR, "top speed reached too early");
        Steps(1);
        Assert.Equal(Drive.maxFwdSpeedAR, Drive.motorBack.motorSpeed, 1);
        Assert.Equal(Drive.maxFwdSpeedAV, Drive.motorFront.motorSpeed, 1);
        // The 1500 is divided by the wheel's radius, so a larger wheel has a lower top motor
        // speed.
        Assert.Equal(-1500f / Drive.circleColliders[0]!.radius, Drive.maxFwdSpeedAR, 2);
    }

    [Fact]
    public void Releasing_at_top_speed_brings_the_target_back_to_zero_in_five_seconds_and_never_above()
    {
        StartRun();
        HoldBodyAt();
        Control.vehiculeAvance = true;
        Steps(200);
        Control.vehiculeAvance = false;
        // One step short of five seconds the target must still be below zero; step 300 brings it
        // there, and the sixty after that show it does not overshoot.
        Steps(299);
        Assert.True(Drive.motorBack.motorSpeed < 0f);
        Steps(1);
        Assert.Equal(0f, Drive.motorBack.motorSpeed, 2);
        Steps(60);
        Assert.Equal(0f, Drive.motorBack.motorSpeed);
        Assert.Equal(0f, Drive.motorFront.motorSpeed);
    }

    [Theory]
    [InlineData(20f)]
    [InlineData(-20f)]
    public void The_slope_term_slows_the_ramp_on_a_climb_and_speeds_it_on_a_descent(float slope)
    {
        StartRun();
        HoldBodyAt(slope);
        Control.vehiculeAvance = true;
        Steps(30);
        var rate = Drive.accelerationRateAR;
        // Thirty steps are half a second. At 20 degrees the slope term is 20 × 0.342 × 80, about
        // 547, taken off the rate on a climb and added to it on a descent, which shifts the result
        // by about 274.
        var expected = -30f / 60f * (rate - (20f * MathF.Sin(slope * MathF.PI / 180f) * 80f));
        Assert.Equal(expected, Drive.motorBack.motorSpeed, 0);
    }

    /// <summary>
    /// The range includes -180 but not 180, so 180 reads as -180. Whole turns drop out: 725 - 720 =
    /// 5.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(350f, -10f)]
    [InlineData(180f, -180f)]
    [InlineData(-90f, -90f)]
    [InlineData(725f, 5f)]
    public void The_tilt_reads_in_minus_180_to_180(float rotation, float expected)
        => Assert.Equal(expected, VehiculeControlScript.Slope(rotation), 3);

    [Fact]
    public void After_a_continue_the_body_resists_tipping_for_two_seconds_then_eases_off()
    {
        StartRun();
        Steps(30);
        Control.SetGameOver();
        Control.Continue();
        Steps(1);
        var body = Control.vehiculeRb2d!;
        // The lower bound allows for up to 18 of easing in the first step. The 125 steps below
        // bring the total to 126, just past two seconds.
        Assert.InRange(body.angularDamping, 1080.05f - 18f, 1080.05f);
        Steps(125);
        Assert.True(body.angularDamping <= 0.05f);
        Assert.True(body.angularDamping >= 0f);
    }
}
