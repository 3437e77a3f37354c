using System.Buffers.Binary;
using System.Text;

namespace Vorlandi.Tests.Support;

/// <summary>Reads the game's sound recordings: 16-bit mono PCM WAV files, checking that the header tells the truth.</summary>
public static class WavReader
{
    /// <summary>The sample rate and the samples in -1..1; throws when the header's sizes do not match the file.</summary>
    public static (int Rate, float[] Samples) Read(string path)
    {
        var bytes = File.ReadAllBytes(path);
        if (bytes.Length < 44 || Encoding.ASCII.GetString(bytes, 0, 4) != "RIFF" || Encoding.ASCII.GetString(bytes, 8, 8) != "WAVEfmt "
            || Encoding.ASCII.GetString(bytes, 36, 4) != "data")
        {
            throw new InvalidDataException("not a WAV file: " + path);
        }
        var riff = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(4));
        var data = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(40));
        if (riff != bytes.Length - 8 || data != bytes.Length - 44)
        {
            throw new InvalidDataException($"the header says {data} bytes of sound, the file holds {bytes.Length - 44}");
        }
        var samples = new float[data / 2];
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(44 + 2 * i)) / 32768f;
        }
        return (BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(24)), samples);
    }
}
