/*
 * Checks the life of scene objects: when component hooks run, how prepared template instances
 * wake, and what moving, copying or destroying an object does to its children. Most tests put a
 * Probe on an object, drive a TestWorld and compare the hook names the Probe collected, in order.
 * Changes made between frames, such as a move after Destroy, are part of what is tested, so the
 * sequence of statements matters. The transform test needs no world, as positions are worked out
 * from the parents alone.
 */
namespace Ruvelle.Tests;

public sealed class SceneObjectTests
{
    [Fact]
    public void A_component_sleeps_until_its_object_is_active_and_hears_each_hook_in_order()
    {
        using var world = new TestWorld();
        var probe = new Probe();
        var instance = new Template(() => new SceneObject("Car") { Components = [probe] }) { Active = false }.Instantiate();
        world.RunFrames(2);
        Assert.Empty(probe.Calls);

        instance.Active = true;
        // A frame as long as one physics step makes sure that "step" is heard exactly once.
        world.RunFrames(1, Time.Step);
        instance.Destroy();
        // The object counts as gone right after Destroy, before the next frame runs.
        Assert.False(probe.Exists());
        world.RunFrames(1);

        Assert.Equal(["created", "enabled", "first", "step", "update", "late", "disabled", "destroyed"], probe.Calls);
    }

    [Fact]
    public void An_instance_built_ahead_sleeps_until_it_is_taken_and_then_wakes_as_a_new_one_would()
    {
        using var world = new TestWorld();
        List<Probe> probes = [];
        var template = new Template(() =>
        {
            probes.Add(new Probe());
            return new SceneObject("Car") { Components = [probes[^1]] };
        });
        template.Prepare(2);
        // Prepare tops the spares up to a number and doesn't add to them: with two ready, asking
        // for one builds nothing. The three instances below then use both spares and build a
        // third.
        template.Prepare(1);
        world.RunFrames(2);
        Assert.Equal((2, 2), (probes.Count, template.Spares));
        Assert.All(probes, ahead => Assert.Empty(ahead.Calls));

        SceneObject[] instances = [template.Instantiate(), template.Instantiate(), template.Instantiate()];
        world.RunFrames(1);

        Assert.Equal((3, 0), (probes.Count, template.Spares));
        Assert.Equal(3, instances.Distinct().Count());
        Assert.All(probes, woken => Assert.Equal(["created", "enabled", "first", "step", "update", "late"], woken.Calls));
    }

    [Fact]
    public void A_child_that_is_moved_out_of_a_destroyed_parent_still_ends()
    {
        using var world = new TestWorld();
        var (probe, shelf) = (new Probe(), new SceneObject("Shelf").EnterWorld());
        var car = new SceneObject("Car") { Children = [new SceneObject("Wheel") { Components = [probe] }] }.EnterWorld();

        car.Destroy();
        // The wheel leaves the car after Destroy but before the next frame. It must still end, and
        // must not live on under the shelf.
        probe.Owner.SetParent(shelf, keepWorldPose: false);
        world.RunFrames(1);

        Assert.Equal("destroyed", probe.Calls[^1]);
        Assert.Empty(shelf.Children);
    }

    [Fact]
    public void What_runs_below_a_moved_object_hears_of_its_new_parent_and_what_woke_or_slept_with_the_move_does_not()
    {
        using var world = new TestWorld();
        var (road, shelf) = (new SceneObject("Road").EnterWorld(), new SceneObject("Shelf") { Active = false }.EnterWorld());
        var (door, handle, switchedOff) = (new Probe(), new Probe(), new Probe { Enabled = false });
        var car = new SceneObject("Car")
        {
            Children = [new("Door") { Components = [door, switchedOff], Children = [new("Handle") { Components = [handle] }] }],
        }.EnterWorld();

        // Road is active, so this move gives "moved". Going to the inactive shelf gives just
        // "disabled", and coming back to the car just "enabled". The handle, one level deeper,
        // hears the same, while the switched-off probe hears nothing beyond "created".
        door.Owner.SetParent(road, keepWorldPose: true);
        door.Owner.SetParent(shelf, keepWorldPose: true);
        door.Owner.SetParent(car, keepWorldPose: true);

        string[] heard = ["created", "enabled", "moved", "disabled", "enabled"];
        Assert.All(new[] { door, handle }, probe => Assert.Equal(heard, probe.Calls));
        Assert.Equal(["created"], switchedOff.Calls);
    }

    [Fact]
    public void A_failing_hook_is_logged_and_stops_nothing_else()
    {
        using var world = new TestWorld();
        world.Place(new Probe { failIn = "update" });
        var healthy = world.Place(new Probe());

        world.RunFrames(1);

        Assert.Equal(["update"], world.TakeExceptions());
        // Whichever probe updates first, the healthy one must still get its turn.
        Assert.Contains("update", healthy.Calls);
    }

    [Fact]
    public void Positive_yaw_turns_right_and_a_moved_child_keeps_its_place_in_the_world()
    {
        var car = new SceneObject("Car") { LocalPosition = new(0, 0, 10), LocalAngles = new(0, 90, 0), LocalScale = new(2) };
        var wheel = car.AddChild(new SceneObject("Wheel") { LocalPosition = Vectors.Forward, LocalAngles = new(-20, 0, 30) });
        // A yaw of 90 turns the wheel's forward offset to the right, and the car's scale doubles
        // it to 2, giving (0, 0, 10) + (2, 0, 0).
        AssertNear(new(2, 0, 10), wheel.Position);

        wheel.SetParent(null, keepWorldPose: true);

        AssertNear(new(2, 0, 10), wheel.LocalPosition);
        // Freed from its parent, the wheel takes on the car's yaw and scale. Its pitch of -20 is
        // read back as 340.
        AssertNear(new(340, 90, 30), wheel.LocalAngles);
        AssertNear(new(2), wheel.LocalScale);
    }

    [Fact]
    public void A_copy_refers_to_its_own_parts()
    {
        using var world = new TestWorld();
        var original = new SceneObject("Cell")
        {
            Children = [new SceneObject("Icon").As(out var icon)],
            Components = [new Probe { target = icon }],
        }.EnterWorld();

        var copy = original.Copy();

        // A reference to a part inside the copied tree must point to the matching part of the
        // copy, not to the original icon.
        Assert.Same(copy.Children[0], copy.Get<Probe>().target);
        Assert.NotSame(original.Get<Probe>().Calls, copy.Get<Probe>().Calls);
        Assert.False(copy.IsActiveInWorld);
    }

    /// <summary>
    /// Measures plain distance, also for angles, so 0 and 360 degrees would count as far apart.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"Expected {expected}, got {actual}.");

    /// <summary>
    /// Records each hook it hears and can be told to fail in one of them.
    /// </summary>
    private sealed class Probe : Component
    {
        public string? failIn;
        public SceneObject? target;

        public List<string> Calls { get; } = [];

        protected override void OnCreated() => Note("created");

        protected override void OnEnabled() => Note("enabled");

        protected override void FirstUpdate() => Note("first");

        protected override void FixedUpdate() => Note("step");

        protected override void Update() => Note("update");

        protected override void LateUpdate() => Note("late");

        protected override void OnDisabled() => Note("disabled");

        protected override void OnDestroyed() => Note("destroyed");

        protected override void OnParentChanged() => Note("moved");

        private void Note(string call)
        {
            // The call is recorded before the throw, so a failing hook still appears in the list.
            Calls.Add(call);
            if (call == failIn)
                throw new InvalidOperationException(call);
        }
    }
}
