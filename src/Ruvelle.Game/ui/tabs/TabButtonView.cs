using Ruvelle.Game.Core;

namespace Ruvelle.Game.UI;

/// <summary>One button of a row of tabs. A tap only reports its index: the listener decides whether the tab changes.</summary>
public sealed class TabButtonView : Component
{
    public SceneObject[] activeState = [];
    public SceneObject[] inActiveState = [];
    public required CustomButton button;

    private Action<int>? clickEvent;
    private int tabIndex;

    public void Init(Action<int> click, int index) => (clickEvent, tabIndex) = (click, index);

    public void SetUp(bool state)
    {
        foreach (var part in activeState)
            part.TrySetActive(state);
        foreach (var part in inActiveState)
            part.TrySetActive(!state);
    }

    protected override void OnCreated() => button.onClick += () => clickEvent?.Invoke(tabIndex);
}
