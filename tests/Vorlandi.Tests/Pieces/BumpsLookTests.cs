using System.Numerics;
using Vorlandi.Platform;
using Vorlandi.Tests.Support;

namespace Vorlandi.Tests.Pieces;

/// <summary>The Desert bumps laid on flat road between flat sections, as the road lays them, judged by what they draw.</summary>
[Collection(EngineCollection.Name)]
public sealed class BumpsLookTests
{
    private const float X0 = 100f;
    private const float Pixel = 1f / StageArtCatalog.SectionPixelsPerUnit;

    [Fact]
    public void The_bumps_wear_the_road_strip_over_the_humps_the_wheels_ride_and_meet_the_sections_without_an_edge()
    {
        using var scene = new PieceScene();
        scene.State.quelStage = scene.State.quelStageEnCours = 1;
        Vorlandi.StageArt.Register();
        var bosses = scene.Lay("SolBosses", X0 + 2.5f, BossesTemplate.Hauteur);
        // Flat sections where the road would lie without the bumps, for the strip the bumps must match at their ends.
        var avant = scene.Lay("SolPlat", X0, 0f);
        var apres = scene.Lay("SolPlat", X0 + 5f, 0f);
        scene.Engine.RunFrames(1);
        var dessin = Drawer(bosses);

        foreach (var (x, section) in new[] { (X0 - 0.48f, avant), (X0 - 0.44f, avant), (X0 + 5.44f, apres), (X0 + 5.48f, apres) })
        {
            var bump = DrawnPicture.InkSpan(dessin, x);
            var road = DrawnPicture.InkSpan(Drawer(section), x);
            Assert.True(MathF.Abs(bump.Bottom - road.Bottom) <= 2f * Pixel && MathF.Abs(bump.Top - road.Top) <= 2f * Pixel,
                $"at {x - X0:F2}: bumps drawn {bump.Bottom:F3}..{bump.Top:F3}, road strip {road.Bottom:F3}..{road.Top:F3}");
        }
        for (var x = X0 - 0.4f; x < X0 + 5.4f; x += 0.1f)
        {
            var surface = PieceScene.HauteurSous(x, 1f);
            var (bottom, top) = DrawnPicture.InkSpan(dessin, x);
            Assert.InRange(top - surface, -2f * Pixel, 0.03f);
            Assert.InRange(top - bottom, StageArtCatalog.SectionDepth - 0.03f, StageArtCatalog.SectionDepth + 0.15f);
        }
        Assert.Equal(Drawer(avant).color, dessin.color);
    }

    private static SpriteRenderer Drawer(GameObject piece) =>
        piece.transform.Find("Sprite")!.gameObject.GetComponent<SpriteRenderer>()!;
}
