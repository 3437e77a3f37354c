namespace Vorlandi.Platform;

/// <summary>
/// The one mixer: sums the playing sources (each resampled by its pitch, faded to its volume) into mono blocks,
/// through a peak limiter so that the sum never reaches full scale. Whoever drives it (the sound device's thread,
/// the silent stand-in for a missing device, or the headless clock) calls <see cref="Render"/>; each rendered
/// block also goes to the attached <see cref="IAudioTap"/>, if any.
/// </summary>
public static class AudioMixer
{
    /// <summary>Most sources mixed at once; more are refused (and logged) rather than grown into mid-game.</summary>
    public const int MaxSources = 32;

    /// <summary>The loudest the mix ever gets: the peak limiter turns down whatever would rise above it.</summary>
    public const float Ceiling = 0.89f;

    // How fast the limiter lets go after a peak (per sample; about 80 ms to recover).
    private const float Release = 0.99972f;

    // Volume and pitch glide to their new values over a few milliseconds, so a switch or a step never clicks.
    private const float Glide = 0.004f;

    // A cut-off sound falls by this factor a sample (about 20 ms to silence), and is dropped below TailEnd.
    private const float TailFade = 0.99f;
    private const float TailEnd = 0.0001f;

    private static readonly AudioSource?[] sources = new AudioSource?[MaxSources];
    private static float limiterEnvelope = Ceiling;
    private static IAudioTap? tap;

    /// <summary>Held while sources change their play state and while a block is mixed.</summary>
    internal static object Gate { get; } = new();

    /// <summary>Sends every rendered block to <paramref name="output"/> as well (null: none).</summary>
    public static void Attach(IAudioTap? output)
    {
        lock (Gate)
        {
            tap = output;
        }
    }

    /// <summary>Mixes the next <paramref name="output"/>.Length samples of every playing source into it.</summary>
    /// <remarks>Runs on the audio thread: no allocation, and nothing in it throws for any state of the sources.</remarks>
    public static void Render(Span<float> output)
    {
        output.Clear();
        lock (Gate)
        {
            // A paused game is away, as a phone's paused application is: its sounds hold where they are.
            if (Engine.Paused)
            {
                tap?.Write(output);
                return;
            }
            for (var s = 0; s < MaxSources; s++)
            {
                var source = sources[s];
                if (source != null)
                {
                    MixTail(source, output);
                    MixVoice(source, output);
                }
            }
            Limit(output);
            tap?.Write(output);
        }
    }

    internal static bool Add(AudioSource source)
    {
        lock (Gate)
        {
            for (var s = 0; s < MaxSources; s++)
            {
                if (sources[s] == null)
                {
                    sources[s] = source;
                    source.gain = source.volume;
                    source.rate = source.pitch;
                    return true;
                }
            }
        }
        Log.Warning("Too many audio sources: " + source.gameObject.name + " stays silent");
        return false;
    }

    internal static void Remove(AudioSource source)
    {
        lock (Gate)
        {
            for (var s = 0; s < MaxSources; s++)
            {
                if (sources[s] == source)
                {
                    sources[s] = null;
                }
            }
        }
    }

    /// <summary>Forgets every source and the limiter's state (a fresh boot of the engine).</summary>
    internal static void Reset()
    {
        lock (Gate)
        {
            Array.Clear(sources);
            limiterEnvelope = Ceiling;
        }
        HeadlessAudio.Reset();
    }

    private static void MixVoice(AudioSource source, Span<float> output)
    {
        var clip = source.clip;
        if (!source.playing || clip == null)
        {
            return;
        }
        if (source.fresh)
        {
            // A fresh play starts at its own pitch at once. A clip whose first sample is not zero (a loop) rises
            // from silence in a few milliseconds, so it starts without a click; one that starts on silence (an
            // effect) starts at its level, since a rise would swallow the attack that makes a click or a beep heard.
            source.fresh = false;
            source.gain = clip.StartsOnSilence ? source.volume : 0f;
            source.rate = source.pitch;
        }
        var data = clip.Data;
        var targetGain = source.volume;
        var targetRate = source.pitch;
        var loop = source.loop;
        var position = source.position;
        var gain = source.gain;
        var rate = source.rate;
        for (var i = 0; i < output.Length; i++)
        {
            if (!Wrap(ref position, data.Length, loop))
            {
                source.playing = false;
                position = 0;
                break;
            }
            gain += (targetGain - gain) * Glide;
            rate += (targetRate - rate) * Glide;
            output[i] += Sample(data, position, loop) * gain;
            position += rate;
        }
        source.position = position;
        source.gain = gain;
        source.rate = rate;
    }

    // What a play, a stop or a new clip cut off fades out over a few milliseconds instead of stopping dead.
    private static void MixTail(AudioSource source, Span<float> output)
    {
        var clip = source.tailClip;
        if (clip == null)
        {
            return;
        }
        var data = clip.Data;
        var position = source.tailPosition;
        var gain = source.tailGain;
        for (var i = 0; i < output.Length && gain > TailEnd; i++)
        {
            if (!Wrap(ref position, data.Length, source.tailLoop))
            {
                gain = 0f;
                break;
            }
            output[i] += Sample(data, position, source.tailLoop) * gain;
            gain *= TailFade;
            position += source.tailRate;
        }
        source.tailPosition = position;
        source.tailGain = gain;
        if (gain <= TailEnd)
        {
            source.tailClip = null;
        }
    }

    // Brings a position past the end back round for a loop; false when a one-shot has ended.
    private static bool Wrap(ref double position, int length, bool loop)
    {
        if (position < length)
        {
            return true;
        }
        if (!loop)
        {
            return false;
        }
        position %= length;
        return true;
    }

    // Linear interpolation between the two samples around the position (across the joint for a loop).
    private static float Sample(float[] data, double position, bool loop)
    {
        var index = (int)position;
        var next = index + 1 < data.Length ? data[index + 1] : loop ? data[0] : 0f;
        return data[index] + (next - data[index]) * (float)(position - index);
    }

    // A peak limiter with instant attack: the envelope is never below the sample it scales, so nothing leaves
    // the ceiling; it releases slowly so that loud moments are turned down smoothly rather than clipped.
    private static void Limit(Span<float> output)
    {
        var envelope = limiterEnvelope;
        for (var i = 0; i < output.Length; i++)
        {
            var level = MathF.Abs(output[i]);
            envelope = MathF.Max(level, Ceiling + (envelope - Ceiling) * Release);
            if (envelope > Ceiling)
            {
                output[i] *= Ceiling / envelope;
            }
        }
        limiterEnvelope = envelope;
    }

}
