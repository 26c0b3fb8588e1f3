namespace Ruvelle.Game.Core;

/// <summary>A reusable object. Each use has a token of its own, so work begun for one use never touches the next.</summary>
public class PoolObject : Component, IPoolObject
{
    private CancellationTokenSource? cts;

    public IAssetPool? Pool { get; set; }

    public bool IsInPool { get; set; }

    /// <summary>The token of the current use; outside a use, one that never cancels.</summary>
    public CancellationToken GetToken() => cts?.Token ?? default;

    /// <summary>An object that no pool owns is destroyed instead.</summary>
    public void ReturnToPool()
    {
        Cancel();
        if (Pool is null)
            Owner.Destroy();
        else
            Pool.Return(this);
    }

    /// <summary>Destroys an object that is not fit for another use, and takes it off its pool's books.</summary>
    public void Discard()
    {
        (Pool as AssetPool)?.Forget(this);
        OnDestroyedFromPool();
    }

    /// <summary>Ends as cancelled when something else returns the object first.</summary>
    public async Job ReturnAfterTime(float time)
    {
        await Wait.Seconds(time, GetToken());
        ReturnToPool();
    }

    public void CreateToken() => cts = new CancellationTokenSource();

    public void Cancel()
    {
        using var ending = cts;
        cts = null;
        ending?.Cancel();
    }

    public virtual void OnTakenFromPool()
    {
        Owner.Active = true;
        CreateToken();
    }

    public virtual void OnReturnedToPool()
    {
        Cancel();
        Owner.Active = false;
    }

    public virtual void OnDestroyedFromPool()
    {
        if (IsDestroyed)
            return;
        Cancel();
        Pool = null;
        Owner.Destroy();
    }
}
