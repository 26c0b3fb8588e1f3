/*
 * Fills one pack's card and reports clicks with the pack's target. The entry does not buy anything
 * itself: ShopSimpleGroup sets TargetAction and decides whether a click counts. Entries are filled
 * again at each shop refresh, so both the bonus look and the normal look must be set in full.
 */
using Ruvelle.Engine.UI;
using Ruvelle.Game.Core;
using Ruvelle.Game.Data;
using Ruvelle.Game.UI;
using static System.FormattableString;

namespace Ruvelle.Game.Screens;

/// <summary>One pack of coins or gems.</summary>
public sealed class ShopSimpleEntry : UiComponent
{
    public required CustomButton button;
    public required Label title;

    /// <summary>What the pack holds without the first-purchase bonus.</summary>
    public required Label oldAmount;

    public required Label newAmount;
    public required Label firstTimePurchaseBonusTitle;
    public required Image icon;
    public required CostView costView;
    public SceneObject[] firstTimePurchaseObjects = [];
    public Color firstTimePurchaseColor = Color.White;
    public Color normalPurchaseColor = Color.White;

    private CommerceTarget target;

    public Action<CommerceTarget>? TargetAction { get; set; }

    public async Job SetVisuals(ShopEntryViewData data)
    {
        // Set before the first await, so that a click during loading already buys the pack whose
        // title is shown.
        target = data.Target;
        title.TrySetText(data.Title);
        // A pack without a reward is shown as 0.
        ShowAmount(data.Reward?.Amount ?? 0, data.Multiplier);
        await costView.Setup(data.CostData);
        await icon.LoadImage(data.Target.ToAddress());
    }

    protected override void OnCreated() => button.onClick += OnClick;

    protected override void OnDestroyed() => button.onClick -= OnClick;

    private void ShowAmount(long amount, int multiplier)
    {
        var hasBonus = multiplier > 0;
        if (hasBonus)
        {
            firstTimePurchaseBonusTitle.TrySetText(Invariant($"x{multiplier}"));
            // The amount already includes the bonus, so dividing gives the plain one: 300 with a
            // multiplier of 3 shows 100 as the old amount. The hasBonus test also keeps a
            // multiplier of 0 out of the division.
            oldAmount.TrySetText((amount / multiplier).ToPretty());
        }

        newAmount.TrySetColor(hasBonus ? firstTimePurchaseColor : normalPurchaseColor);
        newAmount.TrySetText(amount.ToPretty());
        foreach (var part in firstTimePurchaseObjects)
            part.TrySetActive(hasBonus);
    }

    private void OnClick() => TargetAction.TryInvoke(target);
}
