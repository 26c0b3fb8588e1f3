using Ruvelle.Game.Core;
using Ruvelle.Game.Data;
using Ruvelle.Game.Screens;

namespace Ruvelle.Game.Economy;

/// <summary>The only way for currencies to enter or leave the save.</summary>
public sealed class InventoryService : IStartable
{
    [Inject] private readonly IPublisher<InventoryChangedSignal> inventoryChanged = null!;
    [Inject] private readonly IPublisher<InventoryTransactionUpdatedSignal> transactionUpdated = null!;
    [Inject] private readonly PlayerDataStore playerDataStore = null!;
    [Inject] private readonly ISubscriber<UpdateInventoryTransactionSignal> updateTransaction = null!;

    private readonly List<TransactionData> transactions = [];
    private long transactionId;

    public InventoryData Inventory => playerDataStore.PlayerData.Inventory;

    /// <summary>Adds a copy of <paramref name="currency"/> to the list, merged into its own entry if it has one.</summary>
    public static void SquashAddCurrency(List<PlayerCurrency> list, PlayerCurrency currency)
    {
        if (list.Find(currency.IsEqual) is { } entry)
            entry.Amount += currency.Amount;
        else
            list.Add(PlayerCurrency.Copy(currency));
    }

    public void Start() => updateTransaction.Subscribe(OnUpdateInventoryTransaction);

    public long GetAmount(CurrencyType type, int id = 0) => Inventory.Find(type, id)?.Amount ?? 0;

    public long GetAmount(PlayerCurrency currency) => GetAmount(currency.Type, currency.Id);

    /// <summary>Time is always accepted: no days of no-ads is a valid amount, and fewer than none means for ever.</summary>
    public bool CanDeposit(PlayerCurrency currency) =>
        currency.Type is CurrencyType.NoAdsTime or CurrencyType.DoubleChest or CurrencyType.DoubleCoins || currency.Amount > 0;

    /// <inheritdoc cref="TryDeposit(IReadOnlyList{PlayerCurrency}, bool, long)"/>
    public long TryDeposit(PlayerCurrency currency, bool animate = false, long existingTransactionId = 0) =>
        TryDeposit([currency], animate, existingTransactionId);

    /// <summary>Puts what can be deposited into the save at once.</summary>
    /// <param name="animate">Keeps the deposit from the header until its id comes back from the fly animation.</param>
    /// <param name="existingTransactionId">A held deposit to be released with, or 0 for an id of its own.</param>
    /// <returns>The id of an animated deposit; otherwise 0.</returns>
    public long TryDeposit(IReadOnlyList<PlayerCurrency>? currencies, bool animate = false, long existingTransactionId = 0)
    {
        // Each coin of a run comes through here, so the list is the only thing made.
        List<PlayerCurrency>? accepted = null;
        for (var i = 0; i < (currencies?.Count ?? 0); i++)
        {
            if (CanDeposit(currencies![i]))
                (accepted ??= []).Add(currencies[i]);
        }

        if (accepted is null)
            return 0;

        foreach (var currency in accepted)
            Deposit(currency);
        if (!animate)
        {
            inventoryChanged.Publish(new InventoryChangedSignal(accepted, TransactionType.Deposit));
            return 0;
        }

        var id = existingTransactionId != 0 ? existingTransactionId : ++transactionId;
        transactions.Add(new TransactionData(id, accepted, TransactionType.Deposit));
        return id;
    }

    public bool CanWithdraw(CurrencyType type, long amount, int id = 0) => GetAmount(type, id) >= amount;

    public bool CanWithdraw(PlayerCurrency currency) => CanWithdraw(currency.Type, currency.Amount, currency.Id);

    public bool CanWithdraw(IReadOnlyList<PlayerCurrency>? currencies) => FindShortage(currencies ?? []) is null;

    public bool TryWithdraw(PlayerCurrency currency) => TryWithdraw(currency, out _);

    public bool TryWithdraw(PlayerCurrency currency, out CurrencyType missing) => TryWithdraw([currency], out missing);

    public bool TryWithdraw(IReadOnlyList<PlayerCurrency>? currencies) => TryWithdraw(currencies, out _);

    /// <summary>Takes all of the amounts or none. <paramref name="missing"/> names the first that is short.</summary>
    public bool TryWithdraw(IReadOnlyList<PlayerCurrency>? currencies, out CurrencyType missing)
    {
        missing = CurrencyType.None;
        if (currencies is not { Count: > 0 })
            return false;

        if (FindShortage(currencies) is { } shortage)
        {
            missing = shortage.Type;
            return false;
        }

        foreach (var currency in currencies)
            Inventory.Find(currency.Type, currency.Id)?.Amount -= currency.Amount;
        inventoryChanged.Publish(new InventoryChangedSignal([.. currencies], TransactionType.Withdraw));
        return true;
    }

    /// <summary>The id that the next animated deposit will get. Nothing is reserved.</summary>
    public long GetNextTransactionId() => transactionId + 1;

    /// <summary>Finds the newest deposit held under <paramref name="id"/>.</summary>
    public bool GetTransactionData(long id, out TransactionData data)
    {
        var index = FindNewestTransaction(id);
        data = index >= 0 ? transactions[index] : default;
        return index >= 0;
    }

    /// <summary>Forgets the newest deposit held under <paramref name="id"/>, without telling the header.</summary>
    public bool TryRemoveTransactionData(long id)
    {
        var index = FindNewestTransaction(id);
        if (index >= 0)
            transactions.RemoveAt(index);
        return index >= 0;
    }

    /// <summary>Time that is still running is added to; time that has run out starts again from now.</summary>
    private static long Extend(long expireAt, long seconds) => Math.Max(DateTimeExtensions.UnixNow, expireAt) + seconds;

    private void Deposit(PlayerCurrency currency)
    {
        var save = playerDataStore.PlayerData;
        var shop = save.ShopData;
        switch (currency.Type)
        {
            case CurrencyType.DailyPoints:
                save.DailyTasks.DailyPoints += currency.Amount;
                save.DailyTasks.WeeklyPoints += currency.Amount;
                break;
            case CurrencyType.NoAdsTime:
                shop.NoAdsExpireAt = currency.Amount < 0 || shop.NoAdsExpireAt == ShopData.Forever
                    ? ShopData.Forever
                    : Extend(shop.NoAdsExpireAt, currency.Amount * TimeSpan.SecondsPerDay);
                break;
            case CurrencyType.DoubleChest:
                shop.DoubleChestExpireAt = Extend(shop.DoubleChestExpireAt, currency.Amount);
                break;
            case CurrencyType.DoubleCoins:
                shop.DoubleCoinExpireAt = Extend(shop.DoubleCoinExpireAt, currency.Amount);
                break;
            default:
                Inventory.Deposit(currency);
                break;
        }
    }

    /// <summary>Amounts of one currency count together, so that no list can overdraw a balance.</summary>
    private PlayerCurrency? FindShortage(IReadOnlyList<PlayerCurrency> currencies)
    {
        var totals = new List<PlayerCurrency>();
        foreach (var currency in currencies)
            SquashAddCurrency(totals, currency);
        return totals.Find(total => !CanWithdraw(total));
    }

    private int FindNewestTransaction(long id) => transactions.FindLastIndex(transaction => transaction.Id == id);

    private void OnUpdateInventoryTransaction(UpdateInventoryTransactionSignal signal)
    {
        while (GetTransactionData(signal.TransactionId, out var held))
        {
            TryRemoveTransactionData(held.Id);
            transactionUpdated.Publish(new InventoryTransactionUpdatedSignal(held.Currencies, held.Type));
        }
    }
}
