namespace Ruvelle.Game.Screens;

public sealed partial class StarterOfferBadgeView
{
    /// <summary>Whether the badge shows, and the Unix second at which its offer ends.</summary>
    public readonly record struct ViewData(bool Active, long Cooldown);
}
