namespace Ruvelle.Engine.Assets;

/// <summary>The recipe of an object tree. Every instance is built afresh, or was built ahead by <see cref="Prepare"/>.</summary>
public sealed class Template(Func<SceneObject> build)
{
    /// <summary>Built ahead and not yet taken: trees outside the world, which nothing has seen.</summary>
    private readonly Stack<SceneObject> spares = [];

    /// <summary>An instance of an inactive template stays asleep until it is activated.</summary>
    public bool Active { get; set; } = true;

    /// <summary>How many instances are built ahead.</summary>
    public int Spares => spares.Count;

    /// <summary>An instance outside the world.</summary>
    public SceneObject Build()
    {
        var instance = spares.TryPop(out var spare) ? spare : build();
        instance.Active &= Active;
        return instance;
    }

    /// <summary>
    /// Builds instances ahead, until <paramref name="count"/> wait, for a moment when building them would show. A tree
    /// sleeps until it enters the world, so an instance built ahead wakes, and is injected, just as a new one would.
    /// </summary>
    public void Prepare(int count)
    {
        while (spares.Count < count)
            spares.Push(build());
    }

    /// <summary>Builds an instance, injects it when there is a container, and only then puts it into the world.</summary>
    public SceneObject Instantiate(SceneObject? parent = null, Container? container = null)
    {
        if (parent is { IsDestroyed: true })
            throw new OperationCanceledException($"{parent} was destroyed before it got its new child.");

        var instance = Build();
        container?.InjectTree(instance);
        return parent is null ? instance.EnterWorld() : parent.AddChild(instance);
    }

    /// <summary>Instantiates in the next update, without injection.</summary>
    public AssetHandle<SceneObject> InstantiateAsync(SceneObject? parent = null) => new(() => Instantiate(parent));
}
