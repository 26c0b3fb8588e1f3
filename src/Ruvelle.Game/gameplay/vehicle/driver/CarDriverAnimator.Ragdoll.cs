using Ruvelle.Engine.Physics;
using Ruvelle.Game.Platform;

namespace Ruvelle.Game.Gameplay;

// After the crash: the flight, and a grunt for the landing and for lying still.
public sealed partial class CarDriverAnimator
{
    /// <summary>Newton seconds, shared out among the limbs like <see cref="crashForwardImpulse"/>.</summary>
    private const float crashUpImpulse = 15;

    private const float crashForwardImpulse = 25;

    /// <summary>The speed, in m/s, below which he lies still.</summary>
    private const float stoppedSpeedThreshold = 0.3f;

    /// <summary>Seconds of lying still before the last grunt.</summary>
    private const float stoppedDuration = 0.5f;

    /// <summary>The root of the ragdoll.</summary>
    public required SceneObject hips;

    [Inject] private readonly AudioService audioService = null!;

    private RigidBody[] ragdollBodies = [];
    private Collider[] ragdollColliders = [];
    private RigidBody? hipsRb;
    private bool crashed;
    private bool hitGround;
    private bool playedLastGrunt;
    private float stoppedTimer;

    public SceneObject DriverTransform => hips;

    public void OnRagdollHitGround()
    {
        if (!crashed || hitGround)
            return;
        hitGround = true;
        audioService.PlayDriverGrunt();
    }

    private void CollectRagdoll()
    {
        ragdollBodies = [.. animator.Owner.FindAllBelow<RigidBody>()];
        ragdollColliders = [.. animator.Owner.FindAllBelow<Collider>()];
        hipsRb = hips.Find<RigidBody>();
        SetRagdollActive(false);
        hips.Add(new RagdollCollisionListener()).Init(this);
    }

    private void SetRagdollActive(bool active)
    {
        foreach (var body in ragdollBodies)
        {
            body.IsKinematic = !active;
            body.DetectsCollisions = active;
            body.Interpolates |= active;
        }

        foreach (var collider in ragdollColliders)
            collider.Enabled = active;
    }

    private void OnCrashed()
    {
        // The driver of a car that waits in its pool has no part in this.
        if (!IsRunning)
            return;

        SetCrashed(true);
        var impulse = (vehicle?.Owner.Forward ?? Vectors.Forward) * crashForwardImpulse + Vectors.Up * crashUpImpulse;
        foreach (var body in ragdollBodies)
            body.AddForce(impulse / ragdollBodies.Length, ForceKind.Impulse);
    }

    private void OnReset()
    {
        SetCrashed(false);
        animator.Rebind();
    }

    private void SetCrashed(bool value)
    {
        (crashed, hitGround, playedLastGrunt, stoppedTimer) = (value, false, false, 0);
        animator.Enabled = !value;
        SetRagdollActive(value);
    }

    private void GruntAtRest()
    {
        if (!hitGround || playedLastGrunt || hipsRb is null)
            return;

        stoppedTimer = hipsRb.Velocity.Length() < stoppedSpeedThreshold ? stoppedTimer + Time.Delta : 0;
        if (stoppedTimer < stoppedDuration)
            return;
        playedLastGrunt = true;
        audioService.PlayDriverLastGrunt();
    }
}
