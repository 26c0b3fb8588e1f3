namespace Ruvelle.Game.UI;

/// <summary>Marks what an alert is shown with. Each alert has its own record and fails on any other.</summary>
public interface IAlertData;
