using Ruvelle.Engine.UI;
using Ruvelle.Game.Core;

namespace Ruvelle.Game.Screens;

/// <summary>The shop's place for a cleared chapter's bundle. It keeps the visual for as long as the bundle is offered.</summary>
public sealed class ProgressionBundleShopView : UiComponent
{
    public required SceneObject visualContainer;

    [Inject] private readonly Container resolver = null!;

    private BundleVisualSlot Slot => field ??= new BundleVisualSlot(visualContainer, resolver);

    public Job Setup(ProgressionBundleShopViewData data)
    {
        Owner.TrySetActive(data.Active);
        if (data.Active)
            return Slot.Show(data.VisualKey, data.View);

        ClearVisual();
        return Job.Completed;
    }

    public void ClearVisual() => Slot.Clear();

    protected override void OnDestroyed() => ClearVisual();
}
