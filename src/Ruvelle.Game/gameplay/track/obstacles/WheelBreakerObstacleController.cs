using Ruvelle.Engine.Physics;
using Ruvelle.Game.Core;
using Ruvelle.Game.Screens;

namespace Ruvelle.Game.Gameplay;

/// <summary>A hazard that may tear off the nearest wheel on its side of the car, once a run. It is armed while enabled.</summary>
public sealed class WheelBreakerObstacleController : Component, IInjectable, IPostInject, ITriggerListener
{
    public LayerMask includedLayers;

    /// <summary>The chance, from 0 to 1, that it goes for a wheel. The car may still resist.</summary>
    public float breakProbability = 1;

    [Inject] private readonly ISubscriber<GameResetSignal> resetSubscriber = null!;

    private readonly DisposableBag bag = new();

    public void OnInjected() => resetSubscriber.Subscribe(_ => Enabled = true).AddTo(bag);

    public void OnTriggerEntered(Collider other)
    {
        if (!Enabled || !includedLayers.Contains(other.Owner.Layer)
            || other.Owner.FindAbove<TorvikVehicleController>() is not { } vehicle
            || vehicle.Owner.FindBelow<CarBreakableController>() is not { } breakable)
            return;

        if (Rng.Value <= breakProbability && Rng.Value > vehicle.wheelBreakResistance
            && FindSidedWheel(vehicle, breakable) is { } wheel)
            breakable.BreakWheelOff(wheel);
        Enabled = false;
    }

    protected override void OnDestroyed() => bag.Dispose();

    private SceneObject? FindSidedWheel(TorvikVehicleController vehicle, CarBreakableController breakable)
    {
        return vehicle.FrontWheels.Concat(vehicle.RearWheels)
            .Where(wheel => wheel.Exists() && !breakable.IsWheelBroken(wheel) && IsOnTheLeft(wheel) == IsOnTheLeft(Owner))
            .MinBy(wheel => Vector3.Distance(wheel.Position, Owner.Position));

        bool IsOnTheLeft(SceneObject thing) => vehicle.Owner.PointToLocal(thing.Position).X < 0;
    }
}
