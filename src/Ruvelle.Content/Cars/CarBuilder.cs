/*
 * Turns one design into a finished car: the constructor makes a chassis, then Assemble hangs the
 * parts on it group by group and returns its root. Nearly all bodywork goes through Fit, which
 * gives null for a part above the design's tier, so callers chain on it with a question mark. Show
 * gives a part its renderer and notes in a shared list those that the newest tier brought; the
 * highlight is made from that list and so comes after the last part. The design keeps meshes under
 * the part's name, so a name must stand for one shape.
 */
using Ruvelle.Content.Effects;
using Ruvelle.Content.Look;
using Ruvelle.Content.Modelling;
using Ruvelle.Engine.Graphics;
using Ruvelle.Engine.Physics;
using Ruvelle.Game.Core;
using Ruvelle.Game.Gameplay;

namespace Ruvelle.Content.Cars;

/// <summary>Hangs on a chassis everything that a design has earned so far, and seats the driver.</summary>
internal sealed class CarBuilder
{
    /// <summary>
    /// These signs multiply X coordinates to mirror a right-hand part, so they must stay -1 and 1.
    /// </summary>
    private const int Left = -1;
    private const int Right = 1;

    /// <summary>
    /// Metres above the car's origin. The highlighter plays its lesser burst 1.7 m below itself, on the ground.
    /// </summary>
    private const float HighlighterHeight = 1.3f;

    /// <summary>Degrees per second at which the nose of a car without wings sinks in the air.</summary>
    private const float DiveRate = 12;

    private static readonly int[] Sides = [Left, Right];
    private static readonly Material Glass = Material.Glass();

    private readonly CarDesign design;
    private readonly CarChassis chassis;

    /// <summary>What the design's own tier has brought.</summary>
    private readonly List<MeshRenderer> newest = [];

    private CarBuilder(CarDesign design)
    {
        this.design = design;
        chassis = new CarChassis((int)design.Tier, design.Measures);
        // The frame is raised, not the body, which has to lean and bounce. The wheel hubs hang on
        // the root and stay put while, on big wheels, the body rises 0.34 m.
        Body.Parent!.LocalPosition = Vectors.Up * design.Lift;
    }

    private SceneObject Body => chassis.Body;

    public static SceneObject Build(CarDesign design) => new CarBuilder(design).Assemble();

    /// <summary>Lost panels go high and far enough to be seen tumbling before they drop out of the world.</summary>
    private static BreakablePart Flying(BreakablePart panel, float up)
    {
        (panel.popOutDistance, panel.popUpDistance, panel.popDuration) = (2.4f, up, 0.55f);
        (panel.fallDistance, panel.fallDuration) = (22, 2);

        // Stiff and barely damped, so that a loose panel flaps.
        (panel.springStrength, panel.damping, panel.inertiaScale) = (45, 2.5f, 28);
        // The same panel, changed in place, so it can go straight into Add. The values above
        // overwrite whatever the caller's initialiser gave them.
        return panel;
    }

    private static string Named(int side, string part) => $"{(side == Left ? "Left" : "Right")} {part}";

    private SceneObject Assemble()
    {
        FitWheels();
        FitSuspension();
        FitCockpit();
        FitNose();
        FitDoors();
        FitTail();
        Fit(CarTier.Spoiler, "Lights", Bodywork.Lights);
        Fit(CarTier.RacingBody, "Racing kit", Bodywork.RacingKit);
        Fit(CarTier.Chrome, "Comet fins", Bodywork.CometFins);
        // Engine and wings are put on here, while the arguments are worked out. The tank seat
        // exists at every tier; without a trunk it lies at 0.52 + 0.09 = 0.61 m.
        var mounts = new CarMounts(FitEngine(), FitWings(), Body.CreateChild("Tank seat", new Vector3(0, design.Deck, -0.95f)));

        if (!design.Has(CarTier.Wings))
            chassis.Root.CreateChild("Nose dive", Vector3.Zero).Add(new AirTorque { rotationSpeed = Vectors.Right * DiveRate });

        FitDamage();
        // Reads the renderers collected by the steps above and their final positions; a part shown
        // after this would not glow.
        FitHighlight();
        CarEffects.Fit(chassis, design.Tier, mounts);
        return chassis.Root;
    }

    private void FitWheels()
    {
        // The latest tier that changed the wheels, so that they count as new only then. A car at
        // Hood gets Tyres here, and its wheels do not glow.
        var tier = design.Has(CarTier.BigWheels) ? CarTier.BigWheels : design.Has(CarTier.Tyres) ? CarTier.Tyres : CarTier.Tub;
        var rounding = design.Has(CarTier.Tyres) ? design.TyreWidth / 2 : 0.07f;
        // The hull is a flat ring of twelve points, which the rounding swells to the wheel's full
        // radius and width. For big wheels the rounding is 0.52 / 2 = 0.26 and the ring 0.56 -
        // 0.26 = 0.30, together 0.56 again.
        var outline = Outlines.Circle(design.Measures.WheelRadius - rounding, 12);
        var rubber = new PhysicsMaterial("Wheel") { Bounciness = 0.55f, BounceRule = CombineRule.Maximum };
        foreach (var wheel in chassis.Wheels)
        {
            var side = MathF.Sign(wheel.LocalPosition.X);
            Show(tier, wheel.Children[0], design.MeshOf(Named(side, "wheel"), car => RunningGear.Wheel(car).Scale(side, 1, 1)));

            wheel.Layer = Layers.Debris;
            wheel.Add(new RigidBody { IsKinematic = true, LinearDamping = 0.35f, AngularDamping = 0.8f, MaxAngularSpeed = 25 });
            wheel.Add(new HullCollider
            {
                Enabled = false,
                points = Array.ConvertAll(outline, point => new Vector3(0, point.X, point.Y)),
                rounding = rounding,
                Material = rubber,
            });
            wheel.Add(new WheelPhysicsBody());
        }
    }

    private void FitSuspension()
    {
        var wheels = chassis.Wheels;
        for (var id = 0; id < 2; id++)
        {
            // Wheels run front left, front right, rear left, rear right, so 2 * id is the left one
            // of an axle; without its X, the axle sits on the centre line.
            var axle = chassis.Root.CreateChild("Axle", wheels[2 * id].LocalPosition with { X = 0 });
            axle.Add(new AxlePart { id = id });
            Show(design.Has(CarTier.Springs) ? CarTier.Springs : CarTier.Tub, axle, design.MeshOf("Axle", RunningGear.Axle));
        }

        for (var id = 0; id < wheels.Length; id++)
        {
            var spring = FitSide(CarTier.Springs, "spring", MathF.Sign(wheels[id].LocalPosition.X), RunningGear.Coil);
            // Front and rear springs on one side share a mesh, so only Z tells them apart. Below
            // Springs there is none to place.
            spring?.LocalPosition = Vectors.Forward * wheels[id].LocalPosition.Z;
            spring?.Add(new SuspensionPart { id = id, partToMove = spring, moveDirection = Vectors.Up });
        }

        Fit(CarTier.Springs, "Spring cups", RunningGear.SpringCups);
        chassis.Root.Add(new CarSuspensionController());
    }

    private void FitCockpit()
    {
        Fit(CarTier.Tub, "Tub", Cockpit.Tub);
        Fit(CarTier.Doors, "Windscreen frame", _ => Cockpit.WindscreenFrame());
        Fit(CarTier.Doors, "Windscreen", _ => Cockpit.Windscreen())?.Get<MeshRenderer>().material = Glass;

        var column = Body.CreateChild("Steering column", Cockpit.SteeringHub);
        column.LocalAngles = Vectors.Right * Cockpit.SteeringWheelRake;
        var steeringWheel = Fit(CarTier.Tyres, "Steering wheel", Cockpit.SteeringWheel);
        // The wheel takes on the column's place and rake; keeping its world pose would leave it at
        // the body's origin.
        steeringWheel?.SetParent(column, keepWorldPose: false);
        // The driver bypasses Show, so he stays out of the glow even when the whole car is in it.
        Body.AddChild(Driver.Build(steeringWheel));
    }

    private void FitNose()
    {
        Fit(CarTier.Hood, "Nose", Bodywork.Nose);
        Fit(CarTier.Hood, "Hood", Bodywork.Hood, new Vector3(0, CarDesign.Rim, design.Style.Nose[0].Z))
            ?.Add(Flying(new BreakablePartHood { maxAngle = 62, verticalInertiaScale = 14 }, up: 4));
        // The hinges lie 0.35 m inward from the ends of the body. At Hood the stern is the tub's
        // rear, -1.28, which puts the rear hinge at -0.93.
        FitBumper("Front bumper", Bodywork.FrontBumper, design.Nose.Z - 0.35f);
        FitBumper("Rear bumper", Bodywork.RearBumper, design.Stern + 0.35f);
    }

    private void FitBumper(string name, Func<CarDesign, Shape> model, float hingeZ) =>
        Fit(CarTier.Hood, name, model, new Vector3(0, Bodywork.BumperHeight, hingeZ))
            ?.Add(Flying(new BreakablePartBumper { maxAngle = 26, verticalInertiaScale = 0.5f }, up: 1.6f));

    private void FitDoors()
    {
        foreach (var side in Sides)
        {
            FitSide(CarTier.Doors, "door", side, Bodywork.Door, Bodywork.DoorHinge)
                ?.Add(Flying(new BreakablePartDoor { minAngle = 14, maxAngle = 75 }, up: 1.8f));
        }
    }

    private void FitTail()
    {
        Fit(CarTier.Trunk, "Tail", Bodywork.Tail);
        var lid = Fit(CarTier.Trunk, "Trunk", Bodywork.TrunkLid, new Vector3(0, CarDesign.Rim, design.Style.Tail[0].Z));
        lid?.Add(Flying(new BreakablePartTrunk { maxAngle = 44, verticalInertiaScale = 14 }, up: 3.2f));
        // Modelled in the body's space, the spoiler keeps its world pose but now swings with the
        // lid. Its tier comes after Trunk, so there is a lid whenever there is a spoiler.
        Fit(CarTier.Spoiler, "Spoiler", Bodywork.Spoiler)?.SetParent(lid, keepWorldPose: true);
    }

    /// <summary>Gives the wing tips.</summary>
    private SceneObject[] FitWings() => design.Has(CarTier.Wings) ? Array.ConvertAll(Sides, FitWing) : [];

    private SceneObject FitWing(int side)
    {
        var wing = FitSide(CarTier.Wings, "wing", side, Bodywork.Wing, Bodywork.WingRoot)!;
        wing.Add(Flying(new BreakablePartWing { maxAngle = 24, verticalInertiaScale = 14 }, up: 2.8f));
        // Rotated as a right-hand tip and mirrored afterwards; turning a mirrored tip by the same
        // angle would tilt it the other way. It is measured from the wing root.
        var tip = Rotations.FromAngles(0, 0, Bodywork.WingRise).Rotate(design.Style.WingTip);
        return wing.CreateChild("Wing tip", tip with { X = side * tip.X });
    }

    /// <summary>Gives the mouths of the exhaust pipes.</summary>
    private SceneObject[] FitEngine() =>
        Fit(CarTier.Engine, "Engine", HotRodEngine.Model) is null ? [] : Array.ConvertAll(Sides, ExhaustMouth);

    private SceneObject ExhaustMouth(int side)
    {
        var mouth = Body.CreateChild("Exhaust", HotRodEngine.ExhaustTip(design) * new Vector3(side, 1, 1));
        mouth.LocalAngles = new Vector3(-HotRodEngine.ExhaustRise, 180, 0);
        return mouth;
    }

    private void FitDamage()
    {
        // Without any wheels, the body has come down just as far as the wreck's collider.
        chassis.Root.Add(new CarBreakableController
        {
            yDropPerWheelLost = (design.Lift + 0.1f) / 4,
            xTiltPerWheelLost = 3,
            zTiltPerWheelLost = 4,
        });
        chassis.Parts.crashParticles = chassis.Root.AddChild(CarBursts.Crash(design));
        FitWreckHump(chassis.Parts.crashCollider!);
    }

    /// <summary>
    /// What falls back onto the wreck rolls off it, instead of vanishing inside. The hump waits until the driver is clear, and
    /// has a body of its own so that he cannot shove the much lighter car.
    /// </summary>
    private void FitWreckHump(SceneObject wreck)
    {
        // At a length of 3.2 the ends lie at 0.92 and the capsule reaches 1.72, just past the
        // hull's 1.6. Its radius brings its top level with the hull's, at 0.8, so the flat roof
        // gets a ridge.
        var end = Vectors.Forward * (design.Measures.Length / 2 - CarDesign.HalfWidth);
        var shape = new CapsuleCollider
        {
            from = -end,
            to = end,
            radius = 0.8f,
            ExcludedLayers = LayerMask.AllBut(Layers.Debris),
        };
        var still = new RigidBody { IsKinematic = true };
        var hump = wreck.AddChild(new SceneObject("Hump") { Active = false, Components = [still, shape] });
        wreck.Add(Animator.Playing(new Clip(Track.Active(hump, (0.15f, 0), (0.25f, 1))) { Holds = true }));
    }

    /// <summary>
    /// A tier's parts hang on several hinges and hubs, so the glow takes its shape from a hidden double of them all.
    /// </summary>
    private void FitHighlight()
    {
        var newPart = chassis.Root.AddChild(new SceneObject("New part") { Active = false });
        foreach (var renderer in newest)
        {
            // World positions serve as local ones here, which holds only while the root stands
            // unturned at the origin, as it does during the build.
            var twin = newPart.CreateChild(renderer.Owner.Name, renderer.Owner.Position);
            twin.Rotation = renderer.Owner.Rotation;
            twin.Add(new MeshRenderer(renderer.mesh!));
        }

        var highlighter = chassis.Root.CreateChild("Highlighter", Vectors.Up * HighlighterHeight);
        highlighter.Add(new UpgradedPartHighlighter
        {
            target = newPart,
            highlightMaterial = Material.Highlight(Palette.Coins.Darker(design.Has(CarTier.Chrome) ? 0.65f : 0.3f)),
            highlightParticles = highlighter.AddChild(CarBursts.Upgrade()),
        });
        // The burst is the highlighter's first child; this brings it back down to the car's
        // origin.
        highlighter.Children[0].LocalPosition = Vectors.Down * HighlighterHeight;
    }

    /// <summary>
    /// Puts a part on the body, with its origin at its hinge; none when the car has not reached the part's tier.
    /// </summary>
    private SceneObject? Fit(CarTier tier, string name, Func<CarDesign, Shape> model, Vector3 hinge = default)
    {
        if (!design.Has(tier))
            return null;

        var part = Body.CreateChild(name, hinge);
        // The model is shifted by minus the hinge and the part placed at the hinge, so the shape
        // stays where it was modelled but turns about the hinge. The design runs the model only
        // when it has no mesh of that name, so the hinge for a name must not vary.
        Show(tier, part, design.MeshOf(name, car => model(car).At(-hinge)));
        return part;
    }

    /// <summary>
    /// Mirrors model and hinge alike. With a right hinge at X 0.6, a point at 1.0 becomes -1.0,
    /// which is -0.4 from the left hinge at -0.6.
    /// </summary>
    private SceneObject? FitSide(
        CarTier tier, string name, int side, Func<CarDesign, Shape> rightModel, Vector3 rightHinge = default) =>
        Fit(tier, Named(side, name), car => rightModel(car).Scale(side, 1, 1), rightHinge with { X = side * rightHinge.X });

    private void Show(CarTier tier, SceneObject part, Mesh mesh)
    {
        var renderer = part.Add(new MeshRenderer(mesh));

        // The last tier plates the whole car.
        if (design.Tier == tier || design.Tier == CarTier.Chrome)
            newest.Add(renderer);
    }
}
