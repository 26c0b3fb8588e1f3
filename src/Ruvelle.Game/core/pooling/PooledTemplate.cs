namespace Ruvelle.Game.Core;

/// <summary>How every pool makes its objects from a template.</summary>
public static class PooledTemplate
{
    /// <summary>
    /// An instance under the <paramref name="holder"/>, or none when the template's root lacks the pool component; such an
    /// instance is destroyed at once, so that it cannot stay on the screen outside any pool.
    /// </summary>
    /// <param name="resolver">Injects the new object, when there is one.</param>
    public static IPoolObject? InstantiatePooled(this Template template, SceneObject holder, Container? resolver = null) =>
        template.InstantiatePooled<IPoolObject>(holder, resolver);

    /// <summary>The same, for a pool whose objects are all of one kind, <typeparamref name="T"/>, on their root.</summary>
    public static T? InstantiatePooled<T>(this Template template, SceneObject holder, Container? resolver = null)
        where T : class, IPoolObject
    {
        var instance = template.Instantiate(holder, resolver);
        if (instance.TryFind<T>(out var pooled))
            return pooled;

        instance.Destroy();
        return null;
    }
}
