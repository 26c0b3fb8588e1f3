/*
 * Takes the car's Z at launch as zero and writes its distance from there into the level state on
 * each tick.
 */
namespace Ruvelle.Game.Gameplay;

/// <summary>Measures how far down the track the car is from where it was let go.</summary>
public sealed class DistanceService : IInitializable, ITickable, IDisposable
{
    [Inject] private readonly LevelDataStore levelDataStore = null!;
    [Inject] private readonly TorvikVehicleStore vehicleStore = null!;
    [Inject] private readonly ISubscriber<CarLaunchedSignal> launchedSubscriber = null!;

    private readonly DisposableBag bag = new();
    private float startZ;

    private float? CarZ => vehicleStore.Vehicle?.Owner.Position.Z;

    public void Initialize() => launchedSubscriber.Subscribe(_ => startZ = CarZ ?? startZ).AddTo(bag);

    public void Tick()
    {
        // A car behind its start counts as 0: from a start of 5, Z 12 gives 7 and Z 3 gives 0.
        // Without a vehicle the last distance stays.
        if (CarZ is { } z)
            levelDataStore.State.Distance = MathF.Max(0, z - startZ);
    }

    public void Dispose() => bag.Dispose();
}
