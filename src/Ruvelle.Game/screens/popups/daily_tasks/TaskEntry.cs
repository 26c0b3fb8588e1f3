/*
 * Shows one daily task from the data given to Setup, and reports a tap on the claim button through
 * OnClaim. Setup stores the data as well as drawing it, so the click handler can name the task
 * shown last. Nothing is granted or marked as claimed here: the look changes only with the next
 * Setup.
 */
using Ruvelle.Engine.UI;
using Ruvelle.Game.Core;
using Ruvelle.Game.Data;
using Ruvelle.Game.UI;
using static System.FormattableString;

namespace Ruvelle.Game.Screens;

/// <summary>One task of the list: what to do, how far the player has got, and the points it pays.</summary>
public sealed partial class TaskEntry : UiComponent
{
    public required Label titleText;
    public required Label progressAmountText;
    public required Graphic progressFill;
    public required SceneObject claimPanelObj;
    public required SceneObject claimedPanelObj;

    /// <summary>Never shown: no task leads anywhere yet.</summary>
    public SceneObject? goPanelObj;

    public required Label rewardText;
    public required CustomButton claimButton;
    public required Image icon;
    public required IReadOnlyDictionary<DailyTaskType, Sprite> icons;

    private ViewData currentViewData;

    public Action<DailyTaskType>? OnClaim { get; set; }

    public Job Setup(ViewData data)
    {
        currentViewData = data;
        icon.TrySetSprite(icons.GetValueOrDefault(data.Type));
        titleText.TrySetText(data.Title);
        progressAmountText.TrySetText(Invariant($"{data.Current}/{data.Max}"));
        // The cast keeps the fraction: 3 of 4 fills 0.75, where whole-number division would give
        // 0.
        progressFill.TrySetFill((float)data.Current / data.Max);
        claimPanelObj.TrySetActive(data.Claimable);
        claimedPanelObj.TrySetActive(data.IsClaimed);
        goPanelObj.TrySetActive(false);
        rewardText.TrySetText(Invariant($"+{data.Reward}"));
        return Job.Completed;
    }

    protected override void OnCreated() => claimButton.onClick += Claim;

    protected override void OnDestroyed() => claimButton.onClick -= Claim;

    /// <summary>
    /// Sends only the task's type, so the receiver has to look up the task and its reward itself.
    /// </summary>
    private void Claim() => OnClaim.TryInvoke(currentViewData.Type);
}
