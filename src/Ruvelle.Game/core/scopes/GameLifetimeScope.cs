/*
 * Registers what one level needs: first the scene objects held in the public fields, then the
 * services registered by type. The order matters, because the container runs the initialise, start
 * and tick steps in it. Services listed further down can count on the scene objects having had the
 * same step earlier.
 */
using Ruvelle.Game.Economy;
using Ruvelle.Game.Gameplay;
using Ruvelle.Game.Platform;
using Ruvelle.Game.Screens;
using Ruvelle.Game.UI;

namespace Ruvelle.Game.Core;

/// <summary>The services of one level load. They are initialised, start and tick in the order they are listed here.</summary>
public sealed class GameLifetimeScope : LifetimeScope
{
    /// <summary>
    /// The null! only quiets the compiler, so unlike the required fields of CoreLifetimeScope, a
    /// field left unset here still compiles. Set them all before Configure runs.
    /// </summary>
    public UIRoot gameUIRoot = null!;
    public SafeAreaAdjuster safeAreaAdjuster = null!;
    public InGameHud inGameHud = null!;
    public CarSpawner carSpawner = null!;
    public FloatingJoystick floatingJoystick = null!;
    public Slingshot slingshot = null!;
    public CameraController cameraController = null!;
    public VehicleFinishHandler vehicleFinishHandler = null!;
    public TerrainGlowLine terrainGlowLine = null!;
    public CurrencyAnimator currencyAnimator = null!;
    public CurrencyTargetLocator currencyTargetLocator = null!;
    public AlertWindow alertWindow = null!;

    protected override void Configure(ContainerBuilder builder)
    {
        builder.RegisterInstance(alertWindow).WithInterfaces();
        builder.RegisterComponent(gameUIRoot).WithInterfaces();
        builder.RegisterInstance(safeAreaAdjuster).WithInterfaces();
        builder.RegisterComponent(carSpawner).WithInterfaces();
        builder.RegisterComponent(inGameHud).WithInterfaces();
        builder.RegisterInstance(floatingJoystick).WithInterfaces();
        builder.RegisterInstance(slingshot).WithInterfaces();
        builder.RegisterInstance(cameraController).WithInterfaces();
        builder.RegisterInstance(vehicleFinishHandler).WithInterfaces();
        builder.RegisterInstance(terrainGlowLine);
        builder.RegisterInstance(currencyAnimator).WithInterfaces();
        builder.RegisterInstance(currencyTargetLocator).WithInterfaces();
        builder.Register<UIHandler>().WithInterfaces();
        // Its Initialize creates the pools, and until then Get gives null. An entry listed above
        // must therefore not ask it for objects in its own initialise step.
        builder.Register<SceneObjectPool>().WithInterfaces();
        // Awaits the sling visuals and then the car, using the slingshot and carSpawner registered
        // above, and only then publishes GameStartupCompleteSignal.
        builder.Register<GameStartup>().WithInterfaces();
        builder.Register<UpgradeService>().WithInterfaces();
        builder.Register<CollectableService>().WithInterfaces();
        builder.Register<ChapterService>().WithInterfaces();
        builder.Register<CurrencyController>().WithInterfaces();
        builder.Register<AirTimeService>().WithInterfaces();
        builder.Register<GameAudioController>().WithInterfaces();
        builder.Register<DistanceService>().WithInterfaces();
        builder.Register<GamePopupFlow>().WithInterfaces();
        // Without WithInterfaces, this and the next service are registered by their own type only.
        builder.Register<TorvikVehicleStore>();
        builder.Register<CoinChestService>();
        // Listed last, so a step it shares with the entries above comes after theirs.
        builder.Register<TemplateWarmUp>().WithInterfaces();
    }
}
