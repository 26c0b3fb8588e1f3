using System.Diagnostics.CodeAnalysis;

namespace Ruvelle.Game.Core;

/// <summary>The objects made from one asset. The one returned longest ago goes out first.</summary>
public sealed class AssetPool : IAssetPool
{
    private readonly HashSet<IPoolObject> active = [];
    private readonly Queue<IPoolObject> inactive = new();

    public int Count => active.Count + inactive.Count;

    public int ActiveCount => active.Count;

    public void Return(IPoolObject? instance)
    {
        if (instance is null || instance.IsInPool)
            return;

        instance.IsInPool = true;
        if (!active.Remove(instance))
            return;
        instance.OnReturnedToPool();
        inactive.Enqueue(instance);
    }

    public bool TryGet([NotNullWhen(true)] out IPoolObject? instance)
    {
        while (inactive.TryDequeue(out instance))
        {
            if (instance is IDestructible { IsDestroyed: true })
                continue;
            instance.IsInPool = false;
            RegisterActive(instance);
            return true;
        }

        return false;
    }

    /// <summary>Adopts a new object as handed out.</summary>
    public void RegisterActive(IPoolObject? instance)
    {
        if (instance is null)
            return;
        active.Add(instance);
        instance.OnTakenFromPool();
    }

    /// <summary>Lets go of an object that is handed out and will never come back.</summary>
    public void Forget(IPoolObject instance) => active.Remove(instance);

    public void ReturnAllActive()
    {
        foreach (var instance in active.ToArray())
            Return(instance);
    }

    public void DisposeAll()
    {
        foreach (var instance in active.ToArray())
            instance.OnDestroyedFromPool();
        active.Clear();
        while (inactive.TryDequeue(out var instance))
            instance.OnDestroyedFromPool();
    }
}
