/*
 * Connects the parts of the lobby that outlast its pages. Initialize subscribes to the signals and
 * starts the header and footer; from then on, section requests, such as those from a tap on the
 * header's coins, and newly introduced features are passed to the footer. The subscriptions and
 * the play button's listener share one bag, which is emptied on destruction.
 */
using Ruvelle.Game.Core;
using Ruvelle.Game.Data;
using Ruvelle.Game.Economy;
using Ruvelle.Game.UI;

namespace Ruvelle.Game.Screens;

/// <summary>What stays on the lobby's screen whichever page is open: the header, the footer and the way to the game.</summary>
public sealed class LobbyHud : Component, IInitializable
{
    public required HeaderView headerView;
    public required FooterView footer;
    public required CustomButton playButton;

    [Inject] private readonly SceneLoader sceneLoader = null!;
    [Inject] private readonly ISubscriber<NewFeatureIntroducedSignal> newFeatureIntroducedSubscriber = null!;
    [Inject] private readonly IAsyncSubscriber<TryToggleSectionSignal> tryToggleSectionSubscriber = null!;

    private readonly DisposableBag bag = new();

    public void Initialize()
    {
        newFeatureIntroducedSubscriber.Subscribe(OnNewFeatureIntroduced).AddTo(bag);
        tryToggleSectionSubscriber.Subscribe(OnToggleSectionSignal).AddTo(bag);
        // Not awaited, so the footer's buttons need not wait until the header's currencies are set
        // up.
        headerView.Setup().Forget();
        footer.UpdateButtonVisuals();
    }

    public void TryHighlightCurrency(CurrencyType type, bool state)
    {
        headerView.Highlight(type, state);
        footer.Highlight(type, state);
    }

    protected override void OnCreated() => playButton.Listen(PlayButtonClicked).AddTo(bag);

    protected override void OnDestroyed() => bag.Dispose();

    private void PlayButtonClicked() => sceneLoader.GoToGame().Forget();

    /// <summary>
    /// The footer's job is returned rather than forgotten, which leaves its completion with the
    /// publish that raised the signal.
    /// </summary>
    private Job OnToggleSectionSignal(TryToggleSectionSignal signal, CancellationToken token) =>
        footer.OnToggleSectionSignal(signal, token);

    private void OnNewFeatureIntroduced(NewFeatureIntroducedSignal signal) => footer.OnNewFeatureIntroduced(signal);
}
