namespace Vorlandi.Platform;

/// <summary>
/// The mixer's clock in a headless run: each frame mixes the frame's length of sound (and throws it away, unless a
/// tap listens), so one-shot sounds end and loops wrap exactly as they would be heard, deterministically.
/// </summary>
public static class HeadlessAudio
{
    private const int BlockSamples = 1024;

    private static readonly float[] block = new float[BlockSamples];
    private static double owed;

    /// <summary>Mixes <paramref name="seconds"/> more of sound.</summary>
    public static void Advance(double seconds)
    {
        owed += seconds * AudioClip.SampleRate;
        var whole = (int)owed;
        owed -= whole;
        while (whole > 0)
        {
            var n = Math.Min(whole, BlockSamples);
            AudioMixer.Render(block.AsSpan(0, n));
            whole -= n;
        }
    }

    internal static void Reset() => owed = 0;
}
