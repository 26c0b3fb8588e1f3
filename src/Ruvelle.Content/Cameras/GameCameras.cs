/*
 * Builds the camera objects of a level and wires them together. A single Camera is driven by a
 * CameraRig, while the views are VirtualCamera components on objects of their own, which start
 * inactive. Build puts the views in a CameraController, hands that to the game scope, and gives
 * the upgrade and chest views to a CameraEnvironmentController with light and fog derived from the
 * level's own. The level must be loaded first, or there is no light to derive from.
 */
using Ruvelle.Content.Run;
using Ruvelle.Engine.Cameras;
using Ruvelle.Engine.Graphics;
using Ruvelle.Game.Core;
using Ruvelle.Game.Gameplay;
using Ruvelle.Game.UI;
using static Ruvelle.Game.Gameplay.CameraEnvironmentController;

namespace Ruvelle.Content.Cameras;

/// <summary>The real camera and the nine views that it takes. Still views are given from the sling, at the origin.</summary>
public static class GameCameras
{
    /// <summary>Between runs the sun comes round to the side of the car that the camera sees.</summary>
    private const float ShowroomSunYaw = -115;

    /// <summary>Close views spend the shadow map on fewer metres, for a crisper edge.</summary>
    private const float CloseShadowDistance = 45;

    public static SceneObject Build(GameLifetimeScope scope)
    {
        var camera = new Camera();
        var rig = new CameraRig { camera = camera, defaultBlend = new CameraBlend(0.7f) };
        // Rig and getter must hold the same camera that sits on this object, as it is the one that
        // draws.
        var main = new SceneObject("Main camera") { Components = [camera, rig, new MainCameraRefGetter { camera = camera, brain = rig }] };

        var views = new SceneObject("Views");
        // The controller goes into the scope's field and stays at hand for Staging. The first four
        // views are given as offsets or extensions, since what they show moves; the still ones
        // have a fixed pose. The chest's view is reckoned from Chest.Place, so it moves along with
        // the chest.
        var controller = scope.cameraController = new CameraController
        {
            followCam = View(views, "Follow", new VirtualCamera(), Chase()),
            crashCam = View(views, "Crash", new VirtualCamera(), CrashZoom()),
            finishCam = View(views, "Finish", new VirtualCamera
            {
                fieldOfView = 62,
                followOffset = new Vector3(0, 4, -30),
                followLag = 0.5f,
                lookAtOffset = new Vector3(0, 4, 0),
            }),
            slingshotCam = View(views, "Sling", new VirtualCamera { followOffset = new Vector3(0, 3, -7) }),
            upgradeCam = Still(views, "Upgrade", from: new(5.2f, 2.9f, 8), towards: new(0, 0.2f, -0.4f), fieldOfView: 42),
            upgradeCarCam = Still(views, "Upgrade car", from: new(4.4f, 2, 4.4f), towards: new(0, 0.6f, 0), fieldOfView: 45),
            upgradeSlingCam = Still(views, "Upgrade sling", from: new(1.7f, 2.5f, 7.4f), towards: new(0, 0.7f, -1.2f), fieldOfView: 42),
            upgradeBoostCam = Still(views, "Upgrade booster", from: new(1.1f, 3.8f, -4.3f), towards: new(0, 1.25f, -1.2f), fieldOfView: 46),
            chestOpenCam = Still(views, "Chest", from: Chest.Place + new Vector3(5.2f, 2.5f, 1.2f), towards: Chest.Place + new Vector3(-0.3f, 1.2f, 1.5f), fieldOfView: 48),
        };
        // Staging reads the upgrade and chest cameras out of the controller, so it can only run
        // once those fields are filled.
        return new SceneObject("Cameras") { Components = [controller, Staging(rig, controller)], Children = [main, views] };
    }

    /// <summary>
    /// Values come in pairs, for the slow and the fast end. With speed the camera drops back from
    /// 5.4 to 6.2 and the view widens from 58 to 72 degrees; nitro widens it by 10 more at the slow
    /// end and 14 at the fast one.
    /// </summary>
    private static FollowCamTiltExtension Chase() => new()
    {
        slingshotPos = new Vector3(0, 3.4f, -6.4f),
        slingshotLookAt = new Vector3(0, 0.4f, 6),
        maxSpeedKph = 260,
        posAtMinSpeed = new Vector3(0, 2.7f, -5.4f),
        posAtMaxSpeed = new Vector3(0, 3.2f, -6.2f),
        lookAtAtMinSpeed = new Vector3(0, 0.6f, 5),
        lookAtAtMaxSpeed = new Vector3(0, 0.7f, 8),
        fovAtMinSpeed = 58,
        fovAtMaxSpeed = 72,
        nitroFovAtMinSpeed = 68,
        nitroFovAtMaxSpeed = 86,
        pitchInfluence = 0.35f,
        shakeStartSpeed = 90,
        maxShakeSpeed = 320,
        maxShakeDegrees = 1.2f,
    };

    /// <summary>The camera stays behind while the driver flies on, so it zooms in the further he gets.</summary>
    private static CrashCamZoom CrashZoom() => new()
    {
        closeDistance = 6,
        farDistance = 24,
        fovAtCloseDistance = 52,
        fovAtFarDistance = 17,
        rotationLerpSpeed = 7,
    };

    /// <summary>The level is loaded before this template is built, and its own light is where every staging starts from.</summary>
    private static CameraEnvironmentController Staging(CameraRig rig, CameraController views)
    {
        // Inactive objects count too, and the last one found wins when there are several; with
        // none the result is null.
        var sun = World.Current.Scenes.FindAll<Sun>(includeInactive: true).LastOrDefault();
        var air = World.Current.Scenes.FindAll<Atmosphere>(includeInactive: true).LastOrDefault();
        // Showroom needs both sun and air. When either is missing, the stagings get default
        // settings instead, and the cameras still work.
        var showroom = sun is null || air is null ? new EnvironmentSettings() : Showroom(sun, air);
        // The chest is staged like the showroom, but with fog from 15 and a light a tenth
        // stronger; the rest, shadows included, carries over.
        return new CameraEnvironmentController
        {
            brain = rig,
            directionalLight = sun,
            upgradeCameras = [views.upgradeCam, views.upgradeCarCam, views.upgradeSlingCam, views.upgradeBoostCam],
            coinChestCam = views.chestOpenCam,
            upgradeSettings = showroom,
            coinChestSettings = showroom with { fogStart = 15, lightIntensity = showroom.lightIntensity * 1.1f },
            lightRotationSpeed = 180,
        };
    }

    /// <summary>
    /// The level's values are read once, when the template is built, so later changes to its light
    /// don't reach these settings. Fog starts at half the level's distance: 80 would become 40.
    /// Only the sun's yaw is replaced, which keeps its height in the sky.
    /// </summary>
    private static EnvironmentSettings Showroom(Sun sun, Atmosphere air) => new()
    {
        fogStart = air.fogStart / 2,
        fogEnd = air.fogEnd,
        fogColor = air.fogColor,
        lightColor = sun.color,
        lightIntensity = sun.intensity,
        lightEulerAngles = sun.Owner.Angles with { Y = ShowroomSunYaw },
        shadowStrength = sun.shadowStrength,
        overrideShadows = true,
        shadowDistance = CloseShadowDistance,
    };

    private static VirtualCamera Still(SceneObject views, string name, Vector3 from, Vector3 towards, float fieldOfView)
    {
        var camera = View(views, name, new VirtualCamera { fieldOfView = fieldOfView });
        // The pose can be set only now, as View has just made the object that owns the camera. The
        // direction is target minus position: for the car, (0, 0.6, 0) - (4.4, 2, 4.4) = (-4.4,
        // -1.4, -4.4). The two points must differ, or there is no direction to face.
        camera.Owner.SetPose(from, Rotations.Facing(towards - from));
        return camera;
    }

    /// <summary>
    /// Returns the camera it was given, so that the caller can create, place and store it in one
    /// expression. The extensions go on the same object as their camera.
    /// </summary>
    private static VirtualCamera View(SceneObject views, string name, VirtualCamera camera, params CameraExtension[] extensions)
    {
        views.AddChild(new SceneObject(name) { Active = false, Components = [camera, .. extensions] });
        return camera;
    }
}
