/*
 * Renders the mixer by hand, block by block, and examines the returned samples. Source builds a
 * playing object around generated samples, Render moves the mix on by exactly the number of
 * samples asked for, and the helpers measure peak, steps or frequency. Successive renders continue
 * one another, so each test must account for what earlier ones left sounding. The engine is there
 * for the game objects and for the frame that completes a Destroy.
 */
using Vorlandi.Platform;
using Vorlandi.Tests.Support;

namespace Vorlandi.Tests.Sound;

/// <summary>The mixer on its own: resampling by pitch, one clip per source, looping, and the limiter.</summary>
[Collection(EngineCollection.Name)]
public sealed class MixerTests : IDisposable
{
    private const int Rate = AudioClip.SampleRate;

    private readonly TestEngine engine = new();

    public void Dispose() => engine.Dispose();

    [Theory]
    [InlineData(0.5f)]
    [InlineData(1f)]
    [InlineData(2f)]
    public void A_one_shot_lasts_its_length_over_its_pitch(float pitch)
    {
        // A tenth of a second at pitch 2 lasts 0.05 s, and at pitch 0.5 it lasts 0.2 s.
        var source = Source(Sine(441, 0.1), pitch: pitch);
        source.Play();
        var lasts = (int)(Rate * 0.1 / pitch);

        // Brackets the end to within 50 samples: still playing just before it, finished just
        // after.
        Render(lasts - 50);
        Assert.True(source.isPlaying);
        Render(100);
        Assert.False(source.isPlaying);
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(2f)]
    public void The_pitch_scales_the_heard_frequency(float pitch)
    {
        Source(Sine(441, 1.0), pitch: pitch, loop: true).Play();
        // Skips the start, so that only the steady tone is counted.
        Render(Rate / 10);

        var heard = Render(Rate);

        // A sine crosses zero twice per cycle and exactly one second was rendered, so half the
        // crossings is the frequency. At pitch 2 that is 1764 crossings for 882 Hz, compared to
        // the whole hertz.
        Assert.Equal(441 * pitch, ZeroCrossings(heard) / 2.0, 0);
    }

    [Fact]
    public void A_loop_goes_round_its_joint_and_a_new_play_cuts_it_back_to_the_start()
    {
        var source = Source(Sine(441, 0.1), loop: true);
        source.Play();
        // A quarter of a second is two and a half rounds of this clip, so the source must have
        // passed its joint twice.
        Render(Rate / 4);
        Assert.True(source.isPlaying);
        Assert.InRange(source.position, 0, 0.1 * Rate);

        source.Play();
        Assert.Equal(0, source.position);
        source.Stop();
        // Gives the fade after Stop time to end before silence is demanded.
        Render(Rate / 20);
        Assert.False(source.isPlaying);
        Assert.Equal(0f, Peak(Render(1000)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void What_a_play_or_a_stop_cuts_off_fades_out_instead_of_clicking(bool playAgain)
    {
        // A constant signal has no steps of its own, so every step that is heard comes from the
        // cut.
        var steady = new float[Rate];
        Array.Fill(steady, 1f);
        var source = Source(steady, loop: true);
        source.volume = 0.5f;
        source.Play();
        var before = Render(Rate / 10);

        if (playAgain)
        {
            source.Play();
        }
        else
        {
            source.Stop();
        }
        var after = Render(Rate / 50);

        // Begins at the last sample before the cut, so the seam between the two blocks is tested
        // as well. Playing again ends back at 0.5, stopping ends at 0.
        AssertGlides(after, before[^1], playAgain ? 0.5f : 0f);
    }

    [Theory]
    [InlineData(0f, false)]
    [InlineData(1f, false)]
    [InlineData(0f, true)]
    [InlineData(1f, true)]
    public void A_source_played_twice_before_the_mixer_reaches_it_sounds_as_played_once(float volume, bool soundedBefore)
    {
        // Both calls build the same source and differ only in the number of Play calls, so the
        // blocks must be equal sample for sample.
        var once = PlayedAfterwards(volume, soundedBefore, plays: 1);
        var twice = PlayedAfterwards(volume, soundedBefore, plays: 2);

        Assert.Equal(once, twice);
        // A source that sounded before is left out, because its old sound is still fading at
        // volume 0.
        if (volume == 0f && !soundedBefore)
        {
            Assert.Equal(0f, Peak(twice));
        }
    }

    // A source that sounded (or never did), set to this volume and played, heard for 30 ms; then gone from the mix.
    private float[] PlayedAfterwards(float volume, bool soundedBefore, int plays)
    {
        // Under the limiter's ceiling, so that only the source shapes what is heard.
        var source = Source(Sine(441, 1.0, 0.5f), loop: true);
        if (soundedBefore)
        {
            source.Play();
            Render(Rate / 10);
        }
        source.volume = volume;
        for (var p = 0; p < plays; p++)
        {
            source.Play();
        }
        var heard = Render(Rate * 3 / 100);
        // Removes the source before the next call, which would otherwise hear both together.
        GameObject.Destroy(source.gameObject);
        engine.RunFrames(1);
        return heard;
    }

    [Fact]
    public void Four_full_scale_sources_at_once_stay_under_full_scale_and_a_quiet_one_passes_at_its_own_level()
    {
        // The four squares are in phase and add up to 4, far over full scale, so the peak must
        // come from the limiter.
        var loud = new[] { Source(Square(50)), Source(Square(50)), Source(Square(50)), Source(Square(50)) };
        foreach (var s in loud)
        {
            s.Play();
        }
        Assert.InRange(Peak(Render(Rate)), 0.5f, 0.9f);

        foreach (var s in loud)
        {
            s.Stop();
        }
        var quiet = Source(Sine(441, 1.0), loop: true);
        quiet.volume = 0.5f;
        quiet.Play();
        // Half a second for the stopped squares to fade and the limiter to let go; without it the
        // quiet source could be measured while still turned down.
        Render(Rate / 2);
        Assert.Equal(0.5f, Peak(Render(Rate / 10)), 2);
    }

    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0.5f, 0f)]
    public void A_play_and_a_volume_switch_glide_within_20_ms_instead_of_clicking(float playedAt, float switchedTo)
    {
        var steady = new float[Rate];
        Array.Fill(steady, 1f);
        var source = Source(steady, loop: true);
        source.volume = playedAt;
        source.Play();
        var rise = Render(Rate / 50);
        // The signal starts at full value, so the mixer itself has to raise it from silence.
        AssertGlides(rise, 0f, playedAt);

        // In the row that switches from 0.5 to 0.5 nothing may move at all.
        source.volume = switchedTo;
        AssertGlides(Render(Rate / 50), rise[^1], switchedTo);
    }

    /// <summary>
    /// The first step is taken from the level before the block, the others between neighbours. With
    /// steps under 0.005, a change of 0.5 has to spread over more than 100 samples, and the block
    /// must still end at its target.
    /// </summary>
    private static void AssertGlides(float[] heard, float from, float to)
    {
        var largestStep = MathF.Abs(heard[0] - from);
        for (var i = 1; i < heard.Length; i++)
        {
            largestStep = MathF.Max(largestStep, MathF.Abs(heard[i] - heard[i - 1]));
        }
        Assert.True(largestStep < 0.005f, $"a step of {largestStep}");
        Assert.Equal(to, heard[^1], 0.02f);
    }

    [Fact]
    public void A_one_shot_that_starts_on_silence_is_heard_at_its_level_from_its_first_sample()
    {
        // A sine starts at 0 and needs no rise. If the mixer faded it in all the same, a short
        // effect would lose its attack, so each sample is compared with the clip at half volume.
        var ring = Sine(1500, 0.03, 0.6f);
        var source = Source(ring);
        source.volume = 0.5f;
        source.Play();

        var heard = Render(Rate / 1000);

        for (var i = 0; i < heard.Length; i++)
        {
            Assert.Equal(ring[i] * 0.5f, heard[i], 1e-4f);
        }
    }

    [Fact]
    public void A_destroyed_source_leaves_the_mix()
    {
        var source = Source(Sine(441, 1.0), loop: true);
        source.Play();
        Assert.True(Peak(Render(1000)) > 0.5f);

        GameObject.Destroy(source.gameObject);
        // Destroy is followed by a frame before the mix is expected to be without the source.
        engine.RunFrames(1);

        Assert.Equal(0f, Peak(Render(1000)));
    }

    private static AudioSource Source(float[] samples, float pitch = 1f, bool loop = false)
    {
        var source = new GameObject("Source").AddComponent<AudioSource>();
        source.clip = new AudioClip("test", samples);
        source.pitch = pitch;
        source.loop = loop;
        return source;
    }

    /// <summary>
    /// Advances the mixer by this many samples, so a call whose result is ignored still moves time
    /// on.
    /// </summary>
    private static float[] Render(int samples)
    {
        var block = new float[samples];
        AudioMixer.Render(block);
        return block;
    }

    private static float[] Sine(double hertz, double seconds, float amplitude = 1f)
    {
        var samples = new float[(int)(seconds * Rate)];
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = amplitude * (float)Math.Sin(2 * Math.PI * hertz * i / Rate);
        }
        return samples;
    }

    private static float[] Square(int hertz)
    {
        var samples = new float[Rate];
        for (var i = 0; i < samples.Length; i++)
        {
            // Integer division counts the half periods gone by: even ones are 1, odd ones -1. At
            // 50 Hz the sign changes every Rate / 100 samples.
            samples[i] = i * hertz * 2 / Rate % 2 == 0 ? 1f : -1f;
        }
        return samples;
    }

    private static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var s in samples)
        {
            peak = MathF.Max(peak, MathF.Abs(s));
        }
        return peak;
    }

    /// <summary>
    /// Counts changes between negative and not negative, so a sample of exactly 0 belongs to the
    /// positive side and is not counted twice.
    /// </summary>
    private static int ZeroCrossings(float[] samples)
    {
        var n = 0;
        for (var i = 1; i < samples.Length; i++)
        {
            if (samples[i - 1] < 0f != samples[i] < 0f)
            {
                n++;
            }
        }
        return n;
    }
}
