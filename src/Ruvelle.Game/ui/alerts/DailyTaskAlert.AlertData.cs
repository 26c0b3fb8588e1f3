namespace Ruvelle.Game.UI;

public sealed partial class DailyTaskAlert
{
    /// <summary>A task that is half done or done. The progress may exceed what is required.</summary>
    public sealed record AlertData(string Title, int Current, int Max, bool Completed) : IAlertData;
}
