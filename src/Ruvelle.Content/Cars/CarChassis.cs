using Ruvelle.Engine.Graphics;
using Ruvelle.Engine.Physics;
using Ruvelle.Game.Core;
using Ruvelle.Game.Gameplay;

namespace Ruvelle.Content.Cars;

/// <summary>
/// A car that drives but cannot be seen: its body, colliders, wheel hubs, sensors and handling. A builder hangs the looks on
/// it. The origin is the middle of the car, <see cref="RideHeight"/> above the ground.
/// </summary>
public sealed class CarChassis
{
    public const float RideHeight = 0.5f;

    /// <summary>Metres between the ground and the collider, so that only a real obstacle touches it.</summary>
    private const float Clearance = 0.45f;

    /// <summary>Metres from the ground to the top of the collider.</summary>
    private const float Height = 1.3f;

    public CarChassis(int tier, CarMeasures measures)
    {
        Measures = measures;
        var skin = new PhysicsMaterial("Car") { FrictionRule = CombineRule.Multiply };
        var body = new RigidBody
        {
            IsKinematic = true,
            Mass = CarHandling.Mass,
            CentreOfMass = Vector3.Zero,
            AngularDamping = CarHandling.YawDamping,
            Locks = MotionLocks.TurnX | MotionLocks.TurnZ,
        };

        Root = new SceneObject("Car") { Layer = Layers.CarBody, Components = [body, Hull(Clearance, skin), new ShadowKeeper()] };
        Body = Root.CreateChild("Frame").CreateChild("Body");
        Parts = Root.Add(new CommonParts
        {
            terrainDetector = Root.CreateChild("Sensors").CreateChild("Terrain detector").Add(new VehicleTerrainDetector()),
            flagPosition = Point("Flag", -measures.Track / 2 - 1, -RideHeight, measures.Length / 2),
            crashCollider = Root.AddChild(new SceneObject("Wreck") { Active = false, Layer = Layers.Debris, Components = [Hull(0.2f, skin)] }),
        });
        Controller = Root.Add(new TorvikVehicleController
        {
            Enabled = false,
            carBody = body,
            frictionMaterial = skin,
            commonParts = Parts,
            BodyMesh = Body,
            FrontWheels = Axle("Front", measures.Wheelbase / 2),
            RearWheels = Axle("Rear", -measures.Wheelbase / 2),
            slingshotPoints = SlingHooks(),
            drivableSurface = LayerMask.Of(Layers.Ground),
            rideHeight = RideHeight,
            wheelRadius = measures.WheelRadius,
            skidWidth = measures.WheelRadius * 0.7f,
            frictionCurve = CarHandling.Drag,
            lateralGripCurve = CarHandling.Grip,
            turnCurve = CarHandling.Turn,
        });
        Root.Add(new InputManager_Torvik { torvikVehicleController = Controller });
        Root.Add(new TerrainMaterialChanger());

        var footprint = new Vector2(measures.Width, measures.Length);
        CarHandling.Apply(Controller, tier, yawInertia: CarHandling.Mass * footprint.LengthSquared() / 12);
    }

    public CarMeasures Measures { get; }

    public SceneObject Root { get; }

    /// <summary>What leans and bounces. Its parent is free for the sag of lost wheels.</summary>
    public SceneObject Body { get; }

    public TorvikVehicleController Controller { get; }

    public CommonParts Parts { get; }

    /// <summary>Front left, front right, rear left, rear right. Each one's first child is its rim, on which the mesh spins.</summary>
    public SceneObject[] Wheels => [.. Controller.FrontWheels, .. Controller.RearWheels];

    private BoxCollider Hull(float clearance, PhysicsMaterial material) => new()
    {
        centre = Vectors.Up * ((Height + clearance) / 2 - RideHeight),
        size = new Vector3(Measures.Width, Height - clearance, Measures.Length),
        Material = material,
        ExcludedLayers = LayerMask.Of(Layers.Debris),
    };

    private SceneObject[] Axle(string name, float z) => [Wheel($"{name} left wheel", -1, z), Wheel($"{name} right wheel", 1, z)];

    private SceneObject Wheel(string name, int side, float z)
    {
        var wheel = Point(name, side * Measures.Track / 2, Measures.WheelRadius - RideHeight, z);
        wheel.CreateChild("Rim");
        return wheel;
    }

    /// <summary>The band runs round the tail.</summary>
    private SceneObject[] SlingHooks()
    {
        var (side, tail) = (Measures.Width / 2, -Measures.Length / 2);
        return [Point("Left hook", -side, 0.2f, tail), Point("Middle hook", 0, 0.2f, tail - 0.12f), Point("Right hook", side, 0.2f, tail)];
    }

    private SceneObject Point(string name, float x, float y, float z) =>
        Root.AddChild(new SceneObject(name) { LocalPosition = new Vector3(x, y, z) });
}
