namespace Ruvelle.Game.Platform;

/// <summary>The sounds that play for as long as somebody holds them.</summary>
public enum LoopableAudioType
{
    CarWheels = 0,
    ForestAmbient = 1,
    CarEngine = 2,
    CarSkid = 3,
}
