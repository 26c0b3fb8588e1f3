using Ruvelle.Content.Look;
using Ruvelle.Engine.UI;
using Ruvelle.Game.UI;

namespace Ruvelle.Content.Kit;

/// <summary>
/// What every popup has in common: the dimmed game, a sheet that pops up in front of it, and a title ribbon. A template
/// makes a frame, fills its <see cref="Body"/> and hands its window to <see cref="Build"/>.
/// </summary>
public sealed class PopupFrame
{
    /// <summary>The tallest sheet whose ribbon stays clear of the header.</summary>
    public const float TallestSheet = 850;

    /// <summary>Sheets sit this far below the middle, because the ribbon and the header weigh on their top.</summary>
    private const float SheetDrop = 70;

    private const float AsideOffset = 570;

    private readonly UiRect background = new("Background", new CanvasGroup());

    public PopupFrame(string title, float width, float height, Color? ribbon = null)
    {
        var ribbonPlace = Place.Top(Math.Clamp(width * 0.6f, 520, 800), 118).Move(0, 56);
        Sheet = new UiRect("Sheet", Place.Center(width, height).Move(0, -SheetDrop), new CanvasGroup(), Boxes.Panel())
        {
            Children =
            [
                new UiRect("Body", Place.Fill.Inset(44, 92, 44, 54)).As(out var body),
                Widgets.Ribbon(ribbonPlace, ribbon ?? Palette.Primary, title, out var label),
            ],
        };
        (Body, Title) = (body, label);
    }

    /// <summary>The part that scales in and out.</summary>
    public UiRect Sheet { get; }

    /// <summary>The room on the sheet below the ribbon.</summary>
    public UiRect Body { get; }

    public Label Title { get; }

    /// <summary>Leaves the ribbon and the body floating over the dimmed game, as a reward is shown.</summary>
    public PopupFrame WithoutPanel()
    {
        Sheet.Get<Box>().Enabled = false;
        return this;
    }

    /// <summary>Lets confetti fall behind the sheet.</summary>
    public PopupFrame WithConfetti()
    {
        background.AddChild(Celebration.Confetti());
        return this;
    }

    public PopupFrame Holding(params UiRect[] parts)
    {
        foreach (var part in parts)
            Body.AddChild(part);
        return this;
    }

    public CustomButton AddCloseButton()
    {
        var button = Buttons.Close();
        Sheet.AddChild(button.Owner);
        return button;
    }

    /// <summary>For a window that has no close button among its own settings.</summary>
    public UiRect BuildWithCloseButton(string name, PopupView window)
    {
        AddCloseButton().onClick += window.OnClose;
        return Build(name, window);
    }

    /// <param name="closesOnBackground">Off for a popup that must only be left by its own buttons.</param>
    public UiRect Build(string name, PopupView window, bool closesOnBackground = true) =>
        Assemble(name, window, Sheet, Boxes.Dimmer(), closesOnBackground);

    /// <summary>Stands the sheet right of the middle, and leaves the game undimmed for the player to watch.</summary>
    /// <param name="companions">Panels that come and go with the sheet.</param>
    public UiRect BuildAside(string name, PopupView window, params UiRect[] companions)
    {
        var side = new UiRect("Side", Place.Center(0, 0).Move(AsideOffset, 0), new CanvasGroup())
        {
            Children = [Sheet, .. companions],
        };
        return Assemble(name, window, side, new GraphicStub(), closesOnBackground: true);
    }

    private UiRect Assemble(string name, PopupView window, UiRect panel, Graphic backdrop, bool closesOnBackground)
    {
        background.Add(backdrop);
        window.backgroundButton = closesOnBackground ? background.Add(new CustomButton()) : null;
        window.backgroundGroup = background.Get<CanvasGroup>();
        window.canvasGroup = panel.Get<CanvasGroup>();
        window.rectTransform = panel;
        return new UiRect(name, window) { Children = [background, panel] };
    }
}
