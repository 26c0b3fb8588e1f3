namespace Ruvelle.Engine.UI;

/// <summary>The surface on which the running world is shown, in pixels.</summary>
public static class Screen
{
    public static event Action Resized
    {
        add => Ui.Resized += value;
        remove => Ui.Resized -= value;
    }

    public static Vector2 Size => Ui.ScreenSize;

    public static float Width => Size.X;

    public static float Height => Size.Y;

    /// <summary>The part of the screen that no cut-out or rounded corner hides.</summary>
    public static Rect SafeArea => Ui.SafeArea;

    private static UiSystem Ui => World.Current.Ui;

    /// <summary>The largest number of pixels per unit at which a layout of the given size fits the screen.</summary>
    public static float ScaleToFit(Vector2 size) => MathF.Min(Width / size.X, Height / size.Y);
}
