/*
 * Hands out pooled scene objects by address, making new ones from templates that it loads on
 * demand. Get asks the pool collection, which calls Factory when nothing is waiting; Factory gets
 * the template's handle and instantiates it under poolParent. Initialize must run first, since Get
 * gives null without pools and a parent. The two closing flags are checked again after each load,
 * because the pool may close in the meantime.
 */
namespace Ruvelle.Game.Core;

/// <summary>
/// The game scene's shared pool of objects by address. Each template is loaded once, however many callers wait for it, and
/// stays loaded until <see cref="DisposeObjectPoolSignal"/> empties the pool for good.
/// </summary>
public sealed class SceneObjectPool : IInitializable, IDisposable
{
    [Inject] private readonly Container resolver = null!;
    [Inject] private readonly IAsyncSubscriber<DisposeObjectPoolSignal> disposeObjectPoolSubscriber = null!;

    private readonly Dictionary<StringHash, AssetHandle<Template>> templateHandles = [];
    private readonly Dictionary<StringHash, Job<AssetHandle<Template>?>> loading = [];
    private readonly DisposableBag bag = new();
    private AssetPoolCollection<StringHash>? pools;
    private SceneObject? poolParent;
    private bool isDisposing;
    private bool isDisposed;

    private bool IsClosed => isDisposing || isDisposed;

    public void Initialize()
    {
        disposeObjectPoolSubscriber.Subscribe(OnDisposePool).AddTo(bag);
        pools = new AssetPoolCollection<StringHash>(Factory);
        poolParent = new SceneObject(nameof(SceneObjectPool)).EnterWorld();
        isDisposing = isDisposed = false;
    }

    /// <summary>
    /// Ends only the signal subscription; the objects and template handles go in
    /// ClearAllAndDispose.
    /// </summary>
    public void Dispose() => bag.Dispose();

    /// <summary>None when the address gives no pooled object, or the pool is being emptied.</summary>
    public async Job<T?> Get<T>(StringHash key)
        where T : class => IsClosed || pools is null || !poolParent.Exists() ? null : (T?)await pools.Get(key);

    public int GetActiveCount(StringHash key) => pools?.GetActiveCount(key) ?? 0;

    public void ReturnAllToPools() => pools?.ReturnAll();

    public async Job ClearAllAndDispose()
    {
        if (IsClosed)
            return;
        // Set before the first await, so that Get already gives null and a load finishing from now
        // on releases its handle instead of storing it.
        isDisposing = true;

        await Wait.All(loading.Values);
        // Objects, handed out or waiting, are destroyed before the templates they came from are
        // released.
        pools?.DisposeAll();
        foreach (var handle in templateHandles.Values)
            handle.Release();
        templateHandles.Clear();
        poolParent?.Destroy();
        poolParent = null;

        await Wait.NextFrame();
        (isDisposing, isDisposed) = (false, true);
    }

    private Job OnDisposePool(DisposeObjectPoolSignal signal, CancellationToken token) => ClearAllAndDispose();

    private async Job<IPoolObject?> Factory(StringHash key)
    {
        var handle = await GetOrLoadTemplateHandle(key);
        // The pool may have closed during the await; instantiating then would leave an object that
        // DisposeAll has already missed.
        if (IsClosed || !poolParent.Exists() || handle is not { IsValid: true, Result: { } template })
            return null;

        return template.InstantiatePooled(poolParent, resolver);
    }

    private async Job<AssetHandle<Template>?> GetOrLoadTemplateHandle(StringHash key)
    {
        if (IsClosed)
            return null;
        if (templateHandles.TryGetValue(key, out var handle))
            return handle;
        // Two callers asking for one address during its load await the same job, so one handle
        // serves both.
        if (!loading.TryGetValue(key, out var load))
            loading[key] = load = LoadTemplateHandleInternal(key);
        return await load;
    }

    private async Job<AssetHandle<Template>?> LoadTemplateHandleInternal(StringHash key)
    {
        var handle = World.Current.Assets.Load<Template>(key.Value ?? "");
        await handle.Done;
        loading.Remove(key);
        if (handle.Succeeded && !IsClosed)
            return templateHandles[key] = handle;

        // A failed load, or one that ended after closing began, is not in templateHandles, so
        // ClearAllAndDispose would not release it.
        handle.Release();
        return null;
    }
}
