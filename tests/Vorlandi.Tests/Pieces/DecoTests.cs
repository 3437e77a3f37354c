/*
 * Checks that activating a decoration places it next to a road section, on the right sorting layer
 * and with the picture for that section.
 */
using Vorlandi.Tests.Support;

namespace Vorlandi.Tests.Pieces;

[Collection(EngineCollection.Name)]
public sealed class DecoTests
{
    /// <summary>
    /// The section's height is -2, so "Front" stands 3.7 above it and "Back" 4.3, whether the road
    /// climbs or descends.
    /// </summary>
    [Theory]
    [InlineData("SolPlat", "Front", 1.7f, "DecoFront", "Plat")]
    [InlineData("SolDescend4", "Back", 2.3f, "DecoBack", "Descend4")]
    [InlineData("SolMonte2", "Back", 2.3f, "DecoBack", "Monte2")]
    public void Activation_StandsTheDecorationBesideItsSection(string quel, string ou, float y, string couche, string image)
    {
        using var scene = new PieceScene();
        var deco = scene.Lay("Deco", 0f, 0f);
        var script = deco.GetComponent<DecoScript>()!;
        // A sprite made here is stored under the expected key, so the identity check below proves
        // which key was looked up.
        script.spriteSheet[image] = new Platform.Sprite(image, 2, 2, 1f, () => new Platform.PixelImage(2, 2));
        script.Activation(quel, 20f, -2f, ou);
        Assert.Equal(20f, deco.transform.position.X);
        Assert.Equal(y, deco.transform.position.Y, 4);
        Assert.Equal(couche, script.spriteRenderer[0]!.sortingLayerName);
        Assert.Same(script.spriteSheet[image], script.spriteRenderer[0]!.sprite);
    }
}
