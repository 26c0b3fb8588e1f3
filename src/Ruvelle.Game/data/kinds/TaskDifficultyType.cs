namespace Ruvelle.Game.Data;

/// <summary>How much a daily task asks. Stored as its number.</summary>
public enum TaskDifficultyType
{
    None = 0,
    Easy = 1,
    Medium = 2,
    Hard = 3,
}
