/*
 * Plays clips on a single object, part, and reads its pose after a measured time. Part is built at
 * height 1 and scale 2, and clips work relative to that pose, so a lift by 3 shows as a Height of
 * 4. Place hangs part under a root, adds an animator with the given layers and runs one frame; the
 * tests then set parameters or triggers and let the world run.
 */
namespace Ruvelle.Tests;

public sealed class AnimatorTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly SceneObject part = new("Part") { LocalPosition = new Vector3(0, 1, 0), LocalScale = new Vector3(2) };

    private float Height => part.LocalPosition.Y;

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_bool_fades_into_its_pose_and_back_to_the_built_one()
    {
        // The clip's 0.5 applies to the built scale: 2 * 0.5 = 1. After two frames the scale must
        // still be on its way between the two, and 0.2 seconds must be enough to arrive.
        var animator = Place(new AnimatorLayer().While("held", new Clip(Track.Scale(part, (0, 0.5f)))));

        animator.SetBool("held", true);
        world.RunFrames(2);
        Assert.InRange(part.LocalScale.X, 1.1f, 1.9f);
        world.Run(0.2f);
        Assert.Equal(Vector3.One, part.LocalScale);

        animator.SetBool("held", false);
        world.Run(0.2f);
        Assert.Equal(new Vector3(2), part.LocalScale);
    }

    [Fact]
    public void A_triggered_clip_raises_its_events_once_and_hands_back_unless_it_holds()
    {
        var events = 0;
        // Idle keeps the height at 1 + 5 = 6. Halfway through the hop it is 1 + 1 = 2, so the hop
        // replaces the idle clip and does not add to it. Its events sit on the first and the last
        // instant, where one is easily lost or doubled. The clip that holds stays at 1 + 3 = 4
        // long after its end.
        var animator = Place(new AnimatorLayer()
            .Idle(Lift(0, 5))
            .On("hop", Lift(0.5f, 2).At(0, () => events++).At(0.5f, () => events++))
            .On("stay", new Clip(Track.Move(part, Vectors.Up, (0, 0), (0.5f, 3))) { Holds = true }));

        animator.SetTrigger("hop");
        world.Run(0.25f);
        Assert.Equal(2, Height, 1e-3f);
        world.Run(1);
        Assert.Equal((6, 2), (Height, events));

        animator.SetTrigger("stay");
        world.Run(2);
        Assert.Equal(4, Height);
    }

    [Fact]
    public void A_condition_chooses_between_the_clips_of_one_trigger()
    {
        // Halfway through, the clip for tier 3 has risen by 5, which gives 6, and the one without
        // a condition by 1, which gives 2.
        var animator = Place(new AnimatorLayer().On("go", Lift(1, 10), new Condition("tier", 3)).On("go", Lift(1, 2)));

        Assert.Equal(2, HeightHalfwayWithTier(1), 1e-3f);
        Assert.Equal(6, HeightHalfwayWithTier(3), 1e-3f);
        Assert.True(animator.HasParameter("tier"));
        Assert.False(animator.HasParameter("tyre"));

        float HeightHalfwayWithTier(int tier)
        {
            animator.SetInteger("tier", tier);
            animator.SetTrigger("go");
            world.Run(0.5f);
            return Height;
        }
    }

    [Fact]
    public void Layers_add_up_and_play_on_without_allocating()
    {
        var beats = 0;
        var animator = Place(
            new AnimatorLayer().Follow("lean", Lift(1, 4)),
            new AnimatorLayer()
                .Idle(new Clip(Track.Move(part, Vectors.Up, (0, 0), (1, 1)).Linear()) { Loops = true }.At(0.5f, () => beats++)));
        animator.SetFloat("lean", 0.5f);
        // Lets the layers play for a second first, so that only steady playing is measured.
        world.Run(1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        world.Run(2.25f);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // The built height of 1, half of the leaning layer's 4, and the loop after 3.25 seconds,
        // which is a quarter into its fourth round. The 1 / 60 is the frame that Place ran. Beats
        // fell at 0.5, 1.5 and 2.5 seconds.
        Assert.Equal(1 + 2 + 0.25f + 1 / 60f, Height, 1e-3f);
        Assert.Equal(3, beats);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 4)]
    public void Hiding_the_object_resets_the_animator_unless_it_keeps_its_state(bool keep, float height)
    {
        // A reset forgets the bool and leaves the height at 1; a kept state goes on to 1 + 3 = 4.
        var animator = Place(new AnimatorLayer().While("up", Lift(0, 3)));
        animator.keepStateWhileInactive = keep;
        animator.SetBool("up", true);
        world.Run(0.5f);

        animator.Owner.Active = false;
        animator.Owner.Active = true;
        world.Run(0.5f);

        Assert.Equal(height, Height);
    }

    [Fact]
    public void A_disabled_animator_leaves_the_pose_to_others_until_it_is_rebound()
    {
        var animator = Place(new AnimatorLayer().While("up", Lift(0, 3)));
        animator.SetBool("up", true);
        world.Run(0.5f);

        animator.Enabled = false;
        Assert.Equal(4, Height);
        part.LocalAngles = new Vector3(40, 0, 0);
        animator.Enabled = true;
        animator.Rebind();
        world.Run(0.5f);

        // Rebinding forgets the bool and restores the built pose, even the rotation, which no clip
        // here moves.
        Assert.Equal((1, Quaternion.Identity), (Height, part.LocalRotation));
    }

    [Fact]
    public void A_copy_plays_its_named_clips_on_the_copied_objects()
    {
        var original = Place(new AnimatorLayer().Named("lift", Lift(1, 2)));
        // The clip was made for part. In the copy it must move the copied child, while part stays
        // at height 1.
        var copy = original.Owner.Copy().EnterWorld();
        var animator = copy.Get<Animator>();

        Assert.False(animator.Play("other"));
        Assert.True(animator.Play("lift"));
        world.Run(0.5f);
        Assert.Equal(2, copy.Children[0].LocalPosition.Y, 1e-3f);
        Assert.Equal((1, true, false), (Height, animator.IsPlaying, original.IsPlaying));

        animator.Stop();
        world.Run(0.2f);
        Assert.Equal(1, copy.Children[0].LocalPosition.Y);
    }

    /// <summary>
    /// A lift that takes no time gets a single key, because two keys would both lie at time 0.
    /// </summary>
    private Clip Lift(float seconds, float by) =>
        new(seconds == 0 ? Track.Move(part, Vectors.Up, (0, by)) : Track.Move(part, Vectors.Up, (0, 0), (seconds, by)).Linear());

    /// <summary>
    /// Part becomes a child of the new root, so call this once in a test.
    /// </summary>
    private Animator Place(params AnimatorLayer[] layers)
    {
        var animator = new SceneObject("Root") { Children = [part] }.EnterWorld().Add(new Animator(layers));
        world.RunFrames(1);
        return animator;
    }
}
