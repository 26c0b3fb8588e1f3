/*
 * Resolves services by type for one scope, creating each at its first request and keeping it.
 * Build turns the registrations into a lookup by contract; a request tries that lookup, then the
 * ends of this container's message bus, then the parent. A new service gets its constructor
 * arguments in the same way, is stored, and only then has its marked members filled, so one
 * request can create a whole chain of services.
 */
using System.Reflection;

namespace Ruvelle.Engine.Injection;

/// <summary>The services of one scope. What it lacks it asks of its parent.</summary>
public sealed class Container : IDisposable
{
    private readonly Container? parent;
    private readonly List<Registration> registrations;
    private readonly Dictionary<Type, Registration> byContract = [];
    private readonly Stack<IDisposable> created = new();

    private Container(Container? parent, List<Registration> registrations)
    {
        this.parent = parent;
        this.registrations = registrations;
        foreach (var registration in registrations)
        {
            // A later registration takes a contract over from an earlier one, so Resolve finds the
            // last, while WithRole reads the list and still returns both.
            foreach (var contract in registration.Contracts)
                byContract[contract] = registration;
        }
    }

    public static Container Build(Container? parent, Action<ContainerBuilder> configure)
    {
        var builder = new ContainerBuilder();
        configure(builder);
        return new Container(parent, builder.Registrations);
    }

    public T Resolve<T>()
        where T : class => (T)Resolve(typeof(T));

    public T? TryResolve<T>()
        where T : class => (T?)TryResolve(typeof(T));

    /// <summary>Fills the marked fields of <paramref name="target"/>, then calls its marked methods.</summary>
    public void Inject(object target)
    {
        var plan = InjectionPlan.For(target.GetType());
        foreach (var field in plan.Fields)
            field.SetValue(target, Resolve(field.FieldType, target.GetType()));
        foreach (var method in plan.Methods)
            method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, ArgumentsOf(method), null);
    }

    /// <summary>Injects every component on and below <paramref name="root"/>, inactive ones included.</summary>
    public void InjectTree(SceneObject root)
    {
        foreach (var component in root.FindAllBelow<Component>(includeInactive: true).ToList())
            Inject(component);
    }

    /// <summary>Disposes the services that this container created, the newest first.</summary>
    public void Dispose()
    {
        // Services that a constructor asked for were pushed before the one that needed them, so
        // they are disposed after it. Instances that were registered ready-made are not on the
        // stack and are left alone.
        while (created.TryPop(out var service))
            Log.Guard(service.Dispose);
    }

    internal IEnumerable<object> RegisteredComponents() =>
        registrations.Where(registration => registration.InjectOnBuild).Select(InstanceOf);

    /// <summary>This container's own services that play <typeparamref name="TRole"/>, in registration order.</summary>
    internal TRole[] WithRole<TRole>() =>
        [.. registrations.Where(registration => registration.Contracts.Contains(typeof(TRole))).Select(InstanceOf).Cast<TRole>()];

    private object Resolve(Type contract, Type? neededBy = null) =>
        TryResolve(contract) ?? throw new InvalidOperationException(
            $"Nothing is registered as {contract.Name}{(neededBy is null ? "" : $", which {neededBy.Name} needs")}.");

    private object? TryResolve(Type contract)
    {
        if (contract == typeof(Container))
            return this;
        if (byContract.TryGetValue(contract, out var registration))
            return InstanceOf(registration);
        // Creates the bus if need be. A null from FindEnd lets the request go on to the parent.
        if (byContract.TryGetValue(typeof(MessageBus), out var bus) && ((MessageBus)InstanceOf(bus)).FindEnd(contract) is { } end)
            return end;
        return parent?.TryResolve(contract);
    }

    private object InstanceOf(Registration registration)
    {
        if (registration.Instance is { } existing)
            return existing;
        // If A's constructor takes B and B's takes A, the second request for A finds the flag set
        // and throws here instead of recursing without end.
        if (registration.IsBeingCreated)
            throw new InvalidOperationException($"The constructor of {registration.Type.Name} needs its own result.");

        // Create first, fill after: two services may then name each other in their fields.
        var instance = registration.Instance = Construct(registration);
        // Pushed before the injection, so that a service whose injection throws is still disposed.
        if (instance is IDisposable disposable)
            created.Push(disposable);
        Inject(instance);
        return instance;
    }

    private object Construct(Registration registration)
    {
        registration.IsBeingCreated = true;
        try
        {
            // Throws unless the class has exactly one public constructor.
            var constructor = registration.Type.GetConstructors().Single();
            return constructor.Invoke(BindingFlags.DoNotWrapExceptions, null, ArgumentsOf(constructor), null);
        }
        finally
        {
            // Cleared after a failure too, or the next request would report a cycle that is not
            // there.
            registration.IsBeingCreated = false;
        }
    }

    private object[] ArgumentsOf(MethodBase method) =>
        [.. method.GetParameters().Select(parameter => Resolve(parameter.ParameterType, method.DeclaringType))];
}
