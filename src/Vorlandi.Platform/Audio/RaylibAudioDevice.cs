using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Rl = Raylib_cs;

namespace Vorlandi.Platform;

/// <summary>
/// The sound card, through raylib: one mono float stream whose callback, on the device's thread, has the mixer
/// fill each buffer. Open fails (null) when the machine has no device.
/// </summary>
internal sealed unsafe class RaylibAudioDevice : IDisposable
{
    // About 23 ms per buffer: short enough that a switch or a beep follows the game at once.
    private const int BufferSamples = 1024;

    private readonly Rl.AudioStream stream;

    private RaylibAudioDevice(Rl.AudioStream stream) => this.stream = stream;

    /// <summary>Opens the default device and starts the stream, or returns null when there is none.</summary>
    public static RaylibAudioDevice? TryOpen()
    {
        // A missing device is the game's to report, in one line of its own (AudioOutput): raylib's warning and
        // the sound library's error lines would only bury it.
        AlsaErrors.Quiet();
        Rl.Raylib.SetTraceLogLevel(Rl.TraceLogLevel.Error);
        Rl.Raylib.InitAudioDevice();
        Rl.Raylib.SetTraceLogLevel(Rl.TraceLogLevel.Warning);
        if (!Rl.Raylib.IsAudioDeviceReady())
        {
            return null;
        }
        Rl.Raylib.SetAudioStreamBufferSizeDefault(BufferSamples);
        var stream = Rl.Raylib.LoadAudioStream((uint)AudioClip.SampleRate, 32, 1);
        if (!Rl.Raylib.IsAudioStreamValid(stream))
        {
            Rl.Raylib.CloseAudioDevice();
            return null;
        }
        Rl.Raylib.SetAudioStreamCallback(stream, &Fill);
        Rl.Raylib.PlayAudioStream(stream);
        return new RaylibAudioDevice(stream);
    }

    public void Dispose()
    {
        Rl.Raylib.StopAudioStream(stream);
        Rl.Raylib.UnloadAudioStream(stream);
        Rl.Raylib.CloseAudioDevice();
    }

    // Called by the device's thread. An exception must never cross back into native code: a fault mixes silence.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames)
    {
        var output = new Span<float>(buffer, (int)frames);
        try
        {
            AudioMixer.Render(output);
        }
        catch
        {
            output.Clear();
        }
    }
}
