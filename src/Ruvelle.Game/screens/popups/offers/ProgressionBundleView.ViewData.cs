using Ruvelle.Game.Data;

namespace Ruvelle.Game.Screens;

public sealed partial class ProgressionBundleView
{
    /// <summary>A cleared chapter's bundle.</summary>
    /// <param name="Value">The label that praises it, in rich text.</param>
    /// <param name="EndsAt">Unix seconds at which it leaves the shop.</param>
    public readonly record struct ViewData(
        string Title,
        string Value,
        CommerceTarget Target,
        long EndsAt,
        CostView.ViewData CostData,
        IReadOnlyList<PlayerCurrency> Rewards);
}
