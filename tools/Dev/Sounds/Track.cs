/*
 * Composes a stereo loop from a script. Perform resolves the form into sections, then lets each
 * player play through them into a stem of its own, so that the stem can be brought to the player's
 * level before Place spreads it over the mix and the shared room. Notes and Pitches turn the
 * written steps into timed notes, and the synthesiser plays those with the player's patch.
 * Whatever runs past the end wraps round to the start, and reverb and filtering are lapped, so
 * that the seam stays unheard.
 */
namespace Ozmo.Dev.Sounds;

/// <summary>A looping stereo piece: players, sections that give each of them bars to play, and their order.</summary>
public sealed class Track(ScriptLine script, List<ScriptLine> sections) : Recording(script, SoundKind.Music)
{
    const string Hold = "-", Rest = ".";

    /// <summary>
    /// Semitones above the pitch class of the signature.
    /// </summary>
    static readonly int[] MajorScale = [0, 2, 4, 5, 7, 9, 11];

    /// <summary>
    /// Four beats at tempo 120 make 2 s.
    /// </summary>
    double BarSeconds => Script.Number("beats", 4) * 60.0 / Script.Number("tempo");

    protected override float[][] Perform(Synthesiser synthesiser, int variant)
    {
        var form = Script["form"]!.Split(',').Select(LinesOf).ToList();
        // Rounded once for the whole piece, so that no rounding error builds up from bar to bar.
        var length = Signal.Samples(form.Sum(section => Bars(section["chords"]).Length) * BarSeconds);
        float[][] mix = [new float[length], new float[length]];
        var room = new float[length];
        foreach (var player in Script.Children)
        {
            var stem = new float[length];
            var firstBar = 0;
            foreach (var section in form)
            {
                var chords = Bars(section["chords"]);
                if (section.TryGetValue(player.Word, out var line))
                    foreach (var note in Notes(player, line, chords))
                        synthesiser.PlayPatch(player.Text, Humanise(note, firstBar, synthesiser.Random), stem);
                // Advances even when the player has no line here, or its later sections would come
                // too early.
                firstBar += chords.Length;
            }
            Place(player, stem.Scaled(Signal.Gain(player.Number("level") - stem.MeanLoudness())), mix, room);
        }
        // The right side's delay lines are 23 samples longer, which makes the shared room sound
        // wide.
        for (var side = 0; side < mix.Length; side++)
            mix[side].Add(room.Lapped(dry => dry.Reverb(0.84f, side * 23)));
        return [.. mix.Select(channel => channel.Lapped(dry => dry.Between(30, 11000)))];
    }

    static string[][] Bars(ScriptLine line) =>
        [.. line.Text.Split('|').Select(bar => bar.Split(' ', StringSplitOptions.RemoveEmptyEntries))];

    /// <summary>A section's lines by player, on top of those of the section that it is <c>like</c>.</summary>
    Dictionary<string, ScriptLine> LinesOf(string name)
    {
        var section = sections.Find(section => section.Text == name) ?? throw Script.Fault($"there is no section {name}");
        // The recursion builds a new dictionary, so replacing a line here leaves the model section
        // as it was.
        var lines = section["like"] is { } model ? LinesOf(model) : [];
        foreach (var line in section.Children)
        {
            if (line.Word != "chords" && !Script.Children.Exists(player => player.Word == line.Word))
                throw line.Fault($"there is no player {line.Word}");
            // The line borrowed with from must already be known, from the model or from higher up
            // in this section.
            lines[line.Word] = line["from"] is { } other ? lines[other] : line;
        }
        return lines;
    }

    /// <summary>A bar is divided evenly among its steps. A line shorter than its section starts over.</summary>
    List<Note> Notes(ScriptLine player, ScriptLine line, string[][] chords)
    {
        var bars = Bars(line);
        // Two bars fill eight by playing four times; three bars would not come out even.
        if (chords.Length % bars.Length != 0)
            throw line.Fault($"{bars.Length} bars do not fill {chords.Length}");
        var notes = new List<Note>();
        var sounding = 0;
        for (var bar = 0; bar < chords.Length; bar++)
        {
            var steps = bars[bar % bars.Length];
            if (steps.Length % 3 != 0 && !int.IsPow2(steps.Length))
                throw line.Fault($"bar {bar + 1} has {steps.Length} steps");
            var stepSeconds = (float)(BarSeconds / steps.Length);
            foreach (var (step, token) in steps.Index())
            {
                // Marks the first note still sounding. A hold leaves the mark alone, even across a
                // bar line, while a rest moves it past the last note so that nothing is prolonged.
                if (token != Hold)
                    sounding = notes.Count;
                if (token is not (Hold or Rest))
                {
                    // Chords share the bar evenly: with two chords and eight steps, step 5 gives 5
                    // * 2 / 8 = 1, the second chord.
                    var chord = Chord.Parse(chords[bar][step * chords[bar].Length / steps.Length]);
                    notes.AddRange(Pitches(token, chord, player, line).Select(pitch =>
                        new Note(bar * BarSeconds + step * stepSeconds, 0, Pitch.Hertz(pitch), token == "o" ? 0.45f : 1)));
                }
                // New notes start with no length and gain their first step here too. A note held
                // for three steps of 0.25 s lasts 0.69 s, which leaves a small gap before the
                // next.
                for (var i = sounding; i < notes.Count; i++)
                    notes[i] = notes[i] with { Seconds = notes[i].Seconds + stepSeconds * 0.92f };
            }
        }
        return notes;
    }

    IEnumerable<int> Pitches(string token, Chord chord, ScriptLine player, ScriptLine line)
    {
        var floor = Pitch.Parse(player["floor"] ?? "C4");
        if (token is "x" or "o")
            return [floor];
        if (token == "c")
            return chord.Voiced(floor);
        if (int.TryParse(token, out var degree))
            return [chord.Degree(degree, floor)];

        // What is left must be a pitch name. One outside the key passes only if the current chord
        // contains it, which catches slips in the script; only these named pitches follow the
        // player's octave setting.
        var pitch = Pitch.Parse(token);
        var inKey = MajorScale.Contains((pitch - Pitch.Split(Script["signature"]!).PitchClass) % Pitch.Octave);
        return inKey || chord.Contains(pitch)
            ? [pitch + Pitch.Octave * (int)player.Number("octave")]
            : throw line.Fault($"{token} is in neither the key nor the chord");
    }

    /// <summary>
    /// Moves the note from section time to piece time, then makes it up to 5 ms late and up to 14%
    /// softer.
    /// </summary>
    Note Humanise(Note note, int firstBar, RandomStream random) =>
        note with { At = note.At + firstBar * BarSeconds + random.Range(0, 0.005f), Gain = note.Gain * random.Range(0.86f, 1) };

    void Place(ScriptLine player, float[] stem, float[][] mix, float[] room)
    {
        // Pan from -1 to 1 becomes a quarter circle, so the power stays equal: the middle gives
        // each side 0.707.
        var angle = (player.Number("pan") + 1) * MathF.PI / 4;
        mix[0].Add(stem, MathF.Cos(angle));
        mix[1].Add(stem, MathF.Sin(angle), Signal.Samples(player.Number("wide")));
        room.Add(stem, player.Number("room"));

        // Three quarters of a beat, 0.375 s at tempo 120. The echoes go right, left, right, and
        // with echo at 0.5 their gains are 0.5, 0.25 and 0.125.
        var dottedEighth = Signal.Samples(45 / Script.Number("tempo"));
        for (var repeat = 1; repeat <= 3; repeat++)
            mix[repeat % 2].Add(stem, MathF.Pow(player.Number("echo"), repeat), dottedEighth * repeat);
    }
}
