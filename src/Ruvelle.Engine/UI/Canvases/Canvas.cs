namespace Ruvelle.Engine.UI;

/// <summary>
/// A part of a <see cref="ScreenCanvas"/> that can be hidden, by disabling it, without stopping its components, or lifted out
/// of the tree's drawing order.
/// </summary>
public class Canvas : UiComponent
{
    /// <summary>
    /// Draws by <see cref="SortingOrder"/> instead of by its place in the tree, and outside the masks above it.
    /// </summary>
    public bool OverrideSorting { get; set; }

    /// <summary>A higher one is drawn over a lower one, and takes the pointer first.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Screen pixels per canvas unit.</summary>
    public virtual float ScaleFactor => Owner.FindAbove<ScreenCanvas>()?.ScaleFactor ?? 1;

    internal virtual bool IsLayer => OverrideSorting;

    internal virtual bool IsShown => Enabled && Owner.Parent?.FindAbove<Canvas>() is { IsShown: true };

    /// <summary>Whether a walk through a layer has to pass over this object, which is hidden or a layer itself.</summary>
    internal static bool IsOutsideLayer(SceneObject part) =>
        !part.Active || part.IsDestroyed || part.Find<Canvas>() is { Enabled: false } or { IsLayer: true };

    protected override void OnEnabled() => World.Current.Ui.Add(this);

    protected override void OnDisabled() => World.Current.Ui.Remove(this);
}
