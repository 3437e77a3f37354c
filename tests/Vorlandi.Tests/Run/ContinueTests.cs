using System.Numerics;
using Vorlandi.Platform;

namespace Vorlandi.Tests.Run;

/// <summary>
/// A vehicle brought back (after a rewarded video) or swapped for the next one appears where the old one stands:
/// the wreck must not knock it over nor shake a box off it.
/// </summary>
public sealed class ContinueTests : RunTest
{
    private const float TiltMax = 3f;
    private const int OneSecond = 60;

    /// <summary>Every vehicle, lost standing on its wheels (0°) and lost lying on its side (90°).</summary>
    public static TheoryData<int, float> VehiclesAndFalls()
    {
        var data = new TheoryData<int, float>();
        for (var k = 0; k < Variables.combienVehicules; k++)
        {
            data.Add(k, 0f);
            data.Add(k, 90f);
        }
        return data;
    }

    public static TheoryData<int> Vehicles()
    {
        var data = new TheoryData<int>();
        for (var k = 0; k < Variables.combienVehicules; k++)
        {
            data.Add(k);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(VehiclesAndFalls))]
    public void A_continued_vehicle_stays_upright_with_every_box_over_its_first_second(int vehicule, float chute)
    {
        StartRunWith(vehicule);
        if (chute != 0f)
        {
            TipOver(chute);
        }
        Steps(OneSecond);
        Control.SetGameOver();
        Steps(10);
        Control.Continue();
        AssertUprightWithEveryBox(State.GetCombienVehiculeBoxes(vehicule));
    }

    [Theory]
    [MemberData(nameof(Vehicles))]
    public void The_next_vehicle_stays_upright_with_every_box_over_its_first_second(int vehicule)
    {
        StartRunWith(vehicule);
        Steps(30);
        Control.ClickChangeVehicule();
        AssertUprightWithEveryBox(State.GetCombienVehiculeBoxes((vehicule + 1) % Variables.combienVehicules));
    }

    private void StartRunWith(int vehicule)
        => StartRun("\"gdprAccepted\": true, \"quelVehicule\": " + vehicule
            + ", \"vehiculeLocked\": [false,false,false,false,false,false,false,false,false,false,false,false]");

    /// <summary>Lifts the vehicle clear of the road and turns it, so it falls over on the start flats.</summary>
    private void TipOver(float degrees)
    {
        var root = Control.vehicule!.transform;
        root.position += new Vector3(0f, 1.5f, 0f);
        root.rotation = degrees;
    }

    private void AssertUprightWithEveryBox(int boxes)
    {
        var root = Control.vehicule!;
        var body = Control.vehiculeRb2d!;
        var pire = 0f;
        for (var step = 0; step < OneSecond; step++)
        {
            Steps(1);
            pire = MathF.Max(pire, MathF.Abs(body.transform.rotation));
        }
        Assert.True(pire < TiltMax, $"{root.name} tilted {pire:F1} degrees");
        Assert.Equal(boxes, Control.nombreBox);
        for (var b = 0; b < boxes; b++)
        {
            Assert.True(root.transform.GetChild(3 + b).gameObject.activeSelf, $"{root.name} lost box {b}");
        }
        Assert.False(Control.IsGameOver());
    }
}
