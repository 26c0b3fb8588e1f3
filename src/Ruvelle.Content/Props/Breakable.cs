using Ruvelle.Engine.Graphics;
using Ruvelle.Engine.Physics;
using Ruvelle.Game.Gameplay;

namespace Ruvelle.Content.Props;

/// <summary>One kind of obstacle: what it is made of, and what hitting it does. Every copy shares its meshes.</summary>
internal sealed class Breakable(string name, string sound, params Fragment[] fragments)
{
    /// <summary>
    /// Kilograms. With about this mass a part leaves a little faster than the car, so the burst fans out ahead of the camera
    /// before the car overtakes it.
    /// </summary>
    private const float PartMass = 0.42f;

    private const float MassSpread = 0.05f;

    private static readonly PhysicsMaterial Rubble = new("Rubble") { Bounciness = 0.3f, BounceRule = CombineRule.Maximum };

    /// <summary>Metres per second.</summary>
    public float SpeedLoss { get; init; } = 2;

    public bool Crashes { get; init; }

    /// <summary>What does not give way: it stays where it is, and stops the car.</summary>
    public Mesh? Core { get; init; }

    /// <summary>The colours of the small stuff that flies with the parts.</summary>
    public required Color[] Chips { get; init; }

    public Func<ParticleSystem> Cloud { get; init; } = PropParticles.Dust;

    public SceneObject Build(int id)
    {
        var parts = fragments.Select(Part).ToList();
        var bounds = Core?.Bounds ?? fragments.Select(fragment => fragment.Bounds).Aggregate((a, b) => a.Including(b));
        var prop = new SceneObject(name)
        {
            Components = [Triggers.Around(bounds.Center, bounds.Size * new Vector3(0.85f, 0.95f, 0.9f))],
            Children = parts,
        };
        if (Core is not null)
        {
            prop.Add(new MeshRenderer(Core));

            // Once it is solid, the driver and the wheels bounce off it too.
            prop.Get<Collider>().ExcludedLayers = LayerMask.AllBut(Layers.CarBody, Layers.Debris);
        }

        prop.AddBurst(carry: Core is null ? 1.1f : 0, PropParticles.Chips(Chips), Cloud());
        prop.Add(new CollisionSoundSource { soundKey = sound, cooldown = 0.1f });
        prop.Add(new ObstacleController
        {
            propId = id,
            includedLayers = Triggers.Car,
            partRigidbodies = [.. parts.Select(part => part.Get<RigidBody>())],
            speedReduction = SpeedLoss,
            crashCar = Crashes,
            solidOnActivation = Core is not null,
            velocityInheritance = Crashes ? 0.25f : 0.5f,
            randomRotationForce = 1,
        });
        return prop;
    }

    private static SceneObject Part(Fragment fragment, int number)
    {
        var body = new RigidBody
        {
            IsKinematic = true,
            Mass = PartMass + MassSpread * MathF.Sin(2.4f * number),
            LinearDamping = 0.9f,
            AngularDamping = 0.6f,
        };
        var shape = new BoxCollider
        {
            centre = fragment.Mesh.Bounds.Center,
            size = fragment.Mesh.Bounds.Size * 0.9f,
            Material = Rubble,
            ExcludedLayers = LayerMask.AllBut(Layers.Ground),
        };
        var stopper = new PhysicsJitterStopper { thisRigidboy = body, Enabled = false };
        return new SceneObject("Part")
        {
            Layer = Layers.Debris,
            LocalPosition = fragment.Position,
            LocalRotation = fragment.Rotation,
            LocalScale = new Vector3(fragment.Size),
            Components = [body, shape, new MeshRenderer(fragment.Mesh), stopper],
        };
    }
}
