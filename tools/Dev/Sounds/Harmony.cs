using System.Text.RegularExpressions;

namespace Ozmo.Dev.Sounds;

/// <summary>Pitches are counted in semitones, with middle C (C4) at 60.</summary>
public static partial class Pitch
{
    public const int Octave = 12;

    public static float Hertz(int pitch) => 440 * Ratio(pitch - 69);

    public static float Ratio(float semitones) => MathF.Pow(2, semitones / Octave);

    /// <summary>The pitch of a name such as "F#5".</summary>
    public static int Parse(string name)
    {
        var (pitchClass, octave) = Split(name);
        return pitchClass + Octave * (int.Parse(octave) + 1);
    }

    /// <summary>The note that a name starts with (C is 0), and the rest of the name.</summary>
    public static (int PitchClass, string Suffix) Split(string name)
    {
        var match = NoteName().Match(name);
        if (!match.Success)
            throw new InvalidDataException($"\"{name}\" does not start with a note");
        var accidental = match.Groups[2].Value switch { "#" => 1, "b" => -1, _ => 0 };
        return ("C D EF G A B".IndexOf(name[0]) + accidental, match.Groups[3].Value);
    }

    [GeneratedRegex("^([A-G])([#b]?)(.*)$")]
    private static partial Regex NoteName();
}

/// <summary>A chord symbol such as "Bm7".</summary>
public sealed record Chord(int Root, int[] Intervals)
{
    static readonly Dictionary<string, int[]> Qualities = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["sus"] = [0, 5, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
    };

    public static Chord Parse(string symbol)
    {
        var (root, quality) = Pitch.Split(symbol);
        return new(root, Qualities[quality]);
    }

    public bool Contains(int pitch) => Intervals.Any(interval => (pitch - Root - interval) % Pitch.Octave == 0);

    /// <summary>The chord folded into the octave above a floor, so that neighbouring chords lead into each other.</summary>
    public IEnumerable<int> Voiced(int floor) => Intervals.Select(interval => Above(floor, Root + interval));

    /// <summary>Degree 1, 3, 5, 8, 10, 12 or 15, counted from the first root above a floor.</summary>
    public int Degree(int degree, int floor) =>
        Above(floor, Root) + (degree - 1) / 7 * Pitch.Octave + Intervals[(degree - 1) % 7 / 2];

    static int Above(int floor, int pitchClass) => floor + ((pitchClass - floor) % Pitch.Octave + Pitch.Octave) % Pitch.Octave;
}
