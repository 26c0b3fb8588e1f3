using Ruvelle.Game.UI;

namespace Ruvelle.Game.Screens;

public sealed partial class CoinChestOpenWindow
{
    /// <summary>What the chest has paid.</summary>
    /// <param name="Coins">As deposited: already doubled while a double chest runs.</param>
    /// <param name="Transaction">The held deposit of the coins.</param>
    /// <param name="DoubleCoinsExpire">Unix seconds at which the double chest ends.</param>
    public readonly record struct Data(long Coins, long Transaction, bool DoubleCoins, long DoubleCoinsExpire) : IViewData;
}
