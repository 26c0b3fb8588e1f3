namespace Ruvelle.Engine.Scenes;

/// <summary>A set of root objects that wake together and leave together.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> roots = [];

    internal Scene(string name) => Name = name;

    public string Name { get; }

    /// <summary>Until a loaded scene is activated, its objects are asleep.</summary>
    public bool IsActive { get; private set; }

    public IReadOnlyList<SceneObject> Roots => roots;

    public void Add(SceneObject root)
    {
        root.SetParent(null, keepWorldPose: true);
        root.RootOf?.Release(root);
        Adopt(root);
        root.RefreshActivity();
    }

    internal void Activate()
    {
        IsActive = true;
        foreach (var root in roots.ToArray())
            root.RefreshActivity();
    }

    /// <summary>Destroys the newest root first, so that what was built on something ends before it.</summary>
    internal void DestroyRoots()
    {
        foreach (var root in Enumerable.Reverse(roots).ToArray())
            root.Destroy();
    }

    internal void Adopt(SceneObject root)
    {
        roots.Add(root);
        root.RootOf = this;
    }

    internal void Release(SceneObject root)
    {
        roots.Remove(root);
        root.RootOf = null;
    }
}
