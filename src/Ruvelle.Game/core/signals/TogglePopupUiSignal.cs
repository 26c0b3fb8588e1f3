using Ruvelle.Game.UI;

namespace Ruvelle.Game.Core;

/// <summary>
/// Awaitable. The one way to open or close a popup. With <paramref name="WaitForClose"/> the publish ends only when the popup
/// has closed again.
/// </summary>
public readonly record struct TogglePopupUiSignal(
    TogglePopupUiSignal.PopupAction Action,
    PopupType Type,
    IViewData? ViewData,
    bool WaitForClose)
{
    public enum PopupAction
    {
        Open = 0,
        Close = 1,
    }

    public static TogglePopupUiSignal Open(PopupType type, IViewData? viewData, bool waitForClose = false) =>
        new(PopupAction.Open, type, viewData, waitForClose);

    public static TogglePopupUiSignal Open(PopupType type, bool waitForClose = false) => Open(type, null, waitForClose);

    public static TogglePopupUiSignal Close(PopupType type) => new(PopupAction.Close, type, null, false);
}
