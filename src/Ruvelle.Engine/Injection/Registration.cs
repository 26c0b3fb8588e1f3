namespace Ruvelle.Engine.Injection;

/// <summary>One service of a container, and the types under which it can be asked for.</summary>
public sealed class Registration
{
    internal Registration(Type type, object? instance)
    {
        Type = type;
        Instance = instance;
        Contracts = [type];
    }

    internal Type Type { get; }

    internal object? Instance { get; set; }

    internal HashSet<Type> Contracts { get; }

    internal bool InjectOnBuild { get; init; }

    internal bool IsBeingCreated { get; set; }

    /// <summary>Offers the service under every interface it implements. This is what gives it its roles.</summary>
    public Registration WithInterfaces()
    {
        Contracts.UnionWith(Type.GetInterfaces());
        return this;
    }
}
