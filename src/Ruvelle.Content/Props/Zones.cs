using Ruvelle.Game.Gameplay;

namespace Ruvelle.Content.Props;

/// <summary>Parts of a level that act on the car but have no model of their own.</summary>
public static class Zones
{
    /// <summary>Metres above the surface that still count as in the water: a car that clears it by more stays dry.</summary>
    private const float WaterReach = 0.6f;

    /// <summary>The origin is the middle of the water's surface.</summary>
    public static SceneObject Water(float width, float length) => new SceneObject("Water zone")
    {
        Components = [Triggers.Around(Vectors.Down * 1, new Vector3(width, 2 * (1 + WaterReach), length)), new WaterSlowArea()],
    }.AddBurst(carry: 0.8f, PropParticles.Droplets(), PropParticles.Foam());

    /// <summary>Centred on its origin.</summary>
    public static SceneObject OutOfBounds(Vector3 size) =>
        new("Out of bounds") { Components = [Triggers.Around(Vector3.Zero, size), new OutOfBounds()] };
}
