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

    private static bool IsOnTheLeft(SceneObject thing, SceneObject car) => car.PointToLocal(thing.Position).X < 0;

    private SceneObject? FindSidedWheel(TorvikVehicleController vehicle, CarBreakableController breakable) =>
        FindInArrays(vehicle, breakable).MinBy(wheel => Vector3.Distance(wheel.Position, Owner.Position));

    private IEnumerable<SceneObject> FindInArrays(TorvikVehicleController vehicle, CarBreakableController breakable) =>
        CheckWheels(vehicle.FrontWheels, vehicle.Owner, breakable)
            .Concat(CheckWheels(vehicle.RearWheels, vehicle.Owner, breakable));

    /// <summary>The wheels that are still on the car, and on the side where this stands.</summary>
    private IEnumerable<SceneObject> CheckWheels(SceneObject[] wheels, SceneObject car, CarBreakableController breakable) =>
        wheels.Where(wheel =>
            wheel.Exists() && !breakable.IsWheelBroken(wheel) && IsOnTheLeft(wheel, car) == IsOnTheLeft(Owner, car));
}
