namespace Ozmo.Engine;

/// <summary>Turns a stereo signal down just enough to stay under a ceiling, and lets it back up slowly.</summary>
public sealed class Limiter(float ceiling)
{
    const float RecoveryPerFrame = 1 / (0.12f * AudioOutput.SampleRate);

    // Within a tenth of a decibel of no cut at all. The slow recovery never quite gets all the way back.
    const float Resting = 0.9886f;

    float _gain = 1;

    /// <summary>How many times it has had to start turning the signal down.</summary>
    public long Cuts { get; private set; }

    /// <summary>The frames that it has turned down by more than a tenth of a decibel.</summary>
    public long FramesDown { get; private set; }

    public void Apply(Span<float> stereo)
    {
        for (var i = 0; i < stereo.Length; i += AudioOutput.Channels)
        {
            _gain += (1 - _gain) * RecoveryPerFrame;
            var peak = MathF.Max(MathF.Abs(stereo[i]), MathF.Abs(stereo[i + 1]));
            if (peak * _gain > ceiling)
            {
                if (_gain >= Resting)
                    Cuts++;
                _gain = ceiling / peak;
            }
            if (_gain < Resting)
                FramesDown++;
            stereo[i] *= _gain;
            stereo[i + 1] *= _gain;
        }
    }
}
