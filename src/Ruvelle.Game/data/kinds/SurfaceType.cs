namespace Ruvelle.Game.Data;

/// <summary>What a wheel can roll on. Stored as its number.</summary>
public enum SurfaceType
{
    None = 0,
    Dirt = 1,
    Grass = 2,
    Rock = 3,
    Sand = 4,
    Water = 5,
    Asphalt = 6,
    GrassDark = 7,
    GroundLight = 8,
}
