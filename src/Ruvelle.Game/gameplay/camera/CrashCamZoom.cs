/*
 * Replaces the camera's pose and field of view with values kept here, from Activate until
 * Deactivate. Activate seeds them from its caller, so the view starts without a jump if it is
 * given the current one. Tick, which has to be called from outside, eases the rotation and the
 * zoom, and PostPipelineStageCallback hands the values to the camera.
 */
using Ruvelle.Engine.Cameras;

namespace Ruvelle.Game.Gameplay;

/// <summary>Holds the crash camera where the crash began, and turns and zooms it after the driver.</summary>
public sealed class CrashCamZoom : CameraExtension
{
    /// <summary>Square metres within which the driver is too close to have a direction.</summary>
    private const float NearestSquaredDistance = 0.01f;

    public float fovAtCloseDistance = 25;
    public float fovAtFarDistance = 60;
    public float closeDistance = 3;
    public float farDistance = 20;
    public float fovZoomSpeed = 3;
    public float rotationLerpSpeed = 2;

    private bool active;
    private SceneObject? driverTransform;
    private float currentFov;
    private Quaternion currentRotation;
    private Vector3 currentPosition;

    public void Activate(SceneObject? driver, float startFov, Vector3 startPosition, Quaternion startOrientation)
    {
        active = true;
        driverTransform = driver;
        currentFov = startFov;
        currentPosition = startPosition;
        currentRotation = startOrientation;
    }

    public void Deactivate() => active = false;

    public void Tick(float deltaTime)
    {
        // If the driver is missing or destroyed, the view freezes but is still handed to the
        // camera until Deactivate.
        if (!active || !driverTransform.Exists())
            return;

        var toDriver = driverTransform.Position - Owner.Position;
        // Distance widens the view: with the default values, a driver 11.5 m away gives a
        // remoteness of 0.5 and a target of 42.5 degrees.
        var remoteness = Scalar.InverseLerp(closeDistance, farDistance, toDriver.Length());
        var targetFov = Scalar.Lerp(fovAtCloseDistance, fovAtFarDistance, remoteness);
        currentFov = Scalar.Lerp(currentFov, targetFov, fovZoomSpeed * deltaTime);
        if (toDriver.LengthSquared() > NearestSquaredDistance)
            currentRotation = Rotations.Blend(currentRotation, Rotations.Facing(toDriver), rotationLerpSpeed * deltaTime);
    }

    public override void PostPipelineStageCallback(
        VirtualCamera camera, CameraStage stage, ref CameraState state, float deltaTime)
    {
        if (active)
            state.Take(stage, currentPosition, currentRotation, currentFov);
    }
}
