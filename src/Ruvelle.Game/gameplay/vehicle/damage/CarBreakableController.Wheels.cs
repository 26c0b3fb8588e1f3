/*
 * Takes wheels off the car and makes the car look and handle accordingly. BreakWheelOff records
 * the wheel in brokenWheels, throws a copy of it, hides the real one, then tilts the body and
 * writes the extra drag and side pull into the vehicle controller. The real wheel stays on the
 * car, so RestoreWheels can undo the loss by showing its renderers and putting back the rest pose.
 * RememberWholeCar has to run first, since it captures the wheel list and that pose.
 */
using Ruvelle.Engine.Graphics;
using Ruvelle.Engine.Physics;

namespace Ruvelle.Game.Gameplay;

// Lost wheels: a copy bounces away, and the car sags, drags and pulls to that side.
public sealed partial class CarBreakableController
{
    private const int WheelLossVibrationMs = 50;
    private const float SagSeconds = 0.4f;

    /// <summary>On three wheels the car only leans.</summary>
    private const int LostWheelsToDrop = 2;

    /// <summary>In metres.</summary>
    public float yDropPerWheelLost = 0.1f;

    /// <summary>Degrees of pitch.</summary>
    public float xTiltPerWheelLost = 2;

    /// <summary>Degrees of roll.</summary>
    public float zTiltPerWheelLost = 2;

    public float frictionIncreasePerWheelLost = 0.25f;
    public float steeringBiasPerWheelLost = 0.25f;

    private readonly HashSet<SceneObject> brokenWheels = [];
    private readonly List<SceneObject> brokenWheelClones = [];
    private readonly List<MeshRenderer> hiddenWheelRenderers = [];
    private SceneObject[] wheels = [];
    private SceneObject vehicleBodyParent = null!;
    private Vector3 bodyParentOriginalLocalPos;
    private Quaternion bodyParentOriginalLocalRot;
    private float accumulatedTiltX;
    private float accumulatedTiltZ;

    public bool IsWheelBroken(SceneObject wheel) => brokenWheels.Contains(wheel);

    public void BreakAllWheelsOff()
    {
        foreach (var wheel in wheels)
            BreakWheelOff(wheel);
    }

    public void BreakWheelOff(SceneObject? wheel)
    {
        // Add fails for a wheel already lost, so a repeated call cannot count its tilt and pull
        // twice. It also comes before UpdateBodyDamageState, which needs this wheel in the count.
        if (!wheel.Exists() || !brokenWheels.Add(wheel))
            return;

        hapticsService.VibrateMs(WheelLossVibrationMs);
        audioService.PlayWheelLost();
        ThrowCopyOf(wheel);
        Hide(wheel);
        UpdateBodyDamageState(wheel);
    }

    private void RememberWholeCar()
    {
        wheels = [.. vehicle.FrontWheels, .. vehicle.RearWheels];
        vehicleBodyParent = vehicle.BodyMesh.Parent!;
        bodyParentOriginalLocalPos = vehicleBodyParent.LocalPosition;
        bodyParentOriginalLocalRot = vehicleBodyParent.LocalRotation;
    }

    private void ThrowCopyOf(SceneObject wheel)
    {
        var copy = wheel.Copy(keep: component => component is MeshRenderer or RigidBody or Collider or WheelPhysicsBody);
        copy.SetPose(wheel.Position, wheel.Rotation);
        // The copy is handed the car's velocity; one without a WheelPhysicsBody just enters the
        // world.
        copy.EnterWorld().Find<WheelPhysicsBody>()?.TearOff(vehicle.carBody.Velocity);
        brokenWheelClones.Add(copy);
    }

    private void Hide(SceneObject wheel)
    {
        foreach (var renderer in wheel.FindAllBelow<MeshRenderer>())
        {
            renderer.Enabled = false;
            hiddenWheelRenderers.Add(renderer);
        }
    }

    /// <summary>
    /// Drag follows from the count, while tilt and pull are signed sums in which opposite wheels
    /// cancel. With the default values, losing the front left wheel gives pitch +2, roll +2, pull
    /// -0.25 and drag 1.25; losing the front right one as well gives pitch +4, roll 0, pull 0 and
    /// drag 1.5.
    /// </summary>
    private void UpdateBodyDamageState(SceneObject lostWheel)
    {
        var lost = brokenWheels.Count;
        var side = vehicle.Owner.PointToLocal(lostWheel.Position).X < 0 ? -1 : 1;
        accumulatedTiltX += vehicle.FrontWheels.Contains(lostWheel) ? xTiltPerWheelLost : -xTiltPerWheelLost;
        accumulatedTiltZ -= side * zTiltPerWheelLost;
        vehicle.WheelDamageFrictionMultiplier = 1 + frictionIncreasePerWheelLost * lost;
        vehicle.WheelDamageSteeringBias += side * steeringBiasPerWheelLost;

        var tilted = bodyParentOriginalLocalRot.ToAngles() + new Vector3(accumulatedTiltX, 0, accumulatedTiltZ);
        // Both targets are measured from the rest pose, so a sag cut short here loses nothing.
        vehicleBodyParent.KillTweens();
        vehicleBodyParent.RotateLocalTo(tilted, SagSeconds).WithEase(Ease.OutCubic);
        // The second loss drops the body by the share of both wheels at once, 0.2 m by default.
        if (lost >= LostWheelsToDrop)
            vehicleBodyParent.MoveLocalYTo(bodyParentOriginalLocalPos.Y - yDropPerWheelLost * lost, SagSeconds)
                .WithEase(Ease.OutCubic);
    }

    private void RestoreWheels()
    {
        DestroyWheelClones();
        foreach (var renderer in hiddenWheelRenderers)
            renderer.Enabled = true;
        hiddenWheelRenderers.Clear();
        brokenWheels.Clear();

        accumulatedTiltX = accumulatedTiltZ = 0;
        vehicle.WheelDamageSteeringBias = 0;
        vehicle.WheelDamageFrictionMultiplier = 1;
        // A sag still running would move the body away from the restored pose.
        vehicleBodyParent.KillTweens();
        vehicleBodyParent.LocalPosition = bodyParentOriginalLocalPos;
        vehicleBodyParent.LocalRotation = bodyParentOriginalLocalRot;
    }

    private void DestroyWheelClones()
    {
        foreach (var clone in brokenWheelClones)
            clone.Destroy();
        brokenWheelClones.Clear();
    }
}
