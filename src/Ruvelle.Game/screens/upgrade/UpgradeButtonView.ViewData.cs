using Ruvelle.Game.Core;
using Ruvelle.Game.Data;

namespace Ruvelle.Game.Screens;

public sealed partial class UpgradeButtonView
{
    /// <summary>How the next level is paid for.</summary>
    public enum PurchaseType
    {
        Coins = 0,
        Ad = 1,
        Gems = 2,
    }

    /// <summary>One upgrade line and the price of its next level.</summary>
    /// <param name="Level">The tier, which is what the player reads as the level.</param>
    /// <param name="TierLevel">The place of the current level in its tier, from 1.</param>
    /// <param name="TierMax">How many levels the tier has.</param>
    /// <param name="Shake">Whether the button calls for attention, because the player can pay.</param>
    public readonly record struct ViewData(
        UpgradeType Type,
        string Title,
        string Description,
        int Level,
        int TierLevel,
        int TierMax,
        PlayerCurrency CoinCost,
        PlayerCurrency GemCost,
        PurchaseType PurchaseType,
        bool Max,
        bool Enough,
        bool Shake,
        AssetReferenceAddress Address);
}
