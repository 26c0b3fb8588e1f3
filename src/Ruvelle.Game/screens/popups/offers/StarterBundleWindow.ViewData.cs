using Ruvelle.Game.Data;
using Ruvelle.Game.UI;

namespace Ruvelle.Game.Screens;

public sealed partial class StarterBundleWindow
{
    /// <summary>The starter bundle.</summary>
    /// <param name="ExpiresAt">Unix seconds at which the offer ends.</param>
    /// <param name="FromFlow">Opened by the popup sequence, so that closing it counts as a dismissal.</param>
    public readonly record struct ViewData(
        CommerceTarget Target,
        CostView.ViewData CostData,
        IReadOnlyList<PlayerCurrency> Rewards,
        long ExpiresAt,
        bool FromFlow) : IViewData;
}
