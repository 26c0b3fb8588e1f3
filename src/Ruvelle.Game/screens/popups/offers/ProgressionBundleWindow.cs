using Ruvelle.Game.Data;
using Ruvelle.Game.UI;

namespace Ruvelle.Game.Screens;

/// <summary>The offer that follows a cleared chapter. It holds the bundle's visual only while it is open.</summary>
public sealed partial class ProgressionBundleWindow() : OfferWindow(ProductType.Progression)
{
    public required SceneObject visualContainer;

    [Inject] private readonly Container resolver = null!;

    private BundleVisualSlot Slot => field ??= new BundleVisualSlot(visualContainer, resolver);

    public override Job Setup(IViewData? viewData) =>
        viewData is ViewData data ? Slot.Show(data.VisualKey, data.View) : Job.Completed;

    // Only once it has faded out, or an empty sheet would be seen leaving.
    protected override void OnDisabled()
    {
        base.OnDisabled();
        Slot.Clear();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        Slot.Clear();
    }
}
