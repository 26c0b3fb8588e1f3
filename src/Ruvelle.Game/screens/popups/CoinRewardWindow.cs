using Ruvelle.Game.Core;
using Ruvelle.Game.Data;
using Ruvelle.Game.Economy;
using Ruvelle.Game.UI;

namespace Ruvelle.Game.Screens;

/// <summary>
/// A popup for coins that are in the save but held back from the header. An ad triples them, and closing sends them flying.
/// </summary>
public abstract class CoinRewardWindow(string adPlacement) : PopupView
{
    public required CustomButton close;
    public required AdButtonView adButtonView;

    [Inject] private readonly InventoryService inventoryService = null!;
    [Inject] private readonly AdService adService = null!;
    [Inject] private readonly IAsyncPublisher<OnAnimateCurrencySignal> animateCurrency = null!;
    [Inject] private readonly IPublisher<UpdateInventoryTransactionSignal> releaseDeposit = null!;

    private Payout payout = new() { IsCollected = true };

    /// <summary>The coins on offer, tripled once the ad has been watched.</summary>
    protected long CurrentCoins => payout.Coins;

    public override void OnClose()
    {
        if (payout.IsCollected)
            return;

        payout.IsCollected = true;
        Fly(payout.Coins, payout.TransactionId);
        OnCollected();
        base.OnClose();
    }

    /// <summary>Every set-up begins with this.</summary>
    protected void Offer(long coins, long transactionId)
    {
        ReleaseUncollected();
        payout = new Payout { Coins = coins, TransactionId = transactionId };
        adButtonView.Setup(adPlacement);
        adButtonView.TrySetSceneObjectActive(true);
    }

    /// <summary>The ad has paid while the popup is still open.</summary>
    protected abstract void OnTripled(long from, long to);

    /// <summary>The coins are on their way, and the popup is about to close. Once per opening.</summary>
    protected abstract void OnCollected();

    protected override void OnCreated()
    {
        base.OnCreated();
        close.onClick += OnClose;
        adButtonView.Button.onClick += OnAdTripleIt;
    }

    protected override void OnDisabled()
    {
        adButtonView.StopUpdating();
        if (!IsDestroyed)
            ReleaseUncollected();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        close.onClick -= OnClose;
        adButtonView.Button.onClick -= OnAdTripleIt;
    }

    /// <summary>After a plain request to close nothing flies, but the header must still come to agree with the save.</summary>
    private void ReleaseUncollected()
    {
        if (payout.IsCollected)
            return;
        payout.IsCollected = true;
        releaseDeposit.Publish(new UpdateInventoryTransactionSignal(payout.TransactionId));
    }

    private void OnAdTripleIt()
    {
        // The reward comes a moment after the ad, when the popup may be closed or showing other coins.
        var earnedFor = payout;
        if (!earnedFor.IsCollected)
            adService.TryStartRewardedAd(new AdService.AdData(adPlacement), _ => PerformTripleReward(earnedFor));
    }

    private void PerformTripleReward(Payout earnedFor)
    {
        if (earnedFor.IsTripled)
            return;

        earnedFor.IsTripled = true;
        var (before, extra) = (earnedFor.Coins, PlayerCurrency.Coins(2 * earnedFor.Coins));
        if (earnedFor.IsCollected)
        {
            Fly(extra.Amount, inventoryService.TryDeposit(extra, animate: true));
            return;
        }

        earnedFor.Coins += extra.Amount;
        inventoryService.TryDeposit(extra, animate: true, earnedFor.TransactionId);
        adButtonView.StopUpdating();
        adButtonView.TrySetSceneObjectActive(false);
        OnTripled(before, earnedFor.Coins);
    }

    private void Fly(long coins, long transactionId) =>
        animateCurrency.Publish(OnAnimateCurrencySignal.CenterToHud([PlayerCurrency.Coins(coins)], transactionId));

    /// <summary>The coins of one opening.</summary>
    private sealed class Payout
    {
        public long Coins { get; set; }

        public long TransactionId { get; init; }

        public bool IsTripled { get; set; }

        public bool IsCollected { get; set; }
    }
}
