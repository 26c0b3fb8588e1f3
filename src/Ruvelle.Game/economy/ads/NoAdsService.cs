using Ruvelle.Game.Core;
using Ruvelle.Game.Data;
using Ruvelle.Game.Platform;
using Ruvelle.Game.PublisherSdk;
using Ruvelle.Game.Screens;
using Ruvelle.Game.UI;

namespace Ruvelle.Game.Economy;

/// <summary>
/// Whether the player is free of interstitials, and the offers to become so: an introductory one that lasts a day, then the
/// regular and the premium one in turn. The more interstitials the player has sat through, the sooner an offer comes up.
/// </summary>
public sealed class NoAdsService : IStartable, IDisposable
{
    private const long IntroSeconds = TimeSpan.SecondsPerDay;

    /// <summary>How long before its end the introductory offer is shown one last time.</summary>
    private const long LastChanceSeconds = TimeSpan.SecondsPerHour;

    [Inject] private readonly PlayerDataStore playerDataStore = null!;
    [Inject] private readonly ShopHelperService shopHelperService = null!;
    [Inject] private readonly AudioService audioService = null!;
    [Inject] private readonly IAsyncPublisher<TogglePopupUiSignal> togglePopup = null!;
    [Inject] private readonly IPublisher<OnRefreshNoAdsSignal> refreshNoAds = null!;
    [Inject] private readonly ISubscriber<PlayerDataLoaded> playerDataLoaded = null!;
    [Inject] private readonly ISubscriber<InventoryChangedSignal> inventoryChanged = null!;

    private readonly CommerceTarget introNoAdsTarget = new(ProductType.NoAds, 1);
    private readonly CommerceTarget noAdsTarget = new(ProductType.NoAds, 2);
    private readonly CommerceTarget premiumNoAdsTarget = new(ProductType.NoAds, 3);
    private readonly DisposableBag bag = new();
    private bool lastChanceSeen;

    /// <summary>Whether an interstitial has been watched since the app started.</summary>
    public bool interstitialSeen { get; private set; }

    private static NoAdsPopupConfig Pacing => PelmoraConfig.remoteConfig.NoAdsPopupConfig ?? new NoAdsPopupConfig();

    private AdsData Ads => playerDataStore.PlayerData.AdsData;

    /// <summary>The introductory offer has started its countdown and has not yet made way for the regular one.</summary>
    private bool IsIntroCurrent => Ads is { NoAdsOfferType: NoAdsOfferWindow.NoAdsOfferType.IntroNoAds, NoAdsIntroExpireAt: > 0 };

    public void Start()
    {
        playerDataLoaded.Subscribe(_ => TryResetNoAds()).AddTo(bag);
        inventoryChanged.Subscribe(OnInventoryChanged).AddTo(bag);
    }

    public void Dispose() => bag.Dispose();

    public bool IsNoAds()
    {
        var expireAt = playerDataStore.PlayerData.ShopData.NoAdsExpireAt;
        return expireAt < 0 || DateTimeExtensions.UnixNow < expireAt;
    }

    public bool IsNoAdsBadgeAvailable() => !IsNoAds() && Ads.InterstitialWatched >= Pacing.FirstExposure;

    public void InterstitialSeen() => interstitialSeen = true;

    /// <summary>Keeps the SDK's own no-ads mode from outliving the entitlement.</summary>
    public void TryResetNoAds()
    {
        if (!IsNoAds() && PelmoraManager.noAds)
            Pelmora.DisableNoAds();
    }

    /// <summary>Whether enough interstitials have been watched since the last offer.</summary>
    public bool CanSurface() => Ads.InterstitialWatched >= Pacing.FirstExposure && Ads.NoAdsSurfaced switch
    {
        0 => true,
        1 => Ads.InterstitialSinceLastSurface >= Pacing.SecondExposure,
        2 => Ads.InterstitialSinceLastSurface >= Pacing.ThirdExposure,
        _ => Ads.InterstitialSinceLastSurface >= Pacing.OngoingExposure,
    };

    /// <summary>The introductory offer ignores the pacing once in its last hour, and again when it has ended.</summary>
    public bool ForceSurface() =>
        IsIntroCurrent && DateTimeExtensions.UnixNow >= Ads.NoAdsIntroExpireAt - (lastChanceSeen ? 0 : LastChanceSeconds);

    /// <summary>Shows the offer if it is due, and ends with true once it has closed.</summary>
    /// <param name="startup">A scene has just loaded, which is no moment for an offer unless it is forced.</param>
    public async Job<bool> TrySurfaceNoAdsOffer(CancellationToken token, bool startup)
    {
        var forced = ForceSurface();
        if (!IsNoAdsBadgeAvailable() || !(forced || (!startup && CanSurface())))
            return false;

        audioService.PlayRemoveAdsOffer();
        if (Ads.NoAdsIntroExpireAt <= 0)
            Ads.NoAdsIntroExpireAt = DateTimeExtensions.UnixNow + IntroSeconds;
        OnOfferSurfaced();
        var view = GetOfferViewData(forced ? NoAdsOfferWindow.NoAdsOfferType.IntroNoAds : Ads.NoAdsOfferType);

        Ads.InterstitialSinceLastSurface = 0;
        if (forced)
            lastChanceSeen = true;
        else
            Ads.NoAdsSurfaced++;

        await togglePopup.PublishAsync(TogglePopupUiSignal.Open(PopupType.NoAdsOffer, view, waitForClose: true), token);
        refreshNoAds.Publish(new OnRefreshNoAdsSignal());
        return true;
    }

    /// <summary>Moves on to the next offer.</summary>
    public void OnOfferSurfaced()
    {
        if (IsIntroCurrent && DateTimeExtensions.UnixNow >= Ads.NoAdsIntroExpireAt)
        {
            Ads.NoAdsOfferType = NoAdsOfferWindow.NoAdsOfferType.NoAds;
            return;
        }

        Ads.NoAdsOfferType = Ads.NoAdsOfferType switch
        {
            NoAdsOfferWindow.NoAdsOfferType.NoAds => NoAdsOfferWindow.NoAdsOfferType.PremiumNoAds,
            NoAdsOfferWindow.NoAdsOfferType.PremiumNoAds => NoAdsOfferWindow.NoAdsOfferType.NoAds,
            var intro => intro,
        };
        refreshNoAds.Publish(new OnRefreshNoAdsSignal());
    }

    /// <summary>The player closed an offer. An introductory one that has run out makes way for the regular one.</summary>
    public void DeclineOffer()
    {
        if (!IsIntroCurrent || Ads.NoAdsIntroExpireAt >= DateTimeExtensions.UnixNow)
            return;

        Ads.NoAdsOfferType = NoAdsOfferWindow.NoAdsOfferType.NoAds;
        refreshNoAds.Publish(new OnRefreshNoAdsSignal());
    }

    public NoAdsOfferWindow.ViewData GetOfferViewData(NoAdsOfferWindow.NoAdsOfferType type)
    {
        var target = type switch
        {
            NoAdsOfferWindow.NoAdsOfferType.PremiumNoAds => premiumNoAdsTarget,
            NoAdsOfferWindow.NoAdsOfferType.NoAds => noAdsTarget,
            _ => introNoAdsTarget,
        };
        var endsAt = type == NoAdsOfferWindow.NoAdsOfferType.IntroNoAds ? Ads.NoAdsIntroExpireAt : ShopData.Forever;
        var cost = shopHelperService.GetCostViewData(target);
        return new NoAdsOfferWindow.ViewData(target, shopHelperService.GetRewards(target), cost, endsAt, type, Ads.NoAdsSurfaced);
    }

    private void OnInventoryChanged(InventoryChangedSignal signal)
    {
        if (signal.ContainsType(CurrencyType.NoAdsTime))
            TryResetNoAds();
    }
}
