/*
 * Turns each currency signal into one inventory deposit, from Initialize until Dispose ends the
 * subscription.
 */
using Ruvelle.Game.Data;
using Ruvelle.Game.Economy;

namespace Ruvelle.Game.Gameplay;

/// <summary>Pays for each pickup at once.</summary>
public sealed class CollectableService : IInitializable, IDisposable
{
    /// <summary>What a coin on the track is worth before the income upgrade.</summary>
    public const long SingleCoin = 100;

    [Inject] private readonly InventoryService inventoryService = null!;
    [Inject] private readonly UpgradeService upgradeService = null!;
    [Inject] private readonly GameConfigService gameConfigService = null!;
    [Inject] private readonly ISubscriber<OnCurrencyCollectedSignal> collectedSubscriber = null!;

    private readonly DisposableBag bag = new();

    public void Initialize() => collectedSubscriber.Subscribe(OnCollected).AddTo(bag);

    public void Dispose() => bag.Dispose();

    private void OnCollected(OnCurrencyCollectedSignal signal)
    {
        // Coins ignore the signal's Amount: one signal pays one coin's worth times the income
        // multiplier, so a multiplier of 1.5 gives 150. Other currencies are paid by the signal's
        // own amount, without the multiplier.
        var amount = signal.CurrencyType == CurrencyType.Coins
            ? Scalar.RoundToLong(Income.Multiplier(gameConfigService, upgradeService) * SingleCoin)
            : signal.Amount;
        inventoryService.TryDeposit(new PlayerCurrency(signal.CurrencyType, amount, id: 0), animate: false);
    }
}
