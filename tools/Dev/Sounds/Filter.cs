/*
 * Splits a signal into low, band and high parts sample by sample, with two stored states carried
 * from one call to the next.
 */
namespace Ozmo.Dev.Sounds;

/// <summary>A state-variable filter, which stays stable while its cutoff sweeps.</summary>
public sealed class Filter
{
    public const float Flat = 0.707f;

    float _slope, _damping, _scale, _band, _low;

    public Filter(float hertz, float resonance = Flat) => Tune(hertz, resonance);

    public void Tune(float hertz, float resonance)
    {
        // The cap keeps the tangent short of its pole at 0.5.
        _slope = MathF.Tan(MathF.PI * MathF.Min(hertz / Signal.Rate, 0.45f));
        _damping = 1 / resonance;
        _scale = 1 / (1 + _slope * (_slope + _damping));
    }

    public (float Low, float Band, float High) Pass(float input)
    {
        var band = _scale * (_band + _slope * (input - _low));
        var low = _low + _slope * band;
        (_band, _low) = (2 * band - _band, 2 * low - _low);
        // The three parts add up to the input.
        return (low, _damping * band, input - _damping * band - low);
    }
}
