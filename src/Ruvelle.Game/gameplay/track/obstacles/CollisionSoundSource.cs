namespace Ruvelle.Game.Gameplay;

/// <summary>What the obstacle beside it sounds like when it is hit.</summary>
public sealed class CollisionSoundSource : Component
{
    public string? soundKey;
    public float volume = 1;

    /// <summary>Seconds before the same sound may play again.</summary>
    public float cooldown = 0.3f;

    public string? SoundKey => soundKey;

    public float Volume => volume;

    public float Cooldown => cooldown;
}
