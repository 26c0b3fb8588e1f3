/*
 * Builds, for each wheel, one hidden-or-shown effect per kind of ground, all up front rather than
 * while driving. Build makes a Zone at every wheel's ground point, and Zone runs through the
 * Grounds table and pairs each surface type with the object that Effect makes for it; a
 * SurfaceObjectSwitcher holds those pairs. Effect picks bits, cloud, sparks and rut by the
 * ground's row and the wheel's position, and hands them to a DirtFxController. The table, curve
 * and material are shared by all wheels, but particle systems and trails are made anew for each.
 */
using Ruvelle.Content.Cars;
using Ruvelle.Content.Look;
using Ruvelle.Engine.Graphics;
using Ruvelle.Game.Data;
using Ruvelle.Game.Gameplay;

namespace Ruvelle.Content.Effects;

/// <summary>What the wheels throw up from each kind of ground, and the ruts they leave in it.</summary>
internal static class SurfaceEffects
{
    /// <summary>Degrees that each wheel throws away from the car, which keeps the car itself in plain view.</summary>
    private const float Splay = 24;

    /// <summary>Speeds in m/s: a first run reaches the full rate, and faster cars only throw bigger pieces.</summary>
    private static readonly (float Start, float Full) Pace = (2, 24);

    /// <summary>
    /// Runs straight between its points: halfway from 8 to 45, at 26.5, the factor is 0.75. At a
    /// standstill it is 0.
    /// </summary>
    private static readonly Curve SizeBySpeed = Curve.Linear((0, 0), (8, 0.6f), (45, 0.9f), (200, 1.25f));
    private static readonly Material Embers = Material.Transparent();
    private static readonly Color[] Turf = [Palette.Clippings, Palette.PineShade, Palette.Bark];

    /// <summary>
    /// Has to stay below Turf, because static fields are initialised in the order they are written
    /// and the grass rows would otherwise take a null array. A null Rut means that no trail is
    /// built.
    /// </summary>
    private static readonly Ground[] Grounds =
    [
        new(SurfaceType.Dirt, Palette.Dust, Chunks.Lump, [Palette.Timber, Palette.Bark], Palette.Bark),
        new(SurfaceType.Grass, Palette.Clippings, Chunks.Blade, Turf, Palette.PineShade) { BitSize = 0.42f, CloudRate = 24 },
        new(SurfaceType.GrassDark, Palette.LeafLight, Chunks.Blade, Turf, Palette.PineShade) { BitSize = 0.5f, CloudRate = 24 },
        new(SurfaceType.Sand, Palette.Beach, Chunks.Lump, [Palette.DuneMottle, Palette.PaleEarth], Palette.RedRockDark),
        new(SurfaceType.GroundLight, Palette.SaltFlat, Chunks.Lump, [Palette.RedEarth, Palette.Adobe], Palette.RedEarth),
        new(SurfaceType.Rock, Palette.Masonry, Chunks.Lump, [Palette.Crag, Palette.Asphalt], Rut: null) { CloudRate = 14 },
        new(SurfaceType.Asphalt, Palette.Tin, Chunks.Lump, [Palette.Crag], Rut: null) { CloudRate = 8, BitSize = 0.06f },
        new(SurfaceType.Water, Palette.Foam, Chunks.Lump, [Palette.Foam, Palette.Shallows], Color.White)
        {
            BitSize = 0.2f,
            IsWet = true,
        },
    ];

    /// <param name="onBareMetal">Whether the wheels strike sparks from the start.</param>
    public static SceneObject Build(CarChassis chassis, bool onBareMetal) => new("Surface effects")
    {
        Components = [new SurfaceFxSwitcher { particleSizeOnSpeed = SizeBySpeed }],
        Children =
        [
            .. chassis.Wheels.Select(chassis.GroundUnder).Select(at => Zone(at, chassis.Controller.skidWidth, onBareMetal)),
        ],
    };

    private static SceneObject Zone(Vector3 position, float rutWidth, bool onBareMetal)
    {
        var zone = new SceneObject("Wheel zone") { LocalPosition = position };
        var switcher = zone.Add(new SurfaceObjectSwitcher());
        foreach (var ground in Grounds)
            switcher.pairs.Add(new(ground.Type, zone.AddChild(Effect(ground, position, rutWidth, onBareMetal))));
        return zone;
    }

    /// <summary>
    /// Uses just the signs of the wheel's X and Z. On dirt, a front wheel gets bits at 18 and
    /// sparks; a rear one gets bits at 40, a cloud at 50, sparks and a rut. In water, every wheel
    /// gets bits and spray at 50, and the rear ones a rut.
    /// </summary>
    private static SceneObject Effect(Ground ground, Vector3 wheel, float rutWidth, bool onBareMetal)
    {
        var effect = new SceneObject(ground.Type.ToString());
        var controller = effect.Add(new DirtFxController { sparksEnabledAtStart = onBareMetal });
        var isRear = wheel.Z < 0;

        // Water parts at the bow; dust only rises behind the car.
        Throw(Bits(ground), rise: ground.IsWet ? 55 : 34, rate: ground.IsWet ? 50 : isRear ? 40 : 18);
        if (isRear || ground.IsWet)
            Throw(Cloud(ground.Cloud, ground.IsWet), rise: ground.IsWet ? 40 : 10, ground.CloudRate);
        // Kept out of the particles list, so sparks have their own fixed rate of 70 instead of one
        // scaled by Pace.
        if (!ground.IsWet)
            controller.sparks = Aim(Sparks(), rise: 20);
        if (isRear && ground.Rut is { } rut)
            controller.trailRenderer = effect.Add(Rut(rut.WithAlpha(ground.IsWet ? 0.5f : 0.22f), rutWidth));
        return effect;

        // Bits and Cloud set no rate of their own; it is passed on here, together with the speeds
        // between which it builds up.
        void Throw(ParticleSystem system, float rise, float rate) => controller.particles.Add(new()
        {
            particleSystem = Aim(system, rise),
            emissionMultiplier = rate,
            startVelocity = Pace.Start,
            maxVelocity = Pace.Full,
            randomness = 0.5f,
        });

        ParticleSystem Aim(ParticleSystem system, float rise)
        {
            // 180 points straight back, and the sign of X turns it outwards. A dry rear wheel on
            // the right gets 180 - 24 = 156 and its twin on the left 204; front wheels and wet
            // ground use double the splay, so 132 and 228. A wheel at X = 0 throws straight back.
            var yaw = 180 - MathF.Sign(wheel.X) * (isRear && !ground.IsWet ? Splay : 2 * Splay);
            (system.followsOwner, system.playOnEnable) = (true, false);
            return effect.AddChild(new SceneObject("Particles") { LocalAngles = new Vector3(-rise, yaw, 0) }).Add(system);
        }
    }

    /// <summary>
    /// Pieces range from half of BitSize up to all of it, so 0.1 to 0.2 for water.
    /// </summary>
    private static ParticleSystem Bits(Ground ground) => new ParticleSystem
    {
        maxParticles = 48,
        shape = EmitterShape.Cone(20, radius: 0.12f),
        lifetime = (0.3f, 0.5f),
        startSpeed = ground.IsWet ? (6, 10) : (3.5f, 6.5f),
        startSize = (ground.BitSize / 2, ground.BitSize),
        spin = (-700, 700),
        gravity = 1.3f,
        colors = ground.BitColors,
    }.MadeOf(ground.Bit);

    /// <summary>
    /// The sign of gravity sets the two apart: spray falls back while dust drifts upwards. At the
    /// default CloudRate, 50 * 0.45 = 22.5 puffs can be alive, close to the cap of 24.
    /// </summary>
    private static ParticleSystem Cloud(Color color, bool isSpray) => new ParticleSystem
    {
        maxParticles = 24,
        shape = EmitterShape.Cone(12, radius: 0.1f),
        lifetime = (0.28f, 0.45f),
        startSpeed = isSpray ? (6, 9) : (3.5f, 6),
        startSize = isSpray ? (0.3f, 0.7f) : (0.28f, 0.54f),
        gravity = isSpray ? 2 : -0.3f,
        colors = [color, color.Lighter(0.2f)],
        sizeOverLife = Chunks.Billow,
    }.MadeOf(Chunks.Puff);

    private static ParticleSystem Sparks() => new()
    {
        material = Embers,
        rate = 70,
        maxParticles = 32,
        shape = EmitterShape.Cone(24),
        lifetime = (0.12f, 0.3f),
        startSpeed = (5, 10),
        startSize = (0.05f, 0.09f),
        stretch = 0.045f,
        gravity = 1.2f,
        colorOverLife = new Gradient((0, Palette.FlameCore), (0.4f, Palette.Flame), (1, Palette.FlameEdge)),
    };

    /// <summary>
    /// Keeps its colour for 0.4 * 1.2 = 0.48 s, then fades within the same hue. It starts switched
    /// off and is left to the controller.
    /// </summary>
    private static Trail Rut(Color color, float width) => new()
    {
        emitting = false,
        liesFlat = true,
        lifetime = 1.2f,
        spacing = 1,
        startWidth = width,
        colors = new Gradient((0.4f, color), (1, color.WithAlpha(0))),
    };

    /// <param name="Cloud">The colour of its dust or spray.</param>
    /// <param name="Rut">The colour of a wheel's track; none where it leaves none.</param>
    private sealed record Ground(SurfaceType Type, Color Cloud, Mesh Bit, Color[] BitColors, Color? Rut)
    {
        /// <summary>The largest, in metres.</summary>
        public float BitSize { get; init; } = 0.13f;

        /// <summary>Puffs a second.</summary>
        public float CloudRate { get; init; } = 50;

        /// <summary>
        /// Decides more than the colours: in Effect it gives front wheels a cloud, removes sparks,
        /// widens the splay and more than doubles the rut's opacity.
        /// </summary>
        public bool IsWet { get; init; }
    }
}
