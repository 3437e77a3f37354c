using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>Everything the game registers with the engine before the first scene: layers, sorting layers, scenes and pictures.</summary>
public static class GameSetup
{
    private static bool registered;

    /// <summary>Registers once; later calls do nothing.</summary>
    public static void Register()
    {
        if (registered)
        {
            return;
        }
        registered = true;
        Layers.Define(6, "Player1");
        Layers.Define(7, "Player2");
        SortingLayers.Define("Back", "Middle", "Front", "DecoBack", "Default", "Terre", "Sol", "Vehicule", "Looping", "DecoFront");
        SceneManager.Register(SceneNames.Splash, SplashScene.Build);
        SceneManager.Register(SceneNames.Game, GameScene.Build);
        SceneManager.Register(SceneNames.Menu, MenuScene.Build);
        SharedArt.Register();
        SplashArt.Register();
        OptionsArt.Register();
        RunArt.Register();
        MenuArt.Register();
        SponsorArt.Register();
        StageArt.Register();
        RouteTemplates.Register();
        VehicleTemplates.Register();
        GameLayers.Define();
    }
}
