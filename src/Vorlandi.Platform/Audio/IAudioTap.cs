namespace Vorlandi.Platform;

/// <summary>Receives every block the mixer renders, on the mixing thread (write it away quickly; never throw).</summary>
public interface IAudioTap
{
    /// <summary>One rendered block of mono samples in -1..1.</summary>
    void Write(ReadOnlySpan<float> block);
}
