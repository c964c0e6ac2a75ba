namespace Ozmo.Game.Data;

/// <summary>The rule of every weighted choice: one random integer over the total, walked in pool order.</summary>
public static class WeightedDraw
{
    /// <summary>What an empty pool gives. It names no table row and must never be stored.</summary>
    public const int Nothing = 0;

    /// <returns>The index of the candidate drawn, or <see cref="Nothing"/>.</returns>
    public static int Pick<T>(IReadOnlyList<T> pool) where T : IWeighted =>
        Pick(pool, Rng.Range(0, pool.Sum(candidate => candidate.Weight)));

    /// <inheritdoc cref="Pick{T}(IReadOnlyList{T})"/>
    public static int Pick<T>(IReadOnlyList<T> pool, int roll) where T : IWeighted
    {
        var sum = 0;
        foreach (var candidate in pool)
        {
            sum += candidate.Weight;
            if (sum > roll)
                return candidate.Index;
        }
        return Nothing;
    }
}
