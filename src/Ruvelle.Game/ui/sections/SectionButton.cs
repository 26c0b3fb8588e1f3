/*
 * Drives one tab of a footer row through its panels, its share of the width and its highlight. A
 * tap only passes TabType to TabClicked; the look changes when SetState or SetLocked is called.
 * The lock is kept in a field so that SetState leaves both state panels hidden while it holds.
 */
using Ruvelle.Engine.UI;

namespace Ruvelle.Game.UI;

/// <summary>A tab of the lobby's footer. The selected one takes more of the row than the others.</summary>
public sealed class SectionButton : LandingSpot
{
    public required Section.Tab TabType;
    public required CustomButton button;
    public required SceneObject lockedPanel;
    public required SceneObject activePanel;
    public required SceneObject inactivePanel;
    public required LayoutElement layout;
    public required Canvas highlight;
    public float activeFlexibleWidth = 1.5f;
    public float inactiveFlexibleWidth = 1;

    private bool locked;

    public Action<Section.Tab>? TabClicked { get; set; }

    public void SetState(bool selected)
    {
        activePanel.Active = selected && !locked;
        inactivePanel.Active = !selected && !locked;
        // The width ignores the lock: a locked tab that is selected still gets 1.5 against 1 by
        // default.
        layout.FlexibleWidth = selected ? activeFlexibleWidth : inactiveFlexibleWidth;
    }

    /// <summary>An unlocked tab has no look until the next <see cref="SetState"/>.</summary>
    public void SetLocked(bool state)
    {
        lockedPanel.Active = locked = state;
        if (locked)
            activePanel.Active = inactivePanel.Active = false;
    }

    protected override void ShowHighlight() => highlight.Enabled = IsHighlighted;

    protected override void OnCreated()
    {
        button.onClick += OnTabButtonClicked;
        SetState(false);
    }

    protected override void OnDestroyed() => button.onClick -= OnTabButtonClicked;

    private void OnTabButtonClicked() => TabClicked?.Invoke(TabType);
}
