namespace Ruvelle.Engine.Physics;

/// <summary>
/// The simulation of one world, on its main thread. We find the contacts ourselves, with our layers, materials and terrain;
/// the solver resolves them and the joints, and moves the bodies.
/// </summary>
internal sealed class PhysicsWorld : IDisposable
{
    private static readonly Vector3 Gravity = new(0, -9.81f, 0);

    private readonly Meetings contacts = new(static (part, other) => (part as IContactListener)?.OnContactBegan(other));
    private readonly Meetings entries = new(static (part, other) => (part as ITriggerListener)?.OnTriggerEntered(other));

    /// <summary>Parents first: posing an object drags everything below it along.</summary>
    private readonly List<RigidBody> freeBodies = [];

    private readonly Jitter2.World solver = new() { AllowDeactivation = false, SolverIterations = (10, 4) };

    private readonly ContactFinder contactFinder;

    public PhysicsWorld() => contactFinder = new ContactFinder(solver, Colliders, contacts);

    public ColliderSet Colliders { get; } = new();

    public List<SwingJoint> Joints { get; } = [];

    public bool IsStepping { get; private set; }

    public void Add(RigidBody body)
    {
        var firstBelow = freeBodies.FindIndex(other => other.Owner.IsWithin(body.Owner));
        freeBodies.Insert(firstBelow < 0 ? freeBodies.Count : firstBelow, body);
    }

    public void Remove(RigidBody body)
    {
        freeBodies.Remove(body);
        if (body.Solver is not null)
            solver.Remove(body.Solver.State);
        body.Solver = null;
    }

    /// <summary>Takes the objects from their drawn poses to their true ones, so that a step never sees the frame rate.</summary>
    public void BeginStep()
    {
        IsStepping = true;
        foreach (var body in freeBodies)
            body.BeginStep();
    }

    public void FinishStep()
    {
        LoadBodies();
        Colliders.Refresh();
        if (freeBodies.Count > 0)
        {
            ConnectJoints();
            contactFinder.Find();
            Solve();
            SweepTriggers();
        }

        entries.Announce();
        contacts.Announce();
        IsStepping = false;
    }

    public void ShowBetweenSteps(float fraction)
    {
        foreach (var body in freeBodies)
            body.ShowBetweenSteps(fraction);
    }

    public void Dispose() => solver.Dispose();

    private void LoadBodies()
    {
        foreach (var body in freeBodies)
            (body.Solver ??= new SolverBody(body, solver)).Load(Gravity);
    }

    private void ConnectJoints()
    {
        foreach (var joint in Joints)
            joint.Connect(solver);
    }

    private void Solve()
    {
        solver.Step(Time.Step, multiThread: false);
        foreach (var body in freeBodies)
            body.Solver!.ReadBack();
    }

    /// <summary>Swept, because at top speed the car crosses a whole coin between two steps.</summary>
    private void SweepTriggers()
    {
        foreach (var visitor in Colliders.Moving)
        {
            Colliders.Refresh(visitor);
            var wayBack = -visitor.Body!.StepTravel;
            foreach (var piece in visitor.Pieces)
            {
                foreach (Piece other in Colliders.Near(piece.BoundsAlong(wayBack)))
                {
                    if (other.Collider.IsTrigger && visitor.Notices(other.Collider)
                        && piece.Sweep(wayBack, other, out _, out var back))
                        entries.Note(other.Collider, visitor, when: 1 - back);
                }
            }
        }
    }
}
