using Ruvelle.Engine.UI;

namespace Ruvelle.Content.Screens;

/// <summary>The sorting orders of the canvases, from back to front.</summary>
public static class UiOrder
{
    /// <summary>Takes every touch that no button does.</summary>
    public const int Joystick = -10;

    public const int Screens = 0;
    public const int Popups = 100;

    /// <summary>A currency of the header while a popup or a flying reward points at it.</summary>
    public const int Highlights = 200;

    public const int FlyingRewards = 300;
    public const int Alerts = 400;
    public const int Overlays = 500;
    public const int DebugPanel = 600;
    public const int LoadingScreen = 1000;

    // The publisher's canvases, which also cover the loading screen.
    public const int AdBanner = 20_000;
    public const int Consent = 20_001;
    public const int FullScreenAd = 20_002;

    /// <summary>A canvas that is drawn at the given order, wherever it lies in the tree.</summary>
    public static Canvas Layer(int order) => new() { OverrideSorting = true, SortingOrder = order };

    /// <summary>The root of a screen that lives outside the scenes, in the same units as theirs.</summary>
    public static ScreenCanvas Root(int order) => new() { ReferenceSize = new Vector2(1920, 1080), SortingOrder = order };
}
