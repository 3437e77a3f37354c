using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>Everything the game registers with the engine before the first scene: layers, sorting layers, scenes and pictures.</summary>
public static class GameSetup
{
    private static readonly Lock gate = new();
    private static bool registered;

    /// <summary>
    /// Starts the registering on a worker, so it runs while the command line is read and the window opens; the
    /// next <see cref="Register"/> waits for it.
    /// </summary>
    public static void RegisterAhead() => new Thread(static () =>
    {
        try
        {
            Register();
        }
        catch (Exception)
        {
            // Nothing is marked done: the main thread's own call registers again and reports the fault.
        }
    })
    { IsBackground = true, Name = "Game registering" }.Start();

    /// <summary>Registers once; later calls wait for the first one and do nothing.</summary>
    public static void Register()
    {
        lock (gate)
        {
            if (!registered)
            {
                RegisterAll();
                registered = true;
            }
        }
    }

    private static void RegisterAll()
    {
        // The clips take a few milliseconds each: made on a worker while the rest registers and the window opens.
        GameSounds.SynthesiseAhead();
        Layers.Define(6, PlayerSide.Player1.Couche);
        Layers.Define(7, PlayerSide.Player2.Couche);
        // In the race each player's own vehicle ("Vehicule1") passes in front of the opponent's grey one ("Vehicule2").
        SortingLayers.Define("Back", "Middle", "Front", "DecoBack", "Default", "Terre", "Sol", "Vehicule2", "Vehicule", "Vehicule1", "Looping", "DecoFront");
        SceneManager.Register(SceneNames.Splash, SplashScene.Build);
        SceneManager.Register(SceneNames.Game, GameScene.Build);
        SceneManager.Register(SceneNames.Menu, MenuScene.Build);
        SceneManager.Register(SceneNames.TwoPlayers, TwoPlayersScene.Build);
        SceneManager.Register(SceneNames.Replay, ReplayScene.Build);
        SharedArt.Register();
        SplashArt.Register();
        OptionsArt.Register();
        RunArt.Register();
        ReplayArt.Register();
        MenuArt.Register();
        SponsorArt.Register();
        PauseArt.Register();
        TwoPlayersArt.Register();
        TwoPlayersIntroArt.Register();
        StageArt.Register();
        RouteTemplates.Register();
        VehicleTemplates.Register();
        GameLayers.Define();
    }
}
