namespace Ruvelle.Game.UI;

public sealed partial class SlingAcquiredAlert
{
    /// <summary>The name of the new sling.</summary>
    public sealed record AlertData(string Title) : IAlertData;
}
