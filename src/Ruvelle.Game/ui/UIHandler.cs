/*
 * Turns popup signals and direct calls into the steps that open or close a window. OnTogglePopupUi
 * holds the input blocker of UIRoot for the whole change and hands on to OpenPopupByType or
 * ClosePopupByType, which fetch the view from UIRoot. Those two keep the popup lists of UIService
 * up to date, and IsPopupOpen reads them. Signals are heard from Start until Dispose.
 */
using Ruvelle.Game.Core;

namespace Ruvelle.Game.UI;

/// <summary>Carries out every request to open or close a popup, and blocks input while it does.</summary>
public sealed class UIHandler : IStartable, IDisposable
{
    [Inject] private readonly IPublisher<PopupViewClosedSignal> popupViewClosed = null!;
    [Inject] private readonly IAsyncSubscriber<TogglePopupUiSignal> togglePopupUiSubscriber = null!;
    [Inject] private readonly IPublisher<CancelCharacterInputSignal> cancelCharacterInputPublisher = null!;
    [Inject] private readonly UIRoot uiRoot = null!;
    [Inject] private readonly UIService uiService = null!;

    private readonly DisposableBag bag = new();

    public void Start() => togglePopupUiSubscriber.Subscribe(OnTogglePopupUi).AddTo(bag);

    public void Dispose() => bag.Dispose();

    public bool IsPopupOpen(PopupType type) => uiService.OpenedPopups.Contains(type) || uiService.OpeningPopups.Contains(type);

    public Job OpenPopupTypeAndWait(PopupType type, IViewData? viewData, CancellationToken token) =>
        OnTogglePopupUi(TogglePopupUiSignal.Open(type, viewData, waitForClose: true), token);

    /// <summary>
    /// The input hold ends with the first await, so the player can use the popup while the caller
    /// waits for it to leave both lists. The token ends only that wait, not the opening or closing
    /// itself.
    /// </summary>
    public async Job OnTogglePopupUi(TogglePopupUiSignal signal, CancellationToken token)
    {
        await OnTogglePopupUi(signal.Type, signal.Action, signal.ViewData);
        if (signal.WaitForClose)
            await Wait.While(() => IsPopupOpen(signal.Type), token);
    }

    public Job OnTogglePopupUi(PopupType type, TogglePopupUiSignal.PopupAction action, IViewData? viewData) =>
        uiRoot.HoldInputDuring(async () =>
        {
            if (action == TogglePopupUiSignal.PopupAction.Open)
            {
                cancelCharacterInputPublisher.Publish(new CancelCharacterInputSignal());
                await OpenPopupByType(type, viewData);
            }
            else if (action == TogglePopupUiSignal.PopupAction.Close)
            {
                await ClosePopupByType(type);
                popupViewClosed.Publish(new PopupViewClosedSignal(type));
            }
        });

    public async Job OpenPopupByType(PopupType type, IViewData? viewData)
    {
        if (await uiRoot.GetPopupView(type) is not { } view)
            return;

        // Listed before the view is prepared and animated, so that IsPopupOpen is already true
        // during those steps.
        uiService.OpeningPopups.Add(type);
        try
        {
            view.SetPopupType(type);
            await view.WaitFor();
            await Wait.While(view.IsAnimating);
            await view.Setup(viewData);
            await view.PanelAnimateIn(forget: false);
            await view.AfterSetup();
        }
        finally
        {
            // What counts is whether the player sees the window: a late step may have failed, or its scene may be gone.
            uiService.OpeningPopups.Remove(type);
            // The Contains check keeps a type that is opened twice from being listed twice:
            // closing removes a single entry, and a second one would leave the popup counted as
            // open.
            if (view is { IsDestroyed: false, Owner.Active: true } && !uiService.OpenedPopups.Contains(type))
                uiService.OpenedPopups.Add(type);
        }
    }

    public async Job ClosePopupByType(PopupType type)
    {
        if (await uiRoot.GetPopupView(type) is not { } view)
            return;

        if (view.IsAnimating())
            await Wait.While(view.IsAnimating);
        await view.PanelAnimateOut(forget: false);
        // Removed only after the closing animation, so whoever waits for the close goes on once it
        // has played out.
        uiService.OpenedPopups.Remove(type);
    }
}
