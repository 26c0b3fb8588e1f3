using Ruvelle.Engine.Physics;
using Ruvelle.Game.Core;
using Ruvelle.Game.Data;
using Ruvelle.Game.Economy;
using Ruvelle.Game.Platform;

namespace Ruvelle.Game.Gameplay;

/// <summary>
/// Drives the player's car. The car has no engine: the sling throws it, and from then on this shapes its motion in every
/// physics step. Boosts, ramps and pads push <see cref="carBody"/> themselves.
/// </summary>
public sealed partial class TorvikVehicleController : PoolObject
{
    /// <summary>The game's speed unit, as boosts, effects and the speedometer count it, per metre per second.</summary>
    private const float SpeedUnitsPerMetre = 2;

    /// <summary>The share of its speed along its own up axis that the speedometer credits the car with.</summary>
    private const float SpeedometerClimbShare = 0.5f;

    /// <summary>Metres above ride height at which the car still counts as on the ground.</summary>
    private const float GroundedReach = 0.5f;

    public required RigidBody carBody;

    /// <summary>The material of the car's own collider: slick while driving, rough after a crash.</summary>
    public required PhysicsMaterial frictionMaterial;

    /// <summary>Each with its rim as first child. Wherever four wheels are listed, these come first.</summary>
    public required SceneObject[] FrontWheels;

    public required SceneObject[] RearWheels;

    /// <summary>Where the sling's band holds the car: left, centre, right.</summary>
    public SceneObject[] slingshotPoints = [];

    public CommonParts? commonParts;
    public CarSoundProfile carSoundProfile;
    public LayerMask drivableSurface;

    /// <summary>Metres from the ground up to the body's origin.</summary>
    public float rideHeight = 0.5f;

    /// <summary>The pull of a slope, in m/s². In the air the car falls at the square of it.</summary>
    public float gravity = 7;

    /// <summary>The forward speed, in m/s, that the drag and grip curves and the engine's pitch take for 1.</summary>
    public float maxSpeedForCurves = 30;

    /// <summary>A steady pull to one side, from -1 to 1.</summary>
    public float steeringBias;

    public bool steeringDisabled;

    /// <summary>The chance, from 0 to 1, of keeping a wheel that a wheel breaker goes for.</summary>
    public float wheelBreakResistance;

    /// <summary>In metres.</summary>
    public float skidWidth;

    /// <summary>From -1 (left) to 1 (right).</summary>
    public float SteeringInput;

    /// <summary>The body's velocity along its own axes, as of the start of the last driving step.</summary>
    public Vector3 carVelocity;

    /// <summary>How firmly the car is on the ground, from 0 to 1.</summary>
    public float groundFactor;

    public bool externalDriveActive;
    public bool nitroActive;

    [Inject] private readonly GameConfigService gameConfigService = null!;
    [Inject] private readonly UpgradeService upgradeService = null!;
    [Inject] private readonly AudioService? audioService = null;
    [Inject] private readonly IPublisher<SpeedBoostActivatedSignal> speedBoostPublisher = null!;
    [Inject] private readonly IPublisher<CarGroundStateChanged> groundStatePublisher = null!;
    [Inject] private readonly IPublisher<CarAirTimeIncreasedSignal> airTimePublisher = null!;
    [Inject] private readonly ISubscriber<OnTerrainChangedSignal> terrainSubscriber = null!;

    private readonly DisposableBag terrainBag = new();
    private SurfaceType currentSurface;
    private RayHit hit;
    private float prevForwardSpeed;
    private float prevSpeed;
    private float timeOffGround;
    private bool inAir;

    /// <summary>The pull to one side that lost wheels give the car.</summary>
    public float WheelDamageSteeringBias { get; set; }

    /// <summary>The factor by which lost wheels raise the drag.</summary>
    public float WheelDamageFrictionMultiplier { get; set; } = 1;

    public float EffectiveSteering => Math.Clamp(SteeringInput + steeringBias + WheelDamageSteeringBias, -1, 1);

    /// <summary>The surface under the first front wheel.</summary>
    public SurfaceType CurrentSurface => currentSurface;

    private Vector3 BodyRight => carBody.Rotation.Rotate(Vectors.Right);

    private Vector3 BodyUp => carBody.Rotation.Rotate(Vectors.Up);

    private int CarLevel => upgradeService.GetCurrentLevel(UpgradeType.Car);

    public void ProvideInputs(float steering) => SteeringInput = steering;

    /// <summary>In the game's speed unit: twice the metres per second.</summary>
    public float GetSpeed() => SpeedUnitsPerMetre * carBody.Velocity.Length();

    /// <summary>Like <see cref="GetSpeed"/>, but a plain fall does not read as a race.</summary>
    public float GetSpeedForSpeedometer()
    {
        var planar = carBody.Velocity.OnPlane(BodyUp);
        return SpeedUnitsPerMetre * (planar + SpeedometerClimbShare * (carBody.Velocity - planar)).Length();
    }

    public bool grounded() => FindGround(carBody.Position, rideHeight + GroundedReach, out hit);

    public float GetGroundFactor() => groundFactor;

    /// <summary>Takes metres per second off the speed. The car may stop, but never reverses.</summary>
    public void ReduceSpeed(float amount) =>
        carBody.Velocity = carBody.Velocity.Normalized() * MathF.Max(carBody.Velocity.Length() - amount, 0);

    /// <summary>Only announces the boost: whoever gives it does the pushing.</summary>
    public void TriggerSpeedBoost(BoostType boost) => speedBoostPublisher.Publish(new(boost));

    public SceneObject GetFlagPosition() => commonParts?.flagPosition ?? Owner;

    /// <summary>While on, something else moves the body, and the controller only watches for the ground.</summary>
    public void SetExternalDrive(bool active) => externalDriveActive = active;

    public void SetNitro(bool active) => nitroActive = active;

    public bool IsNitroActive() => nitroActive;

    protected override void FirstUpdate()
    {
        CaptureRestPose();
        carBody.Interpolates = true;
        carBody.UsesGravity = false;
        ShowWreck(false);
        crashGraceCounter = CrashGraceFrames;
        terrainSubscriber.Subscribe(signal => HandleTerrainChanged(signal.Terrain)).AddTo(terrainBag);
        HandleTerrainChanged(commonParts?.terrainDetector?.currentTerrain);
        SetColliderFriction(0);
        prevCarPosition = carBody.Position;
    }

    protected override void FixedUpdate()
    {
        if (isCrashed)
            return;
        if (!externalDriveActive)
            Drive();
        UpdateGroundTracking();
    }

    protected override void OnDestroyed() => terrainBag.Dispose();

    private void Drive()
    {
        UpdateTerrainFailsafe();
        carVelocity = Quaternion.Conjugate(carBody.Rotation).Rotate(carBody.Velocity);
        var normalizedSpeed = MathF.Abs(carVelocity.Z) / maxSpeedForCurves;

        UpdateCrashDetection();
        UpdateDriftRetention();
        UpdateBodyBounce();
        UpdateFriction(normalizedSpeed);

        groundFactor = GroundFactor();
        if (groundFactor > 0)
            UpdateGroundPhysics(normalizedSpeed);
        else
            UpdateAirPhysics();
        UpdateHeightFollowing();
    }

    private void UpdateGroundTracking()
    {
        forwardAcceleration = (carVelocity.Z - prevForwardSpeed) / Time.Step;
        prevForwardSpeed = carVelocity.Z;
        prevSpeed = carBody.Velocity.Length();
        if (isCrashed)
            return;

        if (grounded())
        {
            timeOffGround = 0;
            currentAirLateralSpeed = 0;
            SetInAir(false);
        }
        else
        {
            SetInAir(true);
            timeOffGround += Time.Step;
            airTimePublisher.Publish(new(timeOffGround));
        }
    }

    private void SetInAir(bool value)
    {
        if (inAir == value)
            return;
        inAir = value;
        groundStatePublisher.Publish(new(value));
    }

    private void HandleTerrainChanged(SurfaceType[]? terrain)
    {
        if (terrain is [var first, ..])
            currentSurface = first;
    }

    private SurfaceConfig? ConfigOf(SurfaceType surface) =>
        surface != SurfaceType.None && gameConfigService.Database.SurfaceConfigTable.TryFindByType(surface, out var row)
            ? row
            : null;

    private bool FindGround(Vector3 from, float depth, out RayHit ground) =>
        Rays.Cast(from, Vectors.Down, depth, drivableSurface, out ground);
}
