/*
 * Makes independent random picks for a hunting zone, from fixed ranges and from the monster and
 * effect tables.
 */
namespace Ozmo.Game.Progression;

/// <summary>The draws that a finished search will make a zone from.</summary>
public static class HuntingZoneDraw
{
    public static int Grade() => Rng.Range(1, 5);

    public static int Weather() => Rng.Range(1, 3);

    public static List<int> Monsters() => [.. Shuffled("Normal").Take(2)];

    public static int Boss() => Shuffled("StageBoss").First();

    /// <returns>0 when no effect has a weight.</returns>
    public static int Effect()
    {
        var pool = DataTableManager.Instance.HuntingZoneEffectTable.dataArray.Where(row => row.Weight > 0).ToList();
        if (pool.Count == 0)
            return 0;
        var roll = Rng.Range(0, pool.Sum(row => row.Weight));
        // Subtracts weights until the roll drops below zero. With weights 3 and 5, a roll of 2
        // takes the first row and a roll of 4 the second.
        return pool.First(row => (roll -= row.Weight) < 0).Index;
    }

    static IEnumerable<int> Shuffled(string type) => DataTableManager.Instance.MonsterTable.dataArray
        .Where(row => row.Type == type).Select(row => row.Index).OrderBy(_ => Rng.Range(0, int.MaxValue));
}
