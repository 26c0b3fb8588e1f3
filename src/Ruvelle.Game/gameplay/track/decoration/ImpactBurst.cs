using Ruvelle.Engine.Graphics;
using Ruvelle.Engine.Physics;

namespace Ruvelle.Game.Gameplay;

/// <summary>
/// Throws particles from wherever the car enters the trigger beside it: splinters, spray. On an object without a trigger it
/// waits for its owner to call <see cref="Burst"/>.
/// </summary>
public sealed class ImpactBurst : Component, ITriggerListener
{
    /// <summary>Moved to the car. Each particle system on it emits as many particles as it can hold.</summary>
    public required SceneObject emitter;

    /// <summary>The share of the car's velocity that the particles start with, to keep them ahead of the camera.</summary>
    public float carry = 1;

    public void OnTriggerEntered(Collider other) => Burst(other);

    /// <summary>Throws the particles from <paramref name="other"/> when it is the car's body, and does nothing otherwise.</summary>
    public void Burst(Collider other)
    {
        if (other is not { Owner.Layer: Layers.CarBody, Body: { } car })
            return;

        emitter.Position = other.BoundsCentre;
        for (var i = 0; i < emitter.Components.Count; i++)
        {
            if (emitter.Components[i] is ParticleSystem particles)
                particles.Emit(particles.maxParticles, car.Velocity * carry);
        }
    }
}
