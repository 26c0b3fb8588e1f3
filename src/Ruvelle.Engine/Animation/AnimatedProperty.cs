namespace Ruvelle.Engine.Animation;

/// <summary>How to read and write one property of any target. A single number travels as the x of the vector.</summary>
/// <param name="Identity">Equal for all tracks that mean the same property.</param>
internal sealed record AnimatedProperty(object Identity, Func<object, Vector3> Read, Action<object, Vector3> Write)
{
    public static readonly AnimatedProperty Position =
        Of<SceneObject>(o => o.LocalPosition, (o, value) => o.LocalPosition = value);
    public static readonly AnimatedProperty Angles = Of<SceneObject>(o => o.LocalAngles, (o, value) => o.LocalAngles = value);
    public static readonly AnimatedProperty Scale = Of<SceneObject>(o => o.LocalScale, (o, value) => o.LocalScale = value);

    public static AnimatedProperty Of<T>(Func<T, Vector3> get, Action<T, Vector3> set) =>
        new(set, target => get((T)target), (target, value) => set((T)target, value));

    public static AnimatedProperty OfNumber<T>(Func<T, float> get, Action<T, float> set) =>
        new(set, target => new Vector3(get((T)target), 0, 0), (target, value) => set((T)target, value.X));
}
