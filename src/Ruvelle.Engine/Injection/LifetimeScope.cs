namespace Ruvelle.Engine.Injection;

/// <summary>
/// A container that lives as long as its object. It is built by an explicit call, usually while the object is still
/// inactive, and from then on drives the roles of its services.
/// </summary>
public abstract class LifetimeScope : Component
{
    /// <summary>The class of the live scope that this one inherits from; without one it inherits from the host.</summary>
    public Type? parentScope;

    /// <summary>Objects whose components, and those of everything below them, are injected by the build.</summary>
    public SceneObject[] objectsToInject = [];

    private Container? container;
    private ITickable[] tickables = [];
    private bool started;

    public Container Container => container ?? throw new InvalidOperationException($"{this} has not been built.");

    /// <summary>The newest built scope of class <typeparamref name="T"/> that has not ended.</summary>
    public static T? Find<T>()
        where T : LifetimeScope => (T?)World.Current.EntryPoints.FindScope(typeof(T));

    /// <summary>Adds registrations to every scope that is built until the result is disposed.</summary>
    public static IDisposable Extend(Action<ContainerBuilder> register) => World.Current.EntryPoints.Extend(register);

    public void Build()
    {
        if (container is not null)
            throw new InvalidOperationException($"{this} has been built already.");

        var entryPoints = World.Current.EntryPoints;
        container = Container.Build(FindParent(), builder =>
        {
            Configure(builder);
            entryPoints.ApplyExtensions(builder);
        });
        entryPoints.Add(this);
        DestroyToken.Register(End);

        var listed = objectsToInject.SelectMany(root => root.FindAllBelow<Component>(includeInactive: true));
        foreach (var component in container.RegisteredComponents().Concat(listed).Distinct().ToList())
            container.Inject(component);
        foreach (var service in container.WithRole<IInitializable>())
            Log.Guard(service.Initialize);
    }

    internal void StartServices()
    {
        if (started || IsDestroyed)
            return;
        started = true;

        foreach (var service in Container.WithRole<IStartable>())
            Log.Guard(service.Start);
        foreach (var service in Container.WithRole<IAsyncStartable>())
            Log.Guard(() => service.StartAsync(DestroyToken).Forget());
        tickables = Container.WithRole<ITickable>();
    }

    internal void TickServices()
    {
        foreach (var service in tickables)
            Log.Guard(service, static service => service.Tick());
    }

    protected abstract void Configure(ContainerBuilder builder);

    private Container FindParent()
    {
        if (parentScope is null)
            return World.Current.Host;
        return World.Current.EntryPoints.FindScope(parentScope)?.Container
            ?? throw new InvalidOperationException($"{this} needs a {parentScope.Name}, and none is built.");
    }

    private void End()
    {
        World.Current.EntryPoints.Remove(this);
        Container.Dispose();
    }
}
