/*
 * Turns tab clicks and section signals into calls on uiService, and sets the look of the tab
 * buttons. Both routes meet in TryToggleSection, where sectionTransition lets one request run at a
 * time; those that arrive meanwhile are dropped, not queued. UpdateButtonVisuals reads the locks
 * and the current tab afresh from the service, as it does when a new feature is introduced.
 */
using System.Diagnostics.CodeAnalysis;
using Ruvelle.Engine.UI;
using Ruvelle.Game.Core;
using Ruvelle.Game.Data;
using Ruvelle.Game.Economy;
using Ruvelle.Game.UI;

namespace Ruvelle.Game.Screens;

/// <summary>The lobby's row of tabs. Every change of section passes through it, one at a time.</summary>
public sealed class FooterView : Component
{
    public required SectionButton[] tabButtons;

    [Inject] private readonly UIService uiService = null!;

    private bool sectionTransition;

    public Job OnToggleSectionSignal(TryToggleSectionSignal signal, CancellationToken token) =>
        TryToggleSection(signal.Section, signal.Index);

    public void OnNewFeatureIntroduced(NewFeatureIntroducedSignal signal) => UpdateButtonVisuals();

    /// <summary>Switches to another tab, or only moves the focus within the current one.</summary>
    public async Job TryToggleSection(Section.Tab tab, int focusIndex)
    {
        if (sectionTransition || uiService.IsSectionComingSoon(tab))
            return;

        // Set before the first await, so a second click during the change already returns at the
        // check above.
        sectionTransition = true;
        try
        {
            if (uiService.IsSectionSelected(tab))
            {
                Select(tab);
                await uiService.ToggleSection(tab, focusIndex);
            }
            else if (focusIndex >= 0)
            {
                await uiService.SetSectionFocusTab(focusIndex);
            }
        }
        finally
        {
            // Cleared even when the service throws; otherwise every later request would be turned
            // away.
            sectionTransition = false;
        }
    }

    public void UpdateButtonVisuals()
    {
        foreach (var button in tabButtons)
            button.SetLocked(!uiService.IsSectionUnLocked(button.TabType));
        Select(uiService.GetCurrentTab());
    }

    /// <summary>Points at the shop for what is kept there rather than in the header.</summary>
    public void Highlight(CurrencyType type, bool state)
    {
        if (PlayerCurrency.IsShopItem(type) && GetSectionTabButton(Section.Tab.Shop, out var shop))
            shop.SetHighlight(state);
    }

    public UiRect? GetSectionTarget(Section.Tab tab) => GetSectionTabButton(tab, out var button) ? button.GetTarget() : null;

    /// <summary>
    /// Takes the first button with the tab's type. When there is none, the result is false and the
    /// button null, so callers have to test it.
    /// </summary>
    public bool GetSectionTabButton(Section.Tab tab, [NotNullWhen(true)] out SectionButton? button) =>
        (button = Array.Find(tabButtons, candidate => candidate.TabType == tab)) is not null;

    protected override void OnCreated()
    {
        Select(Section.Tab.None);
        foreach (var button in tabButtons)
            button.TabClicked = OnTabButtonClicked;
    }

    /// <summary>
    /// Goes through all the buttons, so that choosing one tab also switches the previous one off.
    /// </summary>
    private void Select(Section.Tab tab)
    {
        foreach (var button in tabButtons)
            button.SetState(button.TabType == tab);
    }

    private void OnTabButtonClicked(Section.Tab tab) => TryToggleSection(tab, Section.NoFocus).Forget();
}
