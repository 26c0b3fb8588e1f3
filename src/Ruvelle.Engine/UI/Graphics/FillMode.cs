namespace Ruvelle.Engine.UI;

/// <summary>The way in which a graphic appears as its fill amount grows.</summary>
public enum FillMode
{
    LeftToRight,
    Radial,
}
