namespace Ruvelle.Game.Screens;

public sealed partial class ShopSimpleGroup
{
    /// <summary>The packs of one kind.</summary>
    /// <param name="FirstTime">Whether the first-purchase bonus is advertised.</param>
    /// <param name="Cooldown">Unix seconds at which the free item comes back.</param>
    public readonly record struct ViewData(IReadOnlyList<ShopEntryViewData> Views, bool FirstTime, long Cooldown);
}
