namespace Ozmo.Game.Battle;

public enum FindMonsterSorting { Null, Near, Far, Random, HpHigh, HpLow }

// The one target search of the hero and all his skills.
public sealed partial class GameManager
{
    static float _sortOriginX;

    /// <summary>The living monsters within a distance along the ground, in a list that the caller may keep.</summary>
    /// <param name="range">Negative for the whole field.</param>
    /// <param name="fromPos">Zero for where the hero stands.</param>
    public List<Monster> FindMonsterListInRange(float range, FindMonsterSorting sorting, Vector2 fromPos = default)
    {
        _sortOriginX = fromPos == Vector2.Zero ? Character.X : fromPos.X;
        List<Monster> found = [];
        foreach (var monster in MonsterList_Active)
        {
            if (range < 0 || DistanceTo(monster) <= range)
                found.Add(monster);
        }

        Comparison<Monster>? order = sorting switch
        {
            FindMonsterSorting.Near => SortByNear,
            FindMonsterSorting.Far => SortByFar,
            FindMonsterSorting.HpHigh => SortByHpHigh,
            FindMonsterSorting.HpLow => SortByHpLow,
            _ => null,
        };
        if (order != null)
            found.Sort(order);
        else if (sorting == FindMonsterSorting.Random)
            found.ShuffleList();
        return found;
    }

    static float DistanceTo(Monster monster) => Math.Abs(monster.X - _sortOriginX);

    static int SortByNear(Monster a, Monster b) => DistanceTo(a).CompareTo(DistanceTo(b));

    static int SortByFar(Monster a, Monster b) => SortByNear(b, a);

    static int SortByHpHigh(Monster a, Monster b) => a.Hp == b.Hp ? SortByNear(a, b) : b.Hp.CompareTo(a.Hp);

    static int SortByHpLow(Monster a, Monster b) => a.Hp == b.Hp ? SortByNear(a, b) : a.Hp.CompareTo(b.Hp);
}
