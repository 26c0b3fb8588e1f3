using Ruvelle.Engine.Physics;
using Ruvelle.Game.Core;
using Ruvelle.Game.Data;
using Ruvelle.Game.Platform;
using Ruvelle.Game.Screens;

namespace Ruvelle.Game.Gameplay;

/// <summary>
/// A prop of loose parts that fly apart when the car drives into its trigger. It is enabled until it is hit; after the next
/// reset it is gone for the rest of the chapter.
/// </summary>
public sealed class ObstacleController : Component, IInjectable, IPostInject, ITriggerListener
{
    /// <summary>The impulse that lifts a part, and the one that drives it outwards, per metre per second of the hit.</summary>
    private const float BurstImpulse = 0.1f;

    /// <summary>The torque impulse per metre per second of the hit.</summary>
    private const float TumbleImpulse = 30;

    /// <summary>The share of that torque that is added in a random direction.</summary>
    private const float TumbleScatter = 0.35f;

    public RigidBody[] partRigidbodies = [];
    public LayerMask includedLayers;

    /// <summary>Metres per second that a hit costs a car that it does not crash.</summary>
    public float speedReduction = 30;

    public bool crashCar;

    /// <summary>By which the save knows it. A prop with a negative one is back after every reset.</summary>
    public int propId = -1;

    /// <summary>Seconds in which the loss of speed is not taken for a crash.</summary>
    public float crashImmunity = 0.1f;

    /// <summary>The share of the car's velocity that each part gets as an impulse.</summary>
    public float velocityInheritance = 0.5f;

    /// <summary>The size of an extra, random torque impulse for each part.</summary>
    public float randomRotationForce;

    /// <summary>Whether the trigger turns solid when it is hit.</summary>
    public bool solidOnActivation;

    [Inject] private readonly PlayerDataStore playerDataStore = null!;
    [Inject] private readonly AudioService audioService = null!;
    [Inject] private readonly ISubscriber<GameResetSignal> resetSubscriber = null!;
    [Inject] private readonly IPublisher<BreakCarPartSignal> breakCarPartPublisher = null!;

    private Collider? triggerCollider;
    private Vector3[] initialPositions = [];
    private Quaternion[] initialRotations = [];

    private PropData Props => playerDataStore.PlayerData.PropData;

    public void OnInjected()
    {
        triggerCollider = Owner.Find<Collider>();
        Owner.TrySetActive(!Props.IsDestroyed(propId));
        initialPositions = [.. partRigidbodies.Select(part => part.Owner.LocalPosition)];
        initialRotations = [.. partRigidbodies.Select(part => part.Owner.LocalRotation)];
        EnableRigidbodiesAndApplyForce(false, null);

        // Ended by the token: an obstacle that was smashed before this load never wakes, so no hook of its own would run.
        DestroyToken.Register(resetSubscriber.Subscribe(_ => ResetState()).Dispose);
    }

    public void OnTriggerEntered(Collider other)
    {
        if (!includedLayers.Contains(other.Owner.Layer))
            return;

        // A fast car is deep inside by the end of the step, where its driver and wheels would come loose inside the rock.
        if (solidOnActivation && other.Body is { } body)
            body.Position -= body.Velocity * Time.Step;

        EnableRigidbodiesAndApplyForce(true, other.Body);
        if (other.Owner.FindAbove<TorvikVehicleController>() is { } vehicle)
            Strike(vehicle);
        breakCarPartPublisher.Publish(new(BreakAll: false));
        if (Owner.TryFind<CollisionSoundSource>(out var sound))
            audioService.PlayObstacleHit(sound.SoundKey, sound.Volume, sound.Cooldown);

        Props.MarkPropDestroyed(propId);
        if (solidOnActivation)
            triggerCollider?.IsTrigger = false;
        Enabled = false;
    }

    public void ResetState()
    {
        if (Enabled)
            return;

        if (solidOnActivation)
            triggerCollider?.IsTrigger = true;
        Owner.TrySetActive(!Props.IsDestroyed(propId));
        EnableRigidbodiesAndApplyForce(false, null);
        foreach (var (i, part) in partRigidbodies.Index())
            (part.Owner.LocalPosition, part.Owner.LocalRotation) = (initialPositions[i], initialRotations[i]);
        Enabled = true;
    }

    private void Strike(TorvikVehicleController vehicle)
    {
        if (crashCar)
        {
            vehicle.Crash();
            return;
        }

        if (crashImmunity > 0)
            vehicle.GrantCrashImmunity(crashImmunity);
        vehicle.ReduceSpeed(speedReduction);
    }

    private void EnableRigidbodiesAndApplyForce(bool status, RigidBody? collidedRb)
    {
        if (!status)
        {
            foreach (var part in partRigidbodies)
                part.IsKinematic = true;
        }
        else if (collidedRb is not null)
        {
            var middle = Vector3.Zero;
            foreach (var part in partRigidbodies)
                middle += part.Position / partRigidbodies.Length;
            foreach (var part in partRigidbodies)
                Throw(part, outwards: (part.Position - middle).Normalized(), collidedRb.Velocity);
        }
    }

    private void Throw(RigidBody part, Vector3 outwards, Vector3 velocity)
    {
        part.IsKinematic = false;

        // A stopper sets its body free when it starts, so on a part it sleeps until now.
        if (part.Owner.TryFind<PhysicsJitterStopper>(out var stopper))
        {
            stopper.Enabled = true;
            stopper.ResetRigidbody();
        }

        var burst = (Vectors.Up + outwards) * (velocity.Length() * BurstImpulse);
        part.AddForce(velocity * velocityInheritance + burst, ForceKind.Impulse);
        var tumble = Vector3.Cross(outwards, velocity) * TumbleImpulse;
        var wobble = Rng.OnUnitSphere() * (tumble.Length() * TumbleScatter) + Rng.OnUnitSphere() * randomRotationForce;
        part.AddTorque(tumble + wobble, ForceKind.Impulse);
    }
}
