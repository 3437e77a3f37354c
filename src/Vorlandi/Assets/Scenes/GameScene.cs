using System.Numerics;
using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// A run's scene. Until the road and the vehicle drive here, it shows the stage of the run in its colours and the
/// level to play.
/// </summary>
public static class GameScene
{
    /// <summary>Builds the scene's objects.</summary>
    public static void Build()
    {
        ProcessObjects.Ensure();
        var camera = new GameObject("Main Camera") { tag = "MainCamera" };
        camera.transform.position = new Vector3(0f, 0f, -10f);
        camera.AddComponent<Camera>();
        camera.AddComponent<CameraSplashScript>();
        var ground = Band("Terre", -2.6f, 3.2f);
        var road = Band("Sol", -1.1f, 0.35f);
        var canvas = UiFactory.Canvas("CanvasRun");
        var level = UiFactory.Text(canvas, "Level", "", new Vector2(0.5f, 0.5f), new Vector2(0f, 150f), new Vector2(900f, 120f), 96f, Color.white);
        level.outlineColor = new Color(0.1f, 0.1f, 0.15f, 0.85f);
        var stage = UiFactory.Text(canvas, "Stage", "", new Vector2(0.5f, 0.5f), new Vector2(0f, 50f), new Vector2(900f, 80f), 56f, Color.white);
        stage.outlineColor = new Color(0.1f, 0.1f, 0.15f, 0.85f);
        var banner = canvas.AddComponent<StageBannerScript>();
        banner.levelText = level;
        banner.stageText = stage;
        banner.terre = ground;
        banner.sol = road;
        var blocker = UiFactory.Canvas("CanvasAntiClick", sortingOrder: 100);
        UiFactory.FullScreenImage(blocker, "Blocker", SharedArt.splashBackground);
        blocker.AddComponent<CanvasAntiClick>();
    }

    private static SpriteRenderer Band(string name, float y, float height)
    {
        var go = new GameObject(name);
        go.transform.position = new Vector3(0f, y, 0f);
        go.transform.localScale = new Vector3(40f, height, 1f);
        var renderer = go.AddComponent<SpriteRenderer>();
        renderer.sprite = Resources.LoadSprite(SharedArt.White);
        renderer.sortingLayerName = name;
        return renderer;
    }
}
