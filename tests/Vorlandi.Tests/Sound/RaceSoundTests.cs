/*
 * Runs real two-player matches and checks what reaches the engine's audio source and the mix. Each
 * vehicle's drive reports a pitch factor for its player, and the single engine loop plays at the
 * mean of the two, held between 0.5 and 2. The second test listens to the mixer while both
 * players' countdowns run with sound off.
 */
using Vorlandi.Platform;
using Vorlandi.Tests.TwoPlayers;

namespace Vorlandi.Tests.Sound;

/// <summary>The engine in the race: each drive reports its own player's factor, and the loop sings their mean.</summary>
public sealed class RaceSoundTests : MatchTest
{
    [Fact]
    public void With_one_player_driving_and_the_other_still_the_engine_sings_the_mean_of_both()
    {
        StartMatch(OnStage("Cave"));
        Steps(BlockerSteps);
        StartRace();
        // Only player 1 drives, so the two factors move far apart and their mean differs from
        // either.
        Control.ClickButtonVehicule(1);
        Steps(90);

        var sounds = SoundsManager.instance!;
        var factors = sounds.pitchFactors;
        Assert.True(factors[0] > 1f, $"player 1's factor {factors[0]}");
        Assert.True(factors[1] < 0.1f, $"player 2's factor {factors[1]}");
        Assert.Equal("Cave", sounds.audioSourceMotor!.clip!.name);
        // The mean is held within limits: factors of 1.6 and 0 would give 0.8, while 0.9 and 0
        // would give 0.45 and be raised to 0.5.
        Assert.Equal(Math.Clamp((factors[0] + factors[1]) / 2, 0.5f, 2f), sounds.audioSourceMotor.pitch, 3);
    }

    [Fact]
    public void With_music_and_sound_off_both_countdowns_beeping_together_are_silent()
    {
        StartMatch(saveMembers: "\"gdprAccepted\": true, \"jouerMusics\": false, \"jouerSounds\": false");
        using var mix = new MixRecorder();
        Control.ClickButtonPlayerReady(1);
        Control.ClickButtonPlayerReady(2);
        // Ends when the race starts or after five seconds of mixed sound, so a race that does not
        // start fails below instead of looping on.
        while (Control.gameOver && mix.Count < AudioClip.SampleRate * 5)
        {
            Steps(1);
        }

        Assert.False(Control.gameOver, "the race did not start");
        Assert.Equal(0f, mix.Peak);
    }
}
