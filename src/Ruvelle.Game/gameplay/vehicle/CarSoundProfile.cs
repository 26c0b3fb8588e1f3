namespace Ruvelle.Game.Gameplay;

/// <summary>The set of rolling sounds that a car makes.</summary>
public enum CarSoundProfile
{
    NormalWheeels = 0,
    MetalDiscs = 1,
}
