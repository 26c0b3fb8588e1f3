namespace Ruvelle.Game.Core;

/// <summary>One of the three axes of space.</summary>
public enum Axis
{
    X = 0,
    Y = 1,
    Z = 2,
}
