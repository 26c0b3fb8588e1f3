using Ruvelle.Game.Core;

namespace Ruvelle.Game.UI;

/// <summary>Remembers, across the app, which lobby section and which popups are open.</summary>
public sealed class UIService : IStartable, IDisposable
{
    [Inject] private readonly ISubscriber<SceneStartLoadingSignal> sceneStartLoadingSubscriber = null!;
    [Inject] private readonly IAsyncPublisher<SetSectionFocusTabSignal> setSectionFocusTabPublisher = null!;
    [Inject] private readonly IAsyncPublisher<ToggleSectionSignal> toggleSectionPublisher = null!;

    private readonly DisposableBag bag = new();
    private Section.Tab currentTab;

    public List<PopupType> OpenedPopups { get; } = [];

    public List<PopupType> OpeningPopups { get; } = [];

    public void Start() => sceneStartLoadingSubscriber.Subscribe(OnSceneStartLoading).AddTo(bag);

    public void Dispose() => bag.Dispose();

    public Section.Tab GetCurrentTab() => currentTab;

    /// <summary>Ends when every listener has dealt with the switch. They already see the new tab as the current one.</summary>
    public Job ToggleSection(Section.Tab tab, int focusIndex)
    {
        var previous = currentTab;
        currentTab = tab;
        return toggleSectionPublisher.PublishAsync(new ToggleSectionSignal(tab, previous, focusIndex));
    }

    public Job SetSectionFocusTab(int focusIndex) =>
        setSectionFocusTabPublisher.PublishAsync(new SetSectionFocusTabSignal(currentTab, focusIndex));

    /// <summary>Whether choosing <paramref name="tab"/> selects a new section: false for the one already open.</summary>
    public bool IsSectionSelected(Section.Tab tab) => tab != currentTab;

    public bool IsSectionUnLocked(Section.Tab tab) => true;

    public bool IsSectionComingSoon(Section.Tab tab) => false;

    private void OnSceneStartLoading(SceneStartLoadingSignal signal)
    {
        currentTab = Section.Tab.None;
        OpenedPopups.Clear();
        OpeningPopups.Clear();
    }
}
