namespace Ruvelle.Game.UI;

/// <summary>Marks what a popup is opened with. Each window has its own record and ignores any other.</summary>
public interface IViewData;
