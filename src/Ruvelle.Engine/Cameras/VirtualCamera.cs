namespace Ruvelle.Engine.Cameras;

/// <summary>
/// One way to film the scene. The <see cref="CameraRig"/> shows the one that was switched on last. Without a target it
/// stands and looks as its object does.
/// </summary>
public sealed class VirtualCamera : Component
{
    /// <summary>In degrees, from the bottom of the picture to its top.</summary>
    public float fieldOfView = 60;

    /// <summary>In metres.</summary>
    public float farClip = 800;

    public SceneObject? follow;

    /// <summary>
    /// Where to stand from <see cref="follow"/>, in world axes. Without an offset the camera stays where it is.
    /// </summary>
    public Vector3? followOffset;

    /// <summary>
    /// About how many seconds the camera lags behind <see cref="follow"/>. With a lag it sets off from where it is.
    /// </summary>
    public float followLag;

    public SceneObject? lookAt;

    /// <summary>The point to look at from <see cref="lookAt"/>, in world axes.</summary>
    public Vector3 lookAtOffset;

    /// <summary>The result of the camera's last turn, with every extension applied.</summary>
    public CameraState State { get; private set; } = new(Vector3.Zero, Quaternion.Identity, 60, 800);

    internal void Evaluate(float deltaTime)
    {
        var state = new CameraState(Place(deltaTime), Owner.Rotation, fieldOfView, farClip);
        Extend(CameraStage.Body, ref state, deltaTime);
        if (lookAt.Exists())
            state.Rotation = Rotations.Facing(lookAt.Position + lookAtOffset - state.Position);
        Extend(CameraStage.Aim, ref state, deltaTime);
        Extend(CameraStage.Finalize, ref state, deltaTime);

        State = state;
        Owner.SetPose(state.Position, state.Rotation);
    }

    protected override void OnEnabled() => CameraDirector.Current.Cameras.Add(this);

    protected override void OnDisabled() => CameraDirector.Current.Cameras.Remove(this);

    private Vector3 Place(float deltaTime)
    {
        if (!follow.Exists() || followOffset is not { } offset)
            return Owner.Position;
        var share = followLag > 0 ? Scalar.Approach(1 / followLag, MathF.Max(deltaTime, 0)) : 1;
        return Vector3.Lerp(Owner.Position, follow.Position + offset, share);
    }

    private void Extend(CameraStage stage, ref CameraState state, float deltaTime)
    {
        for (var i = 0; i < Owner.Components.Count; i++)
        {
            if (Owner.Components[i] is CameraExtension { Enabled: true } extension)
                extension.PostPipelineStageCallback(this, stage, ref state, deltaTime);
        }
    }
}
