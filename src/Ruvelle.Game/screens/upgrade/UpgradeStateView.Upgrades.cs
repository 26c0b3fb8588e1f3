using Ruvelle.Game.Core;
using Ruvelle.Game.Economy;

namespace Ruvelle.Game.Screens;

public sealed partial class UpgradeStateView
{
    /// <summary>Unscaled seconds between one affordable button's shake and the next's.</summary>
    private const float ShakeInterval = 3;

    public required UpgradeButtonView[] upgradeButtons;
    public required UpgradeBoostView upgradeBoostButton;
    public required UpgradeBoostAnimationView upgradeBoostAnimationView;

    [Inject] private readonly UpgradeService upgradeService = null!;

    // Every coin of a run refreshes this screen, hidden as it is, so each refresh reuses what the one before made.
    private readonly List<UpgradeButtonView.ViewData> lines = [];
    private readonly List<Action> shakes = [];
    private Action[]? shakeOf;

    /// <summary>
    /// Counts the refreshes: a loop of shakes from an earlier one stops. A token would cost a source each time.
    /// </summary>
    private int shakeRound;

    private void RefreshUpgrades() => SetUpButtons().Forget();

    private async Job SetUpButtons()
    {
        lines.Clear();
        upgradeService.GetUpgradeViewDatas(lines);

        using var setups = PooledList<Job>.Borrow();
        for (var index = 0; index < upgradeButtons.Length; index++)
        {
            if (index < lines.Count)
                setups.Add(upgradeButtons[index].Setup(lines[index]));
            upgradeButtons[index].TrySetSceneObjectActive(index < lines.Count);
        }

        setups.Add(upgradeBoostButton.Setup(upgradeService.GetBoostUpgradeView()));
        await Wait.All(setups);
        if (!IsDestroyed)
            ShakeAffordableButtons(++shakeRound).Forget();
    }

    /// <summary>Ended by the next refresh, which draws the shakes anew before this loop wakes to see it.</summary>
    private async Job ShakeAffordableButtons(int round)
    {
        while (DrawShakes() is { Count: > 0 } drawn)
        {
            for (var i = 0; i < drawn.Count; i++)
            {
                await Wait.SecondsWhile(
                    ShakeInterval, unscaled: true, (view: this, round), static at => at.round == at.view.shakeRound);
                if (round != shakeRound)
                    return;
                drawn[i]();
            }
        }
    }

    /// <summary>One pass over the affordable buttons: in a new order each time, but the booster last.</summary>
    private List<Action> DrawShakes()
    {
        shakeOf ??= [.. upgradeButtons.Select(button => (Action)button.Shake), upgradeBoostButton.Shake];
        shakes.Clear();
        for (var i = 0; i < upgradeButtons.Length; i++)
        {
            if (upgradeButtons[i].CanShake())
                shakes.Add(shakeOf[i]);
        }

        shakes.Shuffle();
        if (upgradeBoostButton.CanShake())
            shakes.Add(shakeOf[^1]);
        return shakes;
    }
}
