/*
 * Builds the cards that sell upgrades and returns the view components that game code drives. Both
 * builders take the same path: a Card makes the shared body, picture, price looks and button, Hold
 * puts the labels and the price row on the body, Animate builds the animator, and the finished
 * view joins the button's area. The view refers to the same objects that stand in the tree. Call
 * Hold once for a card, because it also attaches the flash and the arrow that Animate's clips
 * move.
 */
using Ruvelle.Content.Art;
using Ruvelle.Content.Kit;
using Ruvelle.Content.Look;
using Ruvelle.Engine.UI;
using Ruvelle.Game.Screens;
using Ruvelle.Game.UI;

namespace Ruvelle.Content.Screens;

/// <summary>The cards that sell upgrades: a picture that breaks the top edge, the level, and the price below.</summary>
internal static class UpgradeCards
{
    /// <summary>
    /// UpgradeScreen places its row of cards, the booster and the prompt by this height, so a
    /// change here moves them too.
    /// </summary>
    public const float Height = 268;
    public const float BoosterWidth = 250;

    private const float Width = 412;
    private const float Padding = 18;
    private const float PriceHeight = 84;
    private const float OtherPriceWidth = 160;

    /// <summary>The most levels that a tier has.</summary>
    private const int Pips = 10;

    /// <summary>
    /// Spans 24 to 108 above the bottom edge. On a card 412 wide the row is 376 wide; an offer of
    /// 160 and a gap of 8 leave 208, enough for the 196 of Cost.
    /// </summary>
    private static Place PriceRow => Place.BottomEdge(PriceHeight).Move(0, Padding + 6).Inset(left: Padding, right: Padding);

    /// <summary>When coins are short, the offer of an ad or a gem moves in beside the price.</summary>
    public static UpgradeButtonView Line(string name, Color color)
    {
        var card = new Card(name, Place.Center(Width, Height), color, Place.TopLeft(176, 176).Move(10, 54));
        var title = Texts.Loud("", 44, Anchor.Left);
        var level = Texts.Loud("", Texts.Normal, color: Palette.Coins);
        var description = Texts.Loud("", 44, Anchor.Right, Palette.Coins);
        var levelLine = LevelLine(Place.TopRight(204, 48).Move(-Padding, -66), level, Anchor.Left);
        var pips = PipRow(Place.BottomEdge(28).Move(0, PriceHeight + Padding + 16).Inset(left: Padding, right: Padding));

        var otherPlace = Place.Center(OtherPriceWidth, PriceHeight);
        var ad = AdButtons.PartOf(card.Button, otherPlace, "FREE");
        var gemCost = Cost();
        var gemState = Buttons.Look("Gem price", Palette.Gems, gemCost.Area);
        gemState.Place = otherPlace;
        card.Hold(
            new UiRect("Title", Place.TopRight(204, 56).Move(-Padding, -14), title),
            levelLine,
            new UiRect("Description", Place.TopRight(204, 56).Move(-Padding, 38), description),
            pips.Owner,
            new UiRect("Prices", PriceRow, new Row { Spacing = 8 }) { Children = [card.Price, gemState, ad.Owner] });

        var promotion = Promotion(card, levelLine);
        var view = new UpgradeButtonView
        {
            title = title,
            description = description,
            level = level,
            icon = card.Picture,
            normalCost = card.Coins,
            gemCost = gemCost,
            maxState = card.Max,
            costState = card.Coins.Owner,
            gemCostState = gemState,
            inactiveState = card.Inactive,
            levelView = pips,
            anim = card.Animate(PipPops(pips), new AnimatorLayer().On(UpgradeButtonView.UpgradeLevelAnim, promotion)),
            button = card.Button,
            adButtonView = ad,
        };
        // The callback needs the view and the view needs the animator that holds this clip, so the
        // callback can be added only now. At 0.2 seconds Promotion has shrunk the level line to
        // nothing, so the text changes unseen; keep the two times equal.
        promotion.At(0.2f, view.UpdateLevelVisual);
        return card.Button.Area.Add(view);
    }

    public static UpgradeBoostView Booster()
    {
        // The card fills its parent, so its size comes from the rect that UpgradeScreen puts round
        // it. Half of the picture, 68 of 136, stands above the top edge.
        var card = new Card("Booster card", Place.Fill, Palette.Offer, Place.Top(136, 136).Move(0, 68));
        var title = Texts.Loud("", 44);
        var level = Texts.Loud("", Texts.Normal, color: Palette.Panel);
        card.Hold(
            new UiRect("Title", Place.Top(220, 56).Move(0, -58), title),
            LevelLine(Place.Top(220, 48).Move(0, -106), level, Anchor.Center),
            new UiRect("Prices", PriceRow) { Children = [card.Price] });

        return card.Button.Area.Add(new UpgradeBoostView
        {
            title = title,
            level = level,
            icon = card.Picture,
            cost = card.Coins,
            maxState = card.Max,
            costState = card.Coins.Owner,
            activeState = card.Affordable,
            inactiveState = card.Inactive,
            anim = card.Animate(),
            button = card.Button,
        });
    }

    /// <summary>
    /// The pivot is in the middle so that Promotion scales the line about its centre. The fixed
    /// word copies the label's colour, so the two match.
    /// </summary>
    private static UiRect LevelLine(Place place, Label level, Vector2 alignment) =>
        new("Level", place.PivotAt(Anchor.Center), new Row { Spacing = 10, Alignment = alignment })
        {
            Children = [Widgets.Word(Texts.Loud("Level", 34, color: level.Color)), Widgets.Word(level)],
        };

    private static LevelFillView PipRow(Place place)
    {
        // The spread runs the query once and keeps the result. The slots and the view must share
        // the same marks, and a lazy query would make new ones each time it was read.
        UiRect[] marks = [.. Enumerable.Range(0, Pips).Select(_ => new UiRect("Mark", Boxes.Chip(Palette.Coins, radius: 10)))];
        UiRect[] slots = [.. marks.Select(mark => new UiRect("Pip", Boxes.Pill(radius: 10)) { Children = [mark] })];
        var row = new UiRect("Pips", place, new Row { Spacing = 4 }) { Children = slots };
        return row.Add(new LevelFillView { maxObjects = slots, fillObjects = marks });
    }

    /// <summary>Swells the pip that was just bought.</summary>
    private static AnimatorLayer PipPops(LevelFillView pips)
    {
        var layer = new AnimatorLayer();
        foreach (var (index, mark) in pips.fillObjects.Index())
        {
            // Pips count from 0 and tiers from 1, so tier 3 swells the mark at index 2. The clips
            // share one trigger with the card's own purchase clip, and this condition tells them
            // apart.
            var bought = new Condition(UpgradeButtonView.UpgradeTierAnim, index + 1);
            layer.On(UpgradeCard.UpgradeAnim, new Clip(Motions.Bump(mark, 1.9f)), bought);
        }

        return layer;
    }

    /// <summary>The card leaps, and its level shrinks away and comes back as the next one.</summary>
    private static Clip Promotion(Card card, UiRect level) => new(
        UiTrack.Slide(card.Body, Vector2.UnitY, (0, 0), (0.2f, 50), (0.42f, -6), (0.55f, 0)),
        Track.Scale(level, (0, 1), (0.2f, 0), (0.42f, 1.5f), (0.7f, 1)));

    /// <summary>It is as wide as a price that shares its row, so that it never spills.</summary>
    private static SimpleCurrencyView Cost() => Amounts.Inline("Cost", Place.Center(196, 52));

    private static Image Light(Sprite sprite, float alpha) => new(sprite) { Color = Color.White.WithAlpha(alpha) };

    /// <summary>The parts and the reactions that every card has.</summary>
    private sealed class Card
    {
        private readonly UiRect flash;
        private readonly UiRect arrow;

        public Card(string name, Place place, Color color, Place picturePlace)
        {
            Body = new UiRect("Card", Boxes.Card(color, radius: 34));
            // The rays reach 110 past the picture on every side, so the mask cuts them off inside
            // the outline. The picture is added to the body instead, which lets it break the top
            // edge.
            Body.AddChild(new UiRect("Shine", Place.Fill.Inset(Boxes.OutlineWidth), new Mask { Radius = 29 })
            {
                Children = [new UiRect("Rays", picturePlace.Inset(-110), Light(Icons.Glow, 0.8f), Light(Icons.Rays, 0.45f))],
            });
            Picture = Body.AddChild(Widgets.Icon(null, picturePlace.PivotAt(Anchor.Center))).Get<Image>();
            // Later children cover earlier ones: Inactive hides Affordable, the coins lie on both,
            // and Max covers the lot. The four properties are already set here because their
            // initialisers run before the constructor's body.
            Price = new UiRect("Price") { Children = [Affordable, Inactive, Widgets.AboveLip(Coins.Area), Max] };
            flash = new UiRect("Flash", Place.Fill.Inset(Boxes.OutlineWidth), new Box(Color.White.WithAlpha(0), 30));
            arrow = new UiRect("Arrow", Place.TopRight(96, 96).Move(-24, 50), Light(Icons.ArrowUp, 0));
            Button = Buttons.Around(name, place, Body);
        }

        public CustomButton Button { get; }

        /// <summary>
        /// The clips move this rect and leave the button's area alone, so a leaping card does not
        /// disturb the row it stands in.
        /// </summary>
        public UiRect Body { get; }

        public Image Picture { get; }

        /// <summary>The coin price in all its looks, for the card's owner to place.</summary>
        public UiRect Price { get; }

        public SimpleCurrencyView Coins { get; } = Cost();

        public UiRect Affordable { get; } = Buttons.Look("Affordable", Palette.Go);

        public UiRect Inactive { get; } = Buttons.Look("Too dear", Palette.Disabled);

        public UiRect Max { get; } = Buttons.Look("Max", Palette.Coins, new UiRect("Text", Texts.Loud("MAX", 44)));

        public void Hold(params SceneObject[] parts)
        {
            // The flash and the arrow go last so that they are drawn over the labels and prices.
            foreach (var part in parts.Append(flash).Append(arrow))
                Body.AddChild(part);
        }

        public Animator Animate(params AnimatorLayer[] more)
        {
            // The flash and the arrow start transparent and their fades end at 0, so they show
            // only during this clip. The arrow stays solid until 0.4 and is gone by 0.6, just as
            // its climb of 120 ends.
            var bought = new Clip(
                Motions.Bump(Body, 1.08f),
                Motions.Bump(Picture.Owner, 1.3f),
                UiTrack.Fade(flash.Get<Box>(), (0, 0.7f), (0.35f, 0)),
                UiTrack.Fade(arrow.Get<Image>(), (0, 1), (0.4f, 1), (0.6f, 0), (0.75f, 0)).Linear(),
                UiTrack.Slide(arrow, Vector2.UnitY, (0, 0), (0.6f, 120)));
            // The swings shrink from 16 to 5 and end at 0, which leaves the body where it began.
            var refused = new Clip(
                UiTrack.Slide(Body, Vector2.UnitX, (0, 0), (0.05f, -16), (0.13f, 14), (0.21f, -9), (0.29f, 5), (0.35f, 0)),
                Motions.Bump(Coins.Owner, 1.25f));
            var beckon = new Clip(Motions.Wiggle(Body, 2.5f), Motions.Wiggle(Picture.Owner, 9), Motions.Bump(Body, 1.04f));

            var taps = new AnimatorLayer().On(UpgradeCard.UpgradeAnim, bought).On(UpgradeCard.AlertAnim, refused);
            var calls = new AnimatorLayer().On(UpgradeCard.ShakeAnim, beckon);
            return Body.Add(new Animator([taps, calls, .. more]) { unscaledTime = true });
        }
    }
}
