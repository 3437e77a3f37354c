using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// The music and effects levels, 0 to 100 %, as one with the options bubble's two switches: a level shows 0 while
/// its switch is off; set to 0 it turns the switch off (and the level it had comes back with the switch), set above
/// 0 it turns the switch on. The level itself lives in the settings, the switch in the save.
/// </summary>
public static class VolumeLevels
{
    /// <summary>One press of a level's − or +.</summary>
    public const int Pas = 10;

    /// <summary>The level heard, 0..100: 0 while the switch is off.</summary>
    public static int Niveau(bool musique)
    {
        var state = Variables.instance;
        var on = !Component.Exists(state) || (musique ? state.jouerMusics : state.jouerSounds);
        return on ? (musique ? GameSettings.Current.musicVolume : GameSettings.Current.soundsVolume) : 0;
    }

    /// <summary>Sets the level heard to <paramref name="niveau"/> (0..100), its switch with it; saves both and is heard at once.</summary>
    public static void Regle(bool musique, int niveau)
    {
        niveau = Math.Clamp(niveau, 0, 100);
        if (niveau > 0)
        {
            if (musique)
            {
                GameSettings.Current.musicVolume = niveau;
            }
            else
            {
                GameSettings.Current.soundsVolume = niveau;
            }
            GameSettings.Save();
        }
        var state = Variables.instance;
        if (Component.Exists(state) && (musique ? state.jouerMusics : state.jouerSounds) != niveau > 0)
        {
            if (musique)
            {
                state.ChangeJouerMusic();
            }
            else
            {
                state.ChangeJouerSound();
            }
        }
        Applique();
    }

    /// <summary>The sound manager takes the levels and switches as they stand.</summary>
    public static void Applique()
    {
        var state = Variables.instance;
        if (Component.Exists(SoundsManager.instance) && Component.Exists(state))
        {
            SoundsManager.instance.ReglerVolumeMusic(state.jouerMusics);
            SoundsManager.instance.ReglerVolumeSounds(state.jouerSounds);
        }
    }
}
