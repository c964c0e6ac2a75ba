using System.Text.RegularExpressions;

namespace Ozmo.Services;

/// <summary>Why a name is refused.</summary>
public enum NameRefusal { None, Letters, Length, GuestLike }

/// <summary>What a player may be called. The server holds every name to this, whatever the client has checked.</summary>
public static partial class DisplayNames
{
    public const int Shortest = 3;
    public const int Longest = 10;

    /// <summary>A name that a player may choose: letters and digits of any script, and nothing that passes for a guest.</summary>
    public static bool IsAllowed(string name) => Refusal(name) == NameRefusal.None;

    /// <summary>The first rule that the name breaks, in the order that they are checked.</summary>
    public static NameRefusal Refusal(string name) =>
        !name.All(unit => char.IsLetterOrDigit(unit) || unit is (>= '\u3040' and <= '\u30FF') or (>= '\u4E00' and <= '\u9FFF'))
            ? NameRefusal.Letters
            : name.Length is < Shortest or > Longest ? NameRefusal.Length
            : Narrowed(name).Contains("Guest", StringComparison.OrdinalIgnoreCase) ? NameRefusal.GuestLike
            : NameRefusal.None;

    // Greek and Cyrillic letters that the fonts draw just as a Latin one, each beside that Latin letter.
    const string LookAlikes = "АAВBЕEКKМMНHОOРPСCТTХXаaеeоoрpсcуyхxіiјjѕsΑAΒBΕEΖZΗHΙIΚKΜMΝNΟOΡPΤTΥYΧXοoυuνv";

    // Full-width Latin letters and digits, and the look-alikes of other scripts, read as the same word as their ordinary
    // forms.
    static string Narrowed(string name) =>
        string.Create(name.Length, name, (units, source) =>
        {
            for (var i = 0; i < source.Length; i++)
                units[i] = source[i] switch
                {
                    >= '\uFF01' and <= '\uFF5E' => (char)(source[i] - 0xFEE0),
                    var unit when LookAlikes.IndexOf(unit) is var at and >= 0 && at % 2 == 0 => LookAlikes[at + 1],
                    var unit => unit,
                };
        });

    /// <summary>A name that the game makes up for a new player.</summary>
    public static bool IsGenerated(string name) => GuestName().IsMatch(name);

    [GeneratedRegex(@"\AGuest[2-9][A-Za-z2-9]{7}\z")]
    private static partial Regex GuestName();
}
