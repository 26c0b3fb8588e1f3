using Jitter2.Dynamics.Constraints;

namespace Ruvelle.Engine.Physics;

/// <summary>
/// Pins the body of its object, at that object's origin, to the next body above it: a limb of a ragdoll. It holds while
/// both are free, and its limits count from the pose in which they came free. The two do not collide.
/// </summary>
public sealed class SwingJoint : Component
{
    /// <summary>The way the limb points, in the object's space.</summary>
    public Vector3 axis = Vectors.Up;

    /// <summary>Degrees that the limb may swing away from its axis.</summary>
    public float swingLimit = 45;

    /// <summary>Degrees that the limb may turn about its axis, each way.</summary>
    public float twistLimit = 20;

    private Constraint[] constraints = [];

    /// <summary>Makes the joint in the solver when both its bodies have just come free.</summary>
    internal void Connect(Jitter2.World solver)
    {
        if (constraints is [{ IsValid: true }, ..])
            return;
        if (Owner.Find<RigidBody>()?.Solver is not { } limb || Owner.Parent?.FindAbove<RigidBody>()?.Solver is not { } trunk)
            return;

        var worldAxis = Owner.DirectionToWorld(axis).Normalized();
        var pin = solver.CreateConstraint<BallSocket>(trunk.State, limb.State);
        var swing = solver.CreateConstraint<ConeLimit>(trunk.State, limb.State);
        var twist = solver.CreateConstraint<TwistAngle>(trunk.State, limb.State);
        pin.Initialize(Owner.Position);
        swing.Initialize(worldAxis, AngularLimit.FromDegree(0, swingLimit));
        twist.Initialize(worldAxis, worldAxis, AngularLimit.FromDegree(-twistLimit, twistLimit));
        constraints = [pin, swing, twist];
        limb.JoinedTo = trunk;
    }

    protected internal override void OnCopied() => constraints = [];

    protected override void OnEnabled() => World.Current.Physics.Joints.Add(this);

    protected override void OnDisabled()
    {
        World.Current.Physics.Joints.Remove(this);
        foreach (var constraint in constraints.Where(constraint => constraint.IsValid))
            constraint.Body1.World.Remove(constraint);
        constraints = [];
    }
}
