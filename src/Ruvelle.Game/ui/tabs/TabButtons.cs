using System.Globalization;

namespace Ruvelle.Game.UI;

/// <summary>A row of tab buttons, of which one looks active.</summary>
public sealed class TabButtons : Component
{
    public required TabButtonView[] tabButtons;

    /// <summary>The tab that is active at first.</summary>
    public int activeTab;

    private int currentActiveTab = -1;

    /// <summary>Tells whether the tab changed. An index outside the row leaves every button inactive.</summary>
    public bool SetActiveTab(int index)
    {
        if (index == currentActiveTab)
            return false;

        currentActiveTab = index;
        for (var i = 0; i < tabButtons.Length; i++)
            tabButtons[i].SetUp(i == index);
        return true;
    }

    public bool SetActiveTab<TEnum>(TEnum tab)
        where TEnum : struct, Enum => SetActiveTab(Convert.ToInt32(tab, CultureInfo.InvariantCulture));

    public int GetActiveTab() => currentActiveTab;

    public TEnum GetActiveTab<TEnum>()
        where TEnum : struct, Enum => (TEnum)Enum.ToObject(typeof(TEnum), currentActiveTab);

    /// <summary>Replaces the listener before it.</summary>
    public void AddListener(Action<int> click)
    {
        for (var i = 0; i < tabButtons.Length; i++)
            tabButtons[i].Init(click, i);
    }

    protected override void OnCreated() => SetActiveTab(activeTab);
}
