using System.Text.RegularExpressions;

namespace Ozmo.Services;

/// <summary>What a player may be called. The server holds every name to this, whatever the client has checked.</summary>
public static partial class DisplayNames
{
    public const int Shortest = 3;
    public const int Longest = 10;

    /// <summary>A name that a player may choose: letters and digits of any script, and nothing that passes for a guest.</summary>
    public static bool IsAllowed(string name) =>
        name.Length is >= Shortest and <= Longest
        && name.All(unit => char.IsLetterOrDigit(unit) || unit is (>= '\u3040' and <= '\u30FF') or (>= '\u4E00' and <= '\u9FFF'))
        && !name.Contains("Guest", StringComparison.OrdinalIgnoreCase);

    /// <summary>A name that the game makes up for a new player.</summary>
    public static bool IsGenerated(string name) => GuestName().IsMatch(name);

    [GeneratedRegex(@"\AGuest[2-9][A-Za-z2-9]{7}\z")]
    private static partial Regex GuestName();
}
