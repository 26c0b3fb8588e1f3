using Ruvelle.Game.Data;

namespace Ruvelle.Game.Screens;

/// <summary>One pack of the shop.</summary>
/// <param name="Reward">The pack's first reward, any bonus included.</param>
/// <param name="Multiplier">The factor of the first-purchase bonus; 0 without one.</param>
public readonly record struct ShopEntryViewData(
    string Title,
    CommerceTarget Target,
    PlayerCurrency? Reward,
    int Multiplier,
    CostView.ViewData CostData);
