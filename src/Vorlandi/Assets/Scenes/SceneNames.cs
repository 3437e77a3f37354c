namespace Vorlandi;

/// <summary>The names the scenes are loaded by.</summary>
public static class SceneNames
{
    /// <summary>The first scene: the maker's logo and the title while the game state starts.</summary>
    public const string Splash = "SplashScene";

    /// <summary>A single-player run.</summary>
    public const string Game = "GameScene";

    /// <summary>The vehicle menu.</summary>
    public const string Menu = "MenuScene";

    /// <summary>The two-player race.</summary>
    public const string TwoPlayers = "TwoPlayersScene";

    /// <summary>Before a replayed run: the game state starts, then the run's scene is built as the recording began.</summary>
    public const string Replay = "ReplayScene";
}
