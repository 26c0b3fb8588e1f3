namespace Ruvelle.Engine.Injection;

/// <summary>Collects a container's services. Each is a single instance, and their order is the order of their calls.</summary>
public sealed class ContainerBuilder
{
    internal List<Registration> Registrations { get; } = [];

    /// <summary>Lets this container and its children inject the publishers and subscribers of one bus.</summary>
    public void RegisterMessageBus() => Register<MessageBus>();

    /// <summary>A plain class, created on first need and disposed with the container.</summary>
    public Registration Register<T>()
        where T : class => Add(new Registration(typeof(T), instance: null));

    /// <summary>A plain class that is only there for its roles: nothing can ask for it by its class.</summary>
    public void RegisterEntryPoint<T>()
        where T : class => Register<T>().WithInterfaces().Contracts.Remove(typeof(T));

    /// <summary>An existing component, injected when the container is built.</summary>
    public Registration RegisterComponent<T>(T component)
        where T : Component => Add(new Registration(typeof(T), component) { InjectOnBuild = true });

    /// <summary>An existing object, handed out as it is.</summary>
    public Registration RegisterInstance<T>(T instance)
        where T : class => Add(new Registration(typeof(T), instance));

    private Registration Add(Registration registration)
    {
        Registrations.Add(registration);
        return registration;
    }
}
