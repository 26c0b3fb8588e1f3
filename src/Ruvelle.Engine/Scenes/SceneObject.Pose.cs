namespace Ruvelle.Engine.Scenes;

public partial class SceneObject
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 localToWorld;
    private Quaternion worldRotation;
    private Vector3 worldScale;
    private bool poseIsStale = true;
    private int poseVersion;

    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            InvalidatePose();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            InvalidatePose();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            InvalidatePose();
        }
    }

    /// <summary>Pitch, yaw and roll in degrees, relative to the parent; they read back in [0, 360).</summary>
    public Vector3 LocalAngles
    {
        get => localRotation.ToAngles();
        set => LocalRotation = Rotations.FromAngles(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => WithFreshPose().worldRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Normalize(Quaternion.Inverse(Parent.Rotation) * value);
    }

    /// <summary>Pitch, yaw and roll in degrees, in the world; they read back in [0, 360).</summary>
    public Vector3 Angles
    {
        get => Rotation.ToAngles();
        set => Rotation = Rotations.FromAngles(value);
    }

    /// <summary>The product of the scales from the root down: exact unless an unevenly scaled parent is turned.</summary>
    public Vector3 Scale => WithFreshPose().worldScale;

    public Matrix4x4 LocalToWorld => WithFreshPose().localToWorld;

    /// <summary>Changes whenever the world pose may have, so that a system can tell what moved.</summary>
    public int PoseVersion => WithFreshPose().poseVersion;

    public Vector3 Right => DirectionToWorld(Vectors.Right);

    public Vector3 Up => DirectionToWorld(Vectors.Up);

    public Vector3 Forward => DirectionToWorld(Vectors.Forward);

    public Vector3 PointToWorld(Vector3 point) => Vector3.Transform(point, LocalToWorld);

    public Vector3 PointToLocal(Vector3 point) =>
        Matrix4x4.Invert(LocalToWorld, out var worldToLocal) ? Vector3.Transform(point, worldToLocal) : Vector3.Zero;

    public Vector3 DirectionToWorld(Vector3 direction) => Rotation.Rotate(direction);

    public Vector3 DirectionToLocal(Vector3 direction) => Quaternion.Conjugate(Rotation).Rotate(direction);

    public void SetPose(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    protected void InvalidatePose()
    {
        // A pose is only ever refreshed after its parent's, so everything below a stale object is stale already.
        if (poseIsStale)
            return;
        poseIsStale = true;
        foreach (var child in children)
            child.InvalidatePose();
    }

    private void SetWorldPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        SetPose(position, rotation);
        var inherited = Parent?.Scale ?? Vector3.One;
        if (inherited.X != 0 && inherited.Y != 0 && inherited.Z != 0)
            LocalScale = scale / inherited;
    }

    private SceneObject WithFreshPose()
    {
        if (!poseIsStale)
            return this;

        localToWorld = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        localToWorld.Translation = LocalPosition;
        worldRotation = localRotation;
        worldScale = localScale;
        if (Parent?.WithFreshPose() is { } parent)
        {
            localToWorld *= parent.localToWorld;
            worldRotation = parent.worldRotation * worldRotation;
            worldScale *= parent.worldScale;
        }

        poseIsStale = false;
        poseVersion++;
        return this;
    }
}
