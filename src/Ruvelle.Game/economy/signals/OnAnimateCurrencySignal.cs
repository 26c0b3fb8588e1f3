using Ruvelle.Game.Data;
using Ruvelle.Game.Screens;

namespace Ruvelle.Game.Economy;

/// <summary>Awaitable. Asks for a reward to fly across the screen.</summary>
/// <param name="TransactionId">The held deposit that the first icon releases when it lands, or 0.</param>
/// <param name="Delay">Seconds before the flight starts.</param>
public readonly record struct OnAnimateCurrencySignal(
    CurrencyMovementType MovementType,
    IReadOnlyList<PlayerCurrency> Currencies,
    Vector3 Position = default,
    SceneObject? TargetTransform = null,
    long TransactionId = 0,
    float Delay = 0)
{
    /// <summary>The usual flight: from the middle of the screen to the header, at once.</summary>
    public static OnAnimateCurrencySignal CenterToHud(IReadOnlyList<PlayerCurrency> currencies, long transactionId) =>
        new(CurrencyMovementType.BurstCenterToHUD, currencies, TransactionId: transactionId);
}
