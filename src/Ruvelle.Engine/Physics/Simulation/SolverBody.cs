using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Ruvelle.Engine.Physics;

/// <summary>
/// A free body's stand-in in the solver, which knows it as a mass without a shape. Our body stays the owner of pose and
/// velocity: they are loaded before every step and read back after it.
/// </summary>
internal sealed class SolverBody
{
    /// <summary>Metres. Thinner things would spin up faster than the solver can follow.</summary>
    private const float ThinnestSide = 0.2f;

    private readonly RigidBody body;
    private readonly Vector3 centreOfMass;
    private readonly Vector3 inertia;
    private MotionLocks locks;

    public SolverBody(RigidBody body, Jitter2.World solver)
    {
        this.body = body;
        var (min, max) = MeasureColliders(body);
        centreOfMass = body.CentreOfMass * body.Owner.Scale ?? (min + max) / 2;

        // Every body turns like the box round its colliders.
        var side = Vector3.Max(max - min, new Vector3(ThinnestSide));
        inertia = body.Mass / 12 * (new Vector3(side.LengthSquared()) - side * side);

        State = solver.CreateRigidBody();
        State.AffectedByGravity = false;
        State.Damping = (0, 0);
        State.SetMassInertia(JSymmetricMatrix.CreateScale(inertia), body.Mass);
    }

    public Jitter2.Dynamics.RigidBody State { get; }

    /// <summary>The body on which this one hangs by a joint.</summary>
    public SolverBody? JoinedTo { get; set; }

    public Vector3 VelocityAt(Vector3 point) =>
        body.Velocity + Vector3.Cross(body.AngularVelocity, point - (Vector3)State.Position);

    public void Load(Vector3 gravity)
    {
        if (locks != body.Locks)
            State.AllowedMotion = MotionAxes.All & ~(MotionAxes)(locks = body.Locks);

        body.ShowSimulatedPose();
        body.Accelerate(gravity, inertia);
        State.Orientation = body.Rotation;
        State.Position = body.Position + body.Rotation.Rotate(centreOfMass);
        State.Velocity = body.Velocity;
        State.AngularVelocity = body.AngularVelocity;

        // Contacts are found anew every step: the solver cannot know that a collider has gone from under the body.
        State.ClearContactCache();
    }

    public void ReadBack()
    {
        Quaternion rotation = State.Orientation;
        body.MoveTo((Vector3)State.Position - rotation.Rotate(centreOfMass), rotation);
        body.Velocity = State.Velocity;
        body.AngularVelocity = State.AngularVelocity;
    }

    /// <summary>The box round the body's solid colliders, along the body's own axes and from its origin.</summary>
    private static (Vector3 Min, Vector3 Max) MeasureColliders(RigidBody body)
    {
        var (min, max) = (Vector3.PositiveInfinity, Vector3.NegativeInfinity);
        var colliders = body.Owner.FindAllBelow<Collider>()
            .Where(collider => collider is { IsRunning: true, IsTrigger: false } && collider.Body == body);
        foreach (var piece in colliders.SelectMany(collider => collider.Pieces))
        {
            piece.Place(piece.Collider.Owner);
            foreach (var point in piece.Points)
            {
                var local = body.Owner.DirectionToLocal(piece.Origin - body.Owner.Position + point);
                min = Vector3.Min(min, local - new Vector3(piece.Radius));
                max = Vector3.Max(max, local + new Vector3(piece.Radius));
            }
        }

        return min.X <= max.X ? (min, max) : (new Vector3(-0.5f), new Vector3(0.5f));
    }
}
