using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// The one sound component of the game, kept across every scene load. The "music" is the stage's looping engine
/// drone on the motor source, its pitch bent by the wheels' speed; the three effect sources play the interface
/// click, the scratch and countdown beeps, and the box explosion.
/// </summary>
public sealed class SoundsManager : Component
{
    public const float lowPtich = 0.5f;
    public const float highPitch = 2.0f;

    // Indices into audioClips.
    public const int clipBoom = 0;
    public const int clipCave = 1;
    public const int clipCity = 2;
    public const int clipClick = 3;
    public const int clipClouds = 4;
    public const int clipCountdown = 5;
    public const int clipDesert = 6;
    public const int clipJungle = 7;
    public const int clipScratch = 8;
    public const int combienClips = 9;

    /// <summary>The pitch the countdown beep plays at on the effects source.</summary>
    public const float countdownPitch = 1.5f;

    public static SoundsManager? instance;

    public float musicVolume = 1f;
    public float soundsVolume = 1f;
    public AudioSource? audioSourceUI;
    public AudioSource? audioSourceMotor;
    public AudioSource? audioSourceSFX;
    public AudioSource? audioSourceBox;
    public AudioClip?[] audioClips = new AudioClip?[combienClips];
    public string nom = "null";
    public float[] pitchFactors = new float[2];

    public override void Awake()
    {
        // A later duplicate removes its own object, but still runs the steps below, as the first one did.
        Singleton.Claim(ref instance, this);
        for (var k = 0; k < pitchFactors.Length; k++)
        {
            pitchFactors[k] = lowPtich;
        }
        if (audioSourceBox != null)
        {
            audioSourceBox.clip = Clip(clipBoom);
        }
        GameObject.DontDestroyOnLoad(gameObject);
    }

    public override void Start()
    {
        ReglerVolumeSounds(Exists(Variables.instance) && Variables.instance.jouerSounds);
        ReglerVolumeMusic(Exists(Variables.instance) && Variables.instance.jouerMusics);
    }

    // In the two-player mode both drives report a factor and the engine sings their mean.
    public override void Update()
    {
        if (Exists(Variables.instance) && Variables.instance.twoPlayerMode && audioSourceMotor != null)
        {
            audioSourceMotor.pitch = Math.Clamp((pitchFactors[0] + pitchFactors[1]) * 0.5f, lowPtich, highPitch);
        }
    }

    // On, the volume is the player's level from the settings (full unless turned down there).
    public void ReglerVolumeMusic(bool MusicOn)
    {
        musicVolume = MusicOn ? GameSettings.Current.musicVolume / 100f : 0f;
        if (audioSourceMotor != null)
        {
            audioSourceMotor.volume = musicVolume;
        }
    }

    public void ReglerVolumeSounds(bool SoundsOn) => soundsVolume = SoundsOn ? GameSettings.Current.soundsVolume / 100f : 0f;

    /// <summary>The single-player drive's factor, each fixed step.</summary>
    public void MotorSound(float pitchFactor)
    {
        if (audioSourceMotor != null)
        {
            audioSourceMotor.pitch = Math.Clamp(pitchFactor, lowPtich, highPitch);
        }
    }

    /// <summary>Player <paramref name="quel"/>'s (1 or 2) factor, each fixed step; the pitch follows in the frame.</summary>
    public void MotorSoundTwoPlayers(int quel, float pitchFactor) => pitchFactors[quel - 1] = pitchFactor;

    /// <summary>
    /// A run begins: the engine comes down to its idle pitch, and the stage's loop is loaded and started; the stage
    /// already loaded goes on without a restart.
    /// </summary>
    public void ChangeMotorSound(string stageName)
    {
        AuRepos();
        if (Exists(Variables.instance) && !Variables.instance.jouerMusics)
        {
            musicVolume = 0f;
        }
        if (stageName == nom)
        {
            return;
        }
        nom = stageName;
        if (audioSourceMotor == null)
        {
            return;
        }
        var index = StageClip(stageName);
        if (index >= 0)
        {
            audioSourceMotor.clip = Clip(index);
        }
        audioSourceMotor.volume = musicVolume;
        audioSourceMotor.playOnAwake = true;
        audioSourceMotor.loop = true;
        audioSourceMotor.Play();
    }

    // The new run's vehicles stand still, and the sound device mixes on while the scene change's long frame runs, before
    // their first step reports: a new loop started at the pitch the last run ended on would shriek and click.
    private void AuRepos()
    {
        for (var k = 0; k < pitchFactors.Length; k++)
        {
            pitchFactors[k] = lowPtich;
        }
        if (audioSourceMotor != null)
        {
            audioSourceMotor.pitch = lowPtich;
        }
    }

    /// <summary>The rewarded video's full-screen content opened: the engine falls quiet.</summary>
    public void PauseMusicsSounds()
    {
        if (Exists(Variables.instance) && Variables.instance.jouerMusics && audioSourceMotor != null)
        {
            audioSourceMotor.volume = 0f;
        }
    }

    /// <summary>The rewarded video's content closed: the engine is heard again, at the player's level.</summary>
    public void PlayMusicsSounds()
    {
        if (Exists(Variables.instance) && Variables.instance.jouerMusics && audioSourceMotor != null)
        {
            audioSourceMotor.volume = musicVolume;
        }
    }

    public void JouerSoundScratch() => PlayOn(audioSourceSFX, clipScratch);

    public void JouerSoundBoom()
    {
        if (audioSourceBox != null)
        {
            audioSourceBox.volume = soundsVolume;
            audioSourceBox.Play();
        }
    }

    public void JouerSoundClick() => PlayOn(audioSourceUI, clipClick);

    /// <summary>The two-player countdown's beep; the effects source keeps its higher pitch afterwards.</summary>
    public void JouerSoundCountdown()
    {
        if (audioSourceSFX != null)
        {
            audioSourceSFX.pitch = countdownPitch;
        }
        PlayOn(audioSourceSFX, clipCountdown);
    }

    /// <summary>The interface click, when there is a sound manager: what every button handler plays.</summary>
    public static void Click()
    {
        if (Exists(instance))
        {
            instance.JouerSoundClick();
        }
    }

    /// <summary>The stage's loop in the clip table, or -1 for a name outside the five.</summary>
    public static int StageClip(string stageName) => StageTable.Named(stageName)?.Clip ?? -1;

    private void PlayOn(AudioSource? source, int index)
    {
        if (source == null)
        {
            return;
        }
        source.clip = Clip(index);
        source.volume = soundsVolume;
        source.Play();
    }

    private AudioClip? Clip(int index) => index < audioClips.Length ? audioClips[index] : null;
}
