using Ruvelle.Game.Gameplay;

namespace Ruvelle.Content.Cars;

/// <summary>
/// How each tier drives. How far it gets is not decided here but by the sling, car and surface tables: every tier has the
/// same drag curve, so that a new car never falls short of the old one.
/// </summary>
public static class CarHandling
{
    public const int Tiers = (int)CarTier.Chrome;

    /// <summary>Kilograms. Boosts are given as forces, which with this mass read as accelerations.</summary>
    public const float Mass = 1;

    /// <summary>Per second. The car stops turning almost as soon as the pointer is back in the middle.</summary>
    public const float YawDamping = 9;

    /// <summary>Metres per second; a little above the fastest launch.</summary>
    private const float TopSpeed = 120;

    /// <summary>Degrees per second that full steering turns the car in the air, before the turn curve.</summary>
    private const float AirYawRate = 30;

    /// <summary>Highest when slow, so that a run ends instead of petering out.</summary>
    public static readonly Curve Drag = BySpeed((0, 1.3f), (10, 0.85f), (30, 0.5f), (60, 0.38f), (TopSpeed, 0.34f));

    public static readonly Curve Grip = BySpeed((0, 1), (40, 0.9f), (TopSpeed, 0.85f));

    /// <summary>Falls with speed, so that full steering is a brisk change of lane at any pace and never a spin.</summary>
    public static readonly Curve Turn = Curve.Linear((0, 0.5f), (10, 1), (25, 0.8f), (50, 0.55f), (80, 0.42f), (TopSpeed, 0.33f));

    /// <param name="yawInertia">The car's resistance to turning, in kg·m².</param>
    public static void Apply(TorvikVehicleController car, int tier, float yawInertia)
    {
        var refinement = Scalar.InverseLerp((int)CarTier.Tyres, Tiers, tier);
        var isOnDiscs = tier < (int)CarTier.Tyres;

        car.maxSpeedForCurves = TopSpeed;
        car.carSoundProfile = isOnDiscs ? CarSoundProfile.MetalDiscs : CarSoundProfile.NormalWheeels;
        car.wheelBreakResistance = Scalar.Lerp(0, 0.7f, refinement);

        car.steeringDisabled = isOnDiscs;
        car.turn = yawInertia * Scalar.Lerp(0.075f, 0.09f, refinement);
        car.lateralGripStrength = Scalar.Lerp(6, 11, refinement);
        car.airTurnForce = AirYawRate / car.turn;
        car.airLateralForce = 6;

        car.gravity = tier < (int)CarTier.Wings ? 4.4f : 4;

        // The car then leaves a crest just where its fall would carry it clear. Any lower, and it hovers and snaps back.
        car.airborneLiftFactor = car.gravity;

        car.BodyTilt = 7;
        car.bodyTiltReturnSpeed = 6;
        car.bodyPitchAngle = 3;
        car.bodyBounceInputScale = 0.5f;
        car.perlinNoiseBodyMultiplier = isOnDiscs ? 1 : 0;
    }

    private static Curve BySpeed(params (float Speed, float Value)[] keys) =>
        Curve.Linear([.. keys.Select(key => (key.Speed / TopSpeed, key.Value))]);
}
