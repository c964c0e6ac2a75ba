using NVorbis;

namespace Ozmo.Engine;

/// <summary>Where a playing sound's samples come from.</summary>
internal interface ISampleSource : IDisposable
{
    /// <summary>Writes interleaved stereo samples and returns how many: fewer than asked once the sound has ended.</summary>
    int Read(Span<float> stereo);
}

/// <summary>A mono effect that is already in memory.</summary>
internal sealed class DecodedSource(float[] mono, bool loops) : ISampleSource
{
    int _position;

    public int Read(Span<float> stereo)
    {
        for (var i = 0; i < stereo.Length; i += AudioOutput.Channels)
        {
            if (loops && _position == mono.Length)
                _position = 0;
            if (_position == mono.Length)
                return i;
            stereo[i] = stereo[i + 1] = mono[_position++];
        }
        return stereo.Length;
    }

    public void Dispose()
    {
    }
}

/// <summary>A stereo track that is decoded as it plays, and starts over without a gap.</summary>
internal sealed class StreamedSource(string path) : ISampleSource
{
    VorbisReader _reader = new(path);

    public int Read(Span<float> stereo)
    {
        var written = _reader.ReadSamples(stereo);
        if (written == stereo.Length)
            return written;
        _reader.Dispose();
        _reader = new(path);
        return written + _reader.ReadSamples(stereo[written..]);
    }

    public void Dispose() => _reader.Dispose();
}

public static class OggFile
{
    /// <summary>All of a file's samples, interleaved.</summary>
    public static float[] Decode(string path)
    {
        using var reader = new VorbisReader(path);
        var samples = new float[reader.TotalSamples * reader.Channels];
        return samples[..reader.ReadSamples(samples.AsSpan())];
    }
}
