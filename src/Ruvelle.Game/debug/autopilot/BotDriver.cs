using Ruvelle.Game.Core;
using Ruvelle.Game.Gameplay;
using Ruvelle.Game.Screens;
using Ruvelle.Game.UI;

namespace Ruvelle.Game.Debugging;

/// <summary>
/// Plays run after run with the player's car: aims, launches, follows the path and resets. It wakes up switched off, unless
/// the app was started on autopilot.
/// </summary>
public sealed class BotDriver : Component
{
    /// <summary>Metres along the path, each way, within which the car is looked for.</summary>
    private const float SearchRadius = 150;

    /// <summary>When not set, the path of the loaded level.</summary>
    public BotPath? path;

    public required JoystickVehicleInput vehicleInput;
    public required Slingshot slingshot;

    // In seconds.
    public float launchDelay = 0.5f;
    public float pullDuration = 0.5f;
    public float resetDelay = 2;

    public float steeringStrength = 1;

    /// <summary>Metres along the path to the point that it aims for.</summary>
    public float lookaheadDistance = 30;

    /// <summary>Steering per metre that the car is off the path.</summary>
    public float crossTrackWeight = 0.05f;

    [Inject] private readonly LaunchOptions launchOptions = null!;
    [Inject] private readonly TorvikVehicleStore vehicleStore = null!;
    [Inject] private readonly ISubscriber<CarSpawnedSignal> spawnedSubscriber = null!;
    [Inject] private readonly ISubscriber<CarLaunchedSignal> launchedSubscriber = null!;
    [Inject] private readonly ISubscriber<GameResetSignal> resetSubscriber = null!;
    [Inject] private readonly ISubscriber<LevelFinishedSignal> levelFinishedSubscriber = null!;
    [Inject] private readonly IPublisher<GameResetSignal> resetPublisher = null!;
    [Inject] private readonly IPublisher<OnStartAimingSignal> aimingPublisher = null!;
    [Inject] private readonly IAsyncPublisher<TogglePopupUiSignal> popupPublisher = null!;

    private readonly DisposableBag bag = new();
    private readonly RestartableToken duty = new();
    private float distanceAlongPath;
    private bool driving;

    public void UpdateSteering() => vehicleStore.Vehicle?.ProvideInputs(SteeringFor(vehicleStore.Vehicle.Owner));

    protected override void OnCreated() => Enabled = launchOptions.Autopilot;

    protected override void OnEnabled()
    {
        var token = duty.Restart();
        path ??= World.Current.Scenes.FindAll<BotPath>(includeInactive: true).FirstOrDefault();
        spawnedSubscriber.Subscribe(_ => StartRun(token).Forget()).AddTo(bag);
        launchedSubscriber.Subscribe(_ => driving = true).AddTo(bag);
        resetSubscriber.Subscribe(_ => (driving, distanceAlongPath) = (false, 0)).AddTo(bag);
        levelFinishedSubscriber.Subscribe(_ => EndRun(token).Forget()).AddTo(bag);
        if (vehicleStore.Vehicle.Exists())
            StartRun(token).Forget();
    }

    protected override void Update()
    {
        if (driving)
            UpdateSteering();
    }

    /// <summary>Gives the game back to the player, who takes the wheel at once if a run is under way.</summary>
    protected override void OnDisabled()
    {
        bag.Dispose();
        duty.Cancel();
        distanceAlongPath = 0;
        if (driving)
            vehicleInput.Enabled = true;
        driving = slingshot.suppressVehicleInput = false;
    }

    private async Job StartRun(CancellationToken token)
    {
        driving = vehicleInput.Enabled = false;
        slingshot.suppressVehicleInput = true;
        await Wait.Seconds(launchDelay, token);
        aimingPublisher.Publish(new());
        await slingshot.BotSimulateLaunch(pullDuration, token);
    }

    private async Job EndRun(CancellationToken token)
    {
        driving = false;
        await Wait.Seconds(resetDelay, token);
        popupPublisher.Publish(TogglePopupUiSignal.Close(PopupType.LevelPostGame));
        resetPublisher.Publish(new());
    }

    private float SteeringFor(SceneObject car)
    {
        if (path is not { TotalLength: > 0 })
            return 0;

        distanceAlongPath = MathF.Max(distanceAlongPath, path.FindClosestDistance(car.Position, distanceAlongPath, SearchRadius));
        if (distanceAlongPath >= path.TotalLength)
            return 0;

        var toPath = (path.GetPointAtDistance(distanceAlongPath) - car.Position).Horizontal();
        var toAim = (path.GetPointAtDistance(distanceAlongPath + lookaheadDistance) - car.Position).Horizontal().Normalized();
        return Math.Clamp(steeringStrength * Vector3.Dot(crossTrackWeight * toPath + toAim, car.Right), -1, 1);
    }
}
