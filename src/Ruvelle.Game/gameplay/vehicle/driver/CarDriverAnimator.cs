using Ruvelle.Game.Screens;

namespace Ruvelle.Game.Gameplay;

/// <summary>The figure in the car: he steers, leans and is shaken about, until a crash throws him out.</summary>
public sealed partial class CarDriverAnimator : Component
{
    public const string BumpTrigger = "bump";
    public const string TurnLeftTrigger = "turn_left_additional";
    public const string TurnRightTrigger = "turn_right_additional";

    /// <summary>From 0 (left) to 1 (right).</summary>
    public const string SteeringParameter = "steering_wheel_rotation";

    /// <summary>From 0 to 1.</summary>
    public const string SpeedParameter = "driving_speed";

    private const int VelocityHistorySize = 4;
    private const float Straight = 0.5f;

    /// <summary>How far from straight the wheel is before he leans.</summary>
    private const float LeanThreshold = 0.05f;

    /// <summary>The bodies and colliders below it are the ragdoll.</summary>
    public required Animator animator;

    /// <summary>The speed, in m/s, that must be lost within four steps to shake him.</summary>
    public float bumpThreshold = 8;

    /// <summary>The share per second by which his hands follow the player's.</summary>
    public float steeringWheelSmoothing = 6;

    /// <summary>The speed, in m/s, at which the driving pose is full.</summary>
    public float maxDriveAnimationSpeed = 15;

    [Inject] private readonly TorvikVehicleStore vehicleStore = null!;
    [Inject] private readonly ISubscriber<CarCrashedSignal> crashedSubscriber = null!;
    [Inject] private readonly ISubscriber<GameResetSignal> resetSubscriber = null!;

    private readonly DisposableBag bag = new();
    private readonly Vector3[] velocityHistory = new Vector3[VelocityHistorySize];
    private int historyIndex;
    private int frameCount;
    private float currentSteeringDisplay = Straight;
    private bool turningLeft;
    private bool turningRight;

    public TorvikVehicleController? vehicle => vehicleStore.Vehicle;

    protected override void OnCreated()
    {
        animator.SetFloat(SteeringParameter, Straight);
        CollectRagdoll();
    }

    protected override void FirstUpdate()
    {
        crashedSubscriber.Subscribe(_ => OnCrashed()).AddTo(bag);
        resetSubscriber.Subscribe(_ => OnReset()).AddTo(bag);
    }

    protected override void FixedUpdate()
    {
        if (crashed || vehicle is null)
            return;

        var velocity = vehicle.carBody.Velocity;
        FeelBumps(velocity);
        animator.SetFloat(SpeedParameter, Scalar.Clamp01(velocity.Length() / maxDriveAnimationSpeed));
    }

    protected override void Update()
    {
        GruntAtRest();
        if (!crashed && vehicle is not null)
            ShowSteering(vehicle.SteeringInput);
    }

    protected override void OnDestroyed() => bag.Dispose();

    private void FeelBumps(Vector3 velocity)
    {
        // Vertical speed counts either way: what a landing takes is downward speed.
        var lost = velocityHistory[historyIndex] - velocity;
        if (frameCount >= VelocityHistorySize && (MathF.Abs(lost.Y) >= bumpThreshold || lost.Z >= bumpThreshold))
            animator.SetTrigger(BumpTrigger);

        velocityHistory[historyIndex] = velocity;
        historyIndex = (historyIndex + 1) % VelocityHistorySize;
        frameCount++;
    }

    private void ShowSteering(float steering)
    {
        currentSteeringDisplay = Scalar.Lerp(currentSteeringDisplay, (steering + 1) / 2, steeringWheelSmoothing * Time.Delta);
        animator.SetFloat(SteeringParameter, currentSteeringDisplay);

        var left = currentSteeringDisplay < Straight - LeanThreshold;
        var right = currentSteeringDisplay > Straight + LeanThreshold;
        if (left && !turningLeft)
            animator.SetTrigger(TurnLeftTrigger);
        if (right && !turningRight)
            animator.SetTrigger(TurnRightTrigger);
        (turningLeft, turningRight) = (left, right);
    }
}
