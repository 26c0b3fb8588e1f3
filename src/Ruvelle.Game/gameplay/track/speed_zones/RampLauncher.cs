using Ruvelle.Engine.Physics;
using Ruvelle.Game.Core;
using Ruvelle.Game.Platform;

namespace Ruvelle.Game.Gameplay;

/// <summary>A ramp. It takes the car over, speeds it up along a straight line to its lip, and throws it into the air.</summary>
public sealed class RampLauncher : Component, IInjectable, ITriggerListener
{
    /// <summary>Seconds.</summary>
    private const float CrashImmunity = 0.1f;

    /// <summary>Metres.</summary>
    private const float ShortestPath = 0.001f;

    /// <summary>The forward part of the car's direction below which its heading is not kept.</summary>
    private const float LeastForwardHeading = 0.001f;

    /// <summary>The speed at the lip, as a multiple of the speed at the entry.</summary>
    public float speedMultiplier = 1.2f;

    // Where the car leaves, in the ramp's space.
    public float exitZ = 5;
    public float exitY = 2;

    /// <summary>Degrees by which the launch is steeper than the car's nose points.</summary>
    public float launchAngleOffset;

    /// <summary>Degrees by which the nose is lifted above the ramp's own forward axis.</summary>
    public float carBodyRotationTarget;

    /// <summary>The share per second by which the car turns to that attitude.</summary>
    public float rotationAlignSpeed = 5;

    [Inject] private readonly IPublisher<BreakCarPartSignal> breakCarPartPublisher = null!;
    [Inject] private readonly AudioService audioService = null!;

    private TorvikVehicleController? vehicle;
    private float entrySpeed;
    private Vector3 entryLocalPos;
    private Vector3 exitLocalPos;
    private float pathLength;
    private float progress;
    private bool active;

    public void OnTriggerEntered(Collider other)
    {
        if (active || other.Owner.FindAbove<TorvikVehicleController>() is not { carBody: { IsKinematic: false } body } car)
            return;

        // A fast car that clips the very end is already past the lip, and the path would lead it backwards.
        entryLocalPos = Owner.PointToLocal(body.Position);
        var remaining = exitZ - entryLocalPos.Z;
        if (remaining < ShortestPath)
            return;

        var heading = Owner.DirectionToLocal(body.Velocity.Normalized());
        var drift = heading.Z > LeastForwardHeading ? heading.X / heading.Z * remaining : 0;
        exitLocalPos = new Vector3(entryLocalPos.X + drift, exitY, exitZ);
        pathLength = Vector3.Distance(body.Position, Owner.PointToWorld(exitLocalPos));
        (vehicle, entrySpeed, progress, active) = (car, body.Velocity.Length(), 0, true);

        car.GrantCrashImmunity(CrashImmunity);
        car.TriggerSpeedBoost(BoostType.Ramp);
        car.SetExternalDrive(true);
    }

    protected override void OnCreated() => Owner.Find<Collider>()?.IsTrigger = true;

    protected override void FixedUpdate()
    {
        if (!active)
            return;

        // A reset takes the car away, and a car that crawls onto the ramp may be counted as stopped and frozen there.
        if (!vehicle.Exists() || vehicle.isCrashed || vehicle.carBody.IsKinematic)
        {
            EndDrive();
            return;
        }

        var share = Scalar.Clamp01(progress / pathLength);
        progress += Time.Step * entrySpeed * Scalar.Lerp(1, speedMultiplier, share);
        Carry(vehicle.carBody);
        Align(vehicle.carBody);
        if (share >= 1)
            Launch(vehicle.carBody);
    }

    /// <summary>Aims at where this step's progress ends: aiming at where it began would stall the car at the foot.</summary>
    private void Carry(RigidBody body)
    {
        var target = Owner.PointToWorld(entryLocalPos + (exitLocalPos - entryLocalPos) * (progress / pathLength));
        body.Velocity = (target - body.Position) / Time.Step;
        body.AngularVelocity = Vector3.Zero;
    }

    private void Align(RigidBody body)
    {
        var goal = Rotations.Between(body.Rotation.Rotate(Vectors.Up), Lifted(Owner.Up, carBodyRotationTarget)) * body.Rotation;
        body.Rotation = Rotations.Blend(body.Rotation, goal, rotationAlignSpeed * Time.Step);
    }

    private void Launch(RigidBody body)
    {
        body.Velocity = Lifted(body.Rotation.Rotate(Vectors.Forward), launchAngleOffset) * (entrySpeed * speedMultiplier);
        audioService.PlayJumpBoost();
        breakCarPartPublisher.Publish(new(BreakAll: false));
        EndDrive();
    }

    private void EndDrive()
    {
        vehicle?.SetExternalDrive(false);
        (vehicle, active) = (null, false);
    }

    private Vector3 Lifted(Vector3 direction, float degrees) => Rotations.Around(Owner.Right, -degrees).Rotate(direction);
}
