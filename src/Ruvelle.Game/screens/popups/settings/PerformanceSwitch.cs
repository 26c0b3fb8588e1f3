using Ruvelle.Engine.UI;
using Ruvelle.Game.Core;
using Ruvelle.Game.Platform;
using Ruvelle.Game.UI;

namespace Ruvelle.Game.Screens;

/// <summary>Three buttons that choose the graphics quality.</summary>
public sealed class PerformanceSwitch : UiComponent
{
    public required CustomButton low;
    public required CustomButton medium;
    public required CustomButton high;

    /// <summary>The marks of the chosen quality, from low to high.</summary>
    public required SceneObject[] activeState;

    private int current = -1;

    private event Action<Quality>? onPerformanceSwitched;

    public void AddListener(Action<Quality> listener) => onPerformanceSwitched += listener;

    public void SetPerformance(Quality quality)
    {
        current = (int)quality;
        for (var i = 0; i < activeState.Length; i++)
            activeState[i].TrySetActive(i == activeState.Length - 1 - current);
    }

    protected override void OnCreated()
    {
        low.onClick += () => OnSetQuality(Quality.Low);
        medium.onClick += () => OnSetQuality(Quality.Medium);
        high.onClick += () => OnSetQuality(Quality.High);
    }

    protected override void OnDestroyed() => onPerformanceSwitched = null;

    private void OnSetQuality(Quality quality)
    {
        if ((int)quality == current)
            return;
        SetPerformance(quality);
        onPerformanceSwitched?.Invoke(quality);
    }
}
