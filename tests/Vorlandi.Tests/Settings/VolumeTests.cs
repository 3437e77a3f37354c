/*
 * Sets the music and effects levels through VolumeLevels and checks that the audio sources, the
 * on/off switches and the settings file agree. Levels run in percent and source volumes in
 * fractions, so 40 is heard as 0.4. A level of 0 and a switch turned off are the same state seen
 * from two sides, and the pause mutes the engine without losing its level.
 */
using Vorlandi.Platform;
using Vorlandi.Tests.Run;

namespace Vorlandi.Tests.Settings;

/// <summary>The settings' music and effects levels, as one with the options bubble's two switches.</summary>
public sealed class VolumeTests : RunTest
{
    private static SoundsManager Sounds => SoundsManager.instance!;

    [Fact]
    public void A_level_sets_the_engines_volume_0_turns_the_switch_off_and_the_switch_brings_the_level_back()
    {
        StartRun();
        VolumeLevels.Regle(musique: true, 40);
        Assert.Equal(0.4f, Sounds.audioSourceMotor!.volume, 3);
        VolumeLevels.Regle(musique: true, 0);
        Assert.False(State.jouerMusics);
        Assert.Equal(0f, Sounds.audioSourceMotor.volume);
        // The level now reads 0, but the 40 set before it is remembered, which is what the switch
        // brings back below.
        Assert.Equal(0, VolumeLevels.Niveau(musique: true));
        // The bubble opens after the level fell to 0, so its picture must show the switch as off
        // from the start.
        Control.ClickOptions();
        Engine.RunFrames(1);
        var bubble = Control.bulleOptions!.GetComponent<BulleOptionsScript>()!;
        Assert.Equal(bubble.spritesheet["musicOff"], bubble.imageMusic!.sprite);
        bubble.ClickButtonMusic();
        Assert.True(State.jouerMusics);
        Assert.Equal(40, VolumeLevels.Niveau(musique: true));
        Assert.Equal(0.4f, Sounds.audioSourceMotor.volume, 3);
        Assert.Equal(bubble.spritesheet["musicOn"], bubble.imageMusic!.sprite);
    }

    [Fact]
    public void The_effects_level_is_the_volume_each_effect_plays_at_and_a_level_above_0_turns_the_switch_on()
    {
        // The save turns effects off, so only the level set next can have turned the switch on.
        StartRun("\"gdprAccepted\": true, \"jouerSounds\": false");
        VolumeLevels.Regle(musique: false, 70);
        Assert.True(State.jouerSounds);
        // The volume is read after an effect has played, since that is when the level has to hold.
        Sounds.JouerSoundClick();
        Assert.Equal(0.7f, Sounds.audioSourceUI!.volume, 3);
        Assert.Contains("\"soundsVolume\": 70", File.ReadAllText(Path.Combine(Engine.DataFolder, SettingsFile.FileName)), StringComparison.Ordinal);
    }

    [Fact]
    public void The_pause_silences_the_engine_at_any_level_and_brings_it_back_at_that_level()
    {
        StartRun();
        VolumeLevels.Regle(musique: true, 60);
        Engine.RunFrames(31);
        var panel = Find<PauseControl>("PauseControl").Panneau();
        // Opening the panel mutes the source; resuming has to return to 0.6 and not to full
        // volume.
        panel.Ouvre();
        Assert.Equal(0f, Sounds.audioSourceMotor!.volume);
        panel.ClickResume();
        Assert.Equal(0.6f, Sounds.audioSourceMotor.volume, 3);
    }
}
