/*
 * Draws one calendar day from its state and rewards, and passes clicks on its claim button to
 * whoever listens. Setup switches every visual on or off each time, so a cell can be set up again
 * for another state.
 */
using Ruvelle.Engine.UI;
using Ruvelle.Game.Core;
using Ruvelle.Game.UI;

namespace Ruvelle.Game.Screens;

/// <summary>One day of the login calendar.</summary>
public sealed partial class DailyLoginReward : UiComponent
{
    public required SceneObject regularVisuals;

    /// <summary>Must hold the claim button, which pays today's reward whichever cell it lies on.</summary>
    public required SceneObject claimVisuals;

    public required SceneObject checkMark;
    public required SceneObject darkMaskObject;
    public required SimpleCurrencyGroup singleRewards;
    public required SimpleCurrencyGroup multiRewards;
    public required CustomButton claimButton;
    public SceneObject?[] activateOnClaimState = [];

    public async Job Setup(ViewData data)
    {
        var claimable = data.State == State.Claimable;
        regularVisuals.TrySetActive(!claimable);
        claimVisuals.TrySetActive(claimable);
        // A claimed day keeps its regular visuals and adds the check mark and the mask; a day in
        // state None has the regular visuals alone.
        checkMark.TrySetActive(data.State == State.Claimed);
        darkMaskObject.TrySetActive(data.State == State.Claimed);

        singleRewards.TrySetSceneObjectActive(data.Rewards.Count == 1);
        multiRewards.TrySetSceneObjectActive(data.Rewards.Count > 1);
        // With no rewards both groups are hidden, and multiRewards is given the empty list.
        await (data.Rewards.Count == 1 ? singleRewards : multiRewards).Setup(data.Rewards);

        foreach (var extra in activateOnClaimState)
            extra.TrySetActive(claimable);
    }

    public void AddListener(Action action) => claimButton.onClick += action;

    /// <summary>
    /// Needs the same method on the same object as AddListener got; a newly written lambda would
    /// not be removed.
    /// </summary>
    public void RemoveListener(Action action) => claimButton.onClick -= action;
}
