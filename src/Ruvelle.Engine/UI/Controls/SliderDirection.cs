namespace Ruvelle.Engine.UI;

/// <summary>The way in which a slider's value grows.</summary>
public enum SliderDirection
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,
}

/// <summary>Sorts the directions by their axis.</summary>
public static class SliderDirections
{
    public static bool IsHorizontal(this SliderDirection direction) =>
        direction is SliderDirection.LeftToRight or SliderDirection.RightToLeft;
}
