using System.Diagnostics.CodeAnalysis;

namespace Ruvelle.Game.UI;

/// <summary>Opens and closes the lobby's pages as <see cref="UIService"/> says. A tab without one changes nothing.</summary>
public sealed class SectionWindow : Component, IInitializable
{
    public required Section[] sections;

    [Inject] private readonly IAsyncSubscriber<SetSectionFocusTabSignal> setSectionFocusTabSubscriber = null!;
    [Inject] private readonly IAsyncSubscriber<ToggleSectionSignal> toggleSectionSubscriber = null!;

    private readonly DisposableBag bag = new();

    public void Initialize()
    {
        toggleSectionSubscriber.Subscribe(ToggleSection).AddTo(bag);
        setSectionFocusTabSubscriber.Subscribe(SetSectionFocusTab).AddTo(bag);
    }

    public bool GetSection(Section.Tab tab, [NotNullWhen(true)] out Section? section) =>
        (section = Array.Find(sections, candidate => candidate.SectionType == tab)) is not null;

    public async Job ToggleSection(Section.Tab tabToClose, Section.Tab tabToOpen)
    {
        if (!GetSection(tabToOpen, out var opening))
            return;

        await opening.BeforeOpen();
        if (GetSection(tabToClose, out var closing) && closing != opening)
            Close(closing);

        // After a switch that failed or had no page, the page on the screen is not the one that the service names.
        // That may be the page that opens now, which then simply stays.
        foreach (var stale in sections.Where(section => section != opening && section.IsOpen()))
            Close(stale);

        opening.OpenSection();
        await opening.AfterOpen();
    }

    public void SetSectionFocusTab(Section.Tab tab, int focusIndex)
    {
        if (focusIndex >= 0 && GetSection(tab, out var section))
            section.SetFocus(focusIndex);
    }

    protected override void OnCreated()
    {
        foreach (var section in sections)
            section.CloseSection();
    }

    protected override void OnDestroyed() => bag.Dispose();

    private static void Close(Section section)
    {
        section.BeforeClose();
        section.CloseSection();
    }

    private async Job ToggleSection(ToggleSectionSignal signal, CancellationToken token)
    {
        await ToggleSection(signal.Close, signal.Open);
        SetSectionFocusTab(signal.Open, signal.FocusIndex);
    }

    private Job SetSectionFocusTab(SetSectionFocusTabSignal signal, CancellationToken token)
    {
        SetSectionFocusTab(signal.Section, signal.FocusIndex);
        return Job.Completed;
    }
}
