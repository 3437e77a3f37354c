/*
 * Checks Damping.SmoothDamp in its float and Vector3 forms at steps of 1/60 s: one step against
 * worked numbers, then a long run for overshoot and settling. The velocity is carried between
 * calls by ref, so each test starts it at rest.
 */
using System.Numerics;
using Vorlandi.Platform;

namespace Vorlandi.Tests.Splash;

public sealed class SmoothDampTests
{
    [Fact]
    public void One_step_matches_the_hand_computed_values()
    {
        // ω = 2 / 0.3, x = ω / 60 = 0.11111, k = 1 / (1 + x + 0.48x² + 0.235x³) = 0.894968;
        // from 0 towards 10 at rest: d = −10, p = (0 − 66.667) / 60 = −1.11111,
        // u = (0 + 6.6667 × 1.11111) × k = 6.62939, r = 10 + (−10 − 1.11111) × k = 0.05591.
        var velocity = 0f;
        var result = Damping.SmoothDamp(0f, 10f, ref velocity, 0.3f, 1f / 60f);
        Assert.Equal(0.05591f, result, 4);
        Assert.Equal(6.62939f, velocity, 3);
    }

    [Fact]
    public void It_never_overshoots_and_settles_on_the_target()
    {
        var velocity = 0f;
        var value = 0f;
        // 600 steps of 1/60 s make ten seconds, 200 times the 0.05 s smoothing time.
        for (var i = 0; i < 600; i++)
        {
            value = Damping.SmoothDamp(value, 1f, ref velocity, 0.05f, 1f / 60f);
            Assert.True(value <= 1f);
        }
        Assert.Equal(1f, value, 5);
        Assert.Equal(0f, velocity, 4);
    }

    [Fact]
    public void The_vector_form_moves_each_component_with_the_same_factor()
    {
        var velocity = Vector3.Zero;
        var result = Damping.SmoothDamp(Vector3.Zero, new Vector3(10f, -20f, 0f), ref velocity, 0.3f, 1f / 60f);
        Assert.Equal(0.05591f, result.X, 4);
        Assert.Equal(-0.11182f, result.Y, 4);
        Assert.Equal(0f, result.Z);
        // Y has −2 times X's way to go, so one shared factor gives −2 times its velocity.
        Assert.Equal(-2f * velocity.X, velocity.Y, 3);
    }
}
