namespace Ruvelle.Engine.Tweening;

/// <summary>Tweens of an object's pose. Each is bound to the object it moves.</summary>
public static class ObjectTweens
{
    /// <summary>Kills every tween that is bound to <paramref name="owner"/> and is not part of a sequence.</summary>
    public static void KillTweens(this IDestructible owner) => World.Current.Tweens.KillAllOf(owner);

    extension(SceneObject target)
    {
        public Tween MoveTo(Vector3 position, float seconds) => new PoseTween(target, PosePart.Position, position, seconds);

        public Tween MoveLocalTo(Vector3 position, float seconds) =>
            new PoseTween(target, PosePart.LocalPosition, position, seconds);

        public Tween MoveLocalYTo(float y, float seconds) => new PoseTween(target, PosePart.LocalY, new Vector3(0, y, 0), seconds);

        public Tween ScaleTo(Vector3 scale, float seconds) => new PoseTween(target, PosePart.LocalScale, scale, seconds);

        public Tween ScaleTo(float scale, float seconds) => target.ScaleTo(new Vector3(scale), seconds);

        /// <summary>Turns to the world angles the shortest way.</summary>
        public Tween RotateTo(Vector3 angles, float seconds) =>
            Turn(() => target.Rotation, value => target.Rotation = value, angles, seconds).BoundTo(target);

        /// <summary>Turns to the local angles the shortest way.</summary>
        public Tween RotateLocalTo(Vector3 angles, float seconds) =>
            Turn(() => target.LocalRotation, value => target.LocalRotation = value, angles, seconds).BoundTo(target);

        /// <summary>Swells by <paramref name="amount"/> and comes back to the scale it had.</summary>
        public Tween PunchScale(Vector3 amount, float seconds) => new PoseTween(target, PosePart.ScalePunch, amount, seconds);
    }

    private static Tween Turn(Func<Quaternion> get, Action<Quaternion> set, Vector3 angles, float seconds) =>
        Tween.From(get, seconds, (from, t) => set(Quaternion.Normalize(Quaternion.Slerp(from, Rotations.FromAngles(angles), t))));
}
