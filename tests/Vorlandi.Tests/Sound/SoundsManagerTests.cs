/*
 * Plays real runs and checks the sound manager on two levels: the state of its audio sources, and
 * what a MixRecorder hears from the mixer. The engine loop, the click, the box's boom and the
 * other effects use separate sources, with the countdown and the scratch sharing one. Saved
 * members passed to StartRun set the stage and switches before the run begins. A recorder hears
 * only what is mixed after it is created, so its place in a test decides which sounds count.
 */
using Vorlandi.Platform;
using Vorlandi.Tests.Run;

namespace Vorlandi.Tests.Sound;

/// <summary>The sound manager in real runs: the stage's engine loop, its volume and pitch, and the effects.</summary>
public sealed class SoundsManagerTests : RunTest
{
    /// <summary>
    /// Read at each use, since the manager exists only once a run has been started.
    /// </summary>
    private static SoundsManager Sounds => SoundsManager.instance!;

    private static AudioSource Motor => Sounds.audioSourceMotor!;

    [Theory]
    [InlineData(0, "Jungle")]
    [InlineData(1, "Desert")]
    [InlineData(2, "Clouds")]
    [InlineData(3, "Cave")]
    [InlineData(4, "City")]
    public void Each_stage_plays_its_own_loop_and_with_music_off_it_is_silent_through_the_videos_pause_and_resume(int stage, string name)
    {
        // Attached before the run starts, so that even a short burst of engine sound during the
        // start would be caught.
        using var mix = new MixRecorder();
        StartRun($"\"gdprAccepted\": true, \"jouerMusics\": false, \"quelStage\": {stage}");
        Sounds.PauseMusicsSounds();
        Steps(10);
        Sounds.PlayMusicsSounds();
        Steps(30);

        Assert.Equal(name, Motor.clip!.name);
        // Music off mutes the loop but does not stop it, which lets it be heard at once when music
        // is switched on.
        Assert.True(Motor.isPlaying && Motor.loop);
        Assert.Equal(0f, Motor.volume);
        Assert.Equal(0f, mix.Peak);
    }

    [Fact]
    public void The_videos_pause_and_resume_silence_the_engine_and_bring_it_back_when_music_is_on()
    {
        StartRun();
        Sounds.PauseMusicsSounds();
        Assert.Equal(0f, Motor.volume);
        Sounds.PlayMusicsSounds();
        Assert.Equal(1f, Motor.volume);
    }

    [Fact]
    public void Music_switched_on_in_the_options_while_a_stage_plays_is_heard_at_once()
    {
        StartRun("\"gdprAccepted\": true, \"jouerMusics\": false, \"jouerSounds\": false");
        // Opened before the recorder exists, which keeps the gear's own click out of the
        // measurement.
        var options = OpenOptions();
        using var mix = new MixRecorder();
        Steps(5);
        Assert.Equal(0f, mix.Peak);

        options.ClickButtonMusic();
        // Forgets the silence before the switch and counts only the steps after it.
        mix.Clear();
        Steps(3);

        Assert.Equal(1f, Motor.volume);
        Assert.True(mix.Peak > 0.1f, $"peak {mix.Peak}");
    }

    /// <summary>
    /// The saved switch is the opposite of the wanted result, as the click flips it. It is written
    /// in lower case because C# prints booleans with a capital, which JSON does not accept.
    /// </summary>
    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, 1f)]
    public void The_sound_switch_clicks_in_its_new_setting_so_turning_sound_off_is_silent(bool soundsAfter, float clickVolume)
    {
        // Music off, so that only the click can be heard.
        StartRun($"\"gdprAccepted\": true, \"jouerMusics\": false, \"jouerSounds\": {(!soundsAfter).ToString().ToLowerInvariant()}");
        var options = OpenOptions();
        using var mix = new MixRecorder();

        options.ClickButtonSound();
        Steps(3);

        var ui = Sounds.audioSourceUI!;
        Assert.Equal(soundsAfter, State.jouerSounds);
        Assert.Equal("Click", ui.clip!.name);
        Assert.Equal(clickVolume, ui.volume);
        // Holds in both directions: something is heard exactly when the click's volume is above 0.
        Assert.Equal(clickVolume > 0f, mix.Peak > 0.05f);
    }

    [Fact]
    public void A_vehicle_at_rest_sings_at_half_pitch_and_one_at_top_speed_is_capped_at_double()
    {
        StartRun();
        Steps(60);
        // A vehicle that was never driven leaves the pitch at the lower limit.
        Assert.Equal(SoundsManager.lowPtich, Motor.pitch, 2);

        Control.ClickButtonVehicule();
        HoldBodyAt();
        // Long enough to reach the cap, which is why the pitch is compared without a tolerance.
        Steps(240);

        Assert.Equal(SoundsManager.highPitch, Motor.pitch);
    }

    /// <summary>
    /// Shows one factor below the range, one inside it and one above it.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.5f)]
    [InlineData(1.25f, 1.25f)]
    [InlineData(3f, 2f)]
    public void The_drives_factor_is_the_pitch_within_half_and_double(float factor, float pitch)
    {
        StartRun();
        Sounds.MotorSound(factor);
        Assert.Equal(pitch, Motor.pitch);
    }

    /// <summary>
    /// Rows with fewer than two factors show what a silent player counts for: 1.8 alone gives 1.15,
    /// the mean of 1.8 and 0.5. A mean outside the range is brought back to it, so 0 and 0.6 give
    /// 0.5 and not 0.3.
    /// </summary>
    public static TheoryData<float[], float> TwoPlayerFactors => new()
    {
        { [], 0.5f },
        { [1f, 2f], 1.5f },
        { [0f, 0.6f], 0.5f },
        { [3f, 2.5f], 2f },
        { [1.8f], 1.15f },
    };

    [Theory]
    [MemberData(nameof(TwoPlayerFactors))]
    public void In_the_two_player_mode_the_pitch_is_the_mean_of_both_players_factors_within_half_and_double(float[] factors, float pitch)
    {
        StartRun();
        State.twoPlayerMode = true;
        for (var p = 0; p < factors.Length; p++)
        {
            // Players are numbered from 1, the array from 0.
            Sounds.MotorSoundTwoPlayers(p + 1, factors[p]);
        }
        // The reports only store the factors; Update turns them into the pitch.
        Sounds.Update();
        Assert.Equal(pitch, Motor.pitch, 4);
    }

    /// <summary>
    /// Method names for Play to call by reflection, each with the name of the clip it must put on
    /// its source.
    /// </summary>
    public static TheoryData<string, string> Effects => new()
    {
        { nameof(SoundsManager.JouerSoundClick), "Click" },
        { nameof(SoundsManager.JouerSoundScratch), "Scratch" },
        { nameof(SoundsManager.JouerSoundBoom), "Boom" },
        { nameof(SoundsManager.JouerSoundCountdown), "Countdown" },
    };

    [Theory]
    [MemberData(nameof(Effects))]
    public void With_sound_off_every_effect_plays_at_volume_0_and_nothing_is_heard(string operation, string clip)
    {
        StartRun("\"gdprAccepted\": true, \"jouerMusics\": false, \"jouerSounds\": false");
        using var mix = new MixRecorder();
        var source = Play(operation);
        // Asked before any step, while even the shortest effect cannot have ended. With sound off
        // an effect is played at volume 0, not skipped.
        Assert.True(source.isPlaying);
        Steps(2);

        Assert.Equal(clip, source.clip!.name);
        Assert.Equal(0f, source.volume);
        Assert.Equal(0f, mix.Peak);
    }

    [Theory]
    [MemberData(nameof(Effects))]
    public void With_sound_on_every_effect_plays_at_full_volume_and_is_heard(string operation, string clip)
    {
        // Music is off, so that a peak in the mix can only come from the effect.
        StartRun("\"gdprAccepted\": true, \"jouerMusics\": false");
        using var mix = new MixRecorder();
        var source = Play(operation);
        Steps(2);

        Assert.Equal(clip, source.clip!.name);
        Assert.Equal(1f, source.volume);
        Assert.True(mix.Peak > 0.05f, $"peak {mix.Peak}");
    }

    public static TheoryData<string, int> EffectsOverEngines()
    {
        var data = new TheoryData<string, int>();
        // Pairs each effect with two stages, reusing the list above so that a new effect is tested
        // here as well.
        foreach (var operation in Effects)
        {
            // The jungle's engine has the highest peaks at full speed, the cave's the highest mean level.
            data.Add((string)operation[0], 0);
            data.Add((string)operation[0], 3);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(EffectsOverEngines))]
    public void At_full_speed_every_effect_stands_clearly_over_the_engine_and_never_needs_the_limiter(string operation, int stage)
    {
        StartRun($"\"gdprAccepted\": true, \"quelStage\": {stage}");
        Control.ClickButtonVehicule();
        HoldBodyAt();
        Steps(240);
        Assert.Equal(SoundsManager.highPitch, Motor.pitch);
        // Attached at full speed: the first 30 steps hold the engine alone and give the level the
        // effect is measured against.
        using var mix = new MixRecorder();
        Steps(30);
        var engine = mix.Rms(0);
        // Marks where the effect begins in the recording, so the engine-only part is not searched
        // for the loudest window.
        var from = mix.Count;

        Play(operation);
        Steps(60);

        // The mix is the engine and the effect, which do not go together: the effect's own level is what the mix has above the engine.
        var loudest = mix.LoudestWindow(from, 0.05);
        // Powers of unrelated sounds add up, so the squared ratio of mix to engine, less 1, is the
        // effect's power over the engine's. Six decibels is a ratio of about 4, so the loudest 50
        // ms of the mix must be about 2.2 times the engine's level.
        var overEngine = 10 * Math.Log10(loudest * loudest / (engine * engine) - 1);
        Assert.True(overEngine >= 6, $"the effect stands {overEngine:0.0} dB over the engine");
        // A peak at the ceiling would mean that the limiter had worked, and the levels above would
        // then be false.
        Assert.True(mix.Peak < AudioMixer.Ceiling - 0.001f, $"the mix reached {mix.Peak}: the limiter turned it down");
    }

    /// <summary>
    /// Both effects use the same source, and the scratch does not set a pitch of its own, so it
    /// inherits the countdown's 1.5.
    /// </summary>
    [Fact]
    public void The_countdown_leaves_the_effects_source_high_so_a_later_scratch_plays_at_one_and_a_half()
    {
        StartRun();
        Sounds.JouerSoundCountdown();
        Sounds.JouerSoundScratch();
        Assert.Equal("Scratch", Sounds.audioSourceSFX!.clip!.name);
        Assert.Equal(1.5f, Sounds.audioSourceSFX.pitch);
    }

    [Fact]
    public void Restarting_on_the_same_stage_keeps_the_loop_going_and_a_new_stage_starts_its_own_from_the_top()
    {
        StartRun();
        Steps(30);
        var before = Motor.position;
        Control.ClickRestart();
        Steps(30);
        Assert.Equal("Jungle", Motor.clip!.name);
        // A restarted loop would be back near its beginning. The comparison holds only while the
        // loop has not gone round in between, so the step counts matter.
        Assert.True(Motor.position > before, $"the loop went back from {before} to {Motor.position}");

        // The stage is read at the restart, so changing it beforehand is enough to swap the clip.
        State.quelStage = 1;
        Control.ClickRestart();
        Steps(2);
        Assert.Equal("Desert", Motor.clip!.name);
        Assert.True(Motor.position < before, $"the new loop did not start from the top: {Motor.position}");
    }

    [Theory]
    [InlineData("next level")]
    [InlineData("restart after a loss")]
    [InlineData("continue")]
    public void A_new_run_or_vehicle_starts_its_engine_at_rest_without_a_click_even_if_its_first_frame_runs_no_step(string how)
    {
        using var mix = new MixRecorder();
        StartRun("\"gdprAccepted\": true, \"jouerSounds\": false");
        Control.ClickButtonVehicule();
        Steps(200);
        // The largest step of the normal driving sound, used as the measure for a click; a fixed
        // limit would depend on the clip.
        var driving = mix.LargestStep();
        // Kept to recognise when a new run has replaced this one.
        var run = Control;
        if (how == "next level")
        {
            Control.PasClickButtonVehicule();
            Control.LevelCleared();
        }
        else
        {
            Control.SetGameOver();
            Steps(10);
            if (how == "continue")
            {
                Control.Continue();
            }
            else
            {
                Control.ClickRestart();
            }
        }
        // A continue goes on with the same run object, so there is nothing to wait for. The other
        // two ways are over once Control returns a different object.
        while (how != "continue" && ReferenceEquals(run, Control))
        {
            Steps(1);
        }
        // Only sound mixed from here on is compared with the driving sound.
        var from = mix.Count;

        // Shorter than a physics step: the new vehicle has not reported yet while the device mixes on.
        Engine.Runner.Step(0.015);

        Assert.True(mix.LargestStep(from) < driving * 0.6f, $"step {mix.LargestStep(from)} after the change, {driving} while driving");
        // The pitch must already be at rest, although no new report from the vehicle has set it.
        Assert.Equal(SoundsManager.lowPtich, Motor.pitch);
    }

    [Fact]
    public void The_sound_manager_lives_across_loads_and_a_second_one_removes_itself()
    {
        StartRun();
        var first = Sounds;
        // Leaves the run for the menu, so the manager has to survive a load before the second one
        // is made.
        Control.ClickButtonMenu();
        Steps(2);
        // The newcomer has to give way: after two steps the first is still the instance and the
        // second is gone.
        var second = ProcessObjects.CreateSounds();
        Steps(2);
        Assert.Same(first, SoundsManager.instance);
        Assert.True(first.IsAlive);
        Assert.False(second.IsAlive);
    }

    [Fact]
    public void Winning_a_level_scratches_and_losing_a_box_booms()
    {
        StartRun();
        Control.BoxFin();
        // Checked before the level is cleared. The boom has its own source, so the scratch that
        // follows does not cut it.
        Assert.True(Sounds.audioSourceBox!.isPlaying);
        Control.LevelCleared();
        Assert.Equal("Scratch", Sounds.audioSourceSFX!.clip!.name);
        Assert.True(Sounds.audioSourceSFX.isPlaying);
    }

    // Opened as a player does, with the gear; its own click is over before the test listens.
    private BulleOptionsScript OpenOptions()
    {
        Control.ClickOptions();
        Steps(20);
        return Control.bulleOptions!.GetComponent<BulleOptionsScript>()!;
    }

    [Fact]
    public void Playing_and_mixing_sounds_frame_after_frame_allocates_nothing()
    {
        StartRun();
        Steps(5);
        // An unmeasured round first, so that allocations made only once on first use do not count.
        SoundFrames(60);

        // Counts this thread's allocations only, which works because SoundFrames plays and mixes
        // on the calling thread.
        var before = GC.GetAllocatedBytesForCurrentThread();
        SoundFrames(600);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    // What the sound does in a busy frame: the drive's pitch, the race's factors, effects cutting each other, the mix.
    private static void SoundFrames(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            // Sweeps from 0.5 to 2.95 and so passes the upper limit; the line below alternates
            // between players 1 and 2.
            Sounds.MotorSound(0.5f + i % 50 * 0.05f);
            Sounds.MotorSoundTwoPlayers(1 + i % 2, i % 7 * 0.4f);
            Sounds.Update();
            // Every tenth frame restarts the effects and flips the music, as i % 20 is 0 at frame
            // 0, 10 at frame 10 and 0 again at frame 20.
            if (i % 10 == 0)
            {
                Sounds.JouerSoundClick();
                Sounds.JouerSoundBoom();
                Sounds.JouerSoundCountdown();
                Sounds.ReglerVolumeMusic(i % 20 == 0);
            }
            HeadlessAudio.Advance(1.0 / 60);
        }
    }

    /// <summary>
    /// Calls the effect by name and returns the source it plays on. The scratch and the countdown
    /// fall to the last case because they share a source; an effect with a source of its own needs
    /// a case here.
    /// </summary>
    private static AudioSource Play(string operation)
    {
        typeof(SoundsManager).GetMethod(operation)!.Invoke(Sounds, null);
        return operation switch
        {
            nameof(SoundsManager.JouerSoundClick) => Sounds.audioSourceUI!,
            nameof(SoundsManager.JouerSoundBoom) => Sounds.audioSourceBox!,
            _ => Sounds.audioSourceSFX!,
        };
    }
}
