using Ruvelle.Game.Core;
using Ruvelle.Game.Economy;
using Ruvelle.Game.Gameplay;

namespace Ruvelle.Game.UI;

/// <summary>Holds a scene's popup windows and its two overlays, the input blocker and the purchase loader.</summary>
public sealed class UIRoot : Component, IInitializable
{
    /// <summary>Where the windows go.</summary>
    public required SceneObject parent;

    public required RootType rootType;
    public required DirectReferenceUI<EmptyComponent> purchaseLoader;
    public required DirectReferenceUI<EmptyComponent> uiInputBlocker;

    [Inject] private readonly ISubscriber<BlockInputSignal> blockInputSignal = null!;
    [Inject] private readonly ISubscriber<ShowPurchaseLoaderSignal> showPurchaseLoaderSubscriber = null!;

    private readonly DisposableBag bag = new();
    private Dictionary<PopupType, AddressableUI<PopupView>> popups = [];
    private bool isBlockSwitchedOn;
    private int inputHolds;

    /// <summary>The scene that a root serves, which decides the popups it offers.</summary>
    public enum RootType
    {
        Lobby,
        Game,
    }

    public static async Job SetUiState(DirectReferenceUI<EmptyComponent> overlay, bool state) =>
        (await overlay.GetAsync()).TrySetSceneObjectActive(state);

    [Inject]
    public void Construct(Container resolver) => popups = new PopupFactory(resolver, parent).GetPopupDictionary(rootType);

    public void Initialize()
    {
        blockInputSignal.Subscribe(signal => OnBlockInput(signal.Block).Forget()).AddTo(bag);
        showPurchaseLoaderSubscriber.Subscribe(signal => OnShowPurchaseLoader(signal.Active).Forget()).AddTo(bag);
    }

    /// <summary>None for a popup that this scene does not offer.</summary>
    public async Job<PopupView?> GetPopupView(PopupType type) =>
        popups.TryGetValue(type, out var popup) ? await popup.GetAsync() : null;

    /// <summary>A switch, not a count: one request to unblock ends any number of requests to block, but no hold.</summary>
    public Job OnBlockInput(bool block)
    {
        isBlockSwitchedOn = block;
        return ShowBlocker();
    }

    /// <summary>Blocks input until <paramref name="work"/> has ended, whoever else blocks and unblocks it meanwhile.</summary>
    public async Job HoldInputDuring(Func<Job> work)
    {
        inputHolds++;
        try
        {
            await ShowBlocker();
            await work();
        }
        finally
        {
            inputHolds--;
            await ShowBlocker();
        }
    }

    public Job OnShowPurchaseLoader(bool show) => SetUiState(purchaseLoader, show);

    public async Job WaitForWindowClose(PopupType type, CancellationToken token) =>
        await (await GetPopupView(type)).WaitForWindowClose(token);

    protected override void OnDestroyed() => bag.Dispose();

    private Job ShowBlocker() => SetUiState(uiInputBlocker, isBlockSwitchedOn || inputHolds > 0);
}
