/*
 * Counts rewarded ads that tripled coins and, once enough were watched, publishes the signal that
 * animates the pack. CanShow guards this with three flags held in memory and two times kept in the
 * save, and OnSeen sets one of each. The other two flags come from popups closing, so Start must
 * run before ads or popups can have any effect here.
 */
using Ruvelle.Game.Core;
using Ruvelle.Game.Data;
using Ruvelle.Game.Platform;
using Ruvelle.Game.Screens;
using Ruvelle.Game.UI;

namespace Ruvelle.Game.Economy;

/// <summary>Offers double coins to a player who keeps watching ads for more, unless another offer got there first.</summary>
public sealed class CoinBoostPackService : IStartable, IDisposable
{
    /// <summary>Triple-coins ads to be watched in one run of the app.</summary>
    public const int CoinRvThreshold = 3;

    public const long CooldownSeconds = TimeSpan.SecondsPerDay;

    public static readonly CommerceTarget CoinBoostTarget = new(ProductType.CoinBoostPack, 1);

    [Inject] private readonly PlayerDataStore playerDataStore = null!;
    [Inject] private readonly ShopHelperService shopHelperService = null!;
    [Inject] private readonly ISubscriber<RewardedAdWatchedSignal> rewardedAdWatched = null!;
    [Inject] private readonly ISubscriber<PopupViewClosedSignal> popupClosed = null!;
    [Inject] private readonly IPublisher<AnimateCoinBoostPackSignal> animatePack = null!;

    private readonly DisposableBag bag = new();
    private int sessionCoinRvCount;
    private bool coinBoostShownThisSession;
    private bool starterBundleShownThisSession;
    private bool noAdsShownThisSession;

    private ShopData Shop => playerDataStore.PlayerData.ShopData;

    public void Start()
    {
        rewardedAdWatched.Subscribe(OnRewardedAdWatched).AddTo(bag);
        popupClosed.Subscribe(OnPopupClosed).AddTo(bag);
    }

    public void Dispose() => bag.Dispose();

    public bool HasActiveCoinBoost() => DateTimeExtensions.UnixNow < Shop.DoubleCoinExpireAt;

    /// <summary>
    /// A last showing of 0 passes the cooldown; one 86,399 seconds ago does not, and one 86,400
    /// seconds ago does.
    /// </summary>
    public bool CanShow() =>
        !(coinBoostShownThisSession || starterBundleShownThisSession || noAdsShownThisSession)
        && !HasActiveCoinBoost()
        && DateTimeExtensions.UnixNow - Shop.CoinBoostPackLastShown >= CooldownSeconds;

    public void OnSeen()
    {
        coinBoostShownThisSession = true;
        Shop.CoinBoostPackLastShown = DateTimeExtensions.UnixNow;
    }

    public CoinBoostPackView.ViewData GetCoinBoostPackView() =>
        new(CoinBoostTarget, shopHelperService.GetCostViewData(CoinBoostTarget), shopHelperService.GetRewards(CoinBoostTarget));

    private void OnRewardedAdWatched(RewardedAdWatchedSignal signal)
    {
        if (!signal.TripledCoins)
            return;

        // The chest's ads count too, but only the run's result has room for the pack.
        sessionCoinRvCount++;
        // If the third such ad is for a chest, the count reaches 3 but nothing shows; the next one
        // with the level placement makes it 4 and can show the pack.
        if (sessionCoinRvCount < CoinRvThreshold || signal.Placement != PelmoraConfig.AD_REW_LEVEL_TRIPLE || !CanShow())
            return;

        // Marked before publishing, so CanShow is already false for whatever reacts to the signal.
        OnSeen();
        animatePack.Publish(new AnimateCoinBoostPackSignal());
    }

    private void OnPopupClosed(PopupViewClosedSignal signal)
    {
        // Or-ing keeps a flag set when some other popup closes later.
        noAdsShownThisSession |= signal.Type == PopupType.NoAdsOffer;
        starterBundleShownThisSession |= signal.Type == PopupType.StarterBundle;
    }
}
