/*
 * Turns one script line and one note into a mono run of samples. The constructor reads the
 * settings and builds the oscillators, the filters and, for a voice, the throat. Render then walks
 * through time: Tune moves pitch and filters once per block, while NextSample and Envelope work
 * per sample. Oscillators, random stream and wander carry state along, so a second Render would
 * not start afresh. The note's At and Gain are left to the caller that mixes the result.
 */
namespace Ozmo.Dev.Sounds;

/// <summary>When, how high and how strongly a patch is struck. <c>Shift</c> multiplies every frequency in it.</summary>
public readonly record struct Note(double At, float Seconds, float Hertz = 440, float Gain = 1, float Shift = 1);

/// <summary>One wave playing one note, through its filters and its envelope.</summary>
public sealed class Layer
{
    // Curves are read once in this many samples.
    const int Block = 16;

    readonly ScriptLine _line;
    readonly Note _note;
    readonly RandomStream _random;
    readonly Oscillator[] _oscillators;
    readonly Throat? _throat;
    readonly Curve? _hertz, _ratio;
    readonly (Curve Cutoff, Filter Filter)? _lowPass, _bandPass, _highPass;
    readonly float _attack, _decay, _sustain, _held, _release, _glide, _resonance, _drive, _detune;
    readonly float _vibrato, _vibratoRate, _tremolo, _tremoloRate;
    float _wander;

    public Layer(ScriptLine line, Note note, RandomStream random)
    {
        (_line, _note, _random) = (line, note, random);
        (_attack, _decay) = (line.Number("attack", 0.002f), line.Number("decay"));
        (_sustain, _release) = (line.Number("sustain", _decay > 0 ? 0 : 1), line.Number("release", 0.03f));
        // A sound that decays to nothing ignores the note's length: with attack 0.002 and decay
        // 0.3 it is held for 0.302 s, and the default release makes that 0.332 s.
        _held = _sustain > 0 ? note.Seconds : _attack + _decay;
        (_hertz, _ratio, _glide) = (line.Curve("hz"), line.Curve("ratio"), line.Number("glide", _held));
        (_lowPass, _bandPass, _highPass) = (Sweep("lp"), Sweep("bp"), Sweep("hp"));
        (_resonance, _drive, _detune) = (line.Number("q", Filter.Flat), line.Number("drive"), line.Number("detune"));
        (_vibrato, _vibratoRate) = (line.Number("vib"), line.Number("vibhz", 5.5f));
        (_tremolo, _tremoloRate) = (line.Number("trem"), line.Number("tremhz", 12));
        _oscillators = _detune > 0
            ? [.. Enumerable.Range(0, 3).Select(_ => new Oscillator(line, random, random.Value))]
            : [new(line, random, 0)];
        _throat = line.Word == "voice" ? new(line, random) : null;
    }

    public float[] Render()
    {
        var samples = new float[Signal.Samples(_held + _release)];
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (float)i / Signal.Rate;
            // This has to run at sample 0, since the oscillators start with a step of zero.
            if (i % Block == 0)
                Tune(time);
            samples[i] = NextSample() * Envelope(time);
        }
        return samples;
    }

    (Curve, Filter)? Sweep(string key) => _line.Curve(key) is { } cutoff ? (cutoff, new Filter(cutoff.At(0))) : null;

    void Tune(float time)
    {
        var progress = time / _glide;

        // No throat holds a pitch exactly; one that did would sound like an organ.
        if (_throat != null)
            _wander = _wander * 0.98f + _random.Range(-0.04f, 0.04f);
        // Vibrato swells in over its first one and a half cycles, about 0.27 s at 5.5 Hz.
        var bend = _wander + _vibrato * MathF.Min(1, time * _vibratoRate / 1.5f) * MathF.Sin(MathF.Tau * _vibratoRate * time);
        var hertz = (_hertz?.At(progress) ?? _note.Hertz) * (_ratio?.At(progress) ?? 1) * _note.Shift;
        // With three oscillators the offsets are -detune, 0 and +detune semitones.
        for (var i = 0; i < _oscillators.Length; i++)
            _oscillators[i].Tune(hertz * Pitch.Ratio(bend + _detune * (i - 1)), progress);
        _throat?.Move(time / _held);
        foreach (var sweep in (ReadOnlySpan<(Curve Cutoff, Filter Filter)?>)[_lowPass, _bandPass, _highPass])
            sweep?.Filter.Tune(sweep.Value.Cutoff.At(progress) * _note.Shift, _resonance);
    }

    float NextSample()
    {
        var sample = 0f;
        // Dividing by the root of the count keeps the power of three drifting waves near that of
        // one.
        foreach (var oscillator in _oscillators)
            sample += oscillator.Next() / MathF.Sqrt(_oscillators.Length);
        sample = _throat?.Pass(sample) ?? sample;
        if (_drive > 0)
            sample = MathF.Tanh(sample * _drive);
        // The filters follow the drive, so they also cut the overtones it adds.
        sample = _lowPass?.Filter.Pass(sample).Low ?? sample;
        sample = _bandPass?.Filter.Pass(sample).Band ?? sample;
        return _highPass?.Filter.Pass(sample).High ?? sample;
    }

    float Envelope(float time)
    {
        var rise = time < _attack ? MathF.Sin(MathF.PI / 2 * time / _attack) : 1;
        // Exp(-4.6) is about 0.01, so decay is the time taken to cover 99% of the way from full
        // level to sustain.
        var fall = _decay > 0 && time > _attack ? float.Lerp(_sustain, 1, MathF.Exp(-4.6f * (time - _attack) / _decay)) : 1;
        var close = time > _held ? MathF.Cos(MathF.PI / 2 * (time - _held) / _release) : 1;
        return rise * fall * close * (1 - _tremolo * (0.5f - 0.5f * MathF.Cos(MathF.Tau * _tremoloRate * time)));
    }
}
