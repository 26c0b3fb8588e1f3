/*
 * Answers each animation signal by sorting its currencies and starting one burst for each,
 * staggered by a growing delay. RouteOf picks the start, spread and end from the movement type,
 * and SpawnHUDBurst sends the icons through the animator and waits for them. Progress goes out as
 * flight states, from which GameCurrencyHeader drives its highlight, twitch and sounds. The job
 * given back to the publisher ends with the last arrival, while the closing states of a burst run
 * on by themselves.
 */
using Ruvelle.Engine.UI;
using Ruvelle.Game.Core;
using Ruvelle.Game.Data;
using Ruvelle.Game.Economy;

namespace Ruvelle.Game.Screens;

/// <summary>Turns a reward into bursts of flying icons, and releases its held deposit when the first of them lands.</summary>
public sealed class CurrencyController : IInitializable, IDisposable
{
    /// <summary>
    /// Caps the icons of one burst, not the reward: an amount of 5 sends 5 icons, 3000 sends 20.
    /// </summary>
    private const int maxHUDMaterialsToSpawn = 20;

    /// <summary>Where icons that do not start in the middle of the screen spread out, as shares of its size.</summary>
    private static readonly Vector2 DefaultSpread = new(0.6f, 0.75f);

    [Inject] private readonly CurrencyAnimator currencyAnimator = null!;
    [Inject] private readonly CurrencyTargetLocator currencyTargetLocator = null!;
    [Inject] private readonly IAsyncSubscriber<OnAnimateCurrencySignal> animateCurrency = null!;
    [Inject] private readonly IPublisher<OnCurrencyAnimationStateChanged> flightChanged = null!;
    [Inject] private readonly IPublisher<UpdateInventoryTransactionSignal> releaseDeposit = null!;

    private readonly DisposableBag bag = new();

    public static bool IncrementDelay(CurrencyType type) => type is CurrencyType.Gems or CurrencyType.Coins;

    public void Initialize() => animateCurrency.Subscribe(OnAnimateCurrencySignal).AddTo(bag);

    public void Dispose() => bag.Dispose();

    /// <summary>Ends when every icon has arrived.</summary>
    public Job OnAnimateCurrencySignal(OnAnimateCurrencySignal signal, CancellationToken token) =>
        signal.Currencies is { Count: > 0 } ? SpawnHUDMaterials(signal) : Job.Completed;

    public UiRect GetHudTarget(PlayerCurrency currency) =>
        currency.IsShopItem() ? currencyTargetLocator.GetShopTarget() : currencyTargetLocator.GetFocusTarget(currency);

    /// <summary>
    /// Gives null for a movement type outside the five cases, and the currency then gets no burst.
    /// Routes to the HUD carry its rect as well as its point, so that an icon can ask for the
    /// position again when it sets off.
    /// </summary>
    private static Route? RouteOf(OnAnimateCurrencySignal signal, UiRect hud)
    {
        // On a screen of 1000 by 2000 the centre is (500, 1000) and the spread point (600, 1500).
        var (centre, spread) = (Screen.Size / 2, Screen.Size * DefaultSpread);
        var (point, hudPoint) = (signal.Position.AsVector2(), hud.Position.AsVector2());
        var other = signal.TargetTransform;
        var otherPoint = other?.Position.AsVector2();
        return signal.MovementType switch
        {
            CurrencyMovementType.BurstCenterToHUD => new(centre, centre, hudPoint, hud, Highlights: true),
            CurrencyMovementType.BurstHUDToScreenPosition => new(hudPoint, spread, point, null, Highlights: true),
            CurrencyMovementType.BurstScreenPositionToHUD => new(otherPoint ?? point, spread, hudPoint, hud, Highlights: true),
            CurrencyMovementType.BurstCenterToScreenPosition => new(centre, centre, point, null),
            CurrencyMovementType.BurstScreenPositionToScreenPosition => new(point, spread, otherPoint ?? Vector2.Zero, other),
            _ => null,
        };
    }

    private async Job SpawnHUDMaterials(OnAnimateCurrencySignal signal)
    {
        // Sorted as a copy: the list may be the config's own.
        var currencies = signal.Currencies.OfType<PlayerCurrency>().ToList();
        currencies.Sort(CurrencyAnimationComparer.Compare);

        using var bursts = PooledList<Job>.Borrow();
        // With no initial delay and the default step of 0.5, coins start at 0, gems at 0.5 and all
        // the rest together at 1, since only coins and gems push the delay on.
        var delay = signal.Delay;
        foreach (var currency in currencies)
        {
            if (RouteOf(signal, GetHudTarget(currency)) is { } route)
                bursts.Add(SpawnHUDBurst(route, currency, signal.TransactionId, delay));
            if (IncrementDelay(currency.Type))
                delay += currencyAnimator.DelayBetweenCurrency;
        }

        await Wait.All(bursts);
    }

    private async Job SpawnHUDBurst(Route route, PlayerCurrency currency, long transactionId, float delay)
    {
        var count = Math.Min(maxHUDMaterialsToSpawn, currency.Amount);
        if (delay > 0)
            await Pause(delay);

        var way = new FloatingAnimationCurrency.ViewData(
            currency.Type.ToAddress(currency.Id), route.Start, route.Spread, route.End, route.Target);
        using var icons = PooledList<Job>.Borrow();
        // Starts every icon before any is awaited, so they fly side by side; each picks its own
        // random spread and timing.
        for (var i = 0; i < count; i++)
            icons.Add(currencyAnimator.AnimateToHudMaterial(way));
        if (route.Highlights)
            Announce(currency.Type, CurrencyMovementState.Started);

        var anyLanded = false;
        // Land is applied only now, after Started has gone out, so FirstReached cannot overtake it
        // even when an icon's job is already complete.
        await Wait.All(icons.Select(Land));
        // Not awaited, so that whoever waits for the burst is free at the last arrival and not
        // FinishedDelay later.
        if (route.Highlights)
            Finish(currency.Type).Forget();

        // Waits for one icon. The icons of a burst share anyLanded, so only the first to arrive
        // announces the landing and releases the deposit.
        async Job Land(Job icon)
        {
            await icon;
            if (anyLanded)
                return;

            anyLanded = true;
            Announce(currency.Type, CurrencyMovementState.FirstReached, transactionId);
            // An id of 0 means that no deposit is tied to the flight.
            if (transactionId != 0)
                releaseDeposit.Publish(new UpdateInventoryTransactionSignal(transactionId));
        }
    }

    private async Job Finish(CurrencyType type)
    {
        // Two steps, because the header stops the twitch at the first and drops the highlight at
        // the second.
        Announce(type, CurrencyMovementState.Finished);
        await Pause(currencyAnimator.FinishedDelay);
        Announce(type, CurrencyMovementState.FinishedAfterDelay);
    }

    /// <summary>Cancelled with the scene, or the next header would hear the end of a flight it never saw begin.</summary>
    private Job Pause(float seconds) => CommonTasks.Delay(seconds, currencyAnimator.DestroyToken);

    private void Announce(CurrencyType type, CurrencyMovementState state, long transactionId = 0) =>
        flightChanged.Publish(new OnCurrencyAnimationStateChanged(type, state, transactionId));

    /// <summary>The way of one burst, in screen pixels.</summary>
    /// <param name="Highlights">Whether the header is told when the burst starts and ends.</param>
    private sealed record Route(Vector2 Start, Vector2 Spread, Vector2 End, SceneObject? Target, bool Highlights = false);
}
