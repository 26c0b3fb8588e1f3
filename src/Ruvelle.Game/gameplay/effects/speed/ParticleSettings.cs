using Ruvelle.Engine.Graphics;

namespace Ruvelle.Game.Gameplay;

/// <summary>How one system of wind streaks grows with the car's speed, which is given in the game's speed unit.</summary>
public sealed class ParticleSettings
{
    public required ParticleSystem particleSystem;
    public float minSpeedToShow = 40;
    public float maxSpeed = 200;
    public float startSpeedAtMin = 2;
    public float startSpeedAtMax = 20;
    public float rateAtMin = 10;
    public float rateAtMax = 80;
}
