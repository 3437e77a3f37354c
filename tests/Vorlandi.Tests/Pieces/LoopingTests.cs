/*
 * Checks how the loop switches its solid track segments as a vehicle passes, and how it gives way
 * to plain road when a run is continued. Children 0 to 2 of the piece are the segments and child 4
 * is the plain road. Activation puts the piece in its starting state, so the tests call it after
 * laying the loop and before anything crosses a sensor.
 */
using Vorlandi.Platform;
using Vorlandi.Tests.Support;

namespace Vorlandi.Tests.Pieces;

[Collection(EngineCollection.Name)]
public sealed class LoopingTests
{
    /// <summary>
    /// A segment counts as solid only when its children 1 and 2 are both active in the hierarchy,
    /// so switching off the segment itself also makes it not solid.
    /// </summary>
    private static bool Solide(GameObject loop, int segment) =>
        loop.transform.GetChild(segment).GetChild(1).gameObject.activeInHierarchy && loop.transform.GetChild(segment).GetChild(2).gameObject.activeInHierarchy;

    /// <summary>Sensor crossings ('b' bottom, 't' top) and the solid segments and front layer after them.</summary>
    [Theory]
    [InlineData("", true, false, false, "Sol")]
    [InlineData("b", true, true, false, "Sol")]
    [InlineData("bt", false, true, true, "Looping")]
    [InlineData("t", false, false, true, "Looping")]
    public void Sensors_SwitchTheTrack(string passages, bool s0, bool s1, bool s2, string couche)
    {
        using var scene = new PieceScene();
        var loop = scene.Lay("Looping", 30f, 7.26f);
        var script = loop.GetComponent<LoopingScript>()!;
        script.Activation();
        foreach (var c in passages)
        {
            if (c == 'b')
            {
                script.CapteurBas();
            }
            else
            {
                script.Capteur();
            }
        }
        Assert.Equal([s0, s1, s2], new[] { Solide(loop, 0), Solide(loop, 1), Solide(loop, 2) });
        Assert.Equal(couche, script.loopFront!.sortingLayerName);
    }

    [Fact]
    public void Car_EnteringAtSpeed_DrivesRoundAndOut()
    {
        using var scene = new PieceScene();
        var route = -0.005f;
        for (var x = -12; x <= 0; x++)
        {
            scene.Lay("SolPlat", x, route);
        }
        // The last flat section ends at 0.5 and the next one starts at 9.5; the loop fills the 9
        // units between them. Its position lies 7.26 above the road it stands on.
        var loop = scene.Lay("Looping", 5f, route + 7.26f);
        loop.GetComponent<LoopingScript>()!.Activation();
        for (var x = 10; x <= 30; x++)
        {
            scene.Lay("SolPlat", x, route);
        }
        var car = Physics.PhysicsScene.Car(-10f, route);
        scene.Engine.RunFrames(20);
        car.Drive();
        var plusHaut = float.MinValue;
        // The condition also records the highest point reached, and the frame limit ends the run
        // if the car gets stuck or falls back.
        scene.Engine.Runner.RunWhile(() =>
        {
            plusHaut = MathF.Max(plusHaut, car.Chassis.position.Y);
            return car.Chassis.position.X < 20f && scene.Engine.Runner.FramesRun < 900;
        });
        // Reaching x = 20 is not enough, as a car could pass straight through; the height shows
        // that it went round.
        Assert.True(plusHaut > route + 5f, $"the car never went round the loop (top {plusHaut:0.00})");
        Assert.True(car.Chassis.position.X >= 20f, "the car did not come out of the loop");
        Assert.InRange(car.Chassis.position.Y, route, route + 2f);
        // No sensor method is called here, so the entry can only have opened because the car
        // itself set off the sensors.
        Assert.False(Solide(loop, 0));
    }

    [Fact]
    public void ContinuedRun_ReplacesTheLoopByItsPlainRoad_AndANewLayingResetsIt()
    {
        using var scene = new PieceScene();
        var loop = scene.Lay("Looping", 30f, 7.26f);
        var script = loop.GetComponent<LoopingScript>()!;
        script.Activation();
        script.CapteurBas();
        scene.Control.gameOver = true;
        scene.Engine.RunFrames(3);
        // During the game over the loop stays in place; the swap comes in the first frame after
        // the flag is cleared.
        Assert.True(loop.transform.GetChild(0).gameObject.activeSelf);
        scene.Control.gameOver = false;
        scene.Engine.RunFrames(1);
        Assert.All(Enumerable.Range(0, 3), k => Assert.False(loop.transform.GetChild(k).gameObject.activeSelf));
        Assert.True(loop.transform.GetChild(4).gameObject.activeSelf);
        // HauteurSous gives NaN when it hits nothing, so this also fails if the plain road is not
        // solid.
        Assert.Equal(0f, PieceScene.HauteurSous(32f, 1f), 0.02f);

        // The same object is activated a second time, as when a piece is reused, and has to undo
        // both the sensor crossing and the swap.
        script.Activation();
        Assert.False(loop.transform.GetChild(4).gameObject.activeSelf);
        Assert.True(Solide(loop, 0));
        Assert.True(loop.transform.GetChild(3).gameObject.activeSelf && loop.transform.GetChild(5).gameObject.activeSelf);
    }
}
