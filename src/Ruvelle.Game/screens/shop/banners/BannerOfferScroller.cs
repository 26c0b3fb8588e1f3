/*
 * Pages through any number of offers with a fixed set of holders. Setup places the holders around
 * the last offer; Page then moves the indices, slides all holders by one page and, once they rest,
 * TryPool may carry the outermost one to the other side. Each holder borrows its banner from a
 * pool by key and gives it back when another takes its place. Pages are refused while a slide or
 * the load after it is running.
 */
using Ruvelle.Engine.UI;
using Ruvelle.Game.Core;
using Ruvelle.Game.Data;
using Ruvelle.Game.Economy;
using Ruvelle.Game.UI;

namespace Ruvelle.Game.Screens;

/// <summary>
/// Offer banners that are paged through by arrows or swipes. A small ring of holders carries them, and the holder that has
/// left on one side comes round to the other with the next banner.
/// </summary>
public sealed class BannerOfferScroller : Component
{
    public required SwipeDetection swipeDetection;
    public required CustomButtonWrapper leftBtn;
    public required CustomButtonWrapper rightBtn;

    /// <summary>What is seen of the banners. Its width is one page.</summary>
    public required UiRect contentHolder;

    public required UiRect[] holders;

    /// <summary>Where banners wait that are in no holder.</summary>
    public required UiRect poolParent;

    public float moveTime = 0.5f;
    public Ease moveEase = Ease.OutQuad;

    [Inject] private readonly ShopService shopService = null!;
    [Inject] private readonly Container resolver = null!;

    private readonly TemplateFactory templates = new();
    /// <summary>
    /// What each holder shows. The view is null while its banner is loading.
    /// </summary>
    private readonly Dictionary<UiRect, (StringHash Key, BannerOfferView? View)> offerPool = [];
    private List<BannerOfferView.Data> offerDatas = [];
    /// <summary>
    /// The current page is tracked twice, as a place in the holders and as a place in the offers;
    /// both must move by the same step.
    /// </summary>
    private int currentHolderIndex;
    private int currentOfferIndex;
    /// <summary>
    /// The holder that lies furthest left on screen. Its neighbours to the right follow in ring
    /// order.
    /// </summary>
    private int leftMostIndex;
    private Tween? pageMove;
    private bool moving;

    /// <summary>
    /// Made on first use, because a field initialiser cannot refer to the instance method
    /// MakeBanner.
    /// </summary>
    private AssetPoolCollection<StringHash> pools => field ??= new(MakeBanner);

    private int LastOffer => offerDatas.Count - 1;

    private int RightMostIndex => Ring(leftMostIndex - 1);

    /// <summary>Opens on the last banner.</summary>
    public async Job Setup(List<BannerOfferView.Data> offers)
    {
        pageMove?.Kill();
        // A copy, so later changes to the caller's list do not shift the indices.
        offerDatas = [.. offers];
        leftMostIndex = 0;
        currentOfferIndex = LastOffer;
        // With 3 holders and 5 offers the current holder is 2, and holders 0 to 2 take offers 2, 3
        // and 4. With 2 offers it is 1, and holder 2 stays without an offer.
        currentHolderIndex = Math.Min(holders.Length - 1, LastOffer);
        if (offers.Count > 0)
            await Wait.All(holders.Select((_, holder) => PutHolder(holder, pagesAway: holder - currentHolderIndex)));
        UpdateArrows();
    }

    protected override void OnCreated()
    {
        swipeDetection.swipeEvent += OnSwipe;
        leftBtn.AddListener(OnLeftClicked);
        rightBtn.AddListener(OnRightClicked);
    }

    protected override void OnDestroyed()
    {
        swipeDetection.swipeEvent -= OnSwipe;
        templates.Dispose();
    }

    /// <summary>
    /// Adding the length first keeps -1 valid, as % would leave it negative: with 3 holders, -1
    /// gives 2 and 3 gives 0.
    /// </summary>
    private int Ring(int index) => (index + holders.Length) % holders.Length;

    private void OnSwipe(SwipeDetection.SwipeDirection direction) =>
        Page(direction == SwipeDetection.SwipeDirection.Right ? 1 : -1);

    private void OnLeftClicked() => Page(-1);

    private void OnRightClicked() => Page(1);

    private void Page(int step)
    {
        if (moving || currentOfferIndex + step < 0 || currentOfferIndex + step > LastOffer)
            return;

        currentOfferIndex += step;
        currentHolderIndex = Ring(currentHolderIndex + step);
        // The holders move against the step: going to the next offer slides them left. The method
        // sets moving before its first await, so a second click cannot slip in.
        MoveHolders(-step * contentHolder.Width).Forget();
        UpdateArrows();
    }

    private void UpdateArrows()
    {
        leftBtn.SetActive(currentOfferIndex > 0);
        rightBtn.SetActive(currentOfferIndex < LastOffer);
    }

    private async Job MoveHolders(float move)
    {
        var slide = holders.Aggregate(new Sequence(), (all, holder) =>
            all.Insert(0, holder.SlideXTo(holder.AnchoredPosition.X + move, moveTime).WithEase(moveEase)));

        moving = true;
        try
        {
            await (pageMove = slide.BoundTo(Owner));
            // Only after the slide, so that no holder is relocated in view. The load is awaited
            // too, which holds off paging until the neighbour is ready.
            await TryPool();
        }
        finally
        {
            moving = false;
        }
    }

    /// <summary>Keeps a banner ready on each side of the current one.</summary>
    private Job TryPool()
    {
        // Nothing to do when every offer has its own holder, or at either end, where no offer lies
        // beyond. Otherwise, with 3 holders and 5 offers, paging back from offer 4 to 2 reaches
        // the leftmost holder, and holder 2 comes round with offer 1.
        if (holders.Length >= offerDatas.Count || currentOfferIndex == 0 || currentOfferIndex == LastOffer)
            return Job.Completed;
        if (currentHolderIndex == leftMostIndex)
            return PoolLeft();
        return currentHolderIndex == RightMostIndex ? PoolRight() : Job.Completed;
    }

    private Job PoolLeft()
    {
        // The rightmost holder becomes the leftmost; the others keep their order.
        leftMostIndex = RightMostIndex;
        return PutHolder(leftMostIndex, pagesAway: -1);
    }

    private Job PoolRight()
    {
        leftMostIndex = Ring(leftMostIndex + 1);
        // The index has just moved on, so RightMostIndex now names the former leftmost holder:
        // from 0 to 1 with 3 holders, it gives 0.
        return PutHolder(RightMostIndex, pagesAway: 1);
    }

    private Job PutHolder(int holder, int pagesAway)
    {
        holders[holder].AnchoredPosition = new Vector2(pagesAway * contentHolder.Width, 0);
        var offer = currentOfferIndex + pagesAway;
        return offer >= 0 && offer <= LastOffer ? UpdateHolder(holders[holder], offerDatas[offer]) : Job.Completed;
    }

    private async Job UpdateHolder(UiRect holder, BannerOfferView.Data data)
    {
        if (await GetOrCreateInstance(holder, new StringHash(data.Key)) is { } view)
            await view.Setup(data);
    }

    private async Job<BannerOfferView?> GetOrCreateInstance(UiRect holder, StringHash key)
    {
        if (offerPool.TryGetValue(holder, out var shown) && shown.Key == key && shown.View is not null)
            return shown.View;

        // Gives the old banner back at once and notes the wanted key, which the check after the
        // load compares.
        Assign(holder, key, view: null);
        var view = await pools.Get(key) as BannerOfferView;

        // Another set-up may have given the holder another banner during the load.
        if (offerPool[holder].Key != key)
        {
            view?.ReturnToPool();
            return null;
        }

        Assign(holder, key, view);
        return view;
    }

    private void Assign(UiRect holder, StringHash key, BannerOfferView? view)
    {
        var previous = offerPool.GetValueOrDefault(holder).View;
        // Moved out of the holder before it returns to the pool, so it does not slide along with
        // the next banner.
        previous?.Owner.SetParent(poolParent, keepWorldPose: false);
        previous?.ReturnToPool();

        view?.Owner.SetParent(holder, keepWorldPose: false);
        offerPool[holder] = (key, view);
    }

    private async Job<IPoolObject?> MakeBanner(StringHash key)
    {
        var banner = await templates.Make(key, poolParent, resolver) as BannerOfferView;
        // Added where a banner is made and not where it is shown, so reuse does not buy twice per
        // click.
        banner?.TargetAction += TryPurchaseProduct;
        return banner;
    }

    private void TryPurchaseProduct(CommerceTarget target) => shopService.PurchaseProduct(target);
}
