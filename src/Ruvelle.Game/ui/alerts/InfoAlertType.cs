namespace Ruvelle.Game.UI;

/// <summary>Every kind of alert toast.</summary>
public enum InfoAlertType
{
    None = 0,
    DailyTask = 1,
    SlingAcquired = 2,
    CarAcquired = 3,
    Simple = 4,
}
