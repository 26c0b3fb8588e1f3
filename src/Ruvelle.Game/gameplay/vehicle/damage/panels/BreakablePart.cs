namespace Ruvelle.Game.Gameplay;

/// <summary>A panel of the car, with its hinge at its object's origin. Loosened, it swings; popped, it flies off.</summary>
public abstract class BreakablePart : Component
{
    /// <summary>The share of the car's velocity that a flying panel keeps.</summary>
    private const float CarriedShare = 0.5f;

    /// <summary>The share of <see cref="popOutDistance"/> that the panel drifts on while it falls.</summary>
    private const float DriftShare = 0.3f;

    /// <summary>In metres, like the other distances.</summary>
    public float popOutDistance = 1.5f;

    public float popUpDistance = 0.4f;

    /// <summary>In seconds, like <see cref="fallDuration"/>.</summary>
    public float popDuration = 0.3f;

    public float fallDistance = 8;
    public float fallDuration = 1.8f;
    public float springStrength = 5;
    public float damping = 3;

    /// <summary>Degrees per second squared that the hinge gets for each m/s² of the car.</summary>
    public float inertiaScale = 2;

    private SceneObject? trackedParent;
    private Vector3 prevParentPos;
    private Vector3 prevVelocity;
    private Vector3 originalLocalPosition;
    private Quaternion originalLocalRotation;
    private Sequence? activeTween;

    /// <summary>Loosened and swinging.</summary>
    public bool IsActive { get; private set; }

    public bool IsPopped { get; private set; }

    /// <summary>The chance that a jolt knocks the loosened panel off. Below 0, the car's own chance applies.</summary>
    public virtual float PopOffChance => -1;

    protected Vector3 ParentForward => trackedParent?.Forward ?? Vectors.Forward;

    protected Vector3 ParentRight => trackedParent?.Right ?? Vectors.Right;

    /// <summary>The local angles of the closed panel.</summary>
    protected Vector3 HomeAngles => originalLocalRotation.ToAngles();

    /// <param name="parent">None means the panel's present parent.</param>
    public void SetHomeParent(SceneObject? parent)
    {
        trackedParent = parent ?? Owner.Parent;
        Owner.SetParent(trackedParent, keepWorldPose: true);
        RememberHomePose();
        RestartTracking();
        OnHomeParentSet();
    }

    public void Activate()
    {
        trackedParent ??= Owner.Parent;
        RestartTracking();
        IsActive = true;
    }

    public void PopOff()
    {
        (IsActive, IsPopped) = (false, true);
        activeTween?.Kill();
        Owner.SetParent(null, keepWorldPose: true);

        var outwards = GetPopDirection() * popOutDistance;
        var carried = prevVelocity * CarriedShare;
        var peak = Owner.Position + outwards + Vectors.Up * popUpDistance + carried * popDuration;
        var end = peak + outwards * DriftShare + Vectors.Down * fallDistance + carried * fallDuration;
        var tipped = Owner.Angles + new Vector3(Rng.Range(5f, 25f), Rng.Range(-20f, 20f), Rng.Range(-35f, 35f));
        var tumble = new Vector3(Rng.Range(120f, 200f), Rng.Range(30f, 90f), Rng.Range(50f, 110f));

        activeTween = new Sequence()
            .Append(Owner.MoveTo(peak, popDuration).WithEase(Ease.OutCubic))
            .Join(Owner.RotateTo(tipped, popDuration))
            .Append(Owner.MoveTo(end, fallDuration).WithEase(Ease.InQuad))
            .Join(Tween.Between(0, 1, fallDuration, share => Owner.Angles = tipped + tumble * share))
            .BoundTo(Owner);
    }

    public void Reset()
    {
        IsActive = IsPopped = false;
        activeTween?.Kill();
        Owner.SetParent(trackedParent ?? Owner.Parent, keepWorldPose: false);
        (Owner.LocalPosition, Owner.LocalRotation) = (originalLocalPosition, originalLocalRotation);
        OnReset();
    }

    protected static int SideOf(float coordinate) => coordinate >= 0 ? 1 : -1;

    protected override void OnCreated() => RememberHomePose();

    protected override void Update()
    {
        if (!IsActive || trackedParent is null || Time.Delta <= 0)
            return;

        var velocity = (trackedParent.Position - prevParentPos) / Time.Delta;
        var acceleration = (velocity - prevVelocity) / Time.Delta;
        (prevParentPos, prevVelocity) = (trackedParent.Position, velocity);
        UpdatePart(trackedParent.DirectionToLocal(acceleration));
    }

    protected virtual void OnHomeParentSet() { }

    protected virtual Vector3 GetPopDirection() => ParentForward;

    protected virtual void OnReset() { }

    /// <param name="localAccel">The acceleration of what the panel hangs on, along that object's axes.</param>
    protected virtual void UpdatePart(Vector3 localAccel) { }

    /// <summary>One frame of a damped spring between two stops; gives the new angle.</summary>
    protected float Swing(ref Hinge hinge, float drive, float rest, float min, float max)
    {
        var speed = hinge.Speed + Time.Delta * (drive - springStrength * (hinge.Angle - rest) - damping * hinge.Speed);
        var angle = hinge.Angle + speed * Time.Delta;
        hinge = new Hinge(Math.Clamp(angle, min, max), angle <= min || angle >= max ? 0 : speed);
        return hinge.Angle;
    }

    private void RememberHomePose() =>
        (originalLocalPosition, originalLocalRotation) = (Owner.LocalPosition, Owner.LocalRotation);

    private void RestartTracking() => (prevParentPos, prevVelocity) = (trackedParent?.Position ?? default, Vector3.Zero);

    /// <summary>In degrees, and degrees per second.</summary>
    protected readonly record struct Hinge(float Angle, float Speed)
    {
        /// <summary>How far through its range a panel hangs that cannot hold itself shut.</summary>
        public const float Sag = 0.8f;
    }
}
