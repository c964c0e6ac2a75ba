/*
 * Turns lines of text into clips whose tracks are functions of progress, bound to the pieces of
 * one rig. Each line is cut into words and matched by shape: it pulls in a shared set, opens a
 * clip or adds a track to the clip last opened. A shared set goes through the same path into the
 * same dictionary, so a figure's later lines can reopen and alter its clips. Lengths and followers
 * are checked only after the last line. Clips gather in the reader, so each figure needs its own.
 */
using System.Globalization;

namespace Ozmo.Engine;

/// <summary>Reads a figure's clips from their text form, which docs/content.md describes.</summary>
internal sealed class ClipReader(Rig rig, Func<string, string> readSharedSet)
{
    /// <summary>
    /// Null stands for a jump: the curve holds the previous key's value until this key's moment.
    /// </summary>
    static readonly Dictionary<string, Ease?> Eases = new()
    {
        ["smooth"] = Ease.InOutSine,
        ["linear"] = Ease.Linear,
        ["in"] = Ease.InCubic,
        ["out"] = Ease.OutCubic,
        ["back"] = Ease.OutBack,
        ["step"] = null,
    };

    readonly Dictionary<string, Clip> _clips = [];
    Clip? _clip;

    public static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    public Dictionary<string, Clip> Read(string text)
    {
        ReadLines(text, isShared: false);
        // Checked last, because a clip may follow one defined further down, and a reopened clip
        // may get its length late. Sampling divides by the length, so zero is refused.
        foreach (var clip in _clips.Values)
        {
            if (clip.Seconds <= 0)
                throw new InvalidDataException($"Clip {clip.Name} has no length.");
            if (clip.Next != null && !_clips.ContainsKey(clip.Next))
                throw new InvalidDataException($"Clip {clip.Name} leads to {clip.Next}, which does not exist.");
        }
        return _clips;
    }

    void ReadLines(string text, bool isShared)
    {
        foreach (var line in text.Split('\n'))
        {
            try
            {
                // Splitting on any whitespace also drops a carriage return, so blank and
                // comment-only lines come out as no words.
                ReadLine(line.Split('#')[0].Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries), isShared);
            }
            catch (Exception exception) when (exception is FormatException or ArgumentException)
            {
                // A failure inside a shared set is already an InvalidDataException, which the
                // filter lets through, so the message names the innermost line.
                throw new InvalidDataException($"{exception.Message} In: {line.Trim()}", exception);
            }
        }
    }

    void ReadLine(string[] words, bool isShared)
    {
        switch (words)
        {
            case []:
                break;
            case ["use", var set]:
                ReadLines(readSharedSet(set), isShared: true);
                // A track straight after a use line is refused, rather than landing in the set's
                // last clip.
                _clip = null;
                break;
            case ["clip", var name, .. var options]:
                _clips.TryAdd(name, new(name));
                _clip = _clips[name];
                foreach (var option in options)
                    ReadOption(_clip, option);
                break;
            case [var pieces, var channel, _, ..] when _clip != null:
                foreach (var piece in pieces.Split(','))
                    ReadTrack(_clip, piece, Enum.Parse<PoseChannel>(channel, ignoreCase: true), words[2..], isShared);
                break;
            default:
                throw new FormatException("Expected a use line, a clip line or a track of a clip.");
        }
    }

    void ReadOption(Clip clip, string option)
    {
        switch (option.Split('='))
        {
            case ["loop"]:
                clip.Loops = true;
                break;
            case ["next", var next]:
                clip.Next = next;
                break;
            case ["rate", var parameter]:
                clip.RateParameter = parameter;
                break;
            case ["from", var source]:
                var original = _clips.GetValueOrDefault(source) ?? throw new FormatException($"No clip {source} above.");
                // Copies only the tracks read so far, not length, loop or follower. The list is
                // separate, so later changes leave the source alone.
                clip.Tracks.AddRange(original.Tracks);
                break;
            default:
                clip.Seconds = Number(option);
                break;
        }
    }

    void ReadTrack(Clip clip, string pieceName, PoseChannel channel, string[] values, bool isShared)
    {
        var piece = rig.IndexOf(pieceName);
        if (piece < 0)
        {
            // A shared set moves every piece that its kind of figure may have.
            if (isShared)
                return;
            throw new FormatException($"No piece {pieceName}.");
        }
        // The last track for a piece and channel wins, which lets a clip override one copied or
        // shared.
        clip.Tracks.RemoveAll(track => track.Piece == piece && track.Channel == channel);
        clip.Tracks.Add(new(piece, channel, ReadCurve(values, rig.Pieces[piece].RestValue(channel))));
    }

    static Func<float, float> ReadCurve(string[] values, float rest)
    {
        if (values is ["wave", var swing, .. var options])
        {
            var named = options.Select(option => option.Split('=')).ToDictionary(pair => pair[0], pair => Number(pair[^1]));
            if (named.Keys.Except(["around", "lag", "cycles"]).Any())
                throw new FormatException("A wave takes around=, lag= and cycles=.");
            // Lag is a percentage of a cycle: "wave 5 around=10 lag=25" starts at 10 + 5 ×
            // sin(−90°) = 5.
            var (lag, cycles) = (named.GetValueOrDefault("lag") / 100, named.GetValueOrDefault("cycles", 1));
            return ClipTrack.Wave(named.GetValueOrDefault("around", rest), Number(swing), lag, cycles);
        }
        ClipKey[] keys = [.. values.Select(ReadKey)];
        // The curve heads for the first key still ahead, so times must strictly rise.
        if (keys.Zip(keys.Skip(1)).Any(pair => pair.First.Progress >= pair.Second.Progress))
            throw new FormatException("Keys must be in order of time.");
        return ClipTrack.Keyed(rest, keys);
    }

    /// <summary>
    /// A lone value sits at progress 0 and replaces the rest value as the start: "5 100:0:linear"
    /// gives 2.5 halfway.
    /// </summary>
    static ClipKey ReadKey(string key) => key.Split(':') switch
    {
        [var value] => new(0, Number(value)),
        [var percent, var value] => new(Number(percent) / 100, Number(value), Eases["smooth"]),
        [var percent, var value, var ease] when Eases.ContainsKey(ease) => new(Number(percent) / 100, Number(value), Eases[ease]),
        _ => throw new FormatException($"{key} is not percent:value:ease."),
    };
}
