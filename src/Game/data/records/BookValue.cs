namespace Ozmo.Game.Data;

/// <summary>An entry of a collection book: its tens count the rewards earned, its units those claimed.</summary>
public static class BookValue
{
    /// <summary>The entry of something just obtained.</summary>
    public const int Obtained = 10;

    public static int ClaimCount(int value) => value % Obtained;

    public static bool IsPending(int value) => ClaimCount(value) < value / Obtained;

    /// <summary>How many entries have had their first reward claimed.</summary>
    public static int CountRegistered(Dictionary<int, int> book) => book.Values.Count(value => value > Obtained);
}
