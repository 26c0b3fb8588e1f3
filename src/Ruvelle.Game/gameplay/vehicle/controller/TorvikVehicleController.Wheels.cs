using Ruvelle.Game.Data;

namespace Ruvelle.Game.Gameplay;

// The look of the wheels: they spin, steer, and ride over a field of bumps that only they feel.
public sealed partial class TorvikVehicleController
{
    /// <summary>Units of noise per metre between two wheels.</summary>
    public const float wheelNoiseSpacingScale = 0.5f;

    /// <summary>Keeps the wheels off the lattice of the noise, where it is flat.</summary>
    public const float NoiseOriginShift = 73.4f;

    /// <summary>The height of the bumps, in metres, on a surface that names none.</summary>
    private const float wheelNoiseAmplitude = 0.3f;

    /// <summary>Units of noise per metre driven.</summary>
    private const float wheelNoiseScale = 0.3f;

    /// <summary>Metres per second at which a raised wheel sinks back.</summary>
    private const float wheelSuspensionReturnSpeed = 0.6f;

    /// <summary>The forward speed, in m/s, at which bumps reach their full size.</summary>
    private const float wheelNoiseFullSpeedThreshold = 15;

    private const float WheelNoiseLength = 1000;

    /// <summary>Half the true rate: a wheel drawn any faster would seem to stand still or turn backwards.</summary>
    private const float DrawnDegreesPerRoll = 180;

    private const float FullSteerDegrees = 30;

    /// <summary>The share of the way to its steering angle that a wheel turns in the time of a step.</summary>
    private const float WheelSteerRate = 0.7f;

    /// <summary>In metres.</summary>
    public float wheelRadius = 0.3f;

    /// <summary>How far the car has come through the noise.</summary>
    public float wheelNoiseOffset;

    private float wheelSpinAngle;
    private float[] frontWheelBaseY = [];
    private float[] frontWheelCurrentY = [];
    private float[] frontWheelBaseRotY = [];
    private float[] frontWheelChildBaseRotY = [];
    private float[] rearWheelBaseY = [];
    private float[] rearWheelCurrentY = [];
    private float[] rearWheelBaseRotY = [];

    public float WheelNoiseOffset => wheelNoiseOffset;

    public float WheelNoiseSpacingScale => wheelNoiseSpacingScale;

    /// <summary>From 0, standing or in the air, to 1.</summary>
    private float BumpStrength => groundFactor * Scalar.Clamp01(MathF.Abs(carVelocity.Z) / wheelNoiseFullSpeedThreshold);

    /// <param name="zone">Counts the front wheels, then the rear ones.</param>
    public float GetWheelBounceAmplitude(int zone) => ConfigUnderWheel(zone)?.WheelBounceAmplitude ?? wheelNoiseAmplitude;

    public float SampleWheelNoise(SceneObject part, float amplitude) => NoiseAt(part, NoiseOriginShift) * amplitude;

    /// <summary>Where in the field of bumps a wheel is now.</summary>
    public Vector2 GetWheelNoisePoint(SceneObject wheel) => NoisePoint(wheel, NoiseOriginShift);

    /// <summary>A bump lifts a wheel at once; it comes down slowly.</summary>
    private static float ApplySuspension(float current, float target) =>
        target > current ? target : Scalar.MoveTowards(current, target, wheelSuspensionReturnSpeed * Time.Delta);

    private void CaptureWheels()
    {
        frontWheelBaseY = [.. FrontWheels.Select(wheel => wheel.LocalPosition.Y)];
        frontWheelCurrentY = [.. frontWheelBaseY];
        frontWheelBaseRotY = [.. FrontWheels.Select(wheel => wheel.LocalAngles.Y)];
        frontWheelChildBaseRotY = [.. FrontWheels.Select(wheel => wheel.Children[0].LocalAngles.Y)];
        rearWheelBaseY = [.. RearWheels.Select(wheel => wheel.LocalPosition.Y)];
        rearWheelCurrentY = [.. rearWheelBaseY];
        rearWheelBaseRotY = [.. RearWheels.Select(wheel => wheel.LocalAngles.Y)];
    }

    private void UpdateWheels()
    {
        var driven = carVelocity.Z * Time.Delta;
        wheelNoiseOffset = (wheelNoiseOffset + MathF.Abs(driven) * wheelNoiseScale) % WheelNoiseLength;
        wheelSpinAngle += driven * DrawnDegreesPerRoll / (MathF.Tau * wheelRadius);

        for (var i = 0; i < FrontWheels.Length; i++)
        {
            Steer(FrontWheels[i], frontWheelBaseRotY[i]);
            FrontWheels[i].Children[0].LocalAngles = new Vector3(wheelSpinAngle, frontWheelChildBaseRotY[i], 0);
            RideBumps(FrontWheels[i], zone: i, frontWheelBaseY[i], ref frontWheelCurrentY[i]);
        }

        for (var i = 0; i < RearWheels.Length; i++)
        {
            RearWheels[i].LocalAngles = new Vector3(wheelSpinAngle, rearWheelBaseRotY[i], 0);
            RideBumps(RearWheels[i], zone: FrontWheels.Length + i, rearWheelBaseY[i], ref rearWheelCurrentY[i]);
        }
    }

    private void Steer(SceneObject wheel, float straightYaw)
    {
        var steer = steeringDisabled ? 0 : SteeringInput * FullSteerDegrees;
        var target = Rotations.FromAngles(wheel.LocalAngles with { Y = straightYaw + steer });
        wheel.LocalRotation = Rotations.Blend(wheel.LocalRotation, target, Time.Delta * WheelSteerRate / Time.Step);
    }

    private void RideBumps(SceneObject wheel, int zone, float restY, ref float currentY)
    {
        currentY = ApplySuspension(currentY, restY + SampleWheelNoise(wheel, GetWheelBounceAmplitude(zone)) * BumpStrength);
        wheel.LocalPosition = wheel.LocalPosition with { Y = currentY };
    }

    /// <summary>From -0.5 to 0.5.</summary>
    private float NoiseAt(SceneObject part, float origin)
    {
        var point = NoisePoint(part, origin);
        return Perlin.Noise(point.X, point.Y) - 0.5f;
    }

    private Vector2 NoisePoint(SceneObject part, float origin)
    {
        var place = part.LocalPosition * wheelNoiseSpacingScale;
        return new Vector2(place.X + origin, wheelNoiseOffset + origin + place.Z);
    }

    private SurfaceConfig? ConfigUnderWheel(int zone) =>
        commonParts?.terrainDetector?.currentTerrain is { } surfaces && zone >= 0 && zone < surfaces.Length
            ? ConfigOf(surfaces[zone])
            : null;
}
