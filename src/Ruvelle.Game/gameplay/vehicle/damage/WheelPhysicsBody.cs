using Ruvelle.Engine.Physics;

namespace Ruvelle.Game.Gameplay;

/// <summary>Keeps a wheel's body and collider out of the simulation until the wheel is torn off.</summary>
public sealed class WheelPhysicsBody : Component
{
    /// <summary>Above 1, so that the wheel overtakes its car.</summary>
    private const float SpeedShare = 1.1f;

    private const float HopShare = 0.1f;

    /// <summary>Newton metre seconds of random twist for each m/s.</summary>
    private const float TwistPerSpeed = 5;

    public RigidBody? rb;
    public Collider? col;

    public void TearOff(Vector3 velocity)
    {
        col?.Enabled = true;
        if (rb is null)
            return;

        rb.Interpolates = true;
        rb.IsKinematic = false;
        rb.Velocity = velocity * SpeedShare + Vectors.Up * HopShare * velocity.Length();
        rb.AddTorque(Rng.InsideUnitSphere() * velocity.Length() * TwistPerSpeed, ForceKind.Impulse);
    }

    protected override void OnCreated()
    {
        rb ??= Owner.Find<RigidBody>();
        col ??= Owner.Find<Collider>();
        rb?.IsKinematic = true;
        col?.ExcludedLayers = LayerMask.Of(Layers.CarBody);
        col?.Enabled = false;
    }
}
