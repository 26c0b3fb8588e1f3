namespace Ruvelle.Engine.UI;

/// <summary>Sets children side by side, from left to right.</summary>
public sealed class Row() : LineLayout(Axes.X);
