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
        // The clips take a few milliseconds each: made on a worker while the rest registers and the window opens.
        GameSounds.SynthesiseAhead();
        Layers.Define(6, "Player1");
        Layers.Define(7, "Player2");
        // In the race each player's own vehicle ("Vehicule1") passes in front of the opponent's grey one ("Vehicule2").
        SortingLayers.Define("Back", "Middle", "Front", "DecoBack", "Default", "Terre", "Sol", "Vehicule2", "Vehicule", "Vehicule1", "Looping", "DecoFront");
        SceneManager.Register(SceneNames.Splash, SplashScene.Build);
        SceneManager.Register(SceneNames.Game, GameScene.Build);
        SceneManager.Register(SceneNames.Menu, MenuScene.Build);
        SceneManager.Register(SceneNames.TwoPlayers, TwoPlayersScene.Build);
        SharedArt.Register();
        SplashArt.Register();
        OptionsArt.Register();
        RunArt.Register();
        MenuArt.Register();
        SponsorArt.Register();
        TwoPlayersArt.Register();
        TwoPlayersIntroArt.Register();
        StageArt.Register();
        RouteTemplates.Register();
        VehicleTemplates.Register();
        GameLayers.Define();
    }
}
