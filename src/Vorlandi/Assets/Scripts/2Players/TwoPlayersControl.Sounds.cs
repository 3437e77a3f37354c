namespace Vorlandi;

/// <summary>The match's sounds; without a sound manager the match runs silent.</summary>
public sealed partial class TwoPlayersControl
{
    // The sound manager reaches these once it is in the game.
    private static void SonsDuStage() { }

    private static void SonClick() { }

    private static void SonBoom() { }

    private static void SonScratch() { }
}
