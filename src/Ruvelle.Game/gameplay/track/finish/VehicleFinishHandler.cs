/*
 * A launch arms the check in FixedUpdate, which times how long the car stands and brakes it while
 * it is slow. Rest, a crash, leaving the bounds and the end of a chapter all lead to Finish, which
 * disarms that check and then handles sound, distance, reward and the closing signal in turn.
 * CarSpawnedSignal supplies the car and has to arrive before the launch, because the check reads
 * its body on the next physics step.
 */
using Ruvelle.Engine.Physics;
using Ruvelle.Game.Core;
using Ruvelle.Game.Data;
using Ruvelle.Game.Economy;
using Ruvelle.Game.Platform;
using Ruvelle.Game.Screens;

namespace Ruvelle.Game.Gameplay;

/// <summary>
/// Decides when a run is over, by rest, crash or finish gate, and settles it once. It also runs the car's sound loops, and
/// fetches a fresh car after the reset.
/// </summary>
public sealed partial class VehicleFinishHandler : Component, IInitializable
{
    /// <summary>The tier from which a car has an engine to be heard.</summary>
    private const int EngineTier = 9;

    /// <summary>The level speed, in m/s, below which the car is braked.</summary>
    public float slowThreshold = 5;

    /// <summary>The braking at <see cref="slowThreshold"/>, in m/s². It grows as the car slows.</summary>
    public float brakePower = 4;

    /// <summary>The level speed, in m/s, that counts as standing.</summary>
    public float stopThreshold = 0.01f;

    /// <summary>Seconds that the car must stand.</summary>
    public float finishDelay = 1;

    [Inject] private readonly DailyTaskService dailyTaskService = null!;
    [Inject] private readonly ChapterService chapterService = null!;
    [Inject] private readonly AudioService audioService = null!;
    [Inject] private readonly AnalyticsService analyticsService = null!;
    [Inject] private readonly CarSpawner carSpawner = null!;
    [Inject] private readonly TorvikVehicleStore vehicleStore = null!;
    [Inject] private readonly LevelDataStore levelDataStore = null!;
    [Inject] private readonly IPublisher<LevelFinishedSignal> levelFinishedPublisher = null!;
    [Inject] private readonly ISubscriber<CarLaunchedSignal> launchedSubscriber = null!;
    [Inject] private readonly ISubscriber<GameResetSignal> resetSubscriber = null!;
    [Inject] private readonly ISubscriber<CarSpawnedSignal> spawnedSubscriber = null!;
    [Inject] private readonly ISubscriber<CarCoinSpawnSignal> coinSpawnSubscriber = null!;
    [Inject] private readonly ISubscriber<CarCrashedSignal> crashedSubscriber = null!;
    [Inject] private readonly ISubscriber<OutOfBoundsSignal> outOfBoundsSubscriber = null!;
    [Inject] private readonly ISubscriber<ChapterFinishedSignal> chapterFinishedSubscriber = null!;

    private readonly DisposableBag bag = new();
    private TorvikVehicleController vehicleController = null!;
    private bool active;
    /// <summary>
    /// Keeps a second ending from settling the same run again. A reset clears active but leaves
    /// this as it is, so after a settled run further endings do nothing until the next launch.
    /// </summary>
    private bool finished;
    private float belowThresholdTime;

    public void Initialize()
    {
        launchedSubscriber.Subscribe(_ => OnLaunched()).AddTo(bag);
        resetSubscriber.Subscribe(_ => OnReset()).AddTo(bag);
        spawnedSubscriber.Subscribe(OnCarSpawned).AddTo(bag);
        coinSpawnSubscriber.Subscribe(signal => BurstCoins(signal.Amount)).AddTo(bag);
        crashedSubscriber.Subscribe(_ => OnCrashed()).AddTo(bag);
        outOfBoundsSubscriber.Subscribe(_ => OnCrashed()).AddTo(bag);
        chapterFinishedSubscriber.Subscribe(_ => OnChapterFinish()).AddTo(bag);
        SetBestFlagOnceTheGroundIsThere().Forget();
    }

    public void OnChapterFinish() => Finish(fromCrash: false, chapterFinish: true);

    public void Finish(bool fromCrash, bool chapterFinish)
    {
        if (finished)
            return;
        (active, finished) = (false, true);
        StopLoops();

        // Pins only a car that came to rest; after a crash or at a chapter's end the body is not
        // frozen here.
        if (!fromCrash && !chapterFinish)
            vehicleController.carBody.IsKinematic = true;
        audioService.PlayCarFinish();
        ReportDistance((int)levelDataStore.State.Distance);

        // The end of a chapter takes the place of the payout. Otherwise PlantFlag runs first,
        // being the argument, and its result tells PayOut whether the run is a best.
        if (chapterFinish)
            chapterService.OnChapterFinished();
        else
            PayOut(isBest: PlantFlag());
        levelFinishedPublisher.Publish(new(chapterFinish));
    }

    protected override void FirstUpdate() => flag.TrySetActive(false);

    protected override void FixedUpdate()
    {
        if (!active)
            return;

        var body = vehicleController.carBody;
        var speed = body.Velocity.Horizontal().Length();
        // A single step above stopThreshold puts the count back to zero, so the car must stand for
        // finishDelay without a break. Until then even a standing car goes on to Brake.
        belowThresholdTime = speed <= stopThreshold ? belowThresholdTime + Time.Step : 0;
        if (speed <= stopThreshold && belowThresholdTime >= finishDelay)
            Finish(fromCrash: false, chapterFinish: false);
        else if (speed < slowThreshold)
            Brake(body, speed);
    }

    protected override void OnDestroyed() => bag.Dispose();

    /// <summary>Drag alone would let the car creep on for ever.</summary>
    private void Brake(RigidBody body, float speed)
    {
        // Deceleration rises as speed falls: with the defaults it is 4 m/s² at 5 m/s, 10 at 2 m/s
        // and 40 at 0.5 m/s. Using stopThreshold as the floor avoids a division by zero.
        var deceleration = brakePower * slowThreshold / MathF.Max(speed, stopThreshold);
        // The cut is capped at the current speed, so a step can stop the car but not push it
        // backwards. Vertical velocity is left alone.
        body.Velocity -= body.Velocity.Horizontal().Normalized() * MathF.Min(deceleration * Time.Step, speed);
    }

    private void ReportDistance(int metres)
    {
        while (analyticsService.TryCompleteMilestone(AnalyticsMilestone.DistanceReached, metres, ""))
        {
            // Each call reports one milestone, and a good run passes several.
        }

        dailyTaskService.SetTaskProgress(DailyTaskType.DriveDistance, metres, onlyHigher: true);
    }

    private void OnCarSpawned(CarSpawnedSignal signal)
    {
        vehicleController = signal.Vehicle;
        audioService.SetupCarLoop(vehicleController.carSoundProfile);
    }

    private void OnLaunched()
    {
        (active, finished) = (true, false);
        audioService.PlayCarLoop();
        if (vehicleStore.Tier >= EngineTier)
            audioService.PlayEngineLoop();
    }

    /// <summary>
    /// The collision sound plays even when the run is already settled, since that test comes later,
    /// in Finish.
    /// </summary>
    private void OnCrashed()
    {
        audioService.PlayCollision();
        Finish(fromCrash: true, chapterFinish: false);
    }

    private void OnReset()
    {
        // Ends a run that is still going without payout or LevelFinishedSignal, as Finish is not
        // called.
        active = false;
        StopLoops();
        flag.TrySetActive(false);
        belowThresholdTime = 0;
        // Not awaited, so vehicleController still holds the old car until the next
        // CarSpawnedSignal.
        carSpawner.RespawnCar().Forget();
        coinSpawner.ReturnAll();
    }

    private void StopLoops()
    {
        audioService.StopCarLoop();
        audioService.StopEngineLoop();
    }
}
