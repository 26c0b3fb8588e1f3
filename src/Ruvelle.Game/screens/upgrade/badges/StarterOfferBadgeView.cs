using Ruvelle.Game.Core;
using Ruvelle.Game.UI;

namespace Ruvelle.Game.Screens;

/// <summary>Counts down to the end of the starter offer, and then hides itself. The upgrade screen wires its button.</summary>
public sealed partial class StarterOfferBadgeView : Component
{
    public required CooldownView cooldown;
    public required CustomButton Button;

    public void Setup(ViewData data) => cooldown.Setup(data.Cooldown, () => Owner.TrySetActive(false));
}
