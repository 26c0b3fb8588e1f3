namespace Ruvelle.Engine.UI;

/// <summary>The two directions of the screen, as indices of a <see cref="Vector2"/>.</summary>
internal static class Axes
{
    public const int X = 0;
    public const int Y = 1;
}
