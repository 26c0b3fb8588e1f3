using Ruvelle.Engine.UI;
using Ruvelle.Game.Core;
using Ruvelle.Game.Data;
using Ruvelle.Game.Economy;
using Ruvelle.Game.UI;

namespace Ruvelle.Game.Screens;

/// <summary>One scrolling page of everything that can be bought, refreshed after every purchase.</summary>
public sealed class ShopWindow : PopupView
{
    public required ScrollView scrollRect;
    public required ShopSimpleGroup coinsGroup;
    public required ShopSimpleGroup gemsGroup;
    public required NoAdsOfferArea noAdsOffers;
    public required CoinBoostPackView coinBoostOffer;
    public required ProgressionBundleShopView progressionBundleOffer;
    public required CustomButton closeButton;

    /// <summary>Stays hidden: the shop has no banner offers to fill it with.</summary>
    public ChapterPackView? chapterPacks;

    [Inject] private readonly ISubscriber<PurchaseCompletedSignal> purchaseCompleted = null!;
    [Inject] private readonly ISubscriber<NonIapPurchaseCompletedSignal> nonIapPurchaseCompleted = null!;
    [Inject] private readonly IPublisher<OnHighlightCurrencySignal> highlightCurrency = null!;
    [Inject] private readonly CoinBoostPackService coinBoostPackService = null!;
    [Inject] private readonly ProgressionBundleService progressionBundleService = null!;
    [Inject] private readonly ShopService shopService = null!;
    [Inject] private readonly NoAdsService noAdsService = null!;

    private readonly DisposableBag bag = new();

    /// <summary>The balances that the header lifts above the shop.</summary>
    private readonly CurrencyType[] visible = [CurrencyType.Gems, CurrencyType.Crystals, CurrencyType.Coins];

    private bool isHighlighted;

    public override Job Setup(IViewData? viewData) => UpdateAllVisuals();

    public override Job AfterSetup()
    {
        scrollRect.FocusTop();
        SetHighlighted(true);
        return Job.Completed;
    }

    public override void OnClose()
    {
        base.OnClose();
        SetHighlighted(false);
        noAdsService.DeclineOffer();
    }

    public Job UpdateAllVisuals() => Wait.All(
        coinsGroup.SetVisuals(GetPacks(ProductType.Coins)),
        gemsGroup.SetVisuals(GetPacks(ProductType.Gems)),
        noAdsOffers.UpdateAllVisuals(),
        coinBoostOffer.Setup(coinBoostPackService.GetCoinBoostPackView()),
        progressionBundleOffer.Setup(progressionBundleService.GetShopViewData()));

    protected override void OnCreated()
    {
        base.OnCreated();
        closeButton.onClick += OnClose;
    }

    // Or a list that was left scrolled would jump to its top in view, once the popup has appeared.
    protected override void OnEnabled() => scrollRect.FocusTop();

    protected override void FirstUpdate()
    {
        purchaseCompleted.Subscribe(_ => UpdateAllVisuals().Forget()).AddTo(bag);
        nonIapPurchaseCompleted.Subscribe(_ => UpdateAllVisuals().Forget()).AddTo(bag);
    }

    // A plain request to close the shop does not pass through OnClose.
    protected override void OnDisabled() => SetHighlighted(false);

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        bag.Dispose();
        closeButton.onClick -= OnClose;
    }

    /// <summary>The header counts its highlights, so it must hear of each change exactly once.</summary>
    private void SetHighlighted(bool state)
    {
        if (state == isHighlighted)
            return;

        isHighlighted = state;
        highlightCurrency.Publish(new OnHighlightCurrencySignal(visible, state));
    }

    private ShopSimpleGroup.ViewData GetPacks(ProductType type)
    {
        var packs = new List<ShopEntryViewData>();
        shopService.FillShopViews(packs, type);
        return new ShopSimpleGroup.ViewData(packs, FirstTime: false, Cooldown: 0);
    }
}
