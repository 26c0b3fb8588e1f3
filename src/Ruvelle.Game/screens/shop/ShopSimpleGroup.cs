using Ruvelle.Engine.UI;
using Ruvelle.Game.Core;
using Ruvelle.Game.Data;
using Ruvelle.Game.Economy;
using Ruvelle.Game.UI;

namespace Ruvelle.Game.Screens;

/// <summary>The shop's packs of one currency.</summary>
public sealed partial class ShopSimpleGroup : UiComponent
{
    /// <summary>Unscaled seconds after a purchase in which another click is taken for the rest of a double click.</summary>
    private const float DoubleClickSeconds = 0.5f;

    public SceneObject? firstTimePurchaseObject;
    public CooldownView? cooldownView;
    public required ShopSimpleEntry[] entries;

    [Inject] private readonly ShopService shopService = null!;

    private float sellsAgainAt;

    /// <summary>Run when the group's countdown ends.</summary>
    public Action? Refresh { get; set; }

    public Job SetVisuals(ViewData data)
    {
        firstTimePurchaseObject.TrySetActive(data.FirstTime);
        cooldownView?.Setup(data.Cooldown, Refresh);
        return entries.ShowEach(data.Views, (entry, pack) => entry.SetVisuals(pack));
    }

    protected override void OnCreated()
    {
        foreach (var entry in entries)
            entry.TargetAction = Purchase;
    }

    private void Purchase(CommerceTarget target)
    {
        if (Time.UnscaledNow >= sellsAgainAt && shopService.PurchaseProduct(target))
            sellsAgainAt = Time.UnscaledNow + DoubleClickSeconds;
    }
}
