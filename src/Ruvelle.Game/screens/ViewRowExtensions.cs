using Ruvelle.Game.Core;

namespace Ruvelle.Game.Screens;

/// <summary>Lists of any length on a fixed row of views.</summary>
public static class ViewRowExtensions
{
    /// <summary>Sets up a view for each item, side by side, and hides the others. Items beyond the row are not shown.</summary>
    public static async Job ShowEach<TView, TItem>(this TView[] views, IReadOnlyList<TItem> items, Func<TView, TItem, Job> setup)
        where TView : Component
    {
        using var setups = PooledList<Job>.Borrow();
        for (var i = 0; i < views.Length; i++)
        {
            views[i].TrySetSceneObjectActive(i < items.Count);
            if (i < items.Count)
                setups.Add(setup(views[i], items[i]));
        }

        await Wait.All(setups);
    }
}
