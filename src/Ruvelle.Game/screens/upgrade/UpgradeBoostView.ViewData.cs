using Ruvelle.Game.Core;
using Ruvelle.Game.Data;

namespace Ruvelle.Game.Screens;

public sealed partial class UpgradeBoostView
{
    /// <summary>The booster line and the price of its next level.</summary>
    public readonly record struct ViewData(
        UpgradeType Type,
        string Title,
        int Level,
        PlayerCurrency Cost,
        bool Max,
        bool Enough,
        bool Shake,
        AssetReferenceAddress Address);
}
