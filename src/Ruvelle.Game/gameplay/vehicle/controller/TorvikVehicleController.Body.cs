namespace Ruvelle.Game.Gameplay;

// The sprung look of the body. It moves only the mesh, never the rigid body.
public sealed partial class TorvikVehicleController
{
    /// <summary>The damping that firm ground adds to the bounce.</summary>
    private const float GroundBounceDamping = 20;

    /// <summary>Degrees of shake per metre of bump.</summary>
    private const float ShakeDegrees = 90;

    private const float RollNoiseOrigin = 127.1f;
    private const float PitchNoiseOrigin = 90.7f;

    /// <summary>The forward speed, in m/s, above which the body leans.</summary>
    private const float SlowestLeanSpeed = 1;

    /// <summary>The share of the way to its lean that the body turns in the time of a step.</summary>
    private const float LeanRate = 0.4f;

    /// <summary>The same on the way back to straight, in the air and when slow.</summary>
    private const float StraightenRate = 0.08f;

    /// <summary>The car level from which long jumps leave trails.</summary>
    private const int TrailCarLevel = 17;

    public required SceneObject BodyMesh;
    public SpeedLineHandler? speedLineHandler;

    /// <summary>Degrees of roll at full steering.</summary>
    public float BodyTilt;

    /// <summary>The share per second by which roll and pitch follow their targets.</summary>
    public float bodyTiltReturnSpeed = 3;

    /// <summary>Degrees of pitch at <see cref="bodyPitchMaxAccel"/>.</summary>
    public float bodyPitchAngle = 5;

    /// <summary>In m/s².</summary>
    public float bodyPitchMaxAccel = 15;

    /// <summary>The least shake, whatever the surface.</summary>
    public float perlinNoiseBodyMultiplier;

    public float bodyBounceSpring = 150;
    public float bodyBounceDamping = 3;

    /// <summary>The smallest change of vertical speed in one step, in m/s, that kicks the bounce.</summary>
    public float bodyBounceThreshold = 0.5f;

    public float bodyBounceInputScale = 1;

    /// <summary>Metres that the body may bounce up or down.</summary>
    public float bodyBounceLimit = 0.15f;

    private float bodyMeshBaseLocalY;
    private float bodyOffsetY;
    private float bodyBobVelocity;
    private float prevVerticalVelocity;
    private float forwardAcceleration;
    private float smoothedPitch;
    private float smoothedTilt;

    public float GetBodyPerlinMultiplier() => ConfigUnderWheel(0)?.BodyPerlinMultiplier ?? 0;

    protected override void Update()
    {
        if (isCrashed)
            return;
        UpdateVisuals();
        UpdateSpeedLineParticles();
        UpdateAudio();
    }

    private void CaptureRestPose()
    {
        bodyMeshBaseLocalY = BodyMesh.LocalPosition.Y;
        CaptureWheels();
    }

    private void UpdateBodyBounce()
    {
        var jolt = carBody.Velocity.Y - prevVerticalVelocity;
        prevVerticalVelocity = carBody.Velocity.Y;
        if (MathF.Abs(jolt) > bodyBounceThreshold)
            bodyBobVelocity -= jolt * bodyBounceInputScale;

        bodyBobVelocity -= bodyBounceSpring * bodyOffsetY * Time.Step;
        bodyBobVelocity *= 1 - Time.Step * (bodyBounceDamping + groundFactor * GroundBounceDamping);

        var next = bodyOffsetY + bodyBobVelocity * Time.Step;
        if (MathF.Abs(next) >= bodyBounceLimit)
            bodyBobVelocity = 0;
        bodyOffsetY = Math.Clamp(next, -bodyBounceLimit, bodyBounceLimit);
    }

    private void UpdateVisuals()
    {
        UpdateWheels();

        var shake = MathF.Max(perlinNoiseBodyMultiplier, GetBodyPerlinMultiplier()) * GetWheelBounceAmplitude(0) * BumpStrength;
        LeanBody(shake * ShakeDegrees);
        var bob = SampleWheelNoise(BodyMesh, shake);
        BodyMesh.LocalPosition = BodyMesh.LocalPosition with { Y = bodyMeshBaseLocalY + bodyOffsetY + bob };
    }

    private void LeanBody(float shakeDegrees)
    {
        var roll = BodyTilt * EffectiveSteering + NoiseAt(BodyMesh, RollNoiseOrigin) * shakeDegrees;
        var pitch = -Math.Clamp(forwardAcceleration / bodyPitchMaxAccel, -1, 1) * bodyPitchAngle
            + NoiseAt(BodyMesh, PitchNoiseOrigin) * shakeDegrees;
        smoothedTilt = Scalar.Lerp(smoothedTilt, roll, bodyTiltReturnSpeed * Time.Delta);
        smoothedPitch = Scalar.Lerp(smoothedPitch, pitch, bodyTiltReturnSpeed * Time.Delta);

        var (target, rate) = groundFactor > 0 && carVelocity.Z > SlowestLeanSpeed
            ? (Rotations.FromAngles(smoothedPitch, BodyMesh.LocalAngles.Y, smoothedTilt), LeanRate)
            : (Quaternion.Identity, StraightenRate);
        BodyMesh.LocalRotation = Rotations.Blend(BodyMesh.LocalRotation, target, Time.Delta * rate / Time.Step);
    }

    private void UpdateSpeedLineParticles() =>
        speedLineHandler?.SetSpeed(GetSpeed(), CarLevel >= TrailCarLevel ? timeOffGround : 0);

    private void UpdateAudio() => audioService?.UpdateEngineAudio(MathF.Abs(carVelocity.Z) / maxSpeedForCurves);
}
