/*
 * Builds the privacy popup as a template under the address at which the SDK's GdprPopup is looked
 * up. Build makes one dimmed root with four windows, one for each pairing of asking or reminding
 * with release or test, and hands them to the GdprPopup on that root. Window assembles each of
 * them, and its buttons call back into the same GdprPopup.
 */
using Ruvelle.Content.Art;
using Ruvelle.Content.Kit;
using Ruvelle.Content.Look;
using Ruvelle.Content.Screens;
using Ruvelle.Engine.UI;
using Ruvelle.Game.PublisherSdk;

namespace Ruvelle.Content.Publisher;

/// <summary>The SDK's consent popup. Its texts are those of the SDK's table, and these where the table has none.</summary>
public static class ConsentPopup
{
    private const string Question = "Before you play, please read our terms and how we use your data.";
    private const string Reminder = "You have accepted our terms and our privacy policy.";

    public static void Register(AssetCatalog catalog) => catalog.AddTemplate(GdprPopup.Address, Build);

    private static UiRect Build()
    {
        var canvas = UiOrder.Root(UiOrder.Consent);
        // Root and windows all start inactive, so nothing shows until both the root and one of its
        // windows are switched on.
        var root = new UiRect("GdprPopup", canvas, Boxes.Dimmer()) { Active = false };
        // The initializer runs before Add, so all four windows exist before the root has its
        // GdprPopup.
        root.Add(new GdprPopup
        {
            releaseWindowWithAccept = root.AddChild(Window(root, "Release with accept", asks: true, isTest: false)),
            releaseWindowWithClose = root.AddChild(Window(root, "Release with close", asks: false, isTest: false)),
            testWindowWithAccept = root.AddChild(Window(root, "Test with accept", asks: true, isTest: true)),
            testWindowWithClose = root.AddChild(Window(root, "Test with close", asks: false, isTest: true)),
        });
        return root;
    }

    /// <summary>
    /// With asks the window puts the question and offers to accept; without it, it states that
    /// consent was given and offers to close. With isTest it also carries a tag, so that a test
    /// window can be told apart.
    /// </summary>
    private static UiRect Window(SceneObject root, string name, bool asks, bool isTest)
    {
        var text = Texts.Calm(asks ? Question : Reminder, alignment: Anchor.Left);
        // Only caption and key differ: both answers end in ClickAccept.
        var (answer, answerKey) = asks ? ("Accept", "gdpr_accept") : ("Close", "gdpr_close");
        var frame = new PopupFrame("Your privacy", 1080, 700).Holding(
            new UiRect("Statement", Place.TopEdge(260), Boxes.Well())
            {
                Children =
                [
                    Widgets.Icon(asks ? Icons.Lock : Icons.Check, Place.Left(170, 170).Move(36, 0)),
                    new UiRect("Text", Place.Fill.Inset(236, 20, 30, 20), Translated(text, asks ? "gdpr_ask" : "gdpr_given")),
                ],
            },
            Link("Terms of use", "gdpr_terms", Anchor.TopLeft, GdprPopup.TermsLinkKey),
            Link("Privacy policy", "gdpr_privacy", Anchor.TopRight, GdprPopup.PrivacyLinkKey),

            // Whoever sees the close button has consented already, so accepting again only closes.
            TextButton(answer, answerKey, Place.Bottom(420, 120), Palette.Go, popup => popup.ClickAccept()));

        // The frame's sheet itself becomes the window, so the name and the inactive state are set
        // on it.
        var window = frame.Sheet;
        (window.Name, window.Active) = (name, false);
        // The title's label belongs to the frame, so the localizer has to be pointed at it;
        // elsewhere it sits on the same object as its label.
        window.Add(new PelmoraLocalizationText { key = "gdpr_title", textComponent = frame.Title });
        if (isTest)
            window.AddChild(Widgets.Tag("Test", Place.TopRight(140, 60).Move(30, 20), Palette.Offer, "TEST", out _));
        return window;

        UiRect Link(string label, string textKey, Vector2 side, string linkKey) =>
            TextButton(label, textKey, Place.At(side, 484, 96).Move(0, -292), Palette.Primary, popup => popup.OpenURL(linkKey));

        // A plain button: the game's own needs services, and nothing injects the SDK's objects.
        UiRect TextButton(string label, string textKey, Place place, Color color, Action<GdprPopup> onClick)
        {
            // The letters scale with the button: a height of 120 gives a size of about 50, and 96
            // about 40.
            var caption = Translated(Texts.Loud(label, place.SizeDelta.Y * 0.42f), textKey);
            var face = new UiRect("Face", Boxes.Candy(color))
            {
                Children = [new UiRect("Text", Place.Fill.Inset(24, 0, 24, Boxes.LipHeight), caption)],
            };
            // The popup is looked up at the click, not here, because the root does not have one
            // yet while its windows are being built.
            var button = new Button { Face = face };
            button.Clicked += () => onClick(root.Get<GdprPopup>());
            return new UiRect(label, place, button) { Children = [face] };
        }
    }

    /// <summary>
    /// Pairs a label, which already holds its English text, with the key for the SDK's table. Both
    /// must go on the same object, since no textComponent is set.
    /// </summary>
    private static Component[] Translated(Label label, string key) => [label, new PelmoraLocalizationText { key = key }];
}
