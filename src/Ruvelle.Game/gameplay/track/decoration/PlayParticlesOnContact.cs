/*
 * Plays the particle systems and a bush sound when a collider on an included layer enters, using
 * an audio service looked up once in FirstUpdate.
 */
using Ruvelle.Engine.Graphics;
using Ruvelle.Engine.Physics;
using Ruvelle.Game.Platform;

namespace Ruvelle.Game.Gameplay;

/// <summary>A bush: it sheds leaves and rustles when something drives through its trigger.</summary>
public sealed class PlayParticlesOnContact : Component, ITriggerListener
{
    public ParticleSystem[]? particleSystems;
    public LayerMask includedLayers;

    private AudioService? audioService;

    public void OnTriggerEntered(Collider other)
    {
        // A null array silences the sound too; an empty one still rustles.
        if (particleSystems is null || !includedLayers.Contains(other.Owner.Layer))
            return;

        foreach (var particles in particleSystems)
        {
            if (particles.Exists())
                particles.Play();
        }

        // Without an audio service in the scenes, only the particles play.
        audioService?.PlayBush();
    }

    protected override void FirstUpdate() => audioService = World.Current.Scenes.FindAll<AudioService>().FirstOrDefault();
}
