using Ruvelle.Game.Core;
using Ruvelle.Game.Data;
using Ruvelle.Game.Screens;
using Ruvelle.Game.UI;

namespace Ruvelle.Game.Economy;

/// <summary>The bundle for a player who has got going and never bought anything. It lasts three days once shown.</summary>
public sealed class StarterBundleService
{
    public const int MaxDismissals = 9999;
    public const long ExpirySeconds = 72 * TimeSpan.SecondsPerHour;
    public const int ShownCooldownMinutes = 20;

    /// <summary>How much more the bundle's coins are than the upgrades they are meant to buy.</summary>
    public const float UpgradeMarkup = 0.15f;

    /// <summary>Metres that the player must have driven in one run.</summary>
    private const float MinBestDistance = 200;

    private const int UpgradesCovered = 2;
    private const int CoinRewardStep = 100;

    /// <summary>The coins when there is no upgrade left to buy.</summary>
    private const long FallbackCoinReward = 2000;

    public static readonly CommerceTarget StarterTarget = new(ProductType.Starter, 1);

    [Inject] private readonly PlayerDataStore playerDataStore = null!;
    [Inject] private readonly ShopHelperService shopHelperService = null!;
    [Inject] private readonly ConfigService configService = null!;
    [Inject] private readonly IAsyncPublisher<TogglePopupUiSignal> togglePopup = null!;
    [Inject] private readonly IPublisher<StarterOfferStartedSignal> offerStarted = null!;

    private bool shownThisSession;

    private PlayerData Save => playerDataStore.PlayerData;

    private ShopData Shop => Save.ShopData;

    private bool HasStarted => Shop.StarterBundleFirstImpressionTs != 0;

    public bool IsPurchased() => shopHelperService.GetOfferBoughtAmount(StarterTarget) > 0;

    public bool CanShow() =>
        !IsPurchased()
        && Shop.IapCount == 0
        && Save.ChapterData.BestDistance >= MinBestDistance
        && (!HasStarted || DateTimeExtensions.UnixNow <= GetExpireTime());

    public bool IsBadgeVisible() => HasStarted && CanShow();

    /// <summary>Unix seconds at which the offer ends; 0 until it has been shown.</summary>
    public long GetExpireTime() => HasStarted ? Shop.StarterBundleFirstImpressionTs + ExpirySeconds : 0;

    public StarterOfferBadgeView.ViewData GetBadgeViewData() => new(IsBadgeVisible(), GetExpireTime());

    /// <summary>Shows the offer if it is due, and ends with true once it has closed.</summary>
    public async Job<bool> TryShowStarterBundle(CancellationToken token)
    {
        if (!CanShow())
            return false;

        var now = DateTimeExtensions.UnixNow;
        var firstTime = !HasStarted;
        if (firstTime)
            Shop.StarterBundleFirstImpressionTs = now;

        var shownLately = now - Shop.StarterBundleLastImpressionTs < ShownCooldownMinutes * TimeSpan.SecondsPerMinute;
        if (Shop.StarterBundleDismissedCount >= MaxDismissals || shownLately || shownThisSession)
            return false;

        shownThisSession = true;
        Shop.StarterBundleLastImpressionTs = now;
        var view = GetViewData(fromFlow: true);
        if (firstTime)
            offerStarted.Publish(new StarterOfferStartedSignal());
        await togglePopup.PublishAsync(TogglePopupUiSignal.Open(PopupType.StarterBundle, view, waitForClose: true), token);
        return true;
    }

    /// <summary>The player asks to see the offer, which does not count as a showing.</summary>
    public void OpenStarterOffer() =>
        togglePopup.Publish(TogglePopupUiSignal.Open(PopupType.StarterBundle, GetViewData(fromFlow: false)));

    public void OnDismissed()
    {
        Shop.StarterBundleDismissedCount++;
        shownThisSession = true;
    }

    /// <summary>A little more than the two cheapest next upgrades cost. Worked out once per start of the app.</summary>
    public long GetCoinReward()
    {
        if (Save.Runtime.StarterBundleCoinReward <= 0)
            Save.Runtime.StarterBundleCoinReward = CalculateCoinReward();
        return Save.Runtime.StarterBundleCoinReward;
    }

    /// <summary>Puts <see cref="GetCoinReward"/> in place of the table's coins.</summary>
    public void OverrideCoinReward(List<PlayerCurrency> rewards)
    {
        var coins = rewards.FindIndex(reward => reward.Type == CurrencyType.Coins);
        if (coins >= 0)
            rewards[coins] = new PlayerCurrency(CurrencyType.Coins, GetCoinReward(), rewards[coins].Id);
    }

    private long CalculateCoinReward()
    {
        var prices = new List<long>();
        foreach (var type in UpgradeService.activeUpgrades)
        {
            if (configService.GetUpgradeCost(Save.Upgrades.GetLevel(type) + 1, type, out var cost))
                prices.Add(cost.Amount);
        }

        if (prices.Count == 0)
            return FallbackCoinReward;

        // Never rounded down to nothing: no coin would fly, and the bundle's gems would not reach the header either.
        var coins = prices.Order().Take(UpgradesCovered).Sum() * (1 + UpgradeMarkup);
        return Math.Max(1, (long)Math.Round((double)coins / CoinRewardStep)) * CoinRewardStep;
    }

    private StarterBundleWindow.ViewData GetViewData(bool fromFlow)
    {
        var rewards = shopHelperService.GetRewards(StarterTarget);
        OverrideCoinReward(rewards);
        var cost = shopHelperService.GetCostViewData(StarterTarget);
        return new StarterBundleWindow.ViewData(StarterTarget, cost, rewards, GetExpireTime(), fromFlow);
    }
}
