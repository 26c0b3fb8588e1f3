using System.Collections.Concurrent;
using Ruvelle.Content.Modelling;
using Ruvelle.Engine.Graphics;
using Ruvelle.Engine.Physics;
using Ruvelle.Game.Gameplay;

namespace Ruvelle.Content.Cars;

/// <summary>
/// The driver as he sits in the car: eleven bones that the animator turns, and that are his ragdoll after a crash.
/// </summary>
internal sealed partial class Driver
{
    private const float ArmRadius = 0.085f;
    private const float LegRadius = 0.105f;

    /// <summary>The share by which a limb on the right is heavier, and one on the left lighter.</summary>
    private const float Lopsidedness = 0.3f;

    /// <summary>
    /// Kilograms. Every bone gets the same push at a crash, so the light head outruns the heavy legs and he leaves in a
    /// somersault; his right limbs are the heavier, which adds a twist.
    /// </summary>
    private static readonly (float Head, float Trunk, float Arm, float Leg) Mass = (0.14f, 0.21f, 0.15f, 0.27f);

    private static readonly ConcurrentDictionary<string, Mesh> Meshes = [];

    private readonly PhysicsMaterial padding = new("Driver") { Bounciness = 0.55f, BounceRule = CombineRule.Maximum };
    private readonly SceneObject figure = new("Driver");
    private readonly SceneObject? steeringWheel;
    private readonly SceneObject hips;
    private readonly SceneObject chest;
    private readonly SceneObject head;
    private readonly SceneObject leftArm;
    private readonly SceneObject rightArm;
    private readonly SceneObject[] scarf;

    private Driver(SceneObject? steeringWheel)
    {
        this.steeringWheel = steeringWheel;
        hips = Bone(figure, "Hips", new(0, 0.24f, -0.22f), DriverShapes.Hips, Mass.Trunk, new SphereCollider { radius = 0.2f });
        chest = Bone(
            hips, "Chest", new(0, 0.1f, 0), DriverShapes.Chest, Mass.Trunk,
            new SphereCollider { centre = Vectors.Up * 0.28f, radius = 0.23f });
        head = Bone(
            chest, "Head", new(0, 0.54f, 0), DriverShapes.Head, Mass.Head,
            new SphereCollider { centre = DriverShapes.HelmetCentre, radius = DriverShapes.HelmetRadius });
        chest.Add(new SwingJoint { swingLimit = 35, twistLimit = 25 });
        head.Add(new SwingJoint { swingLimit = 30, twistLimit = 45 });

        (leftArm, rightArm) = (Arm("Left", -1), Arm("Right", 1));
        Leg("Left", -1);
        Leg("Right", 1);
        scarf = Scarf();
    }

    /// <param name="steeringWheel">Without one, he holds on to the sides of the tub.</param>
    public static SceneObject Build(SceneObject? steeringWheel)
    {
        var driver = new Driver(steeringWheel);
        var animator = driver.figure.Add(driver.Animate());
        driver.figure.Add(new CarDriverAnimator
        {
            hips = driver.hips,
            animator = animator,
            bumpThreshold = 4,
            maxDriveAnimationSpeed = 20,
        });
        return driver.figure;
    }

    private SceneObject Arm(string name, int side)
    {
        var flip = new Vector3(side, 1, 1);
        var (pose, toElbow, toHand) = steeringWheel is null
            ? ("holding", new Vector3(0.22f, -0.1f, 0.08f), new Vector3(0.14f, -0.02f, 0.22f))
            : ("steering", new Vector3(0.13f, -0.1f, 0.23f), new Vector3(-0.16f, 0.12f, 0.25f));
        var upper = Limb(chest, $"{name} {pose} arm", new Vector3(0.25f, 0.41f, 0) * flip, toElbow * flip, ArmRadius, Mass.Arm);
        Limb(upper, $"{name} {pose} forearm", toElbow * flip, toHand * flip, ArmRadius, Mass.Arm, DriverShapes.Glove);
        return upper;
    }

    private void Leg(string name, int side)
    {
        var toKnee = new Vector3(side * 0.05f, 0.02f, 0.32f);
        var thigh = Limb(hips, $"{name} thigh", new(side * 0.12f, -0.05f, 0.04f), toKnee, LegRadius, Mass.Leg);
        Limb(thigh, $"{name} shin", toKnee, new(side * 0.02f, -0.11f, 0.29f), LegRadius, Mass.Leg, DriverShapes.Boot);
    }

    /// <summary>At rest it hangs down his back.</summary>
    private SceneObject[] Scarf()
    {
        var links = new SceneObject[3];
        for (var i = 0; i < links.Length; i++)
        {
            links[i] = i == 0
                ? Piece(chest, "Scarf", new(0.1f, 0.55f, -0.17f), DriverShapes.Scarf)
                : Piece(links[i - 1], "Scarf", Vectors.Forward * -DriverShapes.ScarfLink, DriverShapes.Scarf);
        }

        links[0].LocalAngles = new Vector3(-72, -35, 0);
        return links;
    }

    private SceneObject Limb(
        SceneObject parent, string name, Vector3 joint, Vector3 reach, float radius, float mass, Func<Shape>? end = null)
    {
        var side = MathF.Sign(parent.PointToWorld(joint).X);
        var shape = new CapsuleCollider { to = reach, radius = radius + 0.02f };
        var limb = Bone(parent, name, joint, Model, mass * (1 + side * Lopsidedness), shape);
        limb.Add(new SwingJoint { axis = reach, swingLimit = end is null ? 95 : 55, twistLimit = 25 });
        return limb;

        Shape Model() => end is null ? DriverShapes.Limb(reach, radius) : DriverShapes.Limb(reach, radius) + end().At(reach);
    }

    private SceneObject Bone(SceneObject parent, string name, Vector3 joint, Func<Shape> model, float mass, Collider collider)
    {
        var bone = Piece(parent, name, joint, model);
        bone.Layer = Layers.Debris;
        bone.Add(new RigidBody
        {
            IsKinematic = true,
            Mass = mass,
            LinearDamping = 0.35f,
            AngularDamping = 1.5f,
            MaxAngularSpeed = 20,
        });

        // His bones overlap as he sits, and would burst apart if they felt each other or the car.
        collider.ExcludedLayers = LayerMask.Of(Layers.Debris, Layers.CarBody);
        (collider.Enabled, collider.Material) = (false, padding);
        bone.Add(collider);
        return bone;
    }

    private static SceneObject Piece(SceneObject parent, string name, Vector3 joint, Func<Shape> model)
    {
        var mesh = Meshes.GetOrAdd(name, _ => model().Build(name));
        return parent.AddChild(new SceneObject(name) { LocalPosition = joint, Components = [new MeshRenderer(mesh)] });
    }
}
