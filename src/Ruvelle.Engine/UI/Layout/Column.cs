namespace Ruvelle.Engine.UI;

/// <summary>Sets children below one another, from the top down.</summary>
public sealed class Column() : LineLayout(Axes.Y);
