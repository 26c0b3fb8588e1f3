using Ruvelle.Game.Core;
using Ruvelle.Game.Data;

namespace Ruvelle.Game.Screens;

/// <summary>Shows the booster and buys its next level, which only coins can do.</summary>
public sealed partial class UpgradeBoostView : UpgradeCard
{
    public required SimpleCurrencyView cost;

    /// <summary>Shown while coins can buy a level.</summary>
    public required SceneObject activeState;

    private ViewData currentViewData;

    /// <summary>Ends once the price and the icon are shown.</summary>
    public async Job Setup(ViewData data)
    {
        // The table has no row for the booster's level, so there is nothing to show.
        if (data.Type == UpgradeType.None)
            return;

        currentViewData = data;
        title.TrySetText(data.Title);
        level.SetNumber(data.Level);
        activeState.TrySetActive(data is { Enough: true, Max: false });
        ShowPriceState(data.Max, data.Enough);

        if (!data.Max)
            await cost.Setup(data.Cost);
        await icon.LoadImage(data.Address);
    }

    public override bool CanShake() => currentViewData.Shake;

    protected override void OnTapped()
    {
        if (currentViewData.Max)
        {
            audioService.PlayMaxUpgrade();
        }
        else if (upgradeService.TryUpgrade(UpgradeType.Booster))
        {
            anim.TrySetTrigger(UpgradeAnim);
        }
        else
        {
            audioService.PlayMaxUpgrade();
            anim.TrySetTrigger(AlertAnim);
        }
    }
}
