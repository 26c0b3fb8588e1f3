/*
 * Keeps the tank on the car in step with the Booster level. A Booster upgrade whose tank has a
 * higher visual number plays a camera sequence that mounts it; other Booster upgrades, and each
 * enabling of the component, load the tank without a show. Both paths compare against and update
 * currentBoosterVisual, so a tank already recorded there is not loaded again.
 */
using Ruvelle.Game.Data;
using Ruvelle.Game.Economy;
using Ruvelle.Game.UI;

namespace Ruvelle.Game.Gameplay;

// Which tank the car carries, and how a better one takes its place.
public sealed partial class BoostAbility
{
    /// <summary>Seconds that the camera dwells on a new tank.</summary>
    private const float AdmireTime = 1.5f;

    private readonly UpgradePresentation presentation = new();

    /// <summary>0 for none.</summary>
    private int currentBoosterVisual;

    private UpgradeConfig? BoosterConfig =>
        gameConfigService.TryGetUpgradeConfig(BoosterLevel, UpgradeType.Booster, UpgradeConfig.BaseCarType, out var config)
            ? config
            : null;

    public static string AddressOf(int visual) => FormattableString.Invariant($"car_booster_{visual}");

    private void UpdateBooster() => boostTankVisualizer.SetActive(upgradeService.IsBoostUnlocked());

    private void OnUpgrade(OnUpgradedSignal signal)
    {
        if (signal.Upgrade != UpgradeType.Booster)
            return;

        UpdateBooster();
        if (TryGetNextBoosterInfo(out var nextTitle, out var nextVisual))
            BoosterUpgradeSequence(nextTitle, nextVisual).Forget();
        else
            LoadBoosterVisual().Forget();
    }

    private bool TryGetNextBoosterInfo(out string nextTitle, out int nextVisual)
    {
        (nextTitle, nextVisual) = BoosterConfig is { } config ? (config.Title, config.Visual) : ("", 0);
        // With visual 2 on the car, a level whose row also says 2 gives false, and so does a
        // missing row, which counts as 0.
        return BoosterLevel > 0 && nextVisual > currentBoosterVisual;
    }

    private async Job LoadBoosterVisual()
    {
        if (BoosterLevel <= 0)
        {
            boostTankVisualizer.ClearVisual();
            currentBoosterVisual = 0;
        }
        else if (BoosterConfig is { } config && config.Visual != currentBoosterVisual)
        {
            // Set before the await, so that a second call during the load finds no difference and
            // starts nothing.
            currentBoosterVisual = config.Visual;
            await boostTankVisualizer.LoadVisual(AddressOf(config.Visual));
        }
    }

    private Job BoosterUpgradeSequence(string title, int visual) => presentation.Play(async token =>
    {
        if (await boostTankVisualizer.PreloadVisual(AddressOf(visual)) is not { } tank)
            return;

        try
        {
            // The preload takes no token, so a cancellation during it shows only here, inside the
            // try, where the tank still gets returned.
            token.ThrowIfCancellationRequested();
            await presentation.Approach(new(CameraViewType.UpgradeBoost), token);
            currentBoosterVisual = visual;
            boostTankVisualizer.ApplyPreloadedVisual(AddressOf(visual), tank);
            await presentation.Announce(InfoAlertType.CarAcquired, new CarAcquiredAlert.AlertData(title), AdmireTime, token);
        }
        finally
        {
            // True when the sequence ended before mounting; a mounted tank stays, even if the
            // announcement is cancelled.
            if (tank.Owner != boostTankVisualizer.CurrentTank)
                tank.ReturnToPool();
        }
    });
}
