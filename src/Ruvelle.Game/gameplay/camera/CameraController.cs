/*
 * Switches between virtual cameras by keeping one active at a time. Initialize subscribes to the
 * game's signals, and the handlers prepare a camera's pose, targets or tilt mode before SetCamera
 * makes it the active one. A spawned car becomes the target of the driving and crash cameras and
 * supplies the point that the crash zoom uses. A crash takes over the follow camera's view with a
 * cut, and the previous default blend returns a frame later. The quality setting decides how far
 * all the cameras see.
 */
using Ruvelle.Engine.Cameras;
using Ruvelle.Game.Core;
using Ruvelle.Game.Data;
using Ruvelle.Game.Economy;
using Ruvelle.Game.Platform;
using Ruvelle.Game.Screens;
using Ruvelle.Game.UI;

namespace Ruvelle.Game.Gameplay;

/// <summary>Chooses the view from what happens in the game, and keeps the cameras on the current car.</summary>
public sealed class CameraController : Component, IInitializable
{
    /// <summary>
    /// Far clip distances in metres, one for each quality step; a lower quality draws less of the
    /// distance.
    /// </summary>
    private const float HighFarClip = 800;
    private const float MediumFarClip = 650;
    private const float LowFarClip = 500;

    /// <summary>
    /// SetCamera and the far clip update walk all of these values, so a new CameraViewType also
    /// needs a case in CameraOf, or both would throw.
    /// </summary>
    private static readonly CameraViewType[] Views = Enum.GetValues<CameraViewType>();

    public required VirtualCamera followCam;
    public required VirtualCamera upgradeCam;
    public required VirtualCamera slingshotCam;
    public required VirtualCamera crashCam;
    public required VirtualCamera chestOpenCam;
    public required VirtualCamera finishCam;
    public required VirtualCamera upgradeSlingCam;
    public required VirtualCamera upgradeCarCam;
    public required VirtualCamera upgradeBoostCam;

    [Inject] private readonly PlayerDataStore playerDataStore = null!;
    [Inject] private readonly ISubscriber<GameResetSignal> gameReset = null!;
    [Inject] private readonly ISubscriber<OnStartAimingSignal> startAiming = null!;
    [Inject] private readonly ISubscriber<CarLaunchedSignal> carLaunched = null!;
    [Inject] private readonly ISubscriber<CarSpawnedSignal> carSpawned = null!;
    [Inject] private readonly ISubscriber<CarCrashedSignal> carCrashed = null!;
    [Inject] private readonly ISubscriber<SetCameraTypeSignal> setCameraType = null!;
    [Inject] private readonly ISubscriber<CoinChestOpeningSignal> chestOpening = null!;
    [Inject] private readonly ISubscriber<CoinChestOpenedSignal> chestOpened = null!;
    [Inject] private readonly ISubscriber<ChapterFinishedSignal> chapterFinished = null!;
    [Inject] private readonly ISubscriber<OnQualityLevelSwitchedSignal> qualitySwitched = null!;

    private readonly DisposableBag bag = new();
    /// <summary>
    /// Both helpers are looked up in FirstUpdate and may be absent from their cameras, hence the
    /// null checks at each use.
    /// </summary>
    private FollowCamTiltExtension? followCamExtension;
    private CrashCamZoom? crashCamZoom;
    /// <summary>
    /// The driver's hips, or the car itself when it has no driver animator; set anew for each
    /// spawned car.
    /// </summary>
    private SceneObject? driverTransform;

    public void Initialize()
    {
        gameReset.Subscribe(_ => OnGameReset()).AddTo(bag);
        startAiming.Subscribe(_ => OnStartAiming()).AddTo(bag);
        carLaunched.Subscribe(_ => OnCarLaunched()).AddTo(bag);
        carSpawned.Subscribe(signal => OnCarSpawned(signal.Vehicle)).AddTo(bag);
        carCrashed.Subscribe(_ => OnCarCrashed()).AddTo(bag);
        setCameraType.Subscribe(OnSetCameraType).AddTo(bag);
        chestOpening.Subscribe(_ => SetCamera(CameraViewType.CoinChest)).AddTo(bag);
        chestOpened.Subscribe(_ => SetCamera(CameraViewType.Upgrade)).AddTo(bag);
        chapterFinished.Subscribe(signal => OnChapterFinished(signal.Target)).AddTo(bag);
        qualitySwitched.Subscribe(_ => OnQualitySwitched()).AddTo(bag);
        // The signal reports only later switches, so the saved quality is applied once here.
        OnQualitySwitched();
    }

    /// <summary>
    /// Goes through all the views, switching the chosen camera on and the others off, so no caller
    /// has to know which one was active before.
    /// </summary>
    public void SetCamera(CameraViewType type)
    {
        foreach (var view in Views)
            CameraOf(view).TrySetSceneObjectActive(view == type);
    }

    protected override void FirstUpdate()
    {
        followCamExtension = followCam.Owner.Find<FollowCamTiltExtension>();
        crashCamZoom = crashCam.Owner.Find<CrashCamZoom>();
        // The starting state matches the one that OnGameReset restores: slingshot tilt and the
        // upgrade view.
        followCamExtension?.SetSlingshotMode(true);
        SetCamera(CameraViewType.Upgrade);
    }

    protected override void LateUpdate()
    {
        // Both helpers get the frame's time whichever view is active; they are driven from here.
        followCamExtension?.Tick(Time.Delta);
        crashCamZoom?.Tick(Time.Delta);
    }

    protected override void OnDestroyed() => bag.Dispose();

    private static void SetFarClip(VirtualCamera camera, float metres) => camera.farClip = metres;

    private static async Job RestoreBlend(CameraRig brain, CameraBlend prevBlend)
    {
        // The cut must still be the default when the camera change is carried out, so the old
        // blend waits one frame.
        await Wait.NextFrame();
        brain.defaultBlend = prevBlend;
    }

    private VirtualCamera CameraOf(CameraViewType view) => view switch
    {
        CameraViewType.Follow => followCam,
        CameraViewType.Upgrade => upgradeCam,
        CameraViewType.Slingshot => slingshotCam,
        CameraViewType.Crash => crashCam,
        CameraViewType.CoinChest => chestOpenCam,
        CameraViewType.Finish => finishCam,
        CameraViewType.UpgradeSlingshot => upgradeSlingCam,
        CameraViewType.UpgradeCar => upgradeCarCam,
        CameraViewType.UpgradeBoost => upgradeBoostCam,
        _ => throw new ArgumentOutOfRangeException(nameof(view)),
    };

    private void OnCarSpawned(TorvikVehicleController vehicle)
    {
        // One assignment retargets three cameras; the crash camera also looks at the car. It must
        // run for each new car, or they would stay on the previous one.
        followCam.follow = slingshotCam.follow = crashCam.follow = crashCam.lookAt = vehicle.Owner;
        driverTransform = vehicle.Owner.FindBelow<CarDriverAnimator>()?.hips ?? vehicle.Owner;
    }

    private void OnStartAiming()
    {
        // Aiming and flight both use the follow camera and differ only in this mode; slingshotCam
        // is shown only when its view is asked for through SetCamera.
        followCamExtension?.SetSlingshotMode(true);
        SetCamera(CameraViewType.Follow);
    }

    private void OnCarLaunched()
    {
        followCamExtension?.SetSlingshotMode(false);
        SetCamera(CameraViewType.Follow);
    }

    private void OnCarCrashed()
    {
        // A wreck can crash again: the view must neither jump back to the follow camera nor remember the cut as the default.
        if (crashCam.IsRunning)
            return;

        // The crash camera takes the follow camera's position, rotation and field of view, so the
        // picture does not jump at the cut and the zoom starts from what the player was seeing.
        var (position, rotation, fieldOfView, _) = followCam.State;
        crashCam.Owner.SetPose(position, rotation);
        crashCam.fieldOfView = fieldOfView;
        crashCamZoom?.Activate(driverTransform, fieldOfView, position, rotation);

        if (MainCameraRef.Brain is { } brain)
        {
            // The current blend is passed before the next line overwrites it; in the reverse order
            // the cut itself would be saved and restored as the default.
            RestoreBlend(brain, brain.defaultBlend).Forget();
            brain.defaultBlend = CameraBlend.Cut;
        }

        // Comes after the pose and the cut are set, since this activates the camera that uses
        // them.
        SetCamera(CameraViewType.Crash);
    }

    private void OnChapterFinished(SceneObject target)
    {
        // The finish camera starts from where the follow camera stands, but follows and looks at
        // the target instead of the car.
        finishCam.follow = finishCam.lookAt = target;
        finishCam.Owner.Position = followCam.Owner.Position;
        SetCamera(CameraViewType.Finish);
    }

    private void OnGameReset()
    {
        followCamExtension?.SetSlingshotMode(true);
        // Stops the crash zoom before the view goes back to the upgrade camera.
        crashCamZoom?.Deactivate();
        SetCamera(CameraViewType.Upgrade);
    }

    private void OnSetCameraType(SetCameraTypeSignal signal)
    {
        // The override moves only the car upgrade camera, whatever view the signal names. The pose
        // is local to the camera's parent and stays for later signals that bring no override.
        if (signal.HasOverride)
        {
            upgradeCarCam.Owner.LocalPosition = signal.Position;
            upgradeCarCam.Owner.LocalAngles = signal.Rotation;
        }

        SetCamera(signal.Type);
    }

    /// <summary>
    /// Any quality other than Medium or Low gets the longest distance, 800 metres.
    /// </summary>
    private void OnQualitySwitched() => UpdateAllCamerasFarClipPlane(playerDataStore.PlayerData.Settings.Quality switch
    {
        Quality.Medium => MediumFarClip,
        Quality.Low => LowFarClip,
        _ => HighFarClip,
    });

    private void UpdateAllCamerasFarClipPlane(float metres)
    {
        // Inactive cameras are updated too, so a later change of view keeps the same drawing
        // distance.
        foreach (var view in Views)
            SetFarClip(CameraOf(view), metres);
    }
}
