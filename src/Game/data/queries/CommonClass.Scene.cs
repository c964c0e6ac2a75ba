namespace Ozmo.Game.Data;

// Pools, tints and routines.
public static partial class CommonClass
{
    const string PoolPrefix = "Pool_";

    public static Pool SetNewPool(string poolName, Func<Node>? template, int poolCount, Node parent)
    {
        var pool = parent.Add(new Pool { Name = poolName, PoolObject = template, initialPoolCount = poolCount });
        pool.Init();
        return pool;
    }

    /// <summary>Loads the effect that the pool is named after. If that fails, the pool stays empty.</summary>
    public static IEnumerator SetNewPool_SkillEffect(string poolName, int poolCount, Action<Pool> onReady)
    {
        var pool = EffectManager.Instance.EffectTr.Add(new Pool { Name = poolName, initialPoolCount = poolCount });
        var template = Templates.Load(poolName.Replace(PoolPrefix, ""));
        ResourceManager.Instance.AddToLoadAssets(template);
        yield return template;

        if (template.Succeeded)
            pool.PoolObject = template.Create;
        pool.Init();
        onReady(pool);
    }

    /// <summary>Remembers a graphic's colour from before its first tint.</summary>
    public static void CacheUIOriginalColors(Dictionary<Graphic, Color> originalColors, Graphic? graphic)
    {
        if (graphic != null)
            originalColors.TryAdd(graphic, graphic.Color);
    }

    /// <summary>Called before a routine is started again, so that at most one copy of it runs.</summary>
    public static void SetCoroutineStopAndClear(ref Routine? routine)
    {
        routine?.Stop();
        routine = null;
    }
}
