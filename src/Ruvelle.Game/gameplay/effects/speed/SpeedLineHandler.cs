using Ruvelle.Engine.Graphics;
using Ruvelle.Game.Core;

namespace Ruvelle.Game.Gameplay;

/// <summary>The car's wind streaks, which thicken with speed, and the trails it draws in a long jump.</summary>
public sealed class SpeedLineHandler : Component
{
    public ParticleSettings[] particleSettings = [];
    public Trail[] speedLineTrails = [];

    /// <summary>The speed from which there are trails.</summary>
    public float trailMinSpeed = 4;

    /// <summary>The speed at which they reach their full length.</summary>
    public float trailMaxSpeed = 30;

    /// <summary>Seconds in the air before they show.</summary>
    public float trailOffGround = 0.5f;

    private float defaultTrailLifetime;

    /// <param name="speed">In the game's speed unit.</param>
    /// <param name="offGround">Seconds since take-off.</param>
    public void SetSpeed(float speed, float offGround)
    {
        foreach (var trail in speedLineTrails)
        {
            trail.emitting = speed >= trailMinSpeed && offGround >= trailOffGround;
            if (trail.emitting)
                trail.lifetime = defaultTrailLifetime * Scalar.InverseLerp(trailMinSpeed, trailMaxSpeed, speed);
        }

        foreach (var streaks in particleSettings)
        {
            var strength = Scalar.InverseLerp(streaks.minSpeedToShow, streaks.maxSpeed, speed);
            streaks.particleSystem.startSpeed = Scalar.Lerp(streaks.startSpeedAtMin, streaks.startSpeedAtMax, strength);
            streaks.particleSystem.rate = Scalar.Lerp(streaks.rateAtMin, streaks.rateAtMax, strength);
            streaks.particleSystem.TrySetSceneObjectActive(speed >= streaks.minSpeedToShow);
        }
    }

    protected override void OnCreated()
    {
        defaultTrailLifetime = speedLineTrails.FirstOrDefault()?.lifetime ?? 0;
        foreach (var trail in speedLineTrails)
            trail.lifetime = 0;
        foreach (var streaks in particleSettings)
            streaks.particleSystem.TrySetSceneObjectActive(false);
    }
}
