/*
 * Keeps a car's springs and axles visually attached while the wheels bob and the body leans.
 * OnCreated pairs each marked part with its wheels and records the rest pose; LateUpdate then has
 * each entry place its part from the current wheel positions. Heights and angles are worked out
 * from the recorded pose, so no error builds up over the frames, but the car must stand at rest
 * when this component is created.
 */
namespace Ruvelle.Game.Gameplay;

/// <summary>Moves springs and axles so that they join the bobbing wheels to the leaning body. It is only for show.</summary>
public sealed class CarSuspensionController : Component
{
    /// <summary>Metres added to the travel of every spring.</summary>
    public float yOffset;

    private SuspensionEntry[] entries = [];
    private AxleEntry[] axleEntries = [];
    private SceneObject bodyMesh = null!;
    private float bodyMeshBaseLocalY;

    protected override void OnCreated()
    {
        var vehicle = Owner.Get<TorvikVehicleController>();
        SceneObject[] wheels = [.. vehicle.FrontWheels, .. vehicle.RearWheels];
        bodyMesh = vehicle.BodyMesh;
        bodyMeshBaseLocalY = bodyMesh.LocalPosition.Y;
        // The id indexes the joined list, so with two front wheels id 2 is the first rear wheel.
        // An id beyond the list throws here.
        entries = [.. Owner.FindAllBelow<SuspensionPart>().Select(part => new SuspensionEntry(part, wheels[part.Id]))];
        // The ends are told apart by the wheels' local X, so the order of the wheel lists does not
        // matter and the span cannot be negative.
        axleEntries =
        [
            .. from axle in Owner.FindAllBelow<AxlePart>()
               let ends = axle.Id == 0 ? vehicle.FrontWheels : vehicle.RearWheels
               select new AxleEntry(axle.Owner, ends.MinBy(AcrossCar)!, ends.MaxBy(AcrossCar)!),
        ];

        static float AcrossCar(SceneObject wheel) => wheel.LocalPosition.X;
    }

    /// <summary>Late, so that the wheels and the body have this frame's pose.</summary>
    protected override void LateUpdate()
    {
        var lean = bodyMesh.LocalAngles * Scalar.DegreesToRadians;
        var sink = yOffset - bodyMesh.LocalPosition.Y - bodyMeshBaseLocalY;
        foreach (var entry in entries)
            entry.Follow(sink, sinPitch: MathF.Sin(lean.X), sinRoll: MathF.Sin(lean.Z));
        foreach (var axle in axleEntries)
            axle.Follow();
    }

    private sealed class SuspensionEntry(SuspensionPart part, SceneObject wheel)
    {
        private readonly Vector3 baseLocalPos = part.PartToMove.LocalPosition;
        private readonly Vector3 wheelBase = wheel.LocalPosition;

        public void Follow(float sink, float sinPitch, float sinRoll)
        {
            // Lean counts by the wheel's distance from the middle: at Z 1.5 a sinPitch of 0.1 adds
            // 0.15, and a wheel risen by 0.02 adds 0.02 more.
            var travel = sink + sinPitch * wheelBase.Z - sinRoll * wheelBase.X + wheel.LocalPosition.Y - wheelBase.Y;
            part.PartToMove.LocalPosition = baseLocalPos + part.MoveDirection * travel;
        }
    }

    private sealed class AxleEntry(SceneObject axle, SceneObject leftWheel, SceneObject rightWheel)
    {
        private readonly float baseLocalY = axle.LocalPosition.Y;
        private readonly Vector3 baseAngles = axle.LocalAngles;
        private readonly float leftWheelBaseY = leftWheel.LocalPosition.Y;
        private readonly float rightWheelBaseY = rightWheel.LocalPosition.Y;
        private readonly float wheelSpan = rightWheel.LocalPosition.X - leftWheel.LocalPosition.X;

        public void Follow()
        {
            // With the left wheel at rest, the right one up 0.1 and a span of 1, the axle rises
            // 0.05 and tips by about 5.7 degrees.
            var (left, right) = (leftWheel.LocalPosition.Y - leftWheelBaseY, rightWheel.LocalPosition.Y - rightWheelBaseY);
            axle.LocalPosition = axle.LocalPosition with { Y = baseLocalY + (left + right) / 2 };
            axle.LocalAngles = baseAngles + Vectors.Forward * (MathF.Atan2(right - left, wheelSpan) * Scalar.RadiansToDegrees);
        }
    }
}
