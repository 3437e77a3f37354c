using System.Diagnostics;

namespace Vorlandi.Platform;

/// <summary>
/// Stands in for a missing sound device: a thread that pulls the mixer at real-time pace, so the game's sounds
/// play on (unheard) and an attached tap still receives them.
/// </summary>
internal sealed class NullAudioDevice : IDisposable
{
    private const int BlockSamples = 441;
    private const int PollMilliseconds = 5;

    private readonly float[] block = new float[BlockSamples];
    private readonly Thread thread;
    private volatile bool stopping;

    public NullAudioDevice()
    {
        thread = new Thread(Pull) { IsBackground = true, Name = "Null audio device" };
        thread.Start();
    }

    public void Dispose()
    {
        stopping = true;
        thread.Join();
    }

    private void Pull()
    {
        var start = Stopwatch.GetTimestamp();
        long pulled = 0;
        while (!stopping)
        {
            var due = (long)(Stopwatch.GetElapsedTime(start).TotalSeconds * AudioClip.SampleRate);
            while (pulled + BlockSamples <= due)
            {
                AudioMixer.Render(block);
                pulled += BlockSamples;
            }
            Thread.Sleep(PollMilliseconds);
        }
    }
}
