using Ruvelle.Engine.Physics;
using Ruvelle.Game.Data;
using Ruvelle.Game.Economy;
using Ruvelle.Game.Platform;
using Ruvelle.Game.Screens;

namespace Ruvelle.Game.Gameplay;

/// <summary>Holds each new car, lets the player pull it back with the joystick, and throws it when they let go.</summary>
public sealed partial class Slingshot : Component, IInitializable
{
    /// <summary>How far the car can be pulled to the side, as a share of the full pull.</summary>
    private const float WidestPull = 0.3f;

    /// <summary>A pull up to this long is none.</summary>
    private const float SlackPull = 0.01f;

    /// <summary>A shorter pull launches nothing.</summary>
    private const float ShortestLaunch = 0.1f;

    /// <summary>The pull at which the band creaks.</summary>
    private const float CreakingPull = 0.3f;

    /// <summary>Degrees that the held car turns with the joystick fully to one side.</summary>
    private const float AimYaw = 20;

    /// <summary>Degrees by which a launch may miss the anchor's heading.</summary>
    private const float WidestLaunchAngle = 17;

    /// <summary>Metres per second, when the tables have no row for the sling or the car.</summary>
    private const float FallbackLaunchForce = 50;

    /// <summary>Metres past the anchor at which the band lets go of the car.</summary>
    private const float BandReach = 1;

    /// <summary>Seconds after which it lets go in any case.</summary>
    private const float BandHoldTime = 1;

    private const int FullPower = 100;

    public required JoystickVehicleInput vehicleInput;
    public required Joystick joystick;

    /// <summary>Where the car rests, facing down the track.</summary>
    public required SceneObject anchor;

    /// <summary>Metres that a full pull takes the car back.</summary>
    public float maxPullRadius = 3;

    /// <summary>Leaves the joystick's steering off after the launch, for the autopilot.</summary>
    public bool suppressVehicleInput;

    [Inject] private readonly GameConfigService gameConfigService = null!;
    [Inject] private readonly UpgradeService upgradeService = null!;
    [Inject] private readonly EnergyService energyService = null!;
    [Inject] private readonly AudioService audioService = null!;
    [Inject] private readonly IPublisher<CarLaunchedSignal> launchedPublisher = null!;
    [Inject] private readonly IPublisher<OnSlingshotPowerChanged> powerPublisher = null!;
    [Inject] private readonly IPublisher<OnSlingPulledState> pulledPublisher = null!;
    [Inject] private readonly ISubscriber<CarSpawnedSignal> spawnedSubscriber = null!;
    [Inject] private readonly ISubscriber<OnUpgradedSignal> upgradedSubscriber = null!;
    [Inject] private readonly ISubscriber<GameResetSignal> resetSubscriber = null!;

    private readonly DisposableBag bag = new();
    private TorvikVehicleController? vehicleController;
    private bool isPulled;
    private bool launched;
    private bool pullThresholdReached;
    private bool rigFollowActive;
    private float rigFollowTime;

    public void Initialize()
    {
        resolver.Inject(presentation);
        spawnedSubscriber.Subscribe(OnCarSpawned).AddTo(bag);
        upgradedSubscriber.Subscribe(OnUpgraded).AddTo(bag);
        resetSubscriber.Subscribe(_ => Reset()).AddTo(bag);
    }

    public void Reset()
    {
        isPulled = launched = pullThresholdReached = rigFollowActive = false;
        rigFollowTime = 0;
        StopHaptics();
    }

    /// <summary>Pulls the car straight back over some seconds and launches it, paying like any player.</summary>
    public async Job BotSimulateLaunch(float pullDuration, CancellationToken token)
    {
        if (launched || vehicleController is not { IsDestroyed: false } car)
            return;

        car.Owner.Rotation = anchor.Rotation;
        for (var elapsed = 0f; elapsed < pullDuration;)
        {
            elapsed += Time.Delta;
            PullStraightBack(car, Scalar.Clamp01(elapsed / pullDuration));
            await Wait.NextFrame(token);
            if (launched || car.IsDestroyed || car != vehicleController)
                return;
        }

        PullStraightBack(car, 1);
        Launch(car);
    }

    protected override void OnCreated()
    {
        joystick.OnRelease += OnJoystickReleased;
        joystick.OnPress += OnJoystickPressed;
    }

    protected override void Update()
    {
        if (!vehicleController.Exists())
            return;

        if (slingRef is not { HasBand: true })
        {
            rigFollowActive = false;
        }
        else if (!launched)
        {
            FollowJoystick(vehicleController.Owner);
            slingRef.HookOnto(vehicleController.slingshotPoints);
        }
        else if (rigFollowActive)
        {
            FollowLaunchedCar(slingRef, vehicleController);
        }
    }

    protected override void OnDestroyed()
    {
        joystick.OnRelease -= OnJoystickReleased;
        joystick.OnPress -= OnJoystickPressed;
        bag.Dispose();
        StopHaptics();
        ReleaseVisuals();
    }

    private void OnCarSpawned(CarSpawnedSignal signal)
    {
        vehicleController = signal.Vehicle;
        vehicleController.carBody.IsKinematic = true;
        vehicleInput.Enabled = vehicleController.Enabled = false;
        vehicleController.Owner.SetPose(anchor.Position, anchor.Rotation);
    }

    private void FollowJoystick(SceneObject car)
    {
        var pull = Scalar.Clamp01(-joystick.Vertical);
        var direction = new Vector3(Math.Clamp(-joystick.Horizontal, -WidestPull, WidestPull), 0, pull);
        var length = direction.Length();
        isPulled = length > SlackPull;

        if (pull >= CreakingPull && !pullThresholdReached)
            audioService.PlaySlingshotPull();
        pullThresholdReached = pull >= CreakingPull;

        car.Angles = car.Angles with { Y = -AimYaw * joystick.Horizontal };
        car.Position = anchor.Position - anchor.DirectionToWorld(direction / MathF.Max(length, 1)) * maxPullRadius;

        if (joystick.CanDrag)
            PublishPower(length);
        UpdateHaptics(pull);
    }

    private void PullStraightBack(TorvikVehicleController car, float pull)
    {
        car.Owner.Position = anchor.Position - anchor.Forward * (pull * maxPullRadius);
        slingRef?.HookOnto(car.slingshotPoints);
        PublishPower(pull);
        isPulled = true;
    }

    private void PublishPower(float pull) => powerPublisher.Publish(new(Scalar.RoundToInt(pull * FullPower)));

    private void FollowLaunchedCar(SlingshotRef sling, TorvikVehicleController car)
    {
        sling.HookOnto(car.slingshotPoints);
        rigFollowTime += Time.Delta;
        if (Vector3.Dot(car.Owner.Position - anchor.Position, anchor.Forward) < BandReach && rigFollowTime < BandHoldTime)
            return;
        rigFollowActive = false;
        sling.Drop();
    }

    private void OnJoystickPressed() => pulledPublisher.Publish(new(true));

    private void OnJoystickReleased()
    {
        pulledPublisher.Publish(new(false));
        PublishPower(0);
        StopHaptics();
        if (!launched && isPulled && vehicleController.Exists())
            Launch(vehicleController);
    }

    private void Launch(TorvikVehicleController car)
    {
        var toAnchor = anchor.Position - car.Owner.Position;
        var ratio = toAnchor.Length() / maxPullRadius;
        if (ratio < ShortestLaunch || !energyService.TryStartGame())
            return;

        launched = rigFollowActive = true;
        rigFollowTime = 0;
        Throw(car.carBody, LaunchDirection(toAnchor), GetLaunchForce() * ratio);

        audioService.PlaySlingshotRelease();
        launchedPublisher.Publish(new());
        car.Enabled = true;
        if (!suppressVehicleInput)
            vehicleInput.Enabled = true;
    }

    private static void Throw(RigidBody body, Vector3 direction, float speed)
    {
        body.Rotation = Rotations.Facing(direction);
        body.IsKinematic = false;
        body.Velocity = direction * speed;
    }

    private Vector3 LaunchDirection(Vector3 toAnchor)
    {
        var heading = anchor.Forward.Horizontal().Normalized();
        var angle = Vectors.SignedAngle(heading, toAnchor.Horizontal().Normalized(), Vectors.Up);
        return Rotations.Around(Vectors.Up, Math.Clamp(angle, -WidestLaunchAngle, WidestLaunchAngle)).Rotate(heading);
    }

    /// <summary>The speed of a launch at full pull, in metres per second.</summary>
    private float GetLaunchForce()
    {
        var database = gameConfigService.Database;
        return database.SlingLevelConfigTable.TryFindByLevel(upgradeService.GetCurrentLevel(UpgradeType.Sling), out var sling)
            && database.CarLevelConfigTable.TryFindByLevel(upgradeService.GetCurrentLevel(UpgradeType.Car), out var car)
                ? sling.Force + car.ExtraForce
                : FallbackLaunchForce;
    }
}
