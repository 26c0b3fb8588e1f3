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

    private readonly RestartableToken upgradeAninTokenSource = new();

    private void RefreshUpgrades() => SetUpButtons().Forget();

    private async Job SetUpButtons()
    {
        var lines = new List<UpgradeButtonView.ViewData>();
        upgradeService.GetUpgradeViewDatas(lines);

        using var setups = PooledList<Job>.Borrow();
        foreach (var (index, button) in upgradeButtons.Index())
        {
            if (index < lines.Count)
                setups.Add(button.Setup(lines[index]));
            button.TrySetSceneObjectActive(index < lines.Count);
        }

        setups.Add(upgradeBoostButton.Setup(upgradeService.GetBoostUpgradeView()));
        await Wait.All(setups);
        if (!IsDestroyed)
            ShakeAffordableButtons(upgradeAninTokenSource.Restart()).Forget();
    }

    private async Job ShakeAffordableButtons(CancellationToken token)
    {
        while (DrawShakes() is { Count: > 0 } shakes)
        {
            foreach (var shake in shakes)
            {
                await CommonTasks.Delay(ShakeInterval, token, ignoreTime: true);
                shake();
            }
        }
    }

    /// <summary>One pass over the affordable buttons: in a new order each time, but the booster last.</summary>
    private List<Action> DrawShakes()
    {
        List<Action> shakes = [.. upgradeButtons.Where(button => button.CanShake()).Select(button => (Action)button.Shake)];
        shakes.Shuffle();
        if (upgradeBoostButton.CanShake())
            shakes.Add(upgradeBoostButton.Shake);
        return shakes;
    }
}
