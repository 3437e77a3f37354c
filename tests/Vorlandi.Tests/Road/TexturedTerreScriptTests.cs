/*
 * Checks the three background earth tiles: how they move to stay around the camera, and which
 * sprite and colour they wear. Tuiles builds the parent with three sprite children and hands it a
 * camera; one engine frame then starts the component and lets it act once.
 */
using System.Numerics;
using Vorlandi.Platform;
using Vorlandi.Tests.Support;

namespace Vorlandi.Tests.Road;

[Collection(EngineCollection.Name)]
public sealed class TexturedTerreScriptTests : IDisposable
{
    private readonly TestEngine engine;

    public TexturedTerreScriptTests()
    {
        GameSetup.Register();
        ClassWideState.Reset();
        engine = new TestEngine();
    }

    public void Dispose()
    {
        engine.Dispose();
        ClassWideState.Reset();
    }

    /// <summary>
    /// Offsets are from the camera, and a tile width is 24. At -40 the tile leaps 3 * 24 = 72 and
    /// keeps its height of 20, though that is beyond 12: one frame does one or the other. Exactly
    /// -36, 12 and -12 do not move it.
    /// </summary>
    [Theory]
    [InlineData(-40f, 20f, -40f + 72f, 20f)]
    [InlineData(-36f, 0f, -36f, 0f)]
    [InlineData(0f, 13f, 0f, 13f - 24f)]
    [InlineData(0f, 12f, 0f, 12f)]
    [InlineData(0f, -13f, 0f, -13f + 24f)]
    [InlineData(0f, -12f, 0f, -12f)]
    public void A_tile_leaps_three_widths_when_36_behind_or_else_steps_a_width_towards_the_camera_s_height(float x, float y, float xApres, float yApres)
    {
        var camera = new GameObject("Main Camera").AddComponent<Camera>();
        // The camera stands off the origin so that a rule using world positions instead of offsets
        // would fail.
        camera.transform.position = new Vector3(5f, 3f, -10f);
        var tuiles = Tuiles(camera);
        tuiles.transform.position = new Vector3(5f + x, 3f + y, 0f);
        engine.RunFrames(1);
        Assert.Equal(new Vector3(5f + xApres, 3f + yApres, 0f), tuiles.transform.position);
    }

    [Fact]
    public void The_three_tiles_wear_the_stage_s_earth_texture_and_colour()
    {
        var state = new GameObject("Variables").AddComponent<Variables>();
        state.quelStage = state.quelStageEnCours = 3;
        var chemin = "Stages/" + state.GetStringStageNom() + "/textureTerre";
        // A small sprite is registered only when the stage has none, so the test runs with or
        // without the game's images.
        if (Resources.LoadSprite(chemin) == null)
        {
            Resources.Register(chemin, new Sprite(chemin, new PixelImage(4, 4), 4f));
        }
        var tuiles = Tuiles(new GameObject("Main Camera").AddComponent<Camera>());
        engine.RunFrames(1);
        Assert.All(tuiles.texTers, t =>
        {
            Assert.Same(Resources.LoadSprite(chemin), t!.sprite);
            Assert.Equal(state.GetStageTerreColor(), t.color);
        });
        // The checks above would also pass if one renderer were listed three times; this shows
        // there are three different ones.
        Assert.Equal(3, tuiles.texTers.Distinct().Count());
    }

    private static TexturedTerreScript Tuiles(Camera camera)
    {
        var go = new GameObject("TexturedTerre");
        for (var i = 0; i < 3; i++)
        {
            // The children exist before the component is added, and the test never fills texTers,
            // so the component has to find them itself.
            go.CreateChild("Tuile" + i).AddComponent<SpriteRenderer>();
        }
        var tuiles = go.AddComponent<TexturedTerreScript>();
        tuiles.cam = camera;
        return tuiles;
    }
}
