/*
 * Fills the daily task toast: one of two panels, the titles, the count and the bar. Setup sets
 * each of them on every call, because a pooled object still carries the values of its last use.
 */
using Ruvelle.Engine.UI;
using Ruvelle.Game.Core;

namespace Ruvelle.Game.UI;

/// <summary>Tells of a daily task that is half done or done.</summary>
public sealed partial class DailyTaskAlert : AlertObject<DailyTaskAlert.AlertData>
{
    /// <summary>Starts invisible: the alert's animation brings it in.</summary>
    public required CanvasGroup canvasGroup;

    public required SceneObject activePanel;
    public required SceneObject completedPanel;
    public required Label[] titleTexts;
    public required Label progressAmountText;
    public required Graphic progressFill;

    public override Job Setup(AlertData data)
    {
        activePanel.TrySetActive(!data.Completed);
        completedPanel.TrySetActive(data.Completed);
        foreach (var title in titleTexts)
            title.TrySetText(data.Title);
        progressAmountText.TrySetText(FormattableString.Invariant($"{data.Current}/{data.Max}"));
        // The cast keeps the fraction: 1 of 2 gives 0.5, where integer division would give 0.
        progressFill.TrySetFill((float)data.Current / data.Max);
        return Job.Completed;
    }

    protected override void OnCreated() => canvasGroup.Alpha = 0;
}
