using Ruvelle.Engine.Physics;

namespace Ruvelle.Game.Gameplay;

/// <summary>Makes the radial blur follow the speed of the body that it sits on, above or below.</summary>
public sealed class RadialBlurSpeedController : Component
{
    private const float KphPerMetre = 3.6f;

    /// <summary>Seconds in which a pulse dies down.</summary>
    private const float PulseFadeTime = 0.5f;

    public RadialBlurRendererFeature? blurFeature;

    /// <summary>The speed, in km/h, at which the blur sets in.</summary>
    public float minSpeed = 60;

    /// <summary>The speed, in km/h, at which it is full.</summary>
    public float maxSpeed = 200;

    public float minIntensity;
    public float maxIntensity = 0.5f;

    /// <summary>In seconds.</summary>
    public float smoothTime = 0.15f;

    /// <summary>Whether the sharp centre narrows with speed.</summary>
    public bool enableTunnelVision;

    public float sharpRadiusAtMinSpeed = 0.3f;
    public float sharpRadiusAtMaxSpeed = 0.15f;

    private readonly RestartableToken pulse = new();
    private RigidBody? _rb;
    private float _currentIntensity;
    private float _velocityRef;
    private float intensityBeforePulse;

    /// <summary>Raises the full blur for some seconds. A new pulse takes over from one that is under way.</summary>
    public void ApplyBoostPulse(float boostIntensity, float duration)
    {
        if (!pulse.IsLive)
            intensityBeforePulse = maxIntensity;
        Pulse(boostIntensity, duration, pulse.Restart()).Forget();
    }

    protected override void OnCreated()
    {
        _rb = Owner.FindBelow<RigidBody>() ?? Owner.FindAbove<RigidBody>();
        if (_rb is null)
            Log.Warning($"[RadialBlurSpeedController] No Rigidbody found on {Owner.Name} or its hierarchy.");
    }

    protected override void Update()
    {
        if (blurFeature is null || !_rb.Exists())
            return;

        var pace = Scalar.InverseLerp(minSpeed, maxSpeed, _rb.Velocity.Length() * KphPerMetre);
        var target = Scalar.Lerp(minIntensity, maxIntensity, pace);
        _currentIntensity = Scalar.SmoothDamp(_currentIntensity, target, ref _velocityRef, smoothTime, Time.Delta);
        blurFeature.settings.intensity = _currentIntensity;
        if (enableTunnelVision)
            blurFeature.settings.sharpRadius = Scalar.Lerp(sharpRadiusAtMinSpeed, sharpRadiusAtMaxSpeed, pace);
    }

    protected override void OnDestroyed() => pulse.Cancel();

    private async Job Pulse(float boostIntensity, float duration, CancellationToken token)
    {
        maxIntensity = boostIntensity;
        await Wait.Seconds(duration, token);
        for (var elapsed = Time.Delta; elapsed < PulseFadeTime; elapsed += Time.Delta)
        {
            maxIntensity = Scalar.Lerp(boostIntensity, intensityBeforePulse, elapsed / PulseFadeTime);
            await Wait.NextFrame(token);
        }

        maxIntensity = intensityBeforePulse;
        pulse.Cancel();
    }
}
