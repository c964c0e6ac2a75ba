namespace Ozmo.Game.Data;

/// <summary>The rule queries and formulas that every feature shares, a file for each topic.</summary>
public static partial class CommonClass
{
    /// <summary>The member with that name in any case, or the zero member.</summary>
    public static T ParseEnum<T>(string name) where T : struct, Enum => EnumCache<T>.Map.GetValueOrDefault(name);

    /// <summary>The member with that name in that very case, or the zero member.</summary>
    public static T ParseEnumExact<T>(string name) where T : struct, Enum =>
        ParseEnum<T>(name) is var member && Enum.GetName(member) == name ? member : default;

    static class EnumCache<T> where T : struct, Enum
    {
        public static readonly Dictionary<string, T> Map =
            Enum.GetValues<T>().Distinct().ToDictionary(value => value.ToString(), StringComparer.OrdinalIgnoreCase);
    }
}
