namespace Ruvelle.Game.UI;

/// <summary>Pages of which one shows. A page is only shown once it is ready.</summary>
public sealed class TabViewGroup : Component
{
    public required TabView[] tabViews;

    /// <summary>An index without a page hides them all.</summary>
    public async Job SetActiveTab(int tab, ITabData data)
    {
        if (tabViews.ElementAtOrDefault(tab) is { } page)
            await page.Setup(data);
        for (var i = 0; i < tabViews.Length; i++)
            tabViews[i].SetActive(i == tab);
    }
}
