using System.Runtime.InteropServices;

namespace Ozmo.Dev.Record;

/// <summary>Interleaved 32-bit float samples, as the sound device takes them and as a WAV file holds them.</summary>
public static class WaveFile
{
    const short FloatFormat = 3;
    const int BytesPerSample = sizeof(float);

    public static float[] ReadRaw(string path) => MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(path)).ToArray();

    public static void Write(string path, ReadOnlySpan<float> interleaved, int channels, int sampleRate)
    {
        var dataBytes = interleaved.Length * BytesPerSample;
        using var writer = new BinaryWriter(File.Create(path));
        writer.Write("RIFF"u8);
        writer.Write(4 + (8 + 18) + (8 + 4) + (8 + dataBytes));
        writer.Write("WAVE"u8);
        writer.Write("fmt "u8);
        writer.Write(18);
        writer.Write(FloatFormat);
        writer.Write((short)channels);
        writer.Write(sampleRate);
        writer.Write(sampleRate * channels * BytesPerSample);
        writer.Write((short)(channels * BytesPerSample));
        writer.Write((short)(8 * BytesPerSample));
        writer.Write((short)0);
        // A file of floats says how many frames it holds in a chunk of its own.
        writer.Write("fact"u8);
        writer.Write(4);
        writer.Write(interleaved.Length / channels);
        writer.Write("data"u8);
        writer.Write(dataBytes);
        writer.Write(MemoryMarshal.AsBytes(interleaved));
    }
}
