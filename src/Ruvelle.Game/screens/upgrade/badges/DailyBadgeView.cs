using Ruvelle.Game.Core;
using Ruvelle.Game.UI;

namespace Ruvelle.Game.Screens;

/// <summary>The way to a popup of daily rewards. The upgrade screen wires its button.</summary>
public abstract class DailyBadgeView : ClaimableBadge
{
    /// <summary>Shown while there is something to claim.</summary>
    public required SceneObject activeView;

    public required CustomButton Button;

    public void Setup(bool isClaimable)
    {
        activeView.TrySetActive(isClaimable);
        SetClaimable(isClaimable);
    }
}
