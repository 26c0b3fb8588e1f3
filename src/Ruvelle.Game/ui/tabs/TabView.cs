using Ruvelle.Game.Core;

namespace Ruvelle.Game.UI;

/// <summary>One page of a <see cref="TabViewGroup"/>.</summary>
public abstract class TabView : Component
{
    public void SetActive(bool state) => Owner.TrySetActive(state);

    public virtual Job Setup(ITabData data) => Job.Completed;
}

/// <summary>A page that takes one kind of data. Any other fails its set-up.</summary>
public abstract class TabView<TData> : TabView
    where TData : ITabData
{
    public sealed override async Job Setup(ITabData data) => await Setup((TData)data);

    public abstract Job Setup(TData data);
}
