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

    // The limiter's ceiling, and how fast it lets go after a peak (per sample; about 80 ms to recover).
    private const float Ceiling = 0.89f;
    private const float Release = 0.99972f;

    // Volume and pitch glide to their new values over a few milliseconds, so a switch or a step never clicks.
    private const float Glide = 0.004f;

    private static readonly AudioSource?[] sources = new AudioSource?[MaxSources];
    private static readonly Voice[] voices = new Voice[MaxSources];
    private static float limiterEnvelope = Ceiling;
    private static IAudioTap? tap;
    private static long samplesRendered;

    /// <summary>Held while sources change their play state and while a block is mixed.</summary>
    internal static object Gate { get; } = new();

    /// <summary>Samples mixed so far since the mixer was reset.</summary>
    public static long SamplesRendered => Interlocked.Read(ref samplesRendered);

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
                samplesRendered += output.Length;
                tap?.Write(output);
                return;
            }
            for (var s = 0; s < MaxSources; s++)
            {
                var source = sources[s];
                if (source != null)
                {
                    MixVoice(source, ref voices[s], output);
                }
            }
            Limit(output);
            samplesRendered += output.Length;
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
                    voices[s] = new Voice { gain = source.volume, rate = source.pitch };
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
            Array.Clear(voices);
            limiterEnvelope = Ceiling;
            samplesRendered = 0;
        }
        HeadlessAudio.Reset();
    }

    private static void MixVoice(AudioSource source, ref Voice voice, Span<float> output)
    {
        var clip = source.clip;
        if (!source.playing || clip == null)
        {
            return;
        }
        if (source.fresh)
        {
            // A fresh play starts at its own pitch at once, and rises from silence in a few milliseconds, so a
            // loop whose first sample is not zero starts without a click.
            source.fresh = false;
            voice.gain = 0f;
            voice.rate = source.pitch;
        }
        var data = clip.Data;
        var length = data.Length;
        var targetGain = source.volume;
        var targetRate = source.pitch;
        var loop = source.loop;
        var position = source.position;
        var gain = voice.gain;
        var rate = voice.rate;
        for (var i = 0; i < output.Length; i++)
        {
            if (position >= length)
            {
                if (!loop)
                {
                    source.playing = false;
                    position = 0;
                    break;
                }
                position %= length;
            }
            var index = (int)position;
            var next = index + 1 < length ? data[index + 1] : loop ? data[0] : 0f;
            var sample = data[index] + (next - data[index]) * (float)(position - index);
            gain += (targetGain - gain) * Glide;
            rate += (targetRate - rate) * Glide;
            output[i] += sample * gain;
            position += rate;
        }
        source.position = position;
        voice.gain = gain;
        voice.rate = rate;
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

    private struct Voice
    {
        public float gain;
        public float rate;
    }
}
