namespace Ruvelle.Game.UI;

/// <summary>The least that a window needs: a starting point for new ones.</summary>
public sealed class ExampleWindow : PopupView
{
    public required CustomButton closeButton;

    protected override void OnCreated()
    {
        base.OnCreated();
        closeButton.onClick += OnClose;
    }
}
