/*
 * A collider that belongs to a vehicle sets off OutOfBoundsSignal and disarms the zone, and
 * GameResetSignal arms it again for the next run.
 */
using Ruvelle.Engine.Physics;
using Ruvelle.Game.Core;
using Ruvelle.Game.Screens;

namespace Ruvelle.Game.Gameplay;

/// <summary>A zone off the track that ends the run. It is armed while it is enabled.</summary>
public sealed class OutOfBounds : Component, IInjectable, IPostInject, ITriggerListener
{
    [Inject] private readonly IPublisher<OutOfBoundsSignal> outOfBoundsPublisher = null!;
    [Inject] private readonly ISubscriber<GameResetSignal> resetSubscriber = null!;

    private readonly DisposableBag bag = new();

    public void OnInjected() => resetSubscriber.Subscribe(_ => Enabled = true).AddTo(bag);

    public void OnTriggerEntered(Collider other)
    {
        if (!Enabled || other.Owner.FindAbove<TorvikVehicleController>() is null)
            return;

        // Disarmed before publishing, so another collider of the same car cannot send the signal a
        // second time in one run.
        Enabled = false;
        outOfBoundsPublisher.Publish(new());
    }

    protected override void OnDestroyed() => bag.Dispose();
}
