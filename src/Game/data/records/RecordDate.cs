using System.Globalization;

namespace Ozmo.Game.Data;

/// <summary>Dates as the records hold them: UTC text, where empty means never.</summary>
public static class RecordDate
{
    const string Pattern = "yyyy-MM-dd HH:mm:ss";
    const DateTimeStyles Utc = DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal;

    public static string Format(DateTime utc) => utc.ToString(Pattern, CultureInfo.InvariantCulture);

    public static DateTime Parse(string text) => DateTime.Parse(text, CultureInfo.InvariantCulture, Utc);

    /// <summary>The date, or null for an empty or unreadable text.</summary>
    public static DateTime? TryParse(string? text) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, Utc, out var date) ? date : null;
}
