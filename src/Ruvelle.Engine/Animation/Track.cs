using Keyframe = (float Time, float Value);

namespace Ruvelle.Engine.Animation;

/// <summary>
/// Keyframes for one property, as (seconds, value) joined by a rounded line. Moves, turns and scales count from the pose that
/// the target was built with, so tracks and layers on one target add up.
/// </summary>
public sealed class Track
{
    private readonly Keyframe[] keys;
    private readonly Func<Vector3, float, Vector3> offsetFromRest;
    private Curve curve;

    private Track(object target, AnimatedProperty property, Keyframe[] keys, Func<Vector3, float, Vector3> offsetFromRest)
    {
        Target = target;
        Property = property;
        this.keys = keys;
        this.offsetFromRest = offsetFromRest;
        curve = Curve.Smooth(keys);
    }

    internal object Target { get; }

    internal AnimatedProperty Property { get; }

    internal float EndTime => curve.EndTime;

    /// <summary>Shifts the object by <paramref name="direction"/> times the value, in its parent's space.</summary>
    public static Track Move(SceneObject target, Vector3 direction, params Keyframe[] keys) =>
        new(target, AnimatedProperty.Position, keys, (_, value) => direction * value);

    /// <summary>Turns the object by the value, in degrees, about the x, y or z <paramref name="axis"/>.</summary>
    public static Track Turn(SceneObject target, Vector3 axis, params Keyframe[] keys) =>
        new(target, AnimatedProperty.Angles, keys, (_, value) => axis * value);

    /// <summary>Multiplies the object's scale by the value.</summary>
    public static Track Scale(SceneObject target, params Keyframe[] keys) => Stretch(target, Vector3.One, keys);

    /// <summary>Multiplies the object's scale by the value along the <paramref name="axes"/> that are 1.</summary>
    public static Track Stretch(SceneObject target, Vector3 axes, params Keyframe[] keys) =>
        new(target, AnimatedProperty.Scale, keys, (rest, value) => rest * axes * (value - 1));

    /// <summary>Shows the object while the value is above one half.</summary>
    public static Track Active(SceneObject target, params Keyframe[] keys) =>
        Value(target, static o => o.Active ? 1 : 0, static (o, value) => o.Active = value > 0.5f, keys);

    /// <summary>Sets any number to the value. Tracks of one animator that mean the same number must share their setter.</summary>
    public static Track Value<T>(T target, Func<T, float> get, Action<T, float> set, params Keyframe[] keys)
        where T : class =>
            new(target, AnimatedProperty.OfNumber(get, set), keys, static (rest, value) => new(value - rest.X, 0, 0));

    /// <summary>Shifts any vector by <paramref name="direction"/> times the value.</summary>
    public static Track Offset<T>(
        T target, Func<T, Vector3> get, Action<T, Vector3> set, Vector3 direction, params Keyframe[] keys)
        where T : class => new(target, AnimatedProperty.Of(get, set), keys, (_, value) => direction * value);

    /// <summary>Joins the keys by straight lines, as a steady spin needs.</summary>
    public Track Linear()
    {
        curve = Curve.Linear(keys);
        return this;
    }

    internal Vector3 OffsetAt(float seconds, Vector3 rest) => offsetFromRest(rest, curve.Evaluate(seconds));
}
