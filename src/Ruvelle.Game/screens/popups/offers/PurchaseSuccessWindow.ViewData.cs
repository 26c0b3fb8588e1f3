using Ruvelle.Game.Data;
using Ruvelle.Game.UI;

namespace Ruvelle.Game.Screens;

public sealed partial class PurchaseSuccessWindow
{
    /// <summary>The rewards that fly to the header when the popup closes, and their held deposit (or 0).</summary>
    public readonly record struct ViewData(long TransactionId, IReadOnlyList<PlayerCurrency> Rewards) : IViewData;
}
