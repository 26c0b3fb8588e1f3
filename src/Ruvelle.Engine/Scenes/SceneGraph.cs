/*
 * Holds the scenes and ends objects in two steps: destruction marks and queues them at once, and
 * FinishDestruction later runs their last hooks and takes them out of the tree.
 */
namespace Ruvelle.Engine.Scenes;

/// <summary>Every scene of a world, and the objects waiting to be removed from them.</summary>
public sealed class SceneGraph
{
    private readonly List<Scene> scenes = [];
    private readonly Queue<SceneObject> doomed = new();

    internal SceneGraph()
    {
        Persistent = Create("Persistent");
        Persistent.Activate();
    }

    /// <summary>The scene that is never unloaded.</summary>
    public Scene Persistent { get; }

    public IReadOnlyList<Scene> All => scenes;

    /// <summary>Searches every scene. Slow: for set-up, tools and tests.</summary>
    public IEnumerable<T> FindAll<T>(bool includeInactive = false)
        where T : class => scenes
        .Where(scene => includeInactive || scene.IsActive)
        .SelectMany(scene => scene.Roots)
        .SelectMany(root => root.FindAllBelow<Component>(includeInactive))
        .Where(component => !component.IsDestroyed)
        .OfType<T>();

    internal Scene Create(string name)
    {
        var scene = new Scene(name);
        scenes.Add(scene);
        return scene;
    }

    internal void Unload(Scene scene)
    {
        scene.DestroyRoots();
        // Searches miss the scene from now on, though its roots stay in it until
        // FinishDestruction.
        scenes.Remove(scene);
    }

    internal void QueueDestruction(SceneObject sceneObject) => doomed.Enqueue(sceneObject);

    internal void FinishDestruction()
    {
        // What the hooks destroy meanwhile ends in this same pass. An object may be queued twice;
        // its finished parts are skipped.
        while (doomed.TryDequeue(out var sceneObject))
            sceneObject.FinishDestruction();
    }

    internal void DestroyAll()
    {
        // Newest scene first, which leaves Persistent, at index 0, to the end.
        for (var i = scenes.Count - 1; i >= 0; i--)
            scenes[i].DestroyRoots();
        FinishDestruction();
    }
}
