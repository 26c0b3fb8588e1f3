/*
 * Keeps one picked ad and at most one open view for it. Load picks a new ad and hands over to
 * SetVisible, which replaces the view and starts Refresh; after its wait Refresh calls Load again,
 * so the cycle goes on while a banner is shown. Destroying a view cancels the wait that was tied
 * to its token, so a replaced banner does not load on its own account.
 */
using Ruvelle.Content.Publisher;
using Ruvelle.Game.PublisherSdk;

namespace Ruvelle.App.Publisher;

/// <summary>Shows posters as a strip at the top or bottom of the game, a new one every half minute.</summary>
internal sealed class HouseBannerAds(HouseAdMediation mediation) : IBannerAds
{
    private const float RefreshSeconds = 30;

    private AdCallbacks listener = new();
    private BannerLook look = new(AtTop: false, Width: null, Background: Color.Clear);
    private AdInfo? ad;
    private HouseBanner? view;
    private bool refreshes = true;

    public void Listen(AdCallbacks callbacks) => listener = callbacks;

    public void Create(string adUnitId, BannerPosition position)
    {
        Restyle(look with { AtTop = position == BannerPosition.TopCenter });
        Load(adUnitId);
    }

    public void Load(string adUnitId)
    {
        ad = mediation.PickAd(AdFormat.Banner, adUnitId);
        listener.Loaded?.Invoke(ad);
        // Keeps the visibility it finds: with no view open, a load only stores the ad for a later
        // SetVisible.
        SetVisible(adUnitId, view.Exists());
    }

    public void SetVisible(string adUnitId, bool visible)
    {
        view?.Owner.Destroy();
        view = null;
        if (!visible || ad is null)
            return;

        view = HouseAds.Open<HouseBanner>(HouseAds.BannerAddress(ad.CreativeId));
        view.Apply(look);
        listener.RevenuePaid?.Invoke(ad);
        Refresh(adUnitId, view.DestroyToken).Forget();
    }

    public void SetAutoRefresh(string adUnitId, bool refresh) => refreshes = refresh;

    public void SetWidth(string adUnitId, float width) => Restyle(look with { Width = width });

    public void SetBackground(string adUnitId, Color color) => Restyle(look with { Background = color });

    private void Restyle(BannerLook newLook)
    {
        look = newLook;
        view?.Apply(look);
    }

    private async Job Refresh(string adUnitId, CancellationToken whileShown)
    {
        await Wait.RealSeconds(RefreshSeconds, whileShown);
        // With refreshing off, the same poster stays up, and the next load follows once it is
        // turned on again.
        await Wait.Until(() => refreshes, whileShown);
        Load(adUnitId);
    }
}
