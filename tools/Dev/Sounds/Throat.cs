/*
 * Filters a buzz and some breath through four parallel resonances that follow a spelled-out call.
 * The constructor turns the letters into shapes, Move sets the resonances, gains and voicing for a
 * moment of the call, and Pass filters one sample with them. Move has to come before the first
 * Pass, because the gains start at zero and would give silence.
 */
namespace Ozmo.Dev.Sounds;

/// <summary>Shapes a buzz into a wordless call by sliding four resonances through the letters of <c>say</c>.</summary>
public sealed class Throat
{
    static readonly Dictionary<char, Shape> Letters = new()
    {
        ['a'] = new(new(900, 1450, 3000, 4100), new(1, 0.8f, 0.35f, 0.15f)),
        ['e'] = new(new(580, 2250, 3050, 4200), new(1, 0.7f, 0.45f, 0.2f)),
        ['i'] = new(new(380, 2750, 3400, 4400), new(1, 0.6f, 0.5f, 0.2f)),
        ['o'] = new(new(560, 950, 2900, 4000), new(1, 0.7f, 0.1f, 0.05f)),
        ['u'] = new(new(400, 880, 2750, 3900), new(1, 0.4f, 0.06f, 0.03f)),
        ['y'] = new(new(340, 2700, 3400, 4400), new(0.6f, 0.35f, 0.3f, 0.1f), Span: 0.4f),
        ['w'] = new(new(360, 720, 2600, 3900), new(0.6f, 0.2f, 0.02f, 0.01f), Span: 0.4f),
        ['m'] = new(new(300, 1200, 2500, 3800), new(0.7f, 0.06f, 0.03f, 0.01f), Span: 0.6f),
        ['l'] = new(new(380, 1600, 3000, 4000), new(0.5f, 0.15f, 0.1f, 0.04f), Span: 0.35f),
    };

    static readonly Vector4 Bandwidths = new(170, 200, 260, 320);

    readonly Filter[] _resonances = [new(1000), new(1000), new(1000), new(1000)];
    readonly Shape[] _shapes;
    readonly RandomStream _random;
    readonly float _size, _breath;
    Vector4 _gains;
    float _voicing;

    public Throat(ScriptLine layer, RandomStream random)
    {
        // Letters outside the table throw, and an h needs a letter from the table right after it.
        var say = layer["say"] ?? throw layer.Fault("a voice needs say=");
        (_random, _size, _breath) = (random, layer.Number("size", 0.93f), layer.Number("breath", 0.1f));

        // An h is the next letter without its voice.
        _shapes = [.. say.Select((letter, i) =>
            letter == 'h' ? Letters[say[i + 1]] with { Voicing = 0, Span = 0.4f } : Letters[letter])];
    }

    public void Move(float progress)
    {
        // Place is counted in spans. For "hai" they are 0.4, 1 and 1, so progress 0.5 gives 1.2,
        // which is 0.8 into the a.
        var place = progress * _shapes.Sum(shape => shape.Span);
        var index = 0;
        for (; index < _shapes.Length - 1 && place > _shapes[index].Span; index++)
            place -= _shapes[index].Span;
        var (from, to) = (_shapes[index], _shapes[Math.Min(index + 1, _shapes.Length - 1)]);
        // A shape is held for its first third and then glides to the next: 0.8 into a span of 1
        // gives a blend of 0.7.
        var blend = Math.Clamp(place / from.Span * 1.5f - 0.5f, 0, 1);

        // A size below 1 raises the resonances: 900 Hz at 0.93 becomes about 968 Hz.
        var formants = Vector4.Lerp(from.Formants, to.Formants, blend) / _size;
        (_gains, _voicing) = (Vector4.Lerp(from.Gains, to.Gains, blend), float.Lerp(from.Voicing, to.Voicing, blend));
        for (var i = 0; i < _resonances.Length; i++)
            _resonances[i].Tune(formants[i], formants[i] / Bandwidths[i]);
    }

    public float Pass(float buzz)
    {
        var air = buzz * _voicing + _random.Range(-1f, 1f) * (_breath + 0.45f * (1 - _voicing));
        var sum = 0f;
        // Neighbouring resonances are in opposite phase between their peaks, so alternating signs
        // keep them from cancelling there.
        for (var i = 0; i < _resonances.Length; i++)
            sum += _resonances[i].Pass(air).Band * _gains[i] * (i % 2 == 0 ? 2 : -2);
        return sum;
    }

    sealed record Shape(Vector4 Formants, Vector4 Gains, float Span = 1, float Voicing = 1);
}
