using System.Diagnostics.CodeAnalysis;
using Ruvelle.Game.Core;
using Ruvelle.Game.Data;
using Ruvelle.Game.Economy;
using Ruvelle.Game.Platform;
using Ruvelle.Game.UI;

namespace Ruvelle.Game.Gameplay;

/// <summary>Puts the car of the chapter and of the Car upgrade's tier into the scene: a fresh one for every run.</summary>
public sealed class CarSpawner : Component, IInitializable
{
    public const int LastCarType = 3;

    /// <summary>Seconds that the camera dwells on a new car.</summary>
    private const float AdmireTime = 2;

    public required SceneObject holder;

    [Inject] private readonly TorvikVehicleStore vehicleStore = null!;
    [Inject] private readonly LevelDataStore levelDataStore = null!;
    [Inject] private readonly UpgradeService upgradeService = null!;
    [Inject] private readonly GameConfigService gameConfigService = null!;
    [Inject] private readonly AudioService audioService = null!;
    [Inject] private readonly Container resolver = null!;
    [Inject] private readonly IPublisher<CarSpawnedSignal> spawnedPublisher = null!;
    [Inject] private readonly ISubscriber<OnUpgradedSignal> upgradedSubscriber = null!;

    private readonly DisposableBag bag = new();
    private readonly TemplateFactory templates = new();
    private readonly UpgradePresentation presentation = new();
    private AssetPoolCollection<StringHash>? pools;
    private StringHash car;
    private int currentTier;

    /// <summary>The car that is modelled ahead, or was last; none after a failure, so that the next run asks again.</summary>
    private string ahead = "";

    public static string AddressOf(int carType, int tier) => FormattableString.Invariant($"car_{carType}_{tier}");

    /// <summary>Each chapter has a car of its own, the last one also those after it.</summary>
    public static int CarTypeOf(int chapter) => Math.Clamp(chapter, 0, LastCarType);

    public void Initialize()
    {
        resolver.Inject(presentation);
        upgradedSubscriber.Subscribe(OnUpgraded).AddTo(bag);
    }

    /// <summary>Does nothing when the right car is in place already.</summary>
    /// <param name="upgrade">Whether to show off the part that the new car has gained.</param>
    public async Job SpawnCar(bool upgrade)
    {
        if (!TryGetCarConfig(UpgradeConfig.BaseCarType, out var config))
            return;
        StringHash address = AddressOf(GetCarType(), config.Tier);
        if (address == car || await Get(address) is not { } vehicle)
            return;

        vehicleStore.Vehicle?.ReturnToPool();
        car = address;
        currentTier = vehicleStore.Tier = config.Tier;
        vehicle.TrySetSceneObjectActive(true);
        vehicleStore.Vehicle = vehicle;

        if (upgrade)
        {
            vehicle.Owner.FindBelow<UpgradedPartHighlighter>()?.Highlight();
            audioService.PlayCarUpgradeNewPart();
        }

        spawnedPublisher.Publish(new(vehicle));
        ModelNextTier().Forget();
    }

    /// <summary>The old car is destroyed, not pooled: no run starts with the dents of the last.</summary>
    public Job RespawnCar()
    {
        vehicleStore.Vehicle?.Discard();
        vehicleStore.Vehicle = null;
        (car, currentTier) = (StringHash.Empty(), 0);
        return SpawnCar(upgrade: false);
    }

    public Job CarUpgradeSequence(string carTitle, int tier) => presentation.Play(async token =>
    {
        await presentation.Approach(ViewOf(tier), token);
        await SpawnCar(upgrade: true);
        await presentation.Announce(InfoAlertType.CarAcquired, new CarAcquiredAlert.AlertData(carTitle), AdmireTime, token);
    });

    protected override void OnDestroyed()
    {
        bag.Dispose();
        presentation.ResetUpgradeToken();
        templates.Dispose();
    }

    private void OnUpgraded(OnUpgradedSignal signal)
    {
        if (signal.Upgrade != UpgradeType.Car)
            return;
        if (TryGetNextCarInfo(out var nextCarTitle, out var nextTier))
            CarUpgradeSequence(nextCarTitle, nextTier).Forget();
        else
            SpawnCar(upgrade: true).Forget();
    }

    private bool TryGetNextCarInfo(out string nextCarTitle, out int nextTier)
    {
        (nextCarTitle, nextTier) = TryGetCarConfig(GetCarType(), out var config) ? (config.Title, config.Tier) : ("", 0);
        return currentTier > 0 && currentTier < nextTier;
    }

    private bool TryGetCarConfig(int carType, [NotNullWhen(true)] out UpgradeConfig? config) =>
        gameConfigService.TryGetUpgradeConfig(
        upgradeService.GetCurrentLevel(UpgradeType.Car), UpgradeType.Car, carType, out config);

    private SetCameraTypeSignal ViewOf(int tier)
    {
        var poses = gameConfigService.Database.UpgradeCameraConfigTable;
        return poses.TryFindByTierAndTypeAndCarType((tier, UpgradeType.Car, GetCarType()), out var pose)
            || poses.TryFindByTierAndTypeAndCarType((tier, UpgradeType.Car, UpgradeConfig.BaseCarType), out pose)
                ? new(CameraViewType.UpgradeCar, new(pose.PosX, pose.PosY, pose.PosZ), new(pose.RotX, pose.RotY, pose.RotZ))
                : new(CameraViewType.UpgradeCar);
    }

    private int GetCarType() => CarTypeOf(levelDataStore.State.Level);

    /// <summary>
    /// Has the car of the next tier modelled away from the frame, so that the swap to it finds its parts made, as a second
    /// build of a car does. Its parts stay modelled, so it is asked for once and not at every run, unless it failed.
    /// </summary>
    private async Job ModelNextTier()
    {
        var tier = NextTier();
        var address = AddressOf(GetCarType(), tier);
        if (tier == 0 || address == ahead)
            return;

        ahead = address;
        if (!await World.Current.Assets.Rehearse(address) && ahead == address)
            ahead = "";
    }

    /// <summary>The tier of the first Car level that rises above the tier in place; 0 at the last tier.</summary>
    private int NextTier()
    {
        var level = upgradeService.GetCurrentLevel(UpgradeType.Car);
        while (gameConfigService.TryGetUpgradeConfig(++level, UpgradeType.Car, UpgradeConfig.BaseCarType, out var config))
        {
            if (config.Tier > currentTier)
                return config.Tier;
        }

        return 0;
    }

    private async Job<TorvikVehicleController?> Get(StringHash key) =>
        (TorvikVehicleController?)await TryCreatePool().Get(key);

    private AssetPoolCollection<StringHash> TryCreatePool() => pools ??= new AssetPoolCollection<StringHash>(Factory);

    private Job<IPoolObject?> Factory(StringHash key) =>
        templates.TryMake(key, holder, resolver, "[CarSpawner] Failed to load car asset");
}
