namespace Ruvelle.Game.Core;

/// <summary>What a pool needs of an object.</summary>
public interface IPoolObject
{
    IAssetPool? Pool { get; set; }

    /// <summary>True while the object waits to be handed out again.</summary>
    bool IsInPool { get; set; }

    /// <summary>The pool is being emptied: the object must go away for good.</summary>
    void OnDestroyedFromPool();

    void OnReturnedToPool();

    void OnTakenFromPool();
}
