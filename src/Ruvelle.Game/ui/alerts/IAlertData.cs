namespace Ruvelle.Game.UI;

/// <summary>Marks what an alert is shown with. Each alert has its own record and ignores any other.</summary>
public interface IAlertData;
