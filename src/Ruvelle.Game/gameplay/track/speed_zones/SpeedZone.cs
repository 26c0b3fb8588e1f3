using Ruvelle.Engine.Physics;
using Ruvelle.Game.Core;
using Ruvelle.Game.Screens;

namespace Ruvelle.Game.Gameplay;

/// <summary>A part of the track that changes the car's speed over a short while, once in a run.</summary>
public abstract class SpeedZone : Component, IInjectable, ITriggerListener
{
    [Inject] private readonly ISubscriber<GameResetSignal> resetSubscriber = null!;

    private readonly DisposableBag bag = new();
    private readonly RestartableToken push = new();
    private bool triggered;

    public void OnTriggerEntered(Collider other)
    {
        if (triggered || other.Owner.FindAbove<TorvikVehicleController>() is not { } vehicle)
            return;

        triggered = true;
        Affect(vehicle, push.Restart());
    }

    /// <summary>Accelerates the body in every physics step for some seconds, or until it is gone.</summary>
    protected static async Job Push(RigidBody body, float seconds, Func<Vector3> acceleration, CancellationToken token)
    {
        for (var steps = Scalar.RoundToInt(seconds / Time.Step); steps > 0; steps--)
        {
            await Wait.NextStep(token);
            if (!body.Exists())
                return;
            body.AddForce(acceleration(), ForceKind.Acceleration);
        }
    }

    protected abstract void Affect(TorvikVehicleController vehicle, CancellationToken token);

    protected override void OnCreated() => Owner.Find<Collider>()?.IsTrigger = true;

    protected override void FirstUpdate() => resetSubscriber.Subscribe(_ => triggered = false).AddTo(bag);

    protected override void OnDestroyed()
    {
        bag.Dispose();
        push.Cancel();
    }
}
