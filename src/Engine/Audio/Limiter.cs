namespace Ozmo.Engine;

/// <summary>Turns a stereo signal down just enough to stay under a ceiling, and lets it back up slowly.</summary>
public sealed class Limiter(float ceiling)
{
    const float RecoveryPerFrame = 1 / (0.12f * AudioOutput.SampleRate);

    float _gain = 1;

    public void Apply(Span<float> stereo)
    {
        for (var i = 0; i < stereo.Length; i += AudioOutput.Channels)
        {
            _gain += (1 - _gain) * RecoveryPerFrame;
            var peak = MathF.Max(MathF.Abs(stereo[i]), MathF.Abs(stereo[i + 1]));
            if (peak * _gain > ceiling)
                _gain = ceiling / peak;
            stereo[i] *= _gain;
            stereo[i + 1] *= _gain;
        }
    }
}
