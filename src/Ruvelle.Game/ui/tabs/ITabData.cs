namespace Ruvelle.Game.UI;

/// <summary>Marks the data that a <see cref="TabView"/> is set up with.</summary>
public interface ITabData;
