/*
 * Checks the bomb's explosion animation against scaled game time by running frames and watching
 * the image index and the active state of the object. Activation starts it, and after the seventh
 * step the object turns inactive.
 */
using Vorlandi.Platform;
using Vorlandi.Tests.Support;

namespace Vorlandi.Tests.Pieces;

[Collection(EngineCollection.Name)]
public sealed class BombTests
{
    /// <summary>
    /// An image lasts 0.05 s of game time: 3 frames of 1/60 s at full speed, 6 at half speed.
    /// </summary>
    [Theory]
    [InlineData(1f, 3)]
    [InlineData(0.5f, 6)]
    public void Explosion_ShowsSevenFramesEachFiveHundredthsOfGameTime(float echelle, int imagesParFrame)
    {
        using var scene = new PieceScene();
        Time.TimeScale = echelle;
        var bomb = scene.Lay("Bomb", 0f, 0f);
        var script = bomb.GetComponent<BombScript>()!;
        script.Activation(new(3f, 4f), new(3f, -46f));
        Assert.Equal(new(3f, 4f, 0f), script.spriteRenderer1!.transform.position);
        var changes = new List<int>();
        var frame = 0;
        // The limit of 200 frames ends the loop if the bomb never turns inactive.
        while (bomb.activeSelf && frame < 200)
        {
            var avant = script.quelleImageJoue;
            scene.Engine.RunFrames(1);
            frame++;
            // Turning inactive counts as a change too, so the end of the last image is the seventh
            // entry.
            if (script.quelleImageJoue != avant || !bomb.activeSelf)
            {
                changes.Add(frame);
            }
        }
        Assert.False(bomb.activeSelf);
        Assert.Equal(7, changes.Count);
        // Each change one frame's worth of real time apart, give or take the clock's rounding.
        for (var i = 1; i < changes.Count; i++)
        {
            Assert.InRange(changes[i] - changes[i - 1], imagesParFrame - 1, imagesParFrame + 1);
        }
        // Each gap may be off by one frame; this check keeps such errors from adding up. At half
        // speed the end must fall in frames 41 to 43.
        Assert.InRange(changes[^1], (7 * imagesParFrame) - 1, (7 * imagesParFrame) + 1);
    }

    [Fact]
    public void Explosion_HoldsItsFrameAtTimeScaleZero_AndRestartsWhenActivatedAgain()
    {
        using var scene = new PieceScene();
        var bomb = scene.Lay("Bomb", 0f, 0f);
        var script = bomb.GetComponent<BombScript>()!;
        script.Activation(new(0f, 0f), new(0f, 0f));
        scene.Engine.RunFrames(7);
        var tenue = script.quelleImageJoue;
        Assert.True(tenue >= 1);
        Time.TimeScale = 0f;
        // At normal speed 120 frames would be enough for about 40 images, far past the end of the
        // explosion.
        scene.Engine.RunFrames(120);
        Assert.Equal(tenue, script.quelleImageJoue);
        Assert.True(bomb.activeSelf);
        script.Activation(new(0f, 0f), new(0f, 0f));
        // No frame has run since the call, so Activation itself must reset the index and the
        // sprite, even with time stopped.
        Assert.Equal(0, script.quelleImageJoue);
        Assert.Equal(Resources.LoadSprite("Bomb/0"), script.spriteRenderer1!.sprite);
        Time.TimeScale = 1f;
    }
}
