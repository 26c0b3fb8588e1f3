/*
 * Adds developer tools to a built game scene and ties each to a flag in DebugTools. AddTo finds
 * the HUD and the camera, then uses Attach to hang each tool, switched off, beside a DebugSwitch
 * that knows which flag to ask. The private builders make the tools and connect their views to the
 * labels, buttons and fields they drive.
 */
using Ruvelle.Content.Art;
using Ruvelle.Content.Kit;
using Ruvelle.Content.Look;
using Ruvelle.Content.Screens;
using Ruvelle.Engine.Graphics;
using Ruvelle.Engine.UI;
using Ruvelle.Game.Debugging;
using Ruvelle.Game.Screens;

namespace Ruvelle.Content.Debugging;

/// <summary>The developer's tools that live in the game scene.</summary>
public static class DebugWidgets
{
    private const float RowHeight = 72;

    /// <summary>Fits them into a game scene that has been built but has not woken yet.</summary>
    public static void AddTo(SceneObject game)
    {
        // Inactive objects are searched too, as the scene may not be showing yet. An InGameHud and
        // a Camera must both exist, or the lines that use them fail on null.
        var hud = game.FindBelow<InGameHud>(includeInactive: true)!;
        hud.fps = Attach(hud.Owner, FrameRate(), tools => tools.FrameRate);
        hud.upgradeState.onScreenDebugPanel = Attach(hud.upgradeState.Owner, LevelInputs(), tools => tools.LevelInputs);
        Attach(game, WheelNoise(), tools => tools.WheelNoise);
        game.FindBelow<Camera>(includeInactive: true)!.Owner.Add(new TransparentScreenshot { imageName = "ruvelle_screenshot" });
    }

    /// <summary>
    /// The switch sits on the parent because the tool itself starts inactive. The tool is returned
    /// so that the HUD can keep a reference to it.
    /// </summary>
    private static UiRect Attach(SceneObject parent, UiRect tool, Func<DebugTools, bool> isOn)
    {
        tool.Active = false;
        parent.Add(new DebugSwitch { tool = tool, isOn = isOn });
        return parent.AddChild(tool);
    }

    private static UiRect FrameRate() => new(
        "Frame rate",
        Place.BottomLeft(100, 44).Move(10, 0),
        Texts.Loud("", Texts.Small, Anchor.Left).As(out var label),
        new FPSMeter { fpsText = label });

    private static UiRect WheelNoise() => new("Wheel noise", new ScreenCanvas { SortingOrder = UiOrder.Overlays })
    {
        // Children must stay ahead of Components: initializers run in order, and image is assigned
        // here before the debugger takes it.
        Children = [new UiRect("Field", new RawImage { BlocksPointer = false }.As(out var image))],
        Components = [new WheelNoiseDebugger { image = image }],
    };

    /// <summary>
    /// Five rows of 72 with four gaps of 8 take 392 of the panel's 460, so another row would need a
    /// taller panel.
    /// </summary>
    private static UiRect LevelInputs() =>
        new("Level inputs", Place.TopRight(480, 460).Move(-200, -140), Boxes.Panel())
        {
            Components = [new Column { Spacing = 8, Padding = new(28, 20, 28, 32) }],
            Children =
            [
                LevelInput("Sling", new SlingshotLevelInputView()),
                LevelInput("Car", new CarLevelInputView()),
                LevelInput("Income", new CoinLevelInputView()),
                LevelInput("Booster", new BoostLevelInputView()),
                AdsToggle(),
            ],
        };

    private static UiRect LevelInput(string line, LevelInputView view)
    {
        // Measured from the right edge, plus covers 0 to 72, the field 80 to 188 and minus 196 to
        // 268, which leaves gaps of 8. A change to RowHeight upsets these fixed offsets.
        var dash = new UiRect("Dash", Place.Center(40, 18), Boxes.Chip(Color.White));
        view.minusButton = Buttons.Candy("Minus", Place.Right(RowHeight, RowHeight).Move(-196, 0), Palette.Warning, dash);
        view.levelInputField = DebugSheet.Field(Place.Right(108, RowHeight - 8).Move(-80, 0), wholeNumbersOnly: false);
        view.plusButton = Buttons.Icon("Plus", Place.Right(RowHeight, RowHeight), Palette.Go, Icons.Plus);
        return new UiRect($"{line} level", Place.TopEdge(RowHeight), view)
        {
            Children =
            [
                new UiRect("Title", Place.LeftEdge(150), Texts.Calm(line, Texts.Small, Anchor.Left)),
                view.minusButton.Owner,
                view.levelInputField.Owner,
                view.plusButton.Owner,
            ],
        };
    }

    private static UiRect AdsToggle()
    {
        // The title starts blank and is made first, because both the button and the AdsToggleView
        // need it.
        var title = new UiRect("Title", Texts.Loud("", Texts.Small));
        var button = Buttons.Candy("Ads toggle", Place.TopEdge(RowHeight), Palette.Offer, title);
        button.Area.Add(new AdsToggleView { toggleButton = button, titleText = title.Get<Label>() });
        return button.Area;
    }
}
