/*
 * Checks the two footbridges as physics and as drawing. The first test follows the plank bodies as
 * the run's game over flag switches them between static and dynamic; the second samples the
 * painted alpha along the banks. Both rely on the child order of the piece: a bank first, then the
 * planks, then the other bank last.
 */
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
        // Children 1 to planches are the planks; in each, child 0 carries the body and child 1 the
        // sprite.
        var corps = Enumerable.Range(1, planches).Select(i => piece.transform.GetChild(i).GetChild(0).gameObject.GetComponent<Rigidbody2D>()!).ToArray();
        Assert.All(corps, c => Assert.Equal(RigidbodyType2D.Dynamic, c.bodyType));
        // A load on the middle plank while the run is over moves nothing.
        var charge = Physics.PhysicsScene.Box(new(50f, 0.5f), new(0.5f, 0.5f));
        // The piece is centred on x = 50, so this heavy box sits over the middle plank. The flag
        // is set before the next frame, so the load has no time to press the plank down first.
        charge.mass = 200f;
        scene.Control.gameOver = true;
        scene.Engine.RunFrames(1);
        Assert.All(corps, c => Assert.Equal(RigidbodyType2D.Static, c.bodyType));
        // Positions are taken after the frame that froze the planks, and compared exactly because
        // static bodies do not move.
        var figees = corps.Select(c => c.position).ToArray();
        scene.Engine.RunFrames(60);
        Assert.Equal(figees, corps.Select(c => c.position));

        scene.Control.gameOver = false;
        scene.Engine.RunFrames(1);
        Assert.All(corps, c => Assert.Equal(RigidbodyType2D.Dynamic, c.bodyType));
        scene.Engine.RunFrames(60);
        // Integer division picks the middle: index 2 of 5 planks, index 1 of 3.
        var milieu = corps[planches / 2];
        Assert.True(milieu.position.Y < figees[planches / 2].Y - 0.02f, "the loaded plank did not sag once released");
        // The sprite follows the swinging body.
        var dessin = milieu.transform.parent!.GetChild(1);
        Assert.Equal(milieu.transform.position.Y, dessin.position.Y, 4);
        Assert.Equal(milieu.transform.rotation, dessin.rotation, 3);
    }

    [Theory]
    [InlineData("SolPasserelle")]
    [InlineData("SolPasserellePetite")]
    public void The_road_strip_runs_on_over_each_bank_up_to_its_post(string tag)
    {
        using var scene = new PieceScene();
        Vorlandi.StageArt.Register();
        const float x0 = 100f;
        // Half the width of the chasm, which therefore runs from x0 to x0 + 2 * demi.
        var demi = PasserelleTemplate.DemiGouffre(tag == "SolPasserelle" ? RoutePieceTable.Passerelle : RoutePieceTable.PasserellePetite);
        // Laid as the road lays it: a flat section, the footbridge, a flat section.
        var avant = scene.Lay("SolPlat", x0 - 1f, 0f);
        var passerelle = scene.Lay(tag, x0 + demi, 0f);
        var apres = scene.Lay("SolPlat", x0 + (2f * demi) + 1f, 0f);
        scene.Engine.RunFrames(1);
        var banks = new[] { passerelle.transform.GetChild(0), passerelle.transform.GetChild(passerelle.transform.childCount - 1) };
        var road = new[] { Drawer(avant.transform), Drawer(banks[0]), Drawer(banks[1]), Drawer(apres.transform) };

        // Just under the surface, from well inside the sections to the posts' faces (posts 0.28 wide on the chasm's edges).
        for (var x = x0 - 1.2f; x < x0 - 0.15f; x += 0.01f)
        {
            // The strongest alpha of the four drawers counts, so a point passes when any one of
            // the strips covers it.
            Assert.True(DrawnPicture.AlphaAt(road, new(x, -0.1f)) > 200, $"bare earth at {x - x0:F2} before the left post");
        }
        for (var x = x0 + (2f * demi) + 0.15f; x < x0 + (2f * demi) + 1.2f; x += 0.01f)
        {
            Assert.True(DrawnPicture.AlphaAt(road, new(x, -0.1f)) > 200, $"bare earth at {x - x0 - (2f * demi):F2} after the right post");
        }
        // An equal tint keeps the seam between bank and section from showing.
        Assert.All(road, d => Assert.Equal(road[0].color, d.color));
    }

    private static SpriteRenderer Drawer(Transform piece) => piece.Find("Sprite")!.gameObject.GetComponent<SpriteRenderer>()!;
}
