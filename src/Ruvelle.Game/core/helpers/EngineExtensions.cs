namespace Ruvelle.Game.Core;

/// <summary>Short ways to build and rearrange object trees.</summary>
public static class EngineExtensions
{
    public static SceneObject CreateChild(this SceneObject transform, string name, Vector3 localPosition = default) =>
        transform.AddChild(new SceneObject(name) { LocalPosition = localPosition });

    /// <summary>An object counts as its own child.</summary>
    public static bool IsChildOf(this SceneObject? child, SceneObject parent) => child.Exists() && child.IsWithin(parent);

    /// <summary>Moves the object under another parent, keeping its local pose.</summary>
    public static void ReParent(this SceneObject transform, SceneObject? parent) =>
        transform.SetParent(parent, keepWorldPose: false);

    /// <summary>Switches the object off and on again, so that its particles and animations start over.</summary>
    public static void Replay(this SceneObject effect)
    {
        effect.Active = false;
        effect.Active = true;
    }

    public static void ResetLocalTransform(this SceneObject transform)
    {
        transform.LocalPosition = Vector3.Zero;
        transform.LocalScale = Vector3.One;
        transform.LocalRotation = Quaternion.Identity;
    }

    public static T GetOrAddComponent<T>(this SceneObject sceneObject)
        where T : Component, new() => sceneObject.Find<T>() ?? sceneObject.Add(new T());

    public static T GetOrAddBehaviourComponent<T>(this SceneObject sceneObject)
        where T : Component, new() => sceneObject.GetOrAddComponent<T>();
}
