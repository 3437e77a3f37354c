using System.Numerics;
using Vorlandi.Platform;
using Vorlandi.Tests.Physics;
using Vorlandi.Tests.Support;

namespace Vorlandi.Tests.Pieces;

[Collection(EngineCollection.Name)]
public sealed class RollingTests
{
    // A wheel that catches on a join is kicked up, one that drops off a step falls: either leaves the band of
    // vertical speeds that the slopes on both sides of the join allow by more than this. The car's own springing
    // over the bends keeps a smooth road within about 0.16; a join that lacks its ghost points or its curve
    // leaves the band by 0.2 or more at every speed tried.
    private const float Marge = 0.18f;

    private static readonly int[] pentes = [0, 0, 0, 1, 2, 3, 4, 5, 4, 3, 2, 1, 0, -1, -2, -3, -4, -3, -2, -1, 0, 1, 2, 1, 0, -1, -2, -1, 0, 1, 0, -1, -2, -3, -2, -1, 0, 0, 0, 0];

    // A light chassis on heavy wheels. Under the test car's 100 kg chassis a 10 kg wheel is thrown down by its
    // loaded spring on any step it spends off the road, on one unbroken chain as much as across joins: that
    // measures the car, not the road.
    private const float MasseRoue = 30f;
    private const float MasseChassis = 30f;

    [Theory]
    [InlineData(1f)]
    [InlineData(2f)]
    [InlineData(3f)]
    [InlineData(4f)]
    public void Car_RollsOverMixedSectionsWithoutAJoltAtAnyJoin(float vitesse)
    {
        using var scene = new PieceScene();
        const float x0 = 0f;
        var y = 0f;
        var ys = new float[pentes.Length];
        for (var i = 0; i < pentes.Length; i++)
        {
            y += (pentes[i] / 10f) - 0.005f;
            ys[i] = y;
            scene.Lay(RoutePieceTable.All.First(r => r.Kind == RoutePieceKind.Section && r.Pente == pentes[i]).Tag, x0 + i, y);
        }
        var car = PhysicsScene.Car(x0 + 2f, ys[2]);
        car.Chassis.mass = MasseChassis;
        car.Rear.connectedBody!.mass = MasseRoue;
        car.Front.connectedBody!.mass = MasseRoue;
        scene.Engine.RunFrames(30);
        car.Drive(Angle.ToDegrees(-vitesse / PhysicsScene.WheelRadius), 300f);
        var roue = car.Rear.connectedBody!;
        var pire = 0f;
        var ou = "";
        while (roue.position.X < x0 + pentes.Length - 3f && scene.Engine.Runner.FramesRun < 4000)
        {
            scene.Engine.RunFrames(1);
            var k = (int)MathF.Round(roue.position.X - x0);
            var v = roue.velocity;
            var a = pentes[Math.Clamp(k - 1, 0, pentes.Length - 1)] / 10f;
            var b = pentes[Math.Clamp(k, 0, pentes.Length - 1)] / 10f;
            var c = pentes[Math.Clamp(k + 1, 0, pentes.Length - 1)] / 10f;
            var bas = MathF.Min(a, MathF.Min(b, c)) * v.X;
            var haut = MathF.Max(a, MathF.Max(b, c)) * v.X;
            var ecart = MathF.Max(bas - v.Y, v.Y - haut);
            if (ecart > pire)
            {
                pire = ecart;
                ou = $"x {roue.position.X:0.00} v {v}";
            }
        }
        Assert.True(roue.position.X >= x0 + pentes.Length - 3f, "the car did not get across");
        Assert.True(pire < Marge, $"vertical speed left the slopes' band by {pire:0.000} m/s at {ou}");
    }
}
