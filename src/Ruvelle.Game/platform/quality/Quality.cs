namespace Ruvelle.Game.Platform;

/// <summary>The graphics levels, best first. The number is saved, and is the index of the engine's level.</summary>
public enum Quality
{
    High = 0,
    Medium = 1,
    Low = 2,
}
