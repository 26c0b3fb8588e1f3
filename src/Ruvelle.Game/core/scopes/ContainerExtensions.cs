namespace Ruvelle.Game.Core;

/// <summary>Makes objects and plain instances with the services of a scope already in them.</summary>
public static class ContainerExtensions
{
    /// <summary>Smaller moves of a load's progress are not worth a report.</summary>
    private const float ProgressStep = 0.05f;

    /// <summary>Without injection. A failure reaches the caller.</summary>
    public static Job<SceneObject> InstantiateAsync(
        Template template, SceneObject? parent = null, Action<float>? progress = null) =>
        template.InstantiateAsync(parent).WithProgress(progress);

    /// <summary>The instance is injected before it wakes. A failed instantiation gives none.</summary>
    public static async Job<SceneObject?> InstantiateAsync(
        this Container resolver, Template template, SceneObject? parent = null, Action<float>? progress = null)
    {
        SceneObject instance;
        try
        {
            instance = await InstantiateInactiveAsync(template, parent, progress);
        }
        catch (Exception)
        {
            return null;
        }

        resolver.InjectTree(instance);
        instance.Active = true;
        return instance;
    }

    /// <summary>
    /// The instance stays asleep, so that it can be injected first. The template is left as it is for other callers.
    /// </summary>
    public static Job<SceneObject> InstantiateInactiveAsync(Template template, SceneObject? parent, Action<float>? progress) =>
        InstantiateAsync(new Template(template.Build) { Active = false }, parent, progress);

    /// <summary>Waits for a load, looking at it once a frame.</summary>
    public static async Job<T> WithProgress<T>(this AssetHandle<T> load, Action<float>? progress)
        where T : class
    {
        for (var reported = 0f; !load.IsDone; await Wait.NextFrame())
        {
            if (MathF.Abs(load.Progress - reported) > ProgressStep)
                progress?.Invoke(reported = load.Progress);
        }

        return await load;
    }

    public static T CreateInstance<T>(this Container resolver)
        where T : class
    {
        var constructor = typeof(T).GetConstructor([])
            ?? throw new InvalidOperationException($"No parameterless constructor found for {typeof(T).Name}");
        return Injected((T)constructor.Invoke([]), resolver);
    }

    public static T CreateInstance<T>(this Container resolver, object arg)
        where T : class
    {
        ArgumentNullException.ThrowIfNull(arg);
        var constructor = typeof(T).GetConstructor([arg.GetType()]) ?? throw new InvalidOperationException(
            $"No matching constructor found for {typeof(T).Name} with parameter {arg.GetType().Name}");
        return Injected((T)constructor.Invoke([arg]), resolver);
    }

    private static T Injected<T>(T instance, Container resolver)
        where T : class
    {
        resolver.Inject(instance);
        return instance;
    }
}
