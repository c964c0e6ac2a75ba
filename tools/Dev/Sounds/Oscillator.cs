namespace Ozmo.Dev.Sounds;

/// <summary>The raw wave of one layer, before its filters and envelope.</summary>
public sealed class Oscillator
{
    readonly RandomStream _random;
    readonly Func<float, float> _wave;
    readonly float _modulatorRatio, _width;
    readonly Curve? _modulation;
    float _phase, _modulatorPhase, _step, _depth, _spark;

    public Oscillator(ScriptLine layer, RandomStream random, float startPhase)
    {
        (_random, _phase) = (random, startPhase);
        (_modulatorRatio, _modulation, _width) = (layer.Number("mod", 1), layer.Curve("index"), layer.Number("width", 0.5f));
        _wave = layer.Word switch
        {
            "sine" => phase => MathF.Sin(MathF.Tau * phase),
            "tri" => phase => 1 - 4 * MathF.Abs((phase + 0.25f) % 1 - 0.5f),
            "saw" or "voice" => Saw,
            "square" => phase => Saw(phase) - Saw((phase + _width) % 1),
            "fm" => Modulated,
            "noise" => _ => _random.Range(-1f, 1f),
            "crackle" => _ => Crackle(),
            _ => throw layer.Fault($"\"{layer.Word}\" is neither a wave nor a patch"),
        };
    }

    public void Tune(float hertz, float progress) => (_step, _depth) = (hertz / Signal.Rate, _modulation?.At(progress) ?? 1);

    public float Next()
    {
        var sample = _wave(_phase);
        _phase = (_phase + _step) % 1;
        return sample;
    }

    // The jump is rounded over two samples, or its overtones would fold back as a whistle.
    float Saw(float phase)
    {
        var rounding = phase < _step ? MathF.Pow(1 - phase / _step, 2)
            : phase > 1 - _step ? -MathF.Pow(1 - (1 - phase) / _step, 2) : 0;
        return 2 * phase - 1 + rounding;
    }

    float Modulated(float phase)
    {
        _modulatorPhase = (_modulatorPhase + _step * _modulatorRatio) % 1;
        return MathF.Sin(MathF.Tau * phase + _depth * MathF.Sin(MathF.Tau * _modulatorPhase));
    }

    // Pops at random moments; the pitch is how many come in a second.
    float Crackle()
    {
        _spark = _random.Value < _step ? _random.Range(0.6f, 3f) : _spark * 0.985f;
        return _spark * _random.Range(-1f, 1f);
    }
}
