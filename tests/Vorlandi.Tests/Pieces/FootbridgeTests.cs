using Vorlandi.Platform;
using Vorlandi.Tests.Support;

namespace Vorlandi.Tests.Pieces;

[Collection(EngineCollection.Name)]
public sealed class FootbridgeTests
{
    [Theory]
    [InlineData("SolPasserelle", 5)]
    [InlineData("SolPasserellePetite", 3)]
    public void Planks_FreezeWhereTheyAreDuringAGameOver_AndSwingAgainAfterAContinue(string tag, int planches)
    {
        using var scene = new PieceScene();
        var piece = scene.Lay(tag, 50f, 0f);
        scene.Engine.RunFrames(20);
        var corps = Enumerable.Range(1, planches).Select(i => piece.transform.GetChild(i).GetChild(0).gameObject.GetComponent<Rigidbody2D>()!).ToArray();
        Assert.All(corps, c => Assert.Equal(RigidbodyType2D.Dynamic, c.bodyType));
        // A load on the middle plank while the run is over moves nothing.
        var charge = Physics.PhysicsScene.Box(new(50f, 0.5f), new(0.5f, 0.5f));
        charge.mass = 200f;
        scene.Control.gameOver = true;
        scene.Engine.RunFrames(1);
        Assert.All(corps, c => Assert.Equal(RigidbodyType2D.Static, c.bodyType));
        var figees = corps.Select(c => c.position).ToArray();
        scene.Engine.RunFrames(60);
        Assert.Equal(figees, corps.Select(c => c.position));

        scene.Control.gameOver = false;
        scene.Engine.RunFrames(1);
        Assert.All(corps, c => Assert.Equal(RigidbodyType2D.Dynamic, c.bodyType));
        scene.Engine.RunFrames(60);
        var milieu = corps[planches / 2];
        Assert.True(milieu.position.Y < figees[planches / 2].Y - 0.02f, "the loaded plank did not sag once released");
        // The sprite follows the swinging body.
        var dessin = milieu.transform.parent!.GetChild(1);
        Assert.Equal(milieu.transform.position.Y, dessin.position.Y, 4);
        Assert.Equal(milieu.transform.rotation, dessin.rotation, 3);
    }
}
