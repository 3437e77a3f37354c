namespace Vorlandi;

/// <summary>The match's sounds; without a sound manager the match runs silent.</summary>
public sealed partial class TwoPlayersControl
{
    /// <summary>The stage's engine loop and the player's music and sound switches.</summary>
    private static void SonsDuStage()
    {
        var state = Variables.instance;
        if (!Exists(SoundsManager.instance) || !Exists(state))
        {
            return;
        }
        SoundsManager.instance.ChangeMotorSound(state.GetStringStageTwoPlayers());
        SoundsManager.instance.ReglerVolumeMusic(state.jouerMusics);
        SoundsManager.instance.ReglerVolumeSounds(state.jouerSounds);
    }

    private static void SonClick() => SoundsManager.Click();

    private static void SonBoom()
    {
        if (Exists(SoundsManager.instance))
        {
            SoundsManager.instance.JouerSoundBoom();
        }
    }

    private static void SonScratch()
    {
        if (Exists(SoundsManager.instance))
        {
            SoundsManager.instance.JouerSoundScratch();
        }
    }
}
