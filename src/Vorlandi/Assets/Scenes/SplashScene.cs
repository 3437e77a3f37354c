using System.Numerics;
using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// The first scene: it creates the game state that lives for the whole game, shows the maker's logo and the
/// title, and hands over to the run.
/// </summary>
public static class SplashScene
{
    /// <summary>Builds the scene's objects.</summary>
    public static void Build()
    {
        BuildCamera();
        ProcessObjects.Create();
        Picture("Logo", "Splash/logo", new Vector3(0f, 1.7f, 0f));
        Picture("Title", "Splash/title", new Vector3(0f, -0.9f, 0f));
        new GameObject("SplashControl").AddComponent<SplashControl>();
        BuildBlocker();
    }

    private static void BuildCamera()
    {
        var go = new GameObject("Main Camera") { tag = "MainCamera" };
        go.transform.position = new Vector3(0f, 0f, -10f);
        var camera = go.AddComponent<Camera>();
        camera.backgroundColor = SharedArt.splashBackground;
        go.AddComponent<CameraSplashScript>();
    }

    private static void Picture(string name, string path, Vector3 position)
    {
        var go = new GameObject(name);
        go.transform.position = position;
        go.AddComponent<SpriteRenderer>().sprite = Resources.LoadSprite(path);
    }

    /// <summary>The splash shows for a moment only: its blocker catches presses without hiding the pictures.</summary>
    private static void BuildBlocker()
    {
        var canvas = UiFactory.Canvas("CanvasAntiClick", sortingOrder: 100);
        var image = UiFactory.FullScreenImage(canvas, "Blocker", Color.clear);
        canvas.AddComponent<CanvasAntiClick>().image = image;
    }
}
