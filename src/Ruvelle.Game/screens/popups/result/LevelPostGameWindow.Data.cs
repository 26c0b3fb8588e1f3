using Ruvelle.Game.UI;

namespace Ruvelle.Game.Screens;

public sealed partial class LevelPostGameWindow
{
    /// <summary>What a run has paid.</summary>
    /// <param name="Coins">As deposited: already doubled while double coins run.</param>
    /// <param name="Transaction">The held deposit of the coins, or 0.</param>
    /// <param name="DoubleCoinsExpire">Unix seconds at which double coins end.</param>
    /// <param name="LevelIncomeMultiplier">The chapter's income bonus, in percent.</param>
    public readonly record struct Data(
        int Coins,
        long Transaction,
        bool BestScore,
        bool DoubleCoins,
        long DoubleCoinsExpire,
        int LevelIncomeMultiplier) : IViewData;
}
