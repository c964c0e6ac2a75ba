namespace Ozmo.Game.Battle;

/// <summary>Loads the monsters and bosses that a run can meet, and keeps a pool of each.</summary>
public sealed class PoolManager_Monster : MonoSingleton<PoolManager_Monster>
{
    int _loadCount_Target;
    int _loadCount;

    /// <summary>By monster index. The pool of a template that failed to load hands out nothing.</summary>
    public Dictionary<int, Pool> MonsterPool { get; } = [];

    /// <summary>Every load asked for has finished, whether or not it made a pool of its own.</summary>
    public bool _isLoadComplete => _loadCount >= _loadCount_Target;

    public void LoadAssets(List<int>? monsterIndexList, List<int>? bossIndexList)
    {
        (_loadCount_Target, _loadCount) = (0, 0);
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
            if (IsDestroyed)
                return;
            // A key in both lists keeps one pool, the one with a template if either has; both loads count as done.
            var held = MonsterPool.GetValueOrDefault(index);
            if (held == null || (held.PoolObject == null && template.Succeeded))
            {
                held?.Destroy();
                MonsterPool[index] = CommonClass.SetNewPool(
                    $"{index}", template.Succeeded ? template.Create : null, copiesInAdvance, this);
            }
            _loadCount++;
        }));
    }
}
