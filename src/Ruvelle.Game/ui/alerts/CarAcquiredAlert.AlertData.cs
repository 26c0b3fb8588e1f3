namespace Ruvelle.Game.UI;

public sealed partial class CarAcquiredAlert
{
    /// <summary>The name of the new car or booster.</summary>
    public sealed record AlertData(string Title) : IAlertData;
}
