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

    // Metres above the ground: the bottom and the top of the hull.
    private const float Clearance = 0.2f;
    private const float Height = 1.3f;

    private const float SkidRadius = 0.3f;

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

        Root = new SceneObject("Car") { Layer = Layers.CarBody, Components = [body, new ShadowKeeper()] };
        Root.Add(Hull(skin, passesThrough: LayerMask.Of(Layers.Debris, Layers.Ground)));
        Root.CreateChild("Skid").Add(Skid(skin));
        Body = Root.CreateChild("Frame").CreateChild("Body");
        Parts = Root.Add(new CommonParts
        {
            terrainDetector = Root.CreateChild("Sensors").CreateChild("Terrain detector").Add(new VehicleTerrainDetector()),
            flagPosition = Point("Flag", -measures.Track / 2 - 1, -RideHeight, measures.Length / 2),
            crashCollider = Root.AddChild(Wreck(skin)),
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

    /// <summary>
    /// Front left, front right, rear left, rear right. Each one's first child is its rim, on which the mesh spins.
    /// </summary>
    public SceneObject[] Wheels => [.. Controller.FrontWheels, .. Controller.RearWheels];

    /// <summary>
    /// All of a driving car that can touch the ground, and only a cliff or the hardest landing reaches it. It lies on the
    /// axis that the car turns about: a corner of the hull would knock the car off its course at every landing.
    /// </summary>
    private static SphereCollider Skid(PhysicsMaterial material) => new()
    {
        centre = Vectors.Up * SkidRadius,
        radius = SkidRadius,
        Material = material,
        ExcludedLayers = LayerMask.AllBut(Layers.Ground),
    };

    /// <summary>What the car tumbles over the ground on, once it has crashed.</summary>
    private SceneObject Wreck(PhysicsMaterial material) => new("Wreck")
    {
        Active = false,
        Layer = Layers.Debris,
        Components = [Hull(material, passesThrough: LayerMask.AllBut(Layers.Ground))],
    };

    private BoxCollider Hull(PhysicsMaterial material, LayerMask passesThrough) => new()
    {
        centre = Vectors.Up * ((Height + Clearance) / 2 - RideHeight),
        size = new Vector3(Measures.Width, Height - Clearance, Measures.Length),
        Material = material,
        ExcludedLayers = passesThrough,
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
        return
        [
            Point("Left hook", -side, 0.2f, tail),
            Point("Middle hook", 0, 0.2f, tail - 0.12f),
            Point("Right hook", side, 0.2f, tail),
        ];
    }

    private SceneObject Point(string name, float x, float y, float z) => Root.CreateChild(name, new Vector3(x, y, z));
}
