namespace Ozmo.Game.Data;

/// <summary>Dictionaries of amounts, where a missing key means none.</summary>
public static class Counts
{
    /// <returns>The same dictionary, ready for its setter.</returns>
    public static Dictionary<TKey, T> Raise<TKey, T>(this Dictionary<TKey, T> counts, TKey key, T amount)
        where TKey : notnull where T : struct, INumber<T>
    {
        counts[key] = counts.GetValueOrDefault(key) + amount;
        return counts;
    }
}
