/*
 * Checks bodies, colliders, triggers, rays and joints by placing objects in a TestWorld, running
 * it for a set time and comparing positions and speeds with worked figures. Put builds an object
 * with its components and enters it into the world, Box adds a collider to a body, and Ground lays
 * a terrain from a height function. RunSteps makes each frame as long as one physics step, while
 * other tests choose frame lengths that don't match the step. Default boxes are 1 m wide, so a
 * resting centre lies 0.5 m above its support.
 */
using Ruvelle.Engine.Physics;
using Ruvelle.Engine.Terrains;

namespace Ruvelle.Tests;

public sealed class PhysicsTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// With mass 4 and a step of 0.02 s, a push of 100 gives 100 / 4 * 0.02 = 0.5 as a force, 100 *
    /// 0.02 = 2 as an acceleration, 100 / 4 = 25 as an impulse and 100 as a velocity change. Five
    /// steps are run so that a force kept beyond its first step would show as a larger speed.
    /// </summary>
    [Theory]
    [InlineData(ForceKind.Force, 0.5f)]
    [InlineData(ForceKind.Acceleration, 2)]
    [InlineData(ForceKind.Impulse, 25)]
    [InlineData(ForceKind.VelocityChange, 100)]
    public void A_push_lasts_one_step_and_respects_its_kind(ForceKind kind, float speed)
    {
        var body = Box(default, new RigidBody { Mass = 4, UsesGravity = false });

        body.AddForce(Vectors.Forward * 100, kind);
        RunSteps(5);

        Assert.Equal(speed, body.Velocity.Z, 1e-4f);
    }

    [Fact]
    public void Damping_is_per_second_and_locks_hold_their_axes()
    {
        var body = Box(default, new RigidBody { LinearDamping = 0.5f, Locks = MotionLocks.MoveY | MotionLocks.TurnX });
        body.Velocity = new Vector3(10, 10, 0);
        body.AngularVelocity = new Vector3(3, 3, 0);

        RunSteps(50);

        // Fifty steps make one second, so about 10 * 0.61 = 6.07 remains. The tolerance leaves
        // room for damping applied step by step.
        Assert.Equal(10 * MathF.Exp(-0.5f), body.Velocity.X, 0.05f);
        // The Y lock must hold against both the starting speed of 10 and gravity.
        Assert.Equal(0, body.Position.Y);
        Assert.Equal(0, body.AngularVelocity.X);
        Assert.InRange(body.AngularVelocity.Y, 2.8f, 3);
    }

    [Fact]
    public void Bodies_come_to_rest_on_the_terrain_and_on_each_other_however_fast_they_fall()
    {
        Ground((_, _) => 2);
        // At 125 m/s the box covers 2.5 m in a step, more than its own height, so checking
        // overlaps at the end of each step could miss the surface.
        var hurled = Box(new Vector3(0, 6, 20), new RigidBody { Velocity = Vectors.Down * 125 });
        var lower = Box(new Vector3(0, 6, 50), new RigidBody());
        var upper = Box(new Vector3(0.1f, 8, 50), new RigidBody());

        world.Run(4);

        Assert.Equal(2.5f, hurled.Position.Y, 0.04f);
        Assert.Equal(2.5f, lower.Position.Y, 0.04f);
        Assert.Equal(3.5f, upper.Position.Y, 0.08f);
        Assert.True(upper.Velocity.Length() < 0.1f, $"still moving at {upper.Velocity}");
    }

    [Fact]
    public void Materials_decide_how_a_body_slides_and_rebounds()
    {
        Ground((_, _) => 0);
        // The rule decides whose value wins against the ground's material: Minimum lets the zero
        // friction of ice through, Maximum the bounce of rubber.
        var ice = new PhysicsMaterial("Ice") { DynamicFriction = 0, StaticFriction = 0, FrictionRule = CombineRule.Minimum };
        var rubber = new PhysicsMaterial("Rubber") { Bounciness = 0.8f, BounceRule = CombineRule.Maximum };
        var plain = Box(new Vector3(-5, 0.5f, 10), new RigidBody { Velocity = Vectors.Forward * 4 });
        var sliding = Box(new Vector3(0, 0.5f, 10), new RigidBody { Velocity = Vectors.Forward * 4 }, ice);
        var ball = Put(new Vector3(5, 5.5f, 10), new RigidBody(), new SphereCollider { Material = rubber }).Get<RigidBody>();

        // The ball falls 5 m in about 1 s and rises again for about 0.8 s, so 1.8 s catches it
        // near the top of its first bounce. Bouncing back at 0.8 of the speed gives 0.64 of the
        // height, 3.2 m, plus the radius of 0.5.
        world.Run(1.8f);

        Assert.Equal(0, plain.Velocity.Z, 0.05f);
        Assert.Equal(4, sliding.Velocity.Z, 0.05f);
        Assert.Equal(0.5f + 5 * 0.8f * 0.8f, ball.Position.Y, 0.4f);
    }

    [Fact]
    public void At_top_speed_a_body_enters_every_thin_trigger_once_and_stops_at_a_thin_wall()
    {
        // Gates 0.05 m thick stand 1.7 m apart while the body moves 2.5 m a step, so one step can
        // pass two of them without ending in either. Their listeners are disabled and must hear
        // the entry all the same.
        var gates = Enumerable.Range(1, 40).Select(i => Put(
            new Vector3(0, 0, 2900 + i * 1.7f),
            new BoxCollider { size = new Vector3(1, 1, 0.05f), IsTrigger = true },
            new Listener { Enabled = false }).Get<Listener>()).ToList();
        // This sphere reaches in to x = 0.7 and the body out to 0.5, so a sweep that is too wide
        // would count a false entry.
        var beside = Put(new Vector3(1.2f, 0, 2920), new SphereCollider { IsTrigger = true }, new Listener()).Get<Listener>();
        var wall = Put(new Vector3(0, 0, 3000), new BoxCollider { size = new Vector3(9, 9, 0.1f) }).Add(new Listener());
        var body = Box(new Vector3(0, 0, 2890), new RigidBody { UsesGravity = false, Velocity = Vectors.Forward * 125 });

        world.Run(1.5f);

        Assert.All(gates, gate => Assert.Equal(1, gate.Entries));
        Assert.Equal(0, beside.Entries);
        Assert.Equal(1, wall.Contacts);
        // The wall's near face is at 2999.95, which stops the centre at about 2999.45.
        Assert.InRange(body.Position.Z, 2998, 2999.5f);
    }

    [Fact]
    public void Excluded_layers_and_switched_off_colliders_let_a_body_through()
    {
        const int ghosts = 5;
        // Three obstacles must let the body pass: one excludes its layer, one is inactive and one
        // detects no collisions. The last is moved from 99 to 12 after entering the world and must
        // block at its new place, where the near face at 11.5 less half a box gives 11.
        Put(new Vector3(0, 0, 3), new BoxCollider { ExcludedLayers = LayerMask.Of(ghosts) });
        Put(new Vector3(0, 0, 6), new BoxCollider()).Active = false;
        Put(new Vector3(0, 0, 9), new RigidBody { IsKinematic = true, DetectsCollisions = false }, new BoxCollider());
        Put(new Vector3(0, 0, 99), new RigidBody { IsKinematic = true }, new BoxCollider()).Position = new Vector3(0, 0, 12);
        var body = Box(default, new RigidBody { UsesGravity = false, Velocity = Vectors.Forward * 20 });
        body.Owner.Layer = ghosts;

        world.Run(1);

        Assert.Equal(11, body.Position.Z, 0.2f);
    }

    [Fact]
    public void A_body_is_drawn_evenly_between_steps_and_jumps_when_its_object_is_moved()
    {
        var trigger = Put(new Vector3(0, 0, 50), new BoxCollider { IsTrigger = true }, new Listener()).Get<Listener>();
        var body = Box(default, new RigidBody { UsesGravity = false, Velocity = Vectors.Forward * 14.4f });
        // These frames are shorter than a step, so some contain no step. Even movement of 14.4 /
        // 144 = 0.1 m per frame therefore has to come from drawing between steps.
        world.RunFrames(10, 1 / 144f);

        for (var frame = 0; frame < 20; frame++)
        {
            var before = body.Owner.Position.Z;
            world.RunFrames(1, 1 / 144f);
            Assert.Equal(0.1f, body.Owner.Position.Z - before, 1e-3f);
        }

        body.Owner.Position = new Vector3(0, 0, 100);
        RunSteps(1);
        Assert.InRange(body.Owner.Position.Z, 100, 100.3f);
        // The jump to 100 passes over the trigger at 50 and must not be swept as movement.
        Assert.Equal(0, trigger.Entries);
    }

    [Fact]
    public void Rays_find_the_nearest_solid_on_their_layers()
    {
        Ground((x, _) => x / 2);
        var roof = Put(new Vector3(4, 9.5f, 20), new BoxCollider());
        roof.Layer = 3;
        // Neither this trigger nor the sphere around the ray's start may count as a hit.
        Put(new Vector3(4, 15, 20), new BoxCollider { IsTrigger = true });
        Put(new Vector3(4, 20, 20), new SphereCollider());
        var start = new Vector3(4, 20, 20);

        Assert.True(Rays.Cast(start, Vectors.Down, 100, LayerMask.All, out var hit));
        // The roof's top is at 9.5 + 0.5 = 10, and so 10 below the start. Without layer 3 the ray
        // goes on to the slope, whose height at x = 4 is 2.
        Assert.Equal((roof, 10), (hit.Collider.Owner, MathF.Round(hit.Distance, 2)));
        Assert.True(Rays.Cast(start, Vectors.Down, 100, LayerMask.AllBut(3), out hit));
        Assert.Equal(2, hit.Point.Y, 1e-4f);
        Assert.Equal(MathF.Atan(0.5f) * Scalar.RadiansToDegrees, Vectors.Angle(hit.Normal, Vectors.Up), 0.01f);
        Assert.False(Rays.Cast(start, Vectors.Down, 9.9f, LayerMask.All, out _));
        Assert.Equal(2, Rays.CastAll(start, Vectors.Down, 100, LayerMask.All, new RayHit[8]));
        // The result array limits the count: two solids lie below, but there is room for one.
        Assert.Equal(1, Rays.CastAll(start, Vectors.Down, 100, LayerMask.All, new RayHit[1]));
    }

    [Fact]
    public void A_slanting_ray_meets_rough_ground_where_it_first_goes_under()
    {
        var terrain = Ground((x, z) => 4 * Perlin.Signed(x / 7, z / 7));
        for (var i = 0; i < 300; i++)
        {
            var origin = new Vector3(Rng.Range(-5f, 5f), 5, Rng.Range(45f, 55f));
            // Falling at least 0.7 for each 1 sideways, a ray that drops 9 m drifts less than 13
            // m, which keeps it above the 40 m wide ground.
            var direction = (Rng.OnUnitSphere() with { Y = -0.7f }).Normalized();

            Assert.True(Rays.Cast(origin, direction, 100, LayerMask.All, out var hit));

            Assert.Equal(terrain.HeightAt(hit.Point), hit.Point.Y, 1e-3f);
            // Samples every 0.1 m before the hit must lie above the ground, or the ray has missed
            // an earlier crossing. Stopping 0.01 short avoids comparing at the surface itself.
            for (var along = 0f; along < hit.Distance - 0.01f; along += 0.1f)
                Assert.True(origin.Y + direction.Y * along > terrain.HeightAt(origin + direction * along));
        }
    }

    [Fact]
    public void A_thrown_ragdoll_stays_in_one_piece_within_its_limits_and_settles()
    {
        Ground((_, _) => 0);
        var limbs = new List<SceneObject> { Put(new Vector3(0, 3, 10), new RigidBody { IsKinematic = true }, Limb()) };
        for (var i = 0; i < 3; i++)
        {
            // Each new limb hangs at the tip of the previous one, 0.6 m along it, so that offset
            // must still hold after the throw.
            limbs.Add(limbs[^1].AddChild(new SceneObject("Limb")
            {
                LocalPosition = Vectors.Up * 0.6f,
                Components = [new RigidBody { IsKinematic = true }, Limb(), new SwingJoint { swingLimit = 30 }],
            }));
        }

        foreach (var limb in Enumerable.Reverse(limbs))
            limb.Get<RigidBody>().IsKinematic = false;
        limbs[^1].Get<RigidBody>().AddForce(new Vector3(2, 5, 15), ForceKind.Impulse);
        world.Run(6);

        Assert.True(limbs[0].Position.Z > 11);
        // The root has no joint or parent and is skipped. The others may drift 3 cm from their
        // joint and bend 3 degrees past the limit of 30.
        Assert.All(limbs.Skip(1), limb =>
        {
            Assert.InRange(limb.Position.Y, 0.05f, 0.6f);
            Assert.True(Vector3.Distance(limb.LocalPosition, Vectors.Up * 0.6f) < 0.03f);
            Assert.True(Vectors.Angle(limb.Up, limb.Parent!.Up) < 33);
        });

        static CapsuleCollider Limb() => new() { to = Vectors.Up * 0.6f, radius = 0.15f };
    }

    [Fact]
    public void Steps_with_contacts_triggers_and_rays_allocate_nothing()
    {
        Ground((_, _) => 0);
        Put(new Vector3(0, 0, 10), new BoxCollider { size = new Vector3(9), IsTrigger = true }, new Listener());
        Box(new Vector3(0, 0.5f, 10), new RigidBody());
        Box(new Vector3(0, 1.5f, 10), new RigidBody());
        // An uncounted first round gets one-time allocations out of the way.
        StepAndCast();

        // A collection started by another test can put one allocation block's unused rest on this thread's count, so the
        // quietest of a few rounds is what counts.
        var quietest = long.MaxValue;
        for (var round = 0; round < 3; round++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            StepAndCast();
            quietest = Math.Min(quietest, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        Assert.Equal(0, quietest);

        void StepAndCast()
        {
            for (var i = 0; i < 100; i++)
            {
                world.World.RunFrame(Time.Step);
                Rays.Cast(new Vector3(0, 9, 10), Vectors.Down, 20, LayerMask.All, out _);
            }
        }
    }

    private static SceneObject Put(Vector3 position, params Component[] components) =>
        new SceneObject("Thing") { LocalPosition = position, Components = components }.EnterWorld();

    private static RigidBody Box(Vector3 position, RigidBody body, PhysicsMaterial? material = null) =>
        Put(position, body, new BoxCollider { Material = material }).Get<RigidBody>();

    /// <summary>Ground from x = -20 to 20 and z = 0 to 100.</summary>
    private static Terrain Ground(Func<float, float, float> height)
    {
        var data = new TerrainData(20, 40, new Vector2(2, 2.5f), []);
        // Heights sit on cell corners, so both loops include the last index. Cells of 2 by 2.5 m
        // turn column 0 to 20 into x = -20 to 20 and row 0 to 40 into z = 0 to 100.
        for (var row = 0; row <= data.CellsZ; row++)
        {
            for (var column = 0; column <= data.CellsX; column++)
                data.SetHeight(column, row, height(column * 2 - 20, row * 2.5f));
        }

        return Put(new Vector3(-20, 0, 0), new Terrain { data = data }, new TerrainCollider()).Get<Terrain>();
    }

    private void RunSteps(int count) => world.RunFrames(count, Time.Step);

    private sealed class Listener : Component, ITriggerListener, IContactListener
    {
        public int Entries { get; private set; }

        public int Contacts { get; private set; }

        public void OnTriggerEntered(Collider other) => Entries++;

        public void OnContactBegan(Collider other) => Contacts++;
    }
}
