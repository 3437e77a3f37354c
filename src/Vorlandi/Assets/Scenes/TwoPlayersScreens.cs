using System.Numerics;
using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// The split screen of a match: the main camera, one camera per player drawing straight into its half of the
/// window (player 1 above, player 2 below) over that player's copy of the course, each half with its own sky and
/// layers behind the road; the half panels with the players' touch areas, the two countdowns, the result overlay
/// and the thin divider between the halves.
/// </summary>
public static class TwoPlayersScreens
{
    /// <summary>Tiles per wrapping layer in a half: a half's view reaches 27.7 units wide at speed, more than two tiles keep covered.</summary>
    public const int TuilesParCouche = 3;

    /// <summary>How much larger the back picture is drawn, so it spans a half's widest view with room for its lag behind the camera.</summary>
    public const float EchelleFond = 1.5f;

    private const float Tuile = 24f;
    private static readonly Vector2 centre = new(0.5f, 0.5f);
    private static readonly Color separation = InterfacePalette.Ink;

    /// <summary>Builds the screens; sets the controller's cameras, countdowns and result overlay; returns the two players' drive areas.</summary>
    public static GameObject[] Build(TwoPlayersControl control)
    {
        ArgumentNullException.ThrowIfNull(control);
        BuildMainCamera();
        for (var p = 1; p <= 2; p++)
        {
            control.vues[p - 1] = BuildPlayerCamera(p);
            BuildLayers(control.vues[p - 1]!, p);
        }
        var drive = BuildPanels();
        var rebours = BuildRebours();
        control.rebours[0] = rebours[0];
        control.rebours[1] = rebours[1];
        control.canvasGameOver = BuildResult();
        BuildDivider();
        PaintAhead(TwoPlayersArt.Rebours);
        PaintAhead(TwoPlayersArt.End);
        return drive;
    }

    /// <summary>
    /// The countdown figures and the result pictures first show in the middle of a match: painted then, they hold up
    /// that frame for several milliseconds each. They paint on workers and reach the card while the intro is up.
    /// </summary>
    private static void PaintAhead(string folder)
    {
        foreach (var sprite in Resources.LoadAllSprites(folder))
        {
            UploadAhead.Enqueue(sprite);
        }
    }

    private static void BuildMainCamera()
    {
        var go = new GameObject("Main Camera") { tag = "MainCamera" };
        go.transform.position = new Vector3(0f, 0f, -10f);
        var camera = go.AddComponent<Camera>();
        // No world of its own: the players' cameras draw it into their halves. Its clear is the stage's sky, which
        // both halves show wherever their pictures leave the sky open, so they need no fill of their own.
        camera.cullingMask = 0;
        camera.depth = -1f;
        go.AddComponent<TwoPlayersCameraScript>();
        go.AddComponent<StageSkyScript>();
    }

    private static Camera BuildPlayerCamera(int quelPlayer)
    {
        var go = new GameObject("CameraPlayer" + quelPlayer);
        go.SetActive(false);
        var side = PlayerSide.Of(quelPlayer);
        go.transform.position = new Vector3(0f, side.Ecart, -10f);
        var camera = go.AddComponent<Camera>();
        // Straight into the player's half of the window: no picture to copy.
        camera.viewport = side.Viewport;
        camera.cullingMask = ~(Layers.Mask(side.Autre.Couche) | (1 << Layers.NameToLayer("UI")));
        camera.depth = quelPlayer;
        camera.backgroundColor = Color.clear;
        go.AddComponent<TwoPlayersCameraGameScript>().quelPlayer = quelPlayer;
        go.SetActive(true);
        return camera;
    }

    /// <summary>A half's layers behind the road, on the player's layer so only that player's camera sorts them.</summary>
    private static void BuildLayers(Camera camera, int quelPlayer)
    {
        var layer = PlayerSide.Of(quelPlayer).Layer;
        var back = Layer("Back" + quelPlayer, "Back", 0f, layer);
        back.transform.localScale = new Vector3(EchelleFond, EchelleFond, 1f);
        back.AddComponent<BackgroundScript>().cam = camera;
        back.SetActive(true);
        for (var k = 0; k < TuilesParCouche; k++)
        {
            Tile<MiddlegroundScript>("Middle", quelPlayer, k, camera, layer);
            Tile<FrontgroundScript>("Front", quelPlayer, k, camera, layer);
        }
    }

    // The tiles start one tile left of the camera, so the view's left end is covered from the first frame; the
    // wrap leaps a tile over all its twins (2 × largeur).
    private static void Tile<T>(string sortingLayer, int quelPlayer, int k, Camera camera, int layer)
        where T : ParallaxTile, new()
    {
        var go = Layer(sortingLayer + quelPlayer + "_" + k, sortingLayer, (k - 1) * Tuile, layer);
        var tile = go.AddComponent<T>();
        tile.cam = camera;
        tile.largeur = Tuile * TuilesParCouche * 0.5f;
        go.SetActive(true);
    }

    private static GameObject Layer(string name, string sortingLayer, float x, int layer)
    {
        var go = new GameObject(name) { layer = layer };
        go.SetActive(false);
        go.transform.position = new Vector3(x, 0f, 0f);
        go.AddComponent<SpriteRenderer>().sortingLayerName = sortingLayer;
        return go;
    }

    /// <summary>The two half panels, each with its camera picture and the player's drive area.</summary>
    private static GameObject[] BuildPanels()
    {
        var canvas = UiFactory.Canvas("CanvasEcrans");
        var drive = new GameObject[2];
        for (var p = 1; p <= 2; p++)
        {
            var panel = canvas.CreateChild("Ecran" + p);
            panel.layer = canvas.layer;
            panel.AddComponent<UiRect>().Place(centre, Vector2.Zero, new Vector2(Canvas.ReferenceWidth, Canvas.ReferenceHeight / 2f));
            // The player's camera draws straight into this half of the window, so the picture surface holds no
            // texture: giving it one would cost a copy of the half every frame.
            var raw = panel.CreateChild("RawImage");
            raw.layer = canvas.layer;
            raw.AddComponent<UiRect>().Stretch();
            var picture = raw.AddComponent<RawImage>();
            picture.raycastTarget = false;
            var button = UiFactory.Image(panel, "Button", centre, Vector2.Zero, Vector2.Zero, Color.clear);
            button.gameObject.AddComponent<ButtonVehiculeScript>().quelPlayer = p;
            var ecran = panel.AddComponent<TwoPlayersEcranScript>();
            ecran.quelPlayer = p;
            ecran.rawImage = picture;
            ecran.button = button.rectTransform;
            drive[p - 1] = button.gameObject;
        }
        return drive;
    }

    private static GameObject[] BuildRebours()
    {
        var canvas = UiFactory.Canvas("CanvasRebours", 6);
        var rebours = new GameObject[2];
        for (var p = 1; p <= 2; p++)
        {
            var image = UiFactory.Image(canvas, "Rebours" + p, centre, Vector2.Zero, new Vector2(190f, 190f), Color.white,
                Resources.LoadSprite(TwoPlayersArt.Rebours + "3"));
            image.raycastTarget = false;
            image.gameObject.AddComponent<PositionEcranScript>().quelPlayer = p;
            image.gameObject.AddComponent<ReboursScript>();
            image.gameObject.SetActive(false);
            rebours[p - 1] = image.gameObject;
        }
        return rebours;
    }

    /// <summary>
    /// The result: in each half a plate naming the player and the banner that says how it went, over a veil that
    /// brightens the winner's half and greys the loser's. The veils sit on a canvas of their own below.
    /// </summary>
    private static GameObject BuildResult()
    {
        var veils = UiFactory.Canvas("CanvasFonds", 8);
        var canvas = UiFactory.Canvas("CanvasGameOver", 9);
        var script = canvas.AddComponent<GameOverTwoPlayersScript>();
        for (var p = 1; p <= 2; p++)
        {
            var banner = UiFactory.Image(canvas, "Resultat" + p, centre, new Vector2(170f, 0f), new Vector2(620f, 163f), Color.white,
                Resources.LoadSprite(TwoPlayersArt.End + TwoPlayersArt.YouWin));
            banner.raycastTarget = false;
            banner.gameObject.AddComponent<PositionEcranScript>().quelPlayer = p;
            script.images[p - 1] = banner;
            var plate = UiFactory.Image(banner.gameObject, "Joueur", new Vector2(0f, 0.5f), new Vector2(-300f, 0f), new Vector2(340f, 78f), Color.white,
                Resources.LoadSprite(TwoPlayersArt.Plate(p)));
            plate.raycastTarget = false;
            var fond = UiFactory.FullScreenImage(veils, "Fond" + p, Color.clear);
            fond.rectTransform.anchorMin = PlayerSide.Of(p).AncreMin;
            fond.rectTransform.anchorMax = PlayerSide.Of(p).AncreMax;
            fond.raycastTarget = false;
            fond.gameObject.SetActive(false);
            script.fonds[p - 1] = fond;
        }
        canvas.SetActive(false);
        return canvas;
    }

    private static void BuildDivider()
    {
        var canvas = UiFactory.Canvas("CanvasSeparation", 50);
        var line = UiFactory.Image(canvas, "Separation", centre, Vector2.Zero, new Vector2(0f, 6f), separation);
        line.rectTransform.anchorMin = new Vector2(0f, 0.5f);
        line.rectTransform.anchorMax = new Vector2(1f, 0.5f);
        line.raycastTarget = false;
        var glint = UiFactory.Image(line.gameObject, "Reflet", new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(0f, 1.5f), Color.white.WithAlpha(0.35f));
        glint.rectTransform.anchorMin = new Vector2(0f, 1f);
        glint.rectTransform.anchorMax = new Vector2(1f, 1f);
        glint.rectTransform.pivot = new Vector2(0.5f, 1f);
        glint.raycastTarget = false;
    }
}
