namespace Vorlandi.Platform;

/// <summary>
/// Where the mix goes in a window run: the sound device, or, when the machine has none, a silent stand-in that
/// keeps the mixer running at real-time pace (said once in the log). An optional tap hears everything mixed.
/// </summary>
public sealed class AudioOutput : IDisposable
{
    private readonly IDisposable device;

    private AudioOutput(IDisposable device) => this.device = device;

    /// <summary>True when sound reaches a real device.</summary>
    public bool IsAudible { get; private init; }

    /// <summary>Opens the device (or the stand-in) and attaches <paramref name="tap"/>, if any.</summary>
    public static AudioOutput Open(IAudioTap? tap)
    {
        AudioMixer.Attach(tap);
        var device = RaylibAudioDevice.TryOpen();
        if (device != null)
        {
            return new AudioOutput(device) { IsAudible = true };
        }
        Log.Warning("No audio device: the game runs silent");
        return new AudioOutput(new NullAudioDevice());
    }

    /// <summary>Stops the mixing and detaches the tap (after this the tap hears nothing more).</summary>
    public void Dispose()
    {
        device.Dispose();
        AudioMixer.Attach(null);
    }
}
