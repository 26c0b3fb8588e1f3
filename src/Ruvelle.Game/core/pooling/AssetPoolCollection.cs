namespace Ruvelle.Game.Core;

/// <summary>One pool per key. When a key's pool has nothing waiting, the factory makes a new object.</summary>
public sealed class AssetPoolCollection<TKey>(Func<TKey, Job<IPoolObject?>> factory)
    where TKey : notnull
{
    private readonly Dictionary<TKey, AssetPool> pools = [];

    /// <summary>None when the factory gives none.</summary>
    public async Job<IPoolObject?> Get(TKey key)
    {
        if (!pools.TryGetValue(key, out var pool))
            pools[key] = pool = new AssetPool();
        if (pool.TryGet(out var waiting))
            return waiting;

        var made = await factory(key);
        made?.Pool = pool;
        pool.RegisterActive(made);
        return made;
    }

    public int GetActiveCount(TKey key) => pools.GetValueOrDefault(key)?.ActiveCount ?? 0;

    public void ReturnAll()
    {
        foreach (var pool in pools.Values.ToArray())
            pool.ReturnAllActive();
    }

    public void DisposeAll()
    {
        foreach (var pool in pools.Values.ToArray())
            pool.DisposeAll();
        pools.Clear();
    }
}
