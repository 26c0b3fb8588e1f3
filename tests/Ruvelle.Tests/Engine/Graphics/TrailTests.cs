/*
 * Checks which points a Trail keeps while its object is driven forward one frame at a time. Point
 * 0 is the newest and higher indices lie further back in time.
 */
using Ruvelle.Engine.Graphics;

namespace Ruvelle.Tests;

public class TrailTests
{
    [Fact]
    public void A_trail_reaches_from_its_object_back_over_its_lifetime_and_then_dies_away()
    {
        using var world = new TestWorld();
        var trail = world.Place(new Trail { lifetime = 1 });

        Drive(world, trail, metres: 300, metresPerFrame: 0.25f);

        Assert.Equal(trail.Owner.Position, trail.PointAt(0).Position);
        // The tail lies about 15 m back, which is 60 frames of driving at 0.25 m each.
        Assert.InRange(300 - trail.PointAt(trail.PointCount - 1).Position.Z, 14.9f, 15.6f);
        trail.emitting = false;
        world.Run(1.1f);
        Assert.Equal(0, trail.PointCount);
    }

    [Fact]
    public void Nothing_is_drawn_across_the_stretch_where_it_did_not_emit()
    {
        using var world = new TestWorld();
        var trail = world.Place(new Trail { lifetime = 10 });

        foreach (var emitting in new[] { true, false, true })
        {
            trail.emitting = emitting;
            Drive(world, trail, metres: 10, metresPerFrame: 1);
        }

        var gap = Assert.Single(Enumerable.Range(0, trail.PointCount), index => trail.PointAt(index).AfterGap);
        // The legs end at z = 10, 20 and 30, the middle one silent. The flag sits on the older
        // side of the gap: the point at 10 carries it, and the next newer one is at 21.
        Assert.Equal((21, 10), (trail.PointAt(gap - 1).Position.Z, trail.PointAt(gap).Position.Z));
    }

    private static void Drive(TestWorld world, Trail trail, float metres, float metresPerFrame)
    {
        for (var frame = 0; frame < metres / metresPerFrame; frame++)
        {
            trail.Owner.Position += Vectors.Forward * metresPerFrame;
            world.RunFrames(1);
        }
    }
}
