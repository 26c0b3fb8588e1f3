namespace Ruvelle.Game.Gameplay;

/// <summary>The directions in which a <see cref="Joystick"/> moves.</summary>
public enum AxisOptions
{
    Both = 0,
    Horizontal = 1,
    Vertical = 2,
}
