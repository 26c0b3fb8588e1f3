using Ruvelle.Content.Kit;
using Ruvelle.Engine.UI;
using Ruvelle.Game.UI;

namespace Ruvelle.Content.Screens;

/// <summary>What the screens of a scene stand on: the canvas, the safe area, and the popups and overlays above them.</summary>
public static class SceneUi
{
    private const int SpinnerDots = 8;
    private const float SpinnerRadius = 64;

    /// <summary>The root of the result carries the scene's <see cref="UIRoot"/> and <see cref="SafeAreaAdjuster"/>.</summary>
    public static UiRect Build(UIRoot.RootType type, params UiRect[] screens)
    {
        var safeArea = new UiRect("Safe area") { Children = screens };
        var popups = new UiRect("Popups", UiOrder.Layer(UiOrder.Popups));
        var purchaseLoader = PurchaseLoader();
        var blocker = new UiRect("Input blocker", UiOrder.Layer(UiOrder.Overlays), new GraphicStub());
        var root = new UIRoot
        {
            parent = popups,
            rootType = type,
            purchaseLoader = new(purchaseLoader.Add(new EmptyComponent())),
            uiInputBlocker = new(blocker.Add(new EmptyComponent())),
        };

        return new UiRect("UI", new ScreenCanvas { SortingOrder = UiOrder.Screens }, new UICanvasScaler())
        {
            Components = [root, new SafeAreaAdjuster { _areasToAdjust = [safeArea] }],
            Children = [safeArea, popups, purchaseLoader, blocker],
        };
    }

    private static UiRect PurchaseLoader()
    {
        var spinner = new UiRect("Spinner", Place.Center(0, 0)) { Children = [.. Enumerable.Range(0, SpinnerDots).Select(Dot)] };
        var spin = Motions.Spin(spinner, seconds: 1);
        return new UiRect("Purchase loader", UiOrder.Layer(UiOrder.Overlays), Boxes.Dimmer(), Motions.Idling(spin))
        {
            Children = [spinner],
        };
    }

    /// <summary>The dots shrink and fade behind the leading one.</summary>
    private static UiRect Dot(int index)
    {
        var behind = (float)index / SpinnerDots;
        var (y, x) = MathF.SinCos(behind * MathF.Tau);
        var size = Scalar.Lerp(38, 14, behind);
        var dot = new Box(Color.White.WithAlpha(1 - 0.8f * behind), BoxStyle.Round);
        return new UiRect("Dot", Place.Center(size, size).Move(x * SpinnerRadius, y * SpinnerRadius), dot);
    }
}
