namespace Ruvelle.Engine.UI;

/// <summary>
/// The root of a tree of rectangles. It covers the screen and follows its size; only what lies under one is drawn.
/// </summary>
public sealed class ScreenCanvas : Canvas
{
    /// <summary>The size in units that always fits on the screen. Without one, a unit is a pixel.</summary>
    public Vector2? ReferenceSize
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
                CoverScreen();
        }
    }

    public override float ScaleFactor => ReferenceSize is { } size ? Screen.ScaleToFit(size) : 1;

    internal override bool IsLayer => true;

    internal override bool IsShown => Enabled;

    internal void Refit()
    {
        CoverScreen();
        Area.UpdateLayout();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        CoverScreen();
    }

    private void CoverScreen()
    {
        var scale = new Vector3(ScaleFactor);
        Area.Place = new Place(Vector2.Zero, Vector2.Zero, Anchor.Center, Screen.Size / 2, Screen.Size / scale.X);
        if (Area.LocalScale != scale)
            Area.LocalScale = scale;
    }
}
