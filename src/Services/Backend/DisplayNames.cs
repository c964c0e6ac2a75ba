using System.Text;
using System.Text.RegularExpressions;

namespace Ozmo.Services;

/// <summary>Why a name is refused.</summary>
public enum NameRefusal { None, Letters, Length, GuestLike, Font, Scripts }

/// <summary>What a player may be called. The server holds every name to this, whatever the client has checked.</summary>
public static partial class DisplayNames
{
    public const int Shortest = 3;
    public const int Longest = 10;

    /// <summary>A name that a player may choose: letters and digits that the game draws, and nothing that passes for a guest.</summary>
    public static bool IsAllowed(string name) => Refusal(name) == NameRefusal.None;

    /// <summary>The first rule that the name breaks, in the order that they are checked.</summary>
    public static NameRefusal Refusal(string name) =>
        !name.All(unit => char.IsLetterOrDigit(unit) || unit is (>= '\u3040' and <= '\u30FF') or (>= '\u4E00' and <= '\u9FFF'))
            ? NameRefusal.Letters
            : name.Length is < Shortest or > Longest ? NameRefusal.Length
            : InCapitals(name).Contains("GUEST", StringComparison.Ordinal)
                || InSmallLetters(name).Contains("guest", StringComparison.Ordinal)
                ? NameRefusal.GuestLike
            : !name.All(IsDrawn) ? NameRefusal.Font
            : IsMixed(name) ? NameRefusal.Scripts
            : NameRefusal.None;

    /// <summary>
    /// Two names that a player reads as one: alike in every letter case, with letters of other scripts, full-width forms,
    /// ligatures and the like read as the letters that they look like, or drawn alike as they are written.
    /// </summary>
    public static bool ReadAlike(string name, string other) =>
        InCapitals(name) == InCapitals(other) || InSmallLetters(name) == InSmallLetters(other)
        || AsDrawn(name) == AsDrawn(other);

    static string InCapitals(string name) => Read(name, char.ToUpperInvariant, UpperLookAlikes);

    static string InSmallLetters(string name) => Read(name, char.ToLowerInvariant, LowerLookAlikes);

    static string AsDrawn(string name) => Read(name, unit => unit, DrawnLookAlikes);

    /// <summary>A name that the game makes up for a new player.</summary>
    public static bool IsGenerated(string name) => GuestName().IsMatch(name);

    [GeneratedRegex(@"\AGuest[2-9][A-Za-z2-9]{7}\z")]
    private static partial Regex GuestName();

    // Letters of other scripts that read as a Latin one, each beside it: capitals, as read in capitals, and small letters,
    // as read in small letters. "п" reads as "n", but "П" not as "N", so a name is read both ways. In capitals a zero
    // reads as "O" and "З" as a three.
    const string UpperLookAlikes =
        "0OЗ3АAВBЕEЅSІIЈJКKМMНHОOРPСCТTУYХXҮYҺHԀDԚQԜWӀIЁË"
        + "ΑAΒBΕEΖZΗHΙIΚKΜMΝNΟOΡPΤTΥYΧXϹCͿJ"
        + "ՕOՍU"
        + "\u13A0D\u13A1R\u13A2T\u13A5I\u13AAA\u13ABJ\u13ACE\u13B3W\u13B7M\u13BBH\u13C0G\u13F3G\u13C3Z\u13D2R\u13D4W\u13D9V\u13DAS\u13DEL\u13DFC\u13E2P\u13E6K\u13F4B"
        + "\uA7ACG\u2C6DAªAºO\u2126\u03A9\u212B\u00C5";

    const string LowerLookAlikes =
        "аaеeоoрpсcуyхxѕsіiјjһhԁdԛqԝwпnьbгrӏlёë"
        + "αaοoνvυuιiκkρpϲcϳjχxηnωw"
        + "սuօoհhոnցgզqաw"
        + "\u0261g\u0251aıiℊgℓlſsªaºo";

    // As written, the fonts draw a capital "I" as a small "l", and the other scripts' letters as above.
    const string DrawnLookAlikes = "Il" + UpperLookAlikes + LowerLookAlikes;

    static string Read(string name, Func<char, char> toCase, string lookAlikes)
    {
        var read = new StringBuilder(name.Length);
        foreach (var unit in Folded(name))
        {
            var cased = toCase(unit);
            read.Append(lookAlikes.IndexOf(cased) is var at and >= 0 && at % 2 == 0 ? lookAlikes[at + 1] : cased);
        }
        return read.ToString();
    }

    // Each letter as the one that the fonts draw, and a kana with the voicing mark after it as the voiced kana.
    static string Folded(string name)
    {
        var folded = new StringBuilder(name.Length);
        foreach (var letter in name.SelectMany(DrawnAs))
        {
            var kanas = letter switch { '\u3099' => Voiced, '\u309A' => HalfVoiced, _ => "" };
            if (folded.Length > 0 && kanas.IndexOf(folded[^1]) is var at and >= 0 && at % 2 == 0)
                folded[^1] = kanas[at + 1];
            else
                folded.Append(letter);
        }
        return folded.ToString();
    }

    static string DrawnAs(char unit) => unit switch
    {
        '\uFB00' => "ff",
        '\uFB01' => "fi",
        '\uFB02' => "fl",
        '\uFB03' => "ffi",
        '\uFB04' => "ffl",
        _ => OtherForms.BinarySearch((unit, unit, 0), Comparer<(int First, int Last, int DrawnAs)>.Create((run, sought) =>
                run.Last < sought.First ? -1 : run.First > sought.First ? 1 : 0)) is var at and >= 0
            ? ((char)(OtherForms[at].DrawnAs + unit - OtherForms[at].First)).ToString()
            : unit.ToString(),
    };

    enum Script { Other, Latin, Greek, Cyrillic, Armenian, Cherokee }

    // Each of these scripts has letters that pass for another's, so a name keeps to one of them. Korean, Chinese and
    // Japanese beside Latin letters and digits are never taken for anything else.
    static bool IsMixed(string name) =>
        Folded(name).Select(ScriptOf).Where(script => script != Script.Other).Distinct().Skip(1).Any();

    static Script ScriptOf(char unit) => unit switch
    {
        (>= 'A' and <= 'Z') or (>= 'a' and <= 'z') or '\u00AA' or '\u00BA' or (>= '\u00C0' and <= '\u02AF')
            or (>= '\u1D00' and <= '\u1DBF') or (>= '\u1E00' and <= '\u1EFF') or '\u210A' or '\u210F' or '\u2113'
            or '\u212B' or (>= '\u2C60' and <= '\u2C7F') or (>= '\uA720' and <= '\uA7FF') or (>= '\uAB30' and <= '\uAB6F') =>
            Script.Latin,
        '\u00B5' or (>= '\u0370' and <= '\u03FF') or (>= '\u1F00' and <= '\u1FFF') or '\u2126' => Script.Greek,
        (>= '\u0400' and <= '\u052F') or (>= '\u1C80' and <= '\u1C8F') or (>= '\u2DE0' and <= '\u2DFF')
            or (>= '\uA640' and <= '\uA69F') => Script.Cyrillic,
        (>= '\u0530' and <= '\u058F') or (>= '\uFB13' and <= '\uFB17') => Script.Armenian,
        (>= '\u13A0' and <= '\u13FF') or (>= '\uAB70' and <= '\uABBF') => Script.Cherokee,
        _ => Script.Other,
    };

    /// <summary>A letter or digit that the game's fonts draw. The client asks the fonts themselves, and finds the same.</summary>
    public static bool IsDrawn(char unit) =>
        Drawn.BinarySearch((unit, unit), Comparer<(int First, int Last)>.Create((range, sought) =>
            range.Last < sought.First ? -1 : range.First > sought.Last ? 1 : 0)) >= 0;

    static readonly List<(int First, int Last)> Drawn =
    [
        (0x0030, 0x0039), (0x0041, 0x005A), (0x0061, 0x007A), (0x00AA, 0x00AA), (0x00B5, 0x00B5), (0x00BA, 0x00BA),
        (0x00C0, 0x00D6), (0x00D8, 0x00F6), (0x00F8, 0x0103), (0x0110, 0x0113), (0x011A, 0x011B), (0x0128, 0x012B),
        (0x0131, 0x0131), (0x0141, 0x0144), (0x0147, 0x0148), (0x014C, 0x014F), (0x0152, 0x0153), (0x0160, 0x0161),
        (0x0168, 0x016D), (0x0178, 0x0178), (0x017D, 0x017E), (0x0192, 0x0192), (0x01A0, 0x01A1), (0x01AF, 0x01B0),
        (0x01CD, 0x01DC), (0x01F8, 0x01F9), (0x0251, 0x0251), (0x0261, 0x0261), (0x02BB, 0x02BB), (0x02C6, 0x02C7),
        (0x02C9, 0x02CB), (0x0391, 0x03A1), (0x03A3, 0x03A9), (0x03B1, 0x03C9), (0x0401, 0x0401), (0x0410, 0x044F),
        (0x0451, 0x0451), (0x1100, 0x115E), (0x1161, 0x11FF), (0x1E3E, 0x1E3F), (0x1EA0, 0x1EF9), (0x210A, 0x210A),
        (0x210F, 0x210F), (0x2113, 0x2113), (0x2126, 0x2126), (0x212B, 0x212B), (0x2135, 0x2135), (0x3005, 0x3006),
        (0x3031, 0x3035), (0x303B, 0x303C), (0x3041, 0x3096), (0x3099, 0x30FF), (0x3105, 0x312F), (0x3131, 0x3163),
        (0x3165, 0x318E), (0x31A0, 0x31BB), (0x31F0, 0x31FF), (0x3400, 0x4DB5), (0x4E00, 0x9FEF), (0xA960, 0xA97C),
        (0xAC00, 0xD7A3), (0xD7B0, 0xD7C6), (0xD7CB, 0xD7FB), (0xF900, 0xF95E), (0xF960, 0xF9A9), (0xF9AB, 0xFA0F),
        (0xFA11, 0xFA24), (0xFA26, 0xFA2C), (0xFA2E, 0xFA31), (0xFA33, 0xFA3D), (0xFA3F, 0xFA3F), (0xFA41, 0xFA41),
        (0xFA43, 0xFA55), (0xFA57, 0xFA57), (0xFA59, 0xFA68), (0xFA6A, 0xFA6A), (0xFB00, 0xFB04), (0xFF10, 0xFF19),
        (0xFF21, 0xFF3A), (0xFF41, 0xFF5A), (0xFF66, 0xFF9F), (0xFFA1, 0xFFBE), (0xFFC2, 0xFFC7), (0xFFCA, 0xFFCF),
        (0xFFD2, 0xFFD7), (0xFFDA, 0xFFDC),
    ];
}
