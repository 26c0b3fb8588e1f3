namespace Ruvelle.Engine.Assets;

/// <summary>Makes the catalog's assets on demand, and shares each among those who hold a handle to it.</summary>
public sealed class AssetLoader(AssetCatalog catalog)
{
    private readonly Dictionary<string, Entry> loaded = new(StringComparer.Ordinal);
    private readonly HashSet<string> failedRehearsals = new(StringComparer.Ordinal);

    public int LoadedCount => loaded.Count;

    /// <summary>Ends when loads can begin. The catalog is complete before the first frame, so it has ended already.</summary>
    public Job Ready => Job.Completed;

    public bool Contains(string address) => catalog.Contains(address);

    public AssetHandle<T> Load<T>(string address)
        where T : class
    {
        var entry = Hold(address);
        return new AssetHandle<T>(() => AssetOf<T>(address, entry), () => Release(address, entry));
    }

    /// <summary>Loads at once and for good; none when the catalog has no such address.</summary>
    public T? LoadNow<T>(string address)
        where T : class => Contains(address) ? AssetOf<T>(address, Hold(address)) : null;

    /// <summary>
    /// Has the host's workers make an asset away from the frame and drop it, so that its first load finds ready whatever its
    /// recipe keeps. Only for a recipe that touches no world. Ends on the main thread, with whether the asset was made. Nothing
    /// depends on it: after a failure the first load makes the asset in its own frame, as it would have without.
    /// </summary>
    public async Job<bool> Rehearse(string address)
    {
        if (!Contains(address))
            return false;

        try
        {
            await Wait.For(World.Current.Workers.Run(() => catalog.Rehearse(address)));
            return true;
        }
        catch (Exception exception)
        {
            WarnOfFailedRehearsal(address, exception);
            return false;
        }
    }

    /// <summary>
    /// Warns that an asset could not be made ahead, here or by the host before the world began. Once, however often it is
    /// asked again: a recipe that failed away from the frame is likely to fail there again.
    /// </summary>
    public void WarnOfFailedRehearsal(string address, Exception exception)
    {
        if (failedRehearsals.Add(address))
            Log.Warning($"'{address}' could not be made ahead, so its first load makes it: {exception.Message}");
    }

    /// <summary>Loads a scene beside the others. Its objects sleep until <see cref="ActivateScene"/>.</summary>
    public AssetHandle<Scene> LoadScene(string address) => new(() =>
    {
        var roots = AssetOf<SceneRecipe>(address, new Entry()).BuildRoots().ToList();
        var scene = World.Current.Scenes.Create(address);
        roots.ForEach(scene.Add);
        return scene;
    });

    public async Job ActivateScene(AssetHandle<Scene> handle)
    {
        var scene = await handle;
        await Wait.NextUpdate();
        scene.Activate();
    }

    /// <summary>Destroys the scene's objects, releases the handle, and ends once the objects are gone.</summary>
    public async Job UnloadScene(AssetHandle<Scene> handle)
    {
        await handle.Done;
        if (handle is { IsValid: true, Result: { } scene })
            World.Current.Scenes.Unload(scene);
        handle.Release();
        await Wait.NextFrame();
    }

    private Entry Hold(string address)
    {
        if (!loaded.TryGetValue(address, out var entry))
            loaded[address] = entry = new Entry();
        entry.Holders++;
        return entry;
    }

    private void Release(string address, Entry entry)
    {
        if (--entry.Holders == 0)
            loaded.Remove(address);
    }

    private T AssetOf<T>(string address, Entry entry)
        where T : class => (entry.Asset ??= catalog.Make(address)) as T
        ?? throw new InvalidCastException($"The asset at '{address}' is no {typeof(T).Name}.");

    private sealed class Entry
    {
        public object? Asset { get; set; }

        public int Holders { get; set; }
    }
}
