using Ruvelle.Engine.Physics;

namespace Ruvelle.Game.Gameplay;

/// <summary>Takes a loose body out of the simulation once it has all but stopped: debris lies still and costs nothing.</summary>
public sealed class PhysicsJitterStopper : Component
{
    /// <summary>Metres per second below which the body counts as still.</summary>
    private const float StillSpeed = 0.3f;

    /// <summary>Seconds that it has to stay so.</summary>
    private const float StillTime = 0.4f;

    public RigidBody? thisRigidboy;

    private bool isMoving;
    private float movingTimeOut = StillTime;

    /// <summary>Sets the body free, and watches it anew.</summary>
    public void ResetRigidbody()
    {
        if (thisRigidboy is null)
            return;
        isMoving = true;
        thisRigidboy.IsKinematic = false;
        movingTimeOut = StillTime;
    }

    protected override void FirstUpdate()
    {
        Enabled = thisRigidboy is not null;
        ResetRigidbody();
    }

    protected override void Update()
    {
        if (!isMoving)
            return;

        movingTimeOut = thisRigidboy!.Velocity.Length() < StillSpeed ? movingTimeOut - Time.Delta : StillTime;
        if (movingTimeOut > 0)
            return;
        isMoving = false;
        thisRigidboy.IsKinematic = true;
    }

    protected override void OnDisabled() => ResetRigidbody();
}
