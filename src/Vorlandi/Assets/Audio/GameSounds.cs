using System.Diagnostics;
using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// The game's nine clips, in the sound manager's table order. They are synthesised once per process on a worker,
/// started as early as the game starts, so the splash rarely waits for them.
/// </summary>
public static class GameSounds
{
    private static readonly Lazy<Task<AudioClip[]>> synthesis = new(() => Task.Run(SynthesiseAll));
    private static readonly double[] milliseconds = new double[SoundsManager.combienClips];

    /// <summary>Starts the synthesis on a worker, unless it started already.</summary>
    public static void SynthesiseAhead() => _ = synthesis.Value;

    /// <summary>The nine clips in table order, waiting for the synthesis if it has not finished.</summary>
    public static AudioClip[] Clips => synthesis.Value.GetAwaiter().GetResult();

    /// <summary>How long each clip took to make, in table order (milliseconds; after <see cref="Clips"/>).</summary>
    public static ReadOnlySpan<double> SynthesisMilliseconds => milliseconds;

    /// <summary>The clip's name and maker at one index of the table: an effect, or a stage's engine loop named after its stage.</summary>
    public static (string Name, Func<float[]> Make) Entry(int index) => index switch
    {
        SoundsManager.clipBoom => ("Boom", EffectSounds.Boom),
        SoundsManager.clipClick => ("Click", EffectSounds.Click),
        SoundsManager.clipCountdown => ("Countdown", EffectSounds.Beep),
        SoundsManager.clipScratch => ("Scratch", EffectSounds.Scratch),
        _ => StageTable.OfClip(index) is { } stage
            ? (stage.Nom, () => EngineLoop.Make(stage.Moteur))
            : throw new ArgumentOutOfRangeException(nameof(index)),
    };

    private static AudioClip[] SynthesiseAll()
    {
        var clips = new AudioClip[SoundsManager.combienClips];
        for (var k = 0; k < clips.Length; k++)
        {
            var start = Stopwatch.GetTimestamp();
            var (name, make) = Entry(k);
            clips[k] = new AudioClip(name, make());
            milliseconds[k] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        return clips;
    }
}
