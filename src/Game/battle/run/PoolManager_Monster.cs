namespace Ozmo.Game.Battle;

/// <summary>Loads the monsters and bosses that a run can meet, and keeps a pool of each.</summary>
public sealed class PoolManager_Monster : MonoSingleton<PoolManager_Monster>
{
    int _loadCount_Target;

    /// <summary>By monster index. The pool of a template that failed to load hands out nothing.</summary>
    public Dictionary<int, Pool> MonsterPool { get; } = [];

    public bool _isLoadComplete => MonsterPool.Count >= _loadCount_Target;

    public void LoadAssets(List<int>? monsterIndexList, List<int>? bossIndexList)
    {
        // A boss is made in advance, so that its entrance does not stutter.
        foreach (var index in (monsterIndexList ?? []).Distinct())
            Load(index, $"Monster_{index}", copiesInAdvance: 0);
        foreach (var index in (bossIndexList ?? []).Distinct())
            Load(index, $"Boss_{index}", copiesInAdvance: 1);
    }

    void Load(int index, string address, int copiesInAdvance)
    {
        _loadCount_Target++;
        ResourceManager.Instance.AddToLoadAssets(Templates.Load(address, template =>
        {
            if (!IsDestroyed)
                MonsterPool[index] = CommonClass.SetNewPool(
                    $"{index}", template.Succeeded ? template.Create : null, copiesInAdvance, this);
        }));
    }
}
