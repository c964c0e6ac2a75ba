/*
 * Expands a script line into notes and mixes them into the target. Play works out each repeat
 * relative to a parent note; a patch name leads through PlayPatch back into Play with the new note
 * as parent, and another word is rendered as a Layer. One seeded stream supplies the chance, so
 * the order of draws is part of the sound.
 */
namespace Ozmo.Dev.Sounds;

/// <summary>Plays script lines, each a wave or a patch made of further lines. One seed always gives one noise.</summary>
public sealed class Synthesiser(IReadOnlyDictionary<string, ScriptLine> patches, string seed)
{
    /// <summary>
    /// .NET's own string hash changes between processes, so the seed is hashed by hand: "a" gives
    /// 17 * 31 + 97 = 624.
    /// </summary>
    public RandomStream Random { get; } = new(seed.Aggregate(17, (hash, letter) => unchecked(hash * 31 + letter)));

    public void Play(ScriptLine line, Note parent, float[] target)
    {
        var pitches = line["notes"]?.Split(',').Select(Pitch.Parse).ToArray();
        for (var i = 0; i < line.Number("repeat", pitches?.Length ?? 1); i++)
        {
            var semitones = line.Number("shift") + line.Number("rise") * i + line.Number("scatter") * Random.Range(-1f, 1f);
            var note = new Note(
                parent.At + line.Number("at") + line.Number("every") * i + line.Number("loose") * Random.Value,
                line.Number("len", parent.Seconds),
                pitches == null ? parent.Hertz : Pitch.Hertz(pitches[i % pitches.Length]),
                parent.Gain * line.Number("gain", 1) * MathF.Pow(line.Number("fade", 1), i),
                parent.Shift * Pitch.Ratio(semitones));
            if (patches.ContainsKey(line.Word))
                PlayPatch(line.Word, note, target);
            else
                target.Add(new Layer(line, note, Random).Render(), note.Gain, Signal.Samples(note.At));
        }
    }

    /// <summary>
    /// A patch must not reach itself through its lines, since nothing here ends the recursion.
    /// </summary>
    public void PlayPatch(string name, Note note, float[] target) =>
        patches[name].Children.ForEach(line => Play(line, note, target));
}
