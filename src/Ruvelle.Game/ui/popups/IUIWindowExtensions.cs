namespace Ruvelle.Game.UI;

/// <summary>Watches a popup's own object, whatever the lists of <see cref="UIService"/> say.</summary>
public static class IUIWindowExtensions
{
    public static bool IsPopupOpen(this PopupView? view) => view.Exists() && view.Owner.IsActiveInWorld;

    public static Job WaitForWindowClose(this PopupView? view, CancellationToken token) =>
        Wait.While(() => view.IsPopupOpen(), token);
}
