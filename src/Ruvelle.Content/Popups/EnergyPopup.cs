/*
 * Builds three cards of one shape: a daily gift, and two offers that become EnergyEntryViews. Card
 * makes the head, reward and note, and exposes the icon and labels so that Build and Offer can
 * wire them to the views. The buttons are added afterwards, all at ButtonPlace. A button contains
 * one look per state, and the views get references to the looks as well as to the button.
 */
using Ruvelle.Content.Art;
using Ruvelle.Content.Kit;
using Ruvelle.Content.Look;
using Ruvelle.Engine.UI;
using Ruvelle.Game.Screens;

namespace Ruvelle.Content.Popups;

/// <summary>The three ways to more energy, on a card each.</summary>
public static class EnergyPopup
{
    private const float CardWidth = 400;
    private const float CardHeight = 620;

    /// <summary>
    /// Spans 34 to 150 above the bottom of the card, just under the note, which starts at 156.
    /// Raising the button means moving the note and the reward too.
    /// </summary>
    private static Place ButtonPlace => Place.Bottom(330, 116).Move(0, 34);

    public static SceneObject Build()
    {
        var daily = new Card("Daily gift", Palette.Go, Icons.EnergyGift, amountPrefix: "x");
        var (free, claimed) = (Look("Ready", Palette.Go, "Free"), Look("Used up", Palette.Disabled, "Claimed", Icons.Check));
        var claim = Buttons.Around("Claim", ButtonPlace, free, claimed);
        // As a child of the free look, the notice disappears together with it when the claimed
        // look takes over.
        free.AddChild(Widgets.Notice(out _));
        daily.Area.AddChild(claim.Area);

        EnergyEntryView[] offers =
        [
            Offer(new Card("Watch an ad", Palette.Offer, Icons.EnergyTv)),
            Offer(new Card("Recharge", Palette.Gems, Icons.EnergyCells)),
        ];
        // The row needs 3 * 400 + 2 * 26 = 1252 of the frame's 1350. Another card would need a
        // wider frame.
        var cards = new UiRect("Cards", new Row { Spacing = 26 }) { Children = [daily.Area, offers[0].Area, offers[1].Area] };
        var frame = new PopupFrame("More energy", 1350, CardHeight + 156).Holding(cards);
        // The note line has two uses: on the daily card it is the timer, on the offers it tells
        // the chances.
        return frame.Build("EnergyPanel", new EnergyPanelView
        {
            entries = offers,
            closeBtn = frame.AddCloseButton(),
            dailyClaimBtn = claim,
            dailyClaimActivePanel = free,
            dailyClaimInactivePanel = claimed,
            dailyRewardEntry = daily.Area.Add(new SimpleCurrencyView { icon = daily.Icon, amount = daily.Amount }),
            dailyClaimTimer = daily.Note,
        });
    }

    /// <summary>Holds both buttons; the game shows the one that fits the offer.</summary>
    private static EnergyEntryView Offer(Card card)
    {
        var price = Amounts.Inline("Price", Place.Center(280, 72));
        var (forSale, soldOut) = (Buttons.Look("Ready", Palette.Go, price.Area), Look("Used up", Palette.Disabled, "Sold out"));
        var buy = Buttons.Around("Buy", ButtonPlace, forSale, soldOut);

        var noMoreAds = Look("Used up", Palette.Disabled, "Tomorrow", Icons.Clock);
        // Must come before the ad part is attached: this puts the used-up look inside the button
        // and so gives it the parent that is used below.
        var watch = Buttons.Around("Ad", ButtonPlace, noMoreAds);
        // Centred without the offset of 34, because the part goes inside the button, which has
        // that offset already. Only the size of 330 by 116 is taken over.
        var ad = AdButtons.PartOf(watch, Place.Center(ButtonPlace.SizeDelta.X, ButtonPlace.SizeDelta.Y), "Watch");
        // Makes the ad part a sibling of the used-up look, so that hiding one does not hide the
        // other.
        noMoreAds.Parent!.AddChild(ad.Owner);

        card.Area.AddChild(buy.Area);
        card.Area.AddChild(watch.Area);
        return card.Area.Add(new EnergyEntryView
        {
            button = buy,
            chances = card.Note,
            amount = card.Amount,
            icon = card.Icon,
            costCurrency = price,
            adPanel = watch.Area,
            purchasePanel = buy.Area,
            purchaseActivePanel = forSale,
            purchaseInactivePanel = soldOut,
            adActivePanel = ad.Owner,
            adInactivePanel = noMoreAds,
            adButtonView = ad,
        });
    }

    /// <summary>
    /// The caption is laid out for ButtonPlace, so these looks fit only buttons that stand there.
    /// </summary>
    private static UiRect Look(string name, Color color, string text, Sprite? icon = null) =>
        Buttons.Look(name, color, Buttons.Caption(ButtonPlace, text, icon));

    /// <summary>A coloured head with a title and a picture, over the reward and a line of small print.</summary>
    private sealed class Card
    {
        /// <summary>
        /// The initialisers of Icon, Amount and Note run before this body, so they exist when they
        /// are placed here. Area can only be set here, since it contains them.
        /// </summary>
        public Card(string title, Color color, Sprite picture, string amountPrefix = "")
        {
            var head = Offers.Stage(
                "Head",
                Place.TopEdge(330),
                color,
                Offers.Goods(picture, Place.Center(214, 214).Move(0, -34)),
                new UiRect("Title", Place.TopEdge(70).Move(0, -6).Inset(left: 20, right: 20), Texts.Loud(title, Texts.Large)));
            // Upwards from the bottom, the note starts at 156, the reward spans 198 to 282, and
            // the head begins at 620 - 330 = 290.
            var reward = new UiRect("Reward", Place.Bottom(CardWidth, 84).Move(0, 198), new Row { Spacing = -10 })
            {
                Children =
                [
                    new UiRect("Icon", Place.Center(76, 76), Icon),
                    Widgets.Word(Texts.Loud(amountPrefix, Texts.Title)),
                    Widgets.Word(Amount),
                ],
            };
            var note = new UiRect("Note", Place.Bottom(CardWidth - 36, 44).Move(0, 156), Note);
            Area = new UiRect(title, Place.Center(CardWidth, CardHeight), Boxes.Card(radius: 32))
            {
                Children = [head, reward, note],
            };
        }

        public UiRect Area { get; }

        public Image Icon { get; } = new();

        public Label Amount { get; } = Texts.Loud("", Texts.Title);

        public Label Note { get; } = Texts.Calm("", Texts.Small);
    }
}
