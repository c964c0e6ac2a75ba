using System.Globalization;

namespace Ozmo.Game.Data;

/// <summary>
/// Writes numbers as a player would work them out. The runtime rounds a float by its exact binary value or to the even
/// digit and puts a space before "%"; going through decimal avoids all three.
/// </summary>
sealed class NumberFormatter : IFormatProvider, ICustomFormatter
{
    const double LargestDecimal = 1e26;

    static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    public static NumberFormatter Instance { get; } = new();

    public object? GetFormat(Type? formatType) => formatType == typeof(ICustomFormatter) ? this : null;

    public string Format(string? format, object? value, IFormatProvider? provider)
    {
        var isPlain = string.IsNullOrEmpty(format);
        var number = value switch
        {
            float single when Math.Abs(single) < LargestDecimal => ToDecimal(single, isPlain ? "R" : "G7"),
            double wide when Math.Abs(wide) < LargestDecimal => ToDecimal(wide, "G15"),
            _ => value as IFormattable,
        };
        var pattern = format is ['p' or 'P', var places] ? $"0.{new string('0', places - '0')}%" : format;
        return number?.ToString(pattern, Invariant) ?? value?.ToString() ?? "";
    }

    static decimal ToDecimal(IFormattable value, string digits) =>
        decimal.Parse(value.ToString(digits, Invariant), NumberStyles.Float, Invariant);
}
