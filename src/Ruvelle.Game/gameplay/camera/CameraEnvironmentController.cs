/*
 * Moves the stage's fog, one sun and the shadow distance towards one of three settings, picked by
 * the active virtual camera. A camera's activation only swaps currentTarget; Update then does the
 * moving through InterpolateEnvironment. The values in play are held by the atmosphere, the sun
 * and the stage, so easing goes on from whatever they hold at the time. With
 * captureDefaultsFromSceneOnAwake set, OnCreated first records the scene's look, which OnDisabled
 * later writes back.
 */
using Ruvelle.Engine.Cameras;
using Ruvelle.Engine.Graphics;

namespace Ruvelle.Game.Gameplay;

/// <summary>Eases the fog, the sun and the reach of shadows towards the staging of whichever camera is active.</summary>
public sealed class CameraEnvironmentController : Component
{
    public CameraRig? brain;
    public VirtualCamera[] upgradeCameras = [];
    public VirtualCamera? coinChestCam;
    public Sun? directionalLight;

    /// <summary>Holds the shadow distance; the world's own stage unless it is set.</summary>
    public Stage? pipelineAsset;

    public EnvironmentSettings defaultSettings = new();
    public EnvironmentSettings upgradeSettings = new();
    public EnvironmentSettings coinChestSettings = new();

    public float fogStartSpeed = 80;
    public float fogEndSpeed = 120;
    public float fogColorLerpSpeed = 2.5f;
    public float lightIntensitySpeed = 2.5f;
    public float lightColorLerpSpeed = 2.5f;
    public float lightRotationSpeed = 120;
    public float shadowStrengthSpeed = 2.5f;
    public float shadowDistanceSpeed = 40;

    public bool captureDefaultsFromSceneOnAwake = true;
    public bool snapToInitialStateOnStart = true;
    public bool useUnscaledTime = true;

    private EnvironmentSettings currentTarget = new();

    private static Atmosphere Air => Stage.Current.Atmosphere;

    /// <summary>
    /// A camera also matches by the name of its owner, so names must differ wherever the look
    /// should. A missing target matches nothing, which lets coinChestCam stay unset.
    /// </summary>
    public static bool IsSameCamera(VirtualCamera liveCam, VirtualCamera? targetCam) =>
        targetCam.Exists() && (liveCam == targetCam || liveCam.Owner.Name == targetCam.Owner.Name);

    public static bool IsAnySameCamera(VirtualCamera liveCam, VirtualCamera[]? targetCams) =>
        targetCams is not null && targetCams.Any(targetCam => IsSameCamera(liveCam, targetCam));

    /// <summary>
    /// Call it only while the scene shows its own look: in the midst of easing it would record a
    /// half-way state as the default. Without a sun, the light fields keep what was configured.
    /// </summary>
    public void CaptureDefaultEnvironment()
    {
        defaultSettings.fogStart = Air.fogStart;
        defaultSettings.fogEnd = Air.fogEnd;
        defaultSettings.fogColor = Air.fogColor;
        if (directionalLight.Exists())
        {
            defaultSettings.lightColor = directionalLight.color;
            defaultSettings.lightIntensity = directionalLight.intensity;
            defaultSettings.lightEulerAngles = directionalLight.Owner.Angles;
            defaultSettings.shadowStrength = directionalLight.shadowStrength;
        }

        if (pipelineAsset is not null)
        {
            // Set so that a return to the default view also brings back the captured distance
            // after another view has changed it.
            defaultSettings.overrideShadows = true;
            defaultSettings.shadowDistance = pipelineAsset.ShadowDistance;
        }
    }

    public void SetTargetFromCurrentCamera() => SetTargetByCamera(brain?.ActiveCamera);

    /// <summary>
    /// The first match wins: a camera that is both the coin chest's and in the upgrade list gets
    /// the coin chest's settings. No camera, or one that is not listed, leads to the defaults.
    /// </summary>
    public void SetTargetByCamera(VirtualCamera? camera) => currentTarget = camera switch
    {
        null => defaultSettings,
        _ when IsSameCamera(camera, coinChestCam) => coinChestSettings,
        _ when IsAnySameCamera(camera, upgradeCameras) => upgradeSettings,
        _ => defaultSettings,
    };

    public void ApplySettingsImmediate(EnvironmentSettings settings)
    {
        Air.fogStart = settings.fogStart;
        Air.fogEnd = settings.fogEnd;
        Air.fogColor = settings.fogColor;
        if (directionalLight.Exists())
        {
            directionalLight.color = settings.lightColor;
            directionalLight.intensity = settings.lightIntensity;
            directionalLight.shadowStrength = settings.shadowStrength;
            directionalLight.Owner.Angles = settings.lightEulerAngles;
        }

        if (pipelineAsset is not null && settings.overrideShadows)
            pipelineAsset.ShadowDistance = settings.shadowDistance;
    }

    /// <summary>
    /// Distances move at a fixed rate and arrive: fogEnd going from 300 to 60 at 120 a second takes
    /// two seconds. Colours instead cover a share of the remaining gap in each frame, so they slow
    /// down as they near the target.
    /// </summary>
    public void InterpolateEnvironment(float dt)
    {
        var target = currentTarget;
        Air.fogStart = Scalar.MoveTowards(Air.fogStart, target.fogStart, fogStartSpeed * dt);
        Air.fogEnd = Scalar.MoveTowards(Air.fogEnd, target.fogEnd, fogEndSpeed * dt);
        Air.fogColor = Color.Lerp(Air.fogColor, target.fogColor, Scalar.Approach(fogColorLerpSpeed, dt));
        if (directionalLight.Exists())
            InterpolateLight(directionalLight, target, dt);
        if (pipelineAsset is { } stage && target.overrideShadows)
            stage.ShadowDistance = Scalar.MoveTowards(stage.ShadowDistance, target.shadowDistance, shadowDistanceSpeed * dt);
    }

    protected override void OnCreated()
    {
        brain ??= World.Current.Scenes.FindAll<CameraRig>().FirstOrDefault();
        // Has to come before the capture, which skips the shadow distance while pipelineAsset is
        // null.
        pipelineAsset ??= Stage.Current;
        if (captureDefaultsFromSceneOnAwake)
            CaptureDefaultEnvironment();
        currentTarget = defaultSettings;
    }

    protected override void OnEnabled() => CameraDirector.Current.CameraActivated += OnCameraActivated;

    protected override void FirstUpdate()
    {
        // Asks the rig itself, since a camera that became active before OnEnabled subscribed was
        // not reported here. The snap below needs this target.
        SetTargetFromCurrentCamera();
        if (snapToInitialStateOnStart)
            ApplySettingsImmediate(currentTarget);
    }

    protected override void Update() => InterpolateEnvironment(useUnscaledTime ? Time.UnscaledDelta : Time.Delta);

    // Being destroyed, and the app quitting, both come through here first.
    protected override void OnDisabled()
    {
        CameraDirector.Current.CameraActivated -= OnCameraActivated;
        // The fog and the shadow distance belong to the stage and would otherwise keep the last
        // view's look. currentTarget stays, so once enabled again the easing heads for it from the
        // defaults.
        ApplySettingsImmediate(defaultSettings);
    }

    private void OnCameraActivated(VirtualCamera incoming) => SetTargetByCamera(incoming);

    private void InterpolateLight(Sun sun, EnvironmentSettings target, float dt)
    {
        sun.intensity = Scalar.MoveTowards(sun.intensity, target.lightIntensity, lightIntensitySpeed * dt);
        sun.shadowStrength = Scalar.MoveTowards(sun.shadowStrength, target.shadowStrength, shadowStrengthSpeed * dt);
        sun.color = Color.Lerp(sun.color, target.lightColor, Scalar.Approach(lightColorLerpSpeed, dt));
        // Capped by angle: at 120 degrees a second, a swing of 60 takes half a second.
        sun.Owner.Rotation = Rotations.TurnTowards(
            sun.Owner.Rotation, Rotations.FromAngles(target.lightEulerAngles), lightRotationSpeed * dt);
    }

    /// <summary>How one kind of view is fogged and lit.</summary>
    public sealed record EnvironmentSettings
    {
        public float fogStart;
        public float fogEnd = 300;
        public Color fogColor = new(0.5f, 0.5f, 0.5f);
        public Color lightColor = Color.White;
        public float lightIntensity = 1;
        public Vector3 lightEulerAngles = new(50, -30, 0);
        public float shadowStrength = 1;

        /// <summary>Unless set, shadows keep the reach that the view before gave them.</summary>
        public bool overrideShadows;

        public float shadowDistance = 50;
    }
}
