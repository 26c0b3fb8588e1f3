namespace Ruvelle.Game.UI;

public sealed partial class SimpleAlert
{
    /// <summary>The text to show.</summary>
    public sealed record AlertData(string Title) : IAlertData;
}
