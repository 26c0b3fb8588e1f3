using Ruvelle.Engine.UI;
using Ruvelle.Game.Core;

namespace Ruvelle.Game.Screens;

/// <summary>The shop's place for a carousel of offers, which takes no room without them.</summary>
public sealed class ChapterPackView : UiComponent
{
    public required BannerOfferScroller scroller;

    public Job Setup(List<BannerOfferView.Data> offers)
    {
        Owner.TrySetActive(offers.Count > 0);
        return offers.Count > 0 ? scroller.Setup(offers) : Job.Completed;
    }
}
