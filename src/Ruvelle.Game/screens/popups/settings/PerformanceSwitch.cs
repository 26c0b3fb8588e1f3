/*
 * Marks one quality as chosen and tells listeners when a click changes it. Owners call
 * SetPerformance to show a setting, which raises no event, so displaying a value never writes it
 * back.
 */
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

    private readonly DisposableBag buttons = new();
    /// <summary>
    /// No quality has been shown yet at -1.
    /// </summary>
    private int current = -1;

    private event Action<Quality>? onPerformanceSwitched;

    public void AddListener(Action<Quality> listener) => onPerformanceSwitched += listener;

    public void SetPerformance(Quality quality)
    {
        current = (int)quality;
        // The marks run opposite to the enum's numbers: with three marks, value 0 lights index 2
        // and value 2 lights index 0.
        for (var i = 0; i < activeState.Length; i++)
            activeState[i].TrySetActive(i == activeState.Length - 1 - current);
    }

    protected override void OnCreated()
    {
        low.Listen(() => OnSetQuality(Quality.Low)).AddTo(buttons);
        medium.Listen(() => OnSetQuality(Quality.Medium)).AddTo(buttons);
        high.Listen(() => OnSetQuality(Quality.High)).AddTo(buttons);
    }

    protected override void OnDestroyed()
    {
        buttons.Dispose();
        // Drops all listeners at once, so they need not remove themselves.
        onPerformanceSwitched = null;
    }

    private void OnSetQuality(Quality quality)
    {
        if ((int)quality == current)
            return;
        SetPerformance(quality);
        onPerformanceSwitched?.Invoke(quality);
    }
}
