namespace Vorlandi.Platform;

/// <summary>
/// Plays one clip at a time into the mixer, with a volume, a pitch (playback speed, 1 = as made) and looping.
/// <see cref="Play"/> starts the current clip from its beginning and cuts whatever the source was playing.
/// Settings are read by the mixer as it mixes, so a change is heard within one mixing block.
/// </summary>
public sealed class AudioSource : Component
{
    private AudioClip? currentClip;
    private float currentVolume = 1f;
    private float currentPitch = 1f;
    private bool looping;
    private bool mixed;

    // Written under the mixer's lock: where the voice is in its clip (in clip samples) and whether it sounds.
    internal double position;
    internal bool playing;
    // Set by Play: the mixer starts the voice afresh instead of gliding on from the last play.
    internal bool fresh;

    // The mixer's own state of the voice: the level and speed it glides from towards volume and pitch.
    internal float gain;
    internal float rate = 1f;

    // What was cut off last (by a play, a stop or a new clip), fading out in the mixer.
    internal AudioClip? tailClip;
    internal double tailPosition;
    internal float tailGain;
    internal float tailRate;
    internal bool tailLoop;

    /// <summary>Whether the source starts playing its clip when it wakes (looping or not).</summary>
    public bool playOnAwake { get; set; }

    /// <summary>The clip played by <see cref="Play"/>. Changing it stops the source.</summary>
    public AudioClip? clip
    {
        get => currentClip;
        set
        {
            lock (AudioMixer.Gate)
            {
                if (currentClip != value)
                {
                    CutToTail();
                    currentClip = value;
                    playing = false;
                    position = 0;
                }
            }
        }
    }

    /// <summary>Volume 0..1 (values outside are clamped).</summary>
    public float volume
    {
        get => currentVolume;
        set => currentVolume = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Playback speed: 2 plays an octave up and twice as fast; clamped to 0.05..4.</summary>
    public float pitch
    {
        get => currentPitch;
        set => currentPitch = Math.Clamp(value, 0.05f, 4f);
    }

    /// <summary>Whether the clip starts again from its beginning when it ends.</summary>
    public bool loop
    {
        get => looping;
        set => looping = value;
    }

    /// <summary>True from <see cref="Play"/> until <see cref="Stop"/> or, for a clip that does not loop, its end.</summary>
    public bool isPlaying => Volatile.Read(ref playing);

    /// <summary>Plays the clip from its beginning (nothing without a clip).</summary>
    public void Play()
    {
        lock (AudioMixer.Gate)
        {
            CutToTail();
            position = 0;
            playing = currentClip != null;
            fresh = playing;
        }
    }

    /// <summary>Stops playing; the next <see cref="Play"/> starts from the beginning.</summary>
    public void Stop()
    {
        lock (AudioMixer.Gate)
        {
            CutToTail();
            playing = false;
            position = 0;
        }
    }

    // Under the mixer's lock: the sound playing now becomes the tail that fades out. A play not mixed yet was
    // never heard, and its level is still the last play's: played again in the same frame, it leaves no tail.
    private void CutToTail()
    {
        if (!playing || currentClip == null || fresh)
        {
            return;
        }
        tailClip = currentClip;
        tailPosition = position;
        tailGain = gain;
        tailRate = rate;
        tailLoop = looping;
    }

    /// <inheritdoc/>
    public override void Awake()
    {
        mixed = AudioMixer.Add(this);
        if (playOnAwake)
        {
            Play();
        }
    }

    /// <inheritdoc/>
    public override void OnDisable() => Stop();

    /// <inheritdoc/>
    public override void OnDestroy()
    {
        if (mixed)
        {
            AudioMixer.Remove(this);
            mixed = false;
        }
    }
}
