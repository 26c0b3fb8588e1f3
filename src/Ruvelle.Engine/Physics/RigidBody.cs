namespace Ruvelle.Engine.Physics;

/// <summary>
/// Lets the simulation move an object, with every collider below it that has no nearer body. A kinematic body stays where
/// its object is put and costs nothing; a free one leads its object.
/// </summary>
public sealed partial class RigidBody : Component
{
    private bool isKinematic;
    private Push linearPush;
    private Push angularPush;

    /// <summary>In kilograms; read when the body comes free.</summary>
    public float Mass { get; set; } = 1;

    /// <summary>In the object's space; the middle of the colliders when not set. Read when the body comes free.</summary>
    public Vector3? CentreOfMass { get; set; }

    public bool UsesGravity { get; set; } = true;

    /// <summary>The share of its velocity that the body loses per second.</summary>
    public float LinearDamping { get; set; }

    /// <summary>The share of its spin that the body loses per second.</summary>
    public float AngularDamping { get; set; } = 0.05f;

    /// <summary>In radians per second.</summary>
    public float MaxAngularSpeed { get; set; } = 12;

    public MotionLocks Locks { get; set; }

    /// <summary>Whether the object is drawn between its last two steps, so that it moves smoothly at any frame rate.</summary>
    public bool Interpolates { get; set; } = true;

    /// <summary>When off, nothing touches the body's colliders and no ray hits them.</summary>
    public bool DetectsCollisions { get; set; } = true;

    /// <summary>In metres per second.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>In radians per second, about the world's axes.</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>Making a body kinematic also stops it.</summary>
    public bool IsKinematic
    {
        get => isKinematic;
        set
        {
            isKinematic = value;
            if (value)
                Stop();
            FollowFreedom();
        }
    }

    internal bool IsFree { get; private set; }

    /// <summary>The body's stand-in in the solver, from its first step of freedom on.</summary>
    internal SolverBody? Solver { get; set; }

    public void AddForce(Vector3 force, ForceKind kind = ForceKind.Force)
    {
        if (!isKinematic)
            linearPush.Add(force, kind);
    }

    public void AddTorque(Vector3 torque, ForceKind kind = ForceKind.Force)
    {
        if (!isKinematic)
            angularPush.Add(torque, kind);
    }

    /// <summary>Turns gravity, damping and the pushes gathered since the last step into velocity.</summary>
    internal void Accelerate(Vector3 gravity, Vector3 inertia)
    {
        var velocity = Velocity + linearPush.Impulse / Mass + linearPush.Change;
        if (UsesGravity)
            velocity += gravity * Time.Step;
        Velocity = velocity * Scalar.Clamp01(1 - LinearDamping * Time.Step);

        var localTurn = Quaternion.Conjugate(rotation).Rotate(angularPush.Impulse) / inertia;
        var spin = (AngularVelocity + rotation.Rotate(localTurn) + angularPush.Change)
            * Scalar.Clamp01(1 - AngularDamping * Time.Step);
        AngularVelocity = spin.Length() > MaxAngularSpeed ? spin.Normalized() * MaxAngularSpeed : spin;

        linearPush = angularPush = default;
    }

    protected internal override void OnCopied()
    {
        IsFree = false;
        Solver = null;
        Stop();
    }

    protected override void OnEnabled() => FollowFreedom();

    protected override void OnDisabled()
    {
        Stop();
        FollowFreedom();
    }

    private void Stop()
    {
        Velocity = AngularVelocity = Vector3.Zero;
        linearPush = angularPush = default;
    }

    private void FollowFreedom()
    {
        if (IsFree == (IsRunning && !isKinematic))
            return;

        if (IsFree)
        {
            ShowSimulatedPose();
            World.Current.Physics.Remove(this);
        }
        else
        {
            TakeObjectPose();
            World.Current.Physics.Add(this);
        }

        IsFree = !IsFree;
    }

    /// <summary>What was pushed in one step: the part that the mass resists, and the part that it does not.</summary>
    private struct Push
    {
        public Vector3 Impulse;
        public Vector3 Change;

        public void Add(Vector3 amount, ForceKind kind)
        {
            if (kind is ForceKind.Force or ForceKind.Acceleration)
                amount *= Time.Step;
            if (kind is ForceKind.Force or ForceKind.Impulse)
                Impulse += amount;
            else
                Change += amount;
        }
    }
}
