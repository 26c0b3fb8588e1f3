namespace Ruvelle.Game.Data;

/// <summary>The period over which task points are gathered. Stored as its number.</summary>
public enum TaskDayType
{
    None = 0,
    Daily = 1,
    Weekly = 2,
}
