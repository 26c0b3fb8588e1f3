/*
 * Works out a chase view from the car's speed and attitude. Tick turns speed into a pace, updates
 * the shake, eases the offsets and the field of view, and only then derives position and rotation
 * from those offsets. PostPipelineStageCallback passes the latest result to the camera, or
 * rebuilds it at once when the time step is negative. Slingshot mode uses fixed offsets and treats
 * the car as standing still. While the store has no car, both leave everything as it is.
 */
using Ruvelle.Engine.Cameras;
using Ruvelle.Game.Data;

namespace Ruvelle.Game.Gameplay;

/// <summary>
/// Frames the car from behind: further back, wider and shakier the faster it goes. Speeds are in km/h, and offsets in
/// metres in the car's frame.
/// </summary>
public sealed class FollowCamTiltExtension : CameraExtension
{
    private const float KphPerMetrePerSecond = 3.6f;
    private const float SmallestShakeDegrees = 0.001f;

    /// <summary>How briskly the shake turns at its start speed, as a share of <see cref="shakeRotationLerpSpeed"/>.</summary>
    private const float SlowestShakeShare = 0.1f;

    public float minSpeedKph;
    public float maxSpeedKph = 150;
    public Vector3 posAtMinSpeed = new(0, 2, -6);
    public Vector3 posAtMaxSpeed = new(0, 3, -9);
    public Vector3 lookAtAtMinSpeed = new(0, 0, 4);
    public Vector3 lookAtAtMaxSpeed = new(0, 0, 6);
    public Vector3 slingshotPos = new(0, 3, -8);
    public Vector3 slingshotLookAt = new(0, 0, 4);

    public float fovAtMinSpeed = 72;
    public float fovAtMaxSpeed = 80;
    public float nitroFovAtMinSpeed = 70;
    public float nitroFovAtMaxSpeed = 95;

    public float positionSmoothSpeed = 8;
    public float rotationSmoothSpeed = 6;
    public float fovSmoothSpeed = 6;
    public float pitchInfluence = 0.5f;

    public float shakeStartSpeed = 80;
    public float maxShakeSpeed = 200;
    public float maxShakeDegrees = 2;
    public float shakeSmoothSpeed = 5;
    public float shakeRotationLerpSpeed = 8;

    [Inject] private readonly TorvikVehicleStore vehicleStore = null!;
    [Inject] private readonly GameConfigService gameConfigService = null!;

    /// <summary>The shake draws once a frame, and the frame rate must not change the game's own chances.</summary>
    private readonly Random shakeRandom = Rng.Fork();

    private float currentFov;
    private Vector3 currentPosition;
    private Vector3 currentPosOffset;
    private Vector3 currentLookOffset;
    private Quaternion currentRotation = Quaternion.Identity;
    private bool initialized;
    private bool slingshotMode;
    private float currentShake;
    private Quaternion shakeRotation = Quaternion.Identity;
    private Quaternion shakeTarget = Quaternion.Identity;

    private TorvikVehicleController? vehicleController => vehicleStore.Vehicle;

    public static float ExpDecay(float speed, float deltaTime) => Scalar.Approach(speed, deltaTime);

    public void SetSlingshotMode(bool aiming) => slingshotMode = aiming;

    /// <param name="t">The speed, from 0 at <see cref="minSpeedKph"/> to 1 at <see cref="maxSpeedKph"/>.</param>
    public float GetTargetFov(float t) => vehicleController is { nitroActive: true }
        ? Scalar.Lerp(nitroFovAtMinSpeed, nitroFovAtMaxSpeed, t)
        : Scalar.Lerp(fovAtMinSpeed, fovAtMaxSpeed, t);

    public void Tick(float deltaTime)
    {
        var car = vehicleController;
        if (!car.Exists())
            return;

        // At 20 m/s this is 72 km/h, a pace of 0.48 on the default range of 0 to 150; the field of
        // view then aims for 75.84 degrees, or 82 with nitro.
        var kph = slingshotMode ? 0 : car.carVelocity.Length() * KphPerMetrePerSecond;
        var pace = Scalar.InverseLerp(minSpeedKph, maxSpeedKph, kph);
        Shake(car, slingshotMode ? 0 : Scalar.InverseLerp(shakeStartSpeed, maxShakeSpeed, kph), deltaTime);
        Smooth(Framing(car, pace, slingshotMode ? 0 : pitchInfluence), GetTargetFov(pace), deltaTime);

        currentPosition = car.Owner.Position + currentPosOffset;
        currentRotation = Rotations.Blend(currentRotation, LineOfSight(), ExpDecay(rotationSmoothSpeed, deltaTime));
    }

    public override void PostPipelineStageCallback(
        VirtualCamera camera, CameraStage stage, ref CameraState state, float deltaTime)
    {
        var car = vehicleController;
        if (!car.Exists())
            return;

        // A negative time step is taken as a cut: easing from the old offsets would make the
        // camera sweep into place.
        if (deltaTime < 0)
            SnapBehind(car);
        // The shake is joined on only here. Kept out of currentRotation, it cannot build up from
        // frame to frame.
        state.Take(stage, currentPosition, currentRotation * shakeRotation, currentFov);
    }

    private (Vector3 Position, Vector3 Look) Framing(TorvikVehicleController car, float pace, float pitchShare)
    {
        var angles = car.Owner.Angles;
        // Only a share of the pitch is taken, measured from level: for a pitch given as 350
        // degrees, half of the raw number would be 175 and turn the view over. Roll is left at 0,
        // so the camera does not bank with the car.
        var heading = Rotations.FromAngles(pitchShare * Scalar.AngleBetween(0, angles.X), angles.Y, 0);
        var position = slingshotMode ? slingshotPos : Vector3.Lerp(posAtMinSpeed, posAtMaxSpeed, pace);
        var look = slingshotMode ? slingshotLookAt : Vector3.Lerp(lookAtAtMinSpeed, lookAtAtMaxSpeed, pace);
        return (heading.Rotate(position), heading.Rotate(look));
    }

    private void Shake(TorvikVehicleController car, float strength, float deltaTime)
    {
        var degrees = maxShakeDegrees;
        if (gameConfigService.Database.SurfaceConfigTable.TryFindByType(car.CurrentSurface, out var surface))
            degrees *= surface.WheelBounceAmplitude;
        // The amplitude in degrees, eased so that a change of surface or a landing does not jerk.
        // Half strength on a surface without an entry, at a groundFactor of 1, aims for 1 degree.
        currentShake = Scalar.Lerp(currentShake, strength * degrees * car.groundFactor, shakeSmoothSpeed * deltaTime);

        // A new random target is drawn in each frame and shakeRotation only chases it, which
        // softens the jumps. Once the shake is negligible the target is no tilt at all.
        shakeTarget = currentShake > SmallestShakeDegrees ? Rotations.FromAngles(Jolt(), Jolt(), Jolt()) : Quaternion.Identity;
        // Runs from 0.8 at no strength to 8 at full strength by default. The floor above zero lets
        // a leftover tilt still settle when the car slows down.
        var briskness = shakeRotationLerpSpeed * Scalar.Lerp(SlowestShakeShare, 1, strength);
        shakeRotation = Rotations.Blend(shakeRotation, shakeTarget, ExpDecay(briskness, deltaTime));
    }

    private float Jolt() => Scalar.Lerp(-currentShake, currentShake, shakeRandom.NextSingle());

    // The offsets are smoothed rather than the places, so the camera keeps its distance at any speed.
    private void Smooth((Vector3 Position, Vector3 Look) framing, float fov, float deltaTime)
    {
        // The first time, a share of 1 takes the framing over whole, as the offsets and the field
        // of view start at zero.
        var move = initialized ? ExpDecay(positionSmoothSpeed, deltaTime) : 1;
        currentPosOffset = Vector3.Lerp(currentPosOffset, framing.Position, move);
        currentLookOffset = Vector3.Lerp(currentLookOffset, framing.Look, move);
        currentFov = Scalar.Lerp(currentFov, fov, initialized ? ExpDecay(fovSmoothSpeed, deltaTime) : 1);
        initialized = true;
    }

    /// <summary>
    /// Uses the framing for a standing car on level ground, whatever the real speed; the next Tick
    /// eases on from there, because initialized is set. In slingshot mode Framing still gives the
    /// slingshot offsets.
    /// </summary>
    private void SnapBehind(TorvikVehicleController car)
    {
        (currentPosOffset, currentLookOffset) = Framing(car, pace: 0, pitchShare: 0);
        currentPosition = car.Owner.Position + currentPosOffset;
        currentRotation = LineOfSight();
        currentFov = fovAtMinSpeed;
        initialized = true;
    }

    /// <summary>
    /// Both offsets are relative to the car, so its position cancels out. The default offsets at
    /// rest give (0, -2, 10) before the heading is applied: ahead and slightly down.
    /// </summary>
    private Quaternion LineOfSight() => Rotations.Facing(currentLookOffset - currentPosOffset);
}
