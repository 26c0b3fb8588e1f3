namespace Ruvelle.Game.Core;

/// <summary>Makes the objects of a pool from the templates at their addresses, which stay loaded until it is disposed.</summary>
public sealed class TemplateFactory : IDisposable
{
    private readonly Dictionary<StringHash, AssetHandle<Template>> templates = [];

    /// <summary>A template that cannot be loaded fails the job; one whose root cannot be pooled gives none.</summary>
    /// <param name="resolver">Injects the new object, when there is one.</param>
    public async Job<IPoolObject?> Make(StringHash key, SceneObject holder, Container? resolver) =>
        Instantiate(key, await Load(key), holder, resolver);

    /// <summary>
    /// Like <see cref="Make"/>, but a failed load is logged after the <paramref name="complaint"/> and gives none.
    /// </summary>
    public async Job<IPoolObject?> TryMake(StringHash key, SceneObject holder, Container? resolver, string complaint)
    {
        var load = Load(key);
        await load.Done;
        if (load.Result is { } template)
            return Instantiate(key, template, holder, resolver);

        Log.Error($"{complaint} '{key}': {load.Failure}");
        return null;
    }

    public void Dispose()
    {
        foreach (var template in templates.Values)
            template.Release();
        templates.Clear();
    }

    private static IPoolObject? Instantiate(StringHash key, Template template, SceneObject holder, Container? resolver)
    {
        var pooled = template.InstantiatePooled(holder, resolver);
        if (pooled is null)
            Log.Error($"The root of the template '{key}' lacks the {nameof(PoolObject)} component.");
        return pooled;
    }

    /// <summary>One handle for each address is enough to keep its template loaded.</summary>
    private AssetHandle<Template> Load(StringHash key)
    {
        var load = World.Current.Assets.Load<Template>(key.Value ?? "");
        if (!templates.TryAdd(key, load))
            load.Release();
        return load;
    }
}
