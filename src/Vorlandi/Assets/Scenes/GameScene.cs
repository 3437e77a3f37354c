using System.Numerics;
using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// A single-player run: the camera, the ground, the run controller with its vehicle, the title, the drive button
/// and the run's heads-up display, and the overlays (intro, cleared, game over, prompt, options, wait).
/// </summary>
public static class GameScene
{
    private static readonly Color ombre = InterfacePalette.TextOutline;

    /// <summary>Builds the scene's objects, on the road.</summary>
    public static void Build() => Build(RoadSetup.Build);

    /// <summary>Builds the scene's objects on the ground <paramref name="ground"/> lays (the road, or a bench's own ground).</summary>
    public static void Build(Action ground)
    {
        ArgumentNullException.ThrowIfNull(ground);
        ProcessObjects.Ensure();
        // Before anything of the run is made: the recording starts from the state it is made in.
        Replays.RunStarting();
        var camera = BuildCamera();
        BuildLayers(camera);
        ground();
        var controlObject = new GameObject("GameControl");
        var control = controlObject.AddComponent<GameControl>();
        DailyGhost();
        BuildTitle();
        var hud = UiFactory.Canvas("CanvasJeu");
        control.buttonControlVehicule = BuildDriveButton(hud);
        BuildHud(hud, control);
        control.canvasIntro = RunScreens.Intro();
        control.canvasCleared = RunScreens.Cleared();
        control.canvasGameOver = RunScreens.GameOver();
        DailyScreens.BestLine();
        control.canvasPopup = RunScreens.Popup();
        control.bulleOptions = RunScreens.Options(control);
        control.canvasWait = RunScreens.Wait();
        LinkNoticeScreen.Build();
        PauseScreen.Build(control.bulleOptions, control.canvasPopup);
        var blocker = UiFactory.Canvas("CanvasAntiClick", sortingOrder: 100);
        var image = UiFactory.FullScreenImage(blocker, "Blocker", SharedArt.splashBackground);
        blocker.AddComponent<CanvasAntiClick>().image = image;
    }

    /// <summary>
    /// On the day's road, the day's best attempt drives beside the player, and beside the attempt being watched, which
    /// the player then takes on; a replay played from a file shows the run alone.
    /// </summary>
    private static void DailyGhost()
    {
        var shown = !Replays.Player.Active || Replays.Player.Mode == PlaybackMode.Watch;
        if (DailyRun.Active is { } daily && shown && ReplayStore.Best(ReplayStore.DailyPath(daily.Date)) is { } best)
        {
            GhostScreens.Build(best);
        }
    }

    private static Camera BuildCamera()
    {
        var camera = new GameObject("Main Camera") { tag = "MainCamera" };
        camera.transform.position = new Vector3(0f, 0f, -10f);
        camera.AddComponent<Camera>().backgroundColor = Color.FromBytes(170, 220, 245);
        camera.AddComponent<CameraGameScript>();
        camera.AddComponent<StageSkyScript>();
        return camera.GetComponent<Camera>()!;
    }

    /// <summary>The stage's three layers behind the road: the back one fixed in the view, two tiles each of the middle and the front.</summary>
    private static void BuildLayers(Camera camera)
    {
        var back = Layer("Back", "Back", 0f);
        back.AddComponent<BackgroundScript>().cam = camera;
        for (var k = 0; k < 2; k++)
        {
            Layer("Middle" + k, "Middle", k * 24f).AddComponent<MiddlegroundScript>().cam = camera;
            Layer("Front" + k, "Front", k * 24f).AddComponent<FrontgroundScript>().cam = camera;
        }
    }

    private static GameObject Layer(string name, string sortingLayer, float x)
    {
        var go = new GameObject(name);
        go.transform.position = new Vector3(x, 0f, 0f);
        go.AddComponent<SpriteRenderer>().sortingLayerName = sortingLayer;
        return go;
    }

    private static void BuildTitle()
    {
        var title = new GameObject("Titre");
        // Small enough that the crate on its I stays clear of the progress bar in a 16:9 window.
        title.transform.localScale = new Vector3(0.35f, 0.35f, 1f);
        var renderer = title.AddComponent<SpriteRenderer>();
        renderer.sprite = Resources.LoadSprite("Splash/title");
        renderer.sortingLayerName = "DecoFront";
        title.AddComponent<TitreScript>();
    }

    /// <summary>The whole screen is the drive button; the other buttons sit on top of it.</summary>
    private static GameObject BuildDriveButton(GameObject hud)
    {
        var area = UiFactory.FullScreenImage(hud, "ButtonVehicule", Color.clear);
        area.gameObject.AddComponent<ButtonVehiculeScript>().quelPlayer = 0;
        var binding = area.gameObject.AddComponent<DriveBindingScript>();
        binding.action = ControlAction.Drive;
        binding.finger = area.gameObject.AddComponent<VirtualFinger>();
        binding.Applique();
        return area.gameObject;
    }

    private static void BuildHud(GameObject hud, GameControl control)
    {
        var top = new Vector2(0.5f, 1f);
        var back = UiFactory.Image(hud, "Barre", top, new Vector2(20f, -32f), new Vector2(512f, 44f), Color.white, Resources.LoadSprite(RunArt.BarBack));
        back.raycastTarget = false;
        var fill = UiFactory.Image(back.gameObject, "Remplissage", new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(512f, 48f), Color.white, Resources.LoadSprite(RunArt.BarFill));
        fill.raycastTarget = false;
        fill.gameObject.AddComponent<BarreProgessionScript>();
        var badge = UiFactory.Image(hud, "Badge", top, new Vector2(-300f, -12f), new Vector2(80f, 80f), Color.white, Resources.LoadSprite(RunArt.Button));
        badge.raycastTarget = false;
        // Inside the badge's disc: from three digits on the number is drawn smaller instead of spilling out.
        var level = UiFactory.Text(badge.gameObject, "Level", "", new Vector2(0.5f, 0.5f), new Vector2(0f, 3f), new Vector2(66f, 60f), 40f, Color.white);
        level.outlineColor = ombre;
        level.shrinkToFit = true;
        level.gameObject.AddComponent<TextLevelScript>();
        DailyScreens.BadgeCaption(badge.gameObject);
        var options = UiFactory.Button(hud, "ButtonOptions", Vector2.One, new Vector2(-24f, -24f), new Vector2(96f, 96f),
            Resources.LoadSprite(RunArt.Button), control.ClickOptions);
        var gear = UiFactory.Image(options.gameObject, "Gear", new Vector2(0.5f, 0.5f), new Vector2(0f, 3f), new Vector2(60f, 60f), Color.white, Resources.LoadSprite(RunArt.Gear));
        gear.raycastTarget = false;
        // The two-player race, beside the options: green as the garage button, the other way out of the run.
        var two = UiFactory.Button(hud, "ButtonTwoPlayers", Vector2.One, new Vector2(-136f, -24f), new Vector2(96f, 96f),
            Resources.LoadSprite(RunArt.ButtonGreen), control.ClickTwoPlayers);
        var cars = UiFactory.Image(two.gameObject, "Icone", new Vector2(0.5f, 0.5f), new Vector2(0f, 3f), new Vector2(66f, 66f), Color.white, Resources.LoadSprite(TwoPlayersIntroArt.Bouton));
        cars.raycastTarget = false;
        DailyScreens.Button(hud);
        control.fleche = RunScreens.MenuButton(hud, control);
    }
}
