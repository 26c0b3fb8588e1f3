namespace Ruvelle.Engine.Assets;

/// <summary>The recipe of an object tree. Every instance is built afresh.</summary>
public sealed class Template(Func<SceneObject> build)
{
    /// <summary>An instance of an inactive template stays asleep until it is activated.</summary>
    public bool Active { get; set; } = true;

    /// <summary>An instance outside the world.</summary>
    public SceneObject Build()
    {
        var instance = build();
        instance.Active &= Active;
        return instance;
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
