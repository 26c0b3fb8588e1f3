using Ruvelle.Engine.Physics;

namespace Ruvelle.Game.Gameplay;

// Drag, grip and steering, on the ground and in the air.
public sealed partial class TorvikVehicleController
{
    /// <summary>Metres above ride height at which the ground has no hold left.</summary>
    private const float GroundReach = 1;

    /// <summary>The metres below that reach over which its hold grows to full.</summary>
    private const float GroundFade = 0.9f;

    /// <summary>Newton metres per unit of <see cref="turn"/>.</summary>
    private const float SteeringTorque = 100;

    /// <summary>Metres per second.</summary>
    private const float SlowestSteeringSpeed = 1;

    /// <summary>Metres per second.</summary>
    private const float SlowestDriftSpeed = 0.1f;

    /// <summary>The share of the way to the ground's slope that the body turns in a step.</summary>
    private const float AlignmentRate = 0.2f;

    /// <summary>The share of the way to level that the body turns in a step in the air.</summary>
    private const float LevellingRate = 0.02f;

    /// <summary>Seconds in which the full side speed of a jump dies down again.</summary>
    private const float AirLateralReleaseTime = 0.3f;

    /// <summary>The share of its velocity that the car loses per second, by normalised forward speed.</summary>
    public required Curve frictionCurve;

    /// <summary>From 0 (a free slide) to 1 (full grip), by normalised forward speed.</summary>
    public required Curve lateralGripCurve;

    /// <summary>Multiplies <see cref="turn"/>, by speed in m/s.</summary>
    public required Curve turnCurve;

    /// <summary>The share of its sideways speed that the car loses per second at full grip.</summary>
    public float lateralGripStrength = 12;

    /// <summary>The strength of the steering. A car without one does not steer.</summary>
    public float turn;

    /// <summary>Degrees per second of yaw in the air, per unit of <see cref="turn"/>.</summary>
    public float airTurnForce = 2;

    /// <summary>The sideways speed, in m/s, that full steering builds up in one second in the air.</summary>
    public float airLateralForce = 10;

    /// <summary>The sideways speed, in m/s, above which the car is drifting.</summary>
    public float driftThreshold = 5;

    /// <summary>The share, from 0 to 1, of the speed lost in a drift that is given back.</summary>
    public float driftSpeedRetention = 0.85f;

    /// <summary>Metres above each wheel from which it looks for the ground's slope.</summary>
    public float alignmentRayOffset = 0.5f;

    /// <summary>Metres below each wheel down to which it looks.</summary>
    public float alignmentRayLength = 1.5f;

    private float currentAirLateralSpeed;

    /// <summary>The share of its velocity per second that drag took in the last step.</summary>
    public float FrictionDrag { get; private set; }

    private float FrictionMultiplier =>
        (gameConfigService.Database.CarLevelConfigTable.TryFindByLevel(CarLevel, out var car) ? car.FrictionMultiplier : 1)
        * (ConfigOf(currentSurface)?.DynamicFriction ?? 1)
        * WheelDamageFrictionMultiplier;

    private float TurnStrength => turn * turnCurve.Evaluate(carVelocity.Length());

    private void UpdateDriftRetention()
    {
        var speed = carBody.Velocity.Length();
        var isDrifting = MathF.Abs(carVelocity.X) > driftThreshold && groundFactor > 0;
        if (isDrifting && speed > SlowestDriftSpeed && speed < prevSpeed)
            carBody.AddForce(carBody.Velocity / speed * ((prevSpeed - speed) * driftSpeedRetention), ForceKind.VelocityChange);
    }

    private void UpdateFriction(float normalizedSpeed)
    {
        // A crash found earlier in this step has just made the wreck rough, and no later step would do it again.
        if (!isCrashed)
            SetColliderFriction(0);

        FrictionDrag = frictionCurve.Evaluate(normalizedSpeed) * FrictionMultiplier;
        var flatness = prevGroundNormal.Y * prevGroundNormal.Y;
        carBody.AddForce(-carBody.Velocity * (FrictionDrag * flatness), ForceKind.Acceleration);
    }

    private void SetColliderFriction(float friction) =>
        frictionMaterial.DynamicFriction = frictionMaterial.StaticFriction = friction;

    private float GroundFactor() => FindGround(carBody.Position, rideHeight + GroundReach, out hit)
        ? Scalar.Clamp01((GroundReach - (hit.Distance - rideHeight)) / GroundFade)
        : 0;

    private void UpdateGroundPhysics(float normalizedSpeed)
    {
        var grip = lateralGripCurve.Evaluate(normalizedSpeed) * lateralGripStrength * groundFactor;
        carBody.AddForce(BodyRight * (-carVelocity.X * grip), ForceKind.Acceleration);

        if (!steeringDisabled && MathF.Abs(carVelocity.Z) > SlowestSteeringSpeed)
        {
            var direction = carVelocity.Z < 0 ? -1 : 1;
            carBody.AddTorque(Vectors.Up * (EffectiveSteering * direction * TurnStrength * SteeringTorque * groundFactor));
        }

        TiltTowards(NormalUnderWheels(), groundFactor * AlignmentRate);
    }

    private Vector3 NormalUnderWheels()
    {
        var sum = SumOfNormals(FrontWheels) + SumOfNormals(RearWheels);
        return sum == Vector3.Zero ? Vectors.Up : sum.Normalized();
    }

    private Vector3 SumOfNormals(SceneObject[] wheels)
    {
        var sum = Vector3.Zero;
        foreach (var wheel in wheels)
        {
            var start = wheel.Position + Vectors.Up * alignmentRayOffset;
            if (FindGround(start, alignmentRayOffset + alignmentRayLength, out var ground))
                sum += ground.Normal;
        }

        return sum;
    }

    private void TiltTowards(Vector3 up, float share) =>
        carBody.Rotation = Rotations.Blend(carBody.Rotation, Rotations.Between(BodyUp, up) * carBody.Rotation, share);

    private void UpdateAirPhysics()
    {
        if (!steeringDisabled)
        {
            var yaw = Rotations.Around(Vectors.Up, SteeringInput * TurnStrength * airTurnForce * Time.Step);
            carBody.Rotation *= yaw;
            carBody.Velocity = yaw.Rotate(carBody.Velocity);
        }

        TiltTowards(Vectors.Up, LevellingRate);
        carBody.Velocity += Vectors.Down * (gravity * Scalar.Clamp01(Time.Step * gravity));

        if (!steeringDisabled)
            UpdateAirLateralSpeed();
    }

    private void UpdateAirLateralSpeed()
    {
        var target = SteeringInput * airLateralForce;
        var isBuildingUp = MathF.Abs(target) > MathF.Abs(currentAirLateralSpeed);
        var rate = isBuildingUp ? airLateralForce : airLateralForce / AirLateralReleaseTime;
        var next = Scalar.MoveTowards(currentAirLateralSpeed, target, rate * Time.Step);
        carBody.Velocity += BodyRight * (next - currentAirLateralSpeed);
        currentAirLateralSpeed = next;
    }
}
