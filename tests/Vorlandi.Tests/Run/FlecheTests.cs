using Vorlandi.Platform;

namespace Vorlandi.Tests.Run;

public sealed class FlecheTests : RunTest
{
    /// <summary>The arrow's lowest and highest x over two seconds of bobbing, interface units.</summary>
    private (float Min, float Max) Swing(UiRect arrow)
    {
        float min = float.MaxValue, max = float.MinValue;
        for (var i = 0; i < 120; i++)
        {
            Steps(1);
            min = MathF.Min(min, arrow.anchoredPosition.X);
            max = MathF.Max(max, arrow.anchoredPosition.X);
        }
        return (min, max);
    }

    [Theory]
    [InlineData(12f)]
    [InlineData(18f)]
    public void The_new_vehicle_arrow_swings_half_a_resting_unit_on_screen_whatever_the_zoom(float viewWidth)
    {
        StartRun("\"gdprAccepted\": true, \"newVehiculeUnlocked\": true");
        var arrow = Find<UiRect>("Fleche");
        Assert.True(arrow.gameObject.activeInHierarchy);
        // The run's camera widens its view with speed; the arrow lives in the interface and must not care.
        var camera = Camera.main!;
        var zoom = camera.gameObject.GetComponent<CameraGameScript>()!;
        zoom.enabled = false;
        camera.orthographicSize = viewWidth * Screen.height / Screen.width * 0.5f;
        var (min, max) = Swing(arrow);
        // It eases a quarter of the way a frame and turns within a hundredth of a unit of either end.
        Assert.InRange(max - min, (0.5f - 0.02f) * FlecheScript.UnitesParUnite, 0.5f * FlecheScript.UnitesParUnite);
    }
}
