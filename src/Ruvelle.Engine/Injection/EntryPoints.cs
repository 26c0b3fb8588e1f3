/*
 * Keeps a world's built scopes and the extra registrations for scopes yet to be built. A scope
 * applies the extensions while it builds its container, then adds itself here, and removes itself
 * when it ends. Start and Tick pass each turn on to the scopes, which run their own services.
 */
namespace Ruvelle.Engine.Injection;

/// <summary>The live scopes of a world, oldest first, and their turns in the frame.</summary>
internal sealed class EntryPoints
{
    private readonly RunList<LifetimeScope> scopes = new();
    private readonly List<Action<ContainerBuilder>> extensions = [];

    public void Add(LifetimeScope scope) => scopes.Add(scope);

    public void Remove(LifetimeScope scope) => scopes.Remove(scope);

    public LifetimeScope? FindScope(Type type)
    {
        LifetimeScope? newest = null;
        foreach (var scope in scopes)
        {
            // The last match wins, and a scope of a derived class matches too.
            if (type.IsInstanceOfType(scope) && !scope.IsDestroyed)
                newest = scope;
        }

        return newest;
    }

    public IDisposable Extend(Action<ContainerBuilder> register)
    {
        extensions.Add(register);
        return new Withdrawal(() => extensions.Remove(register));
    }

    public void ApplyExtensions(ContainerBuilder builder) => extensions.ForEach(register => register(builder));

    public void Start()
    {
        // A scope that has already started returns at once, so only new ones do any work.
        foreach (var scope in scopes)
            Log.Guard(scope, static scope => scope.StartServices());
    }

    public void Tick()
    {
        foreach (var scope in scopes)
        {
            if (!scope.IsDestroyed)
                scope.TickServices();
        }
    }

    private sealed class Withdrawal(Action withdraw) : IDisposable
    {
        public void Dispose() => withdraw();
    }
}
