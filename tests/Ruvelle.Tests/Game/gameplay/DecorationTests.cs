/*
 * Covers scenery that moves or reacts by itself: a turning sky, a scrolling texture, a bush that
 * sheds leaves when touched and a spline laid onto the terrain. Three tests build a bare world
 * with just the components they need, while the bush needs a driven car and so a whole game.
 * Several of them also check what must stay untouched, such as the shared sky material, a second
 * renderer or a layer that the bush ignores.
 */
using Ruvelle.Engine.Graphics;
using Ruvelle.Engine.Physics;
using Ruvelle.Engine.Terrains;
using Ruvelle.Game.Gameplay;

namespace Ruvelle.Tests;

public sealed class DecorationTests
{
    [Fact]
    public void The_sky_turns_on_a_copy_of_its_material_and_goes_back_when_the_rotator_is_disabled()
    {
        using var test = new TestWorld();
        var shared = Material.Unlit();
        var air = test.Place(new Atmosphere { sky = shared });
        var rotator = test.Place(new SkyboxRotator { rotationSpeed = 200 });

        test.Run(seconds: 2);
        // 200 degrees a second for 2 s gives 400, so the angle is not wrapped at 360.
        Assert.Equal(400, RotationOf(air.sky!), 0.1f);
        Assert.Equal(0, RotationOf(shared));

        rotator.Enabled = false;
        // No frame runs after the rotator is disabled, so the sky must be put back at once.
        Assert.Equal(0, RotationOf(air.sky!));

        static float RotationOf(Material sky) => sky.Properties.Get(MaterialProperty.Rotation).X;
    }

    [Fact]
    public void A_texture_scrolls_by_the_game_time_on_its_own_renderer_only()
    {
        using var test = new TestWorld();
        // These seconds pass before the scroller exists. The offset follows the game clock and not
        // the scroller's age: after 4 s in all it is 2 * 4 = 8 and -1 * 4 = -4.
        test.Run(seconds: 3);
        var (water, other) = (test.Place(new MeshRenderer()), test.Place(new MeshRenderer()));
        water.Owner.Add(new UVscroll { scrollSpeedX = 2, scrollSpeedY = -1 });
        test.Place(new UVscroll());

        test.Run(seconds: 1);

        Assert.Equal(0, Vector4.Distance(new Vector4(8, -4, 0, 0), water.Property(MaterialProperty.TextureOffset)), 0.01f);
        Assert.Equal(default, other.Property(MaterialProperty.TextureOffset));
    }

    [Theory]
    [InlineData(Layers.CarBody, true)]
    [InlineData(Layers.Debris, false)]
    public void A_bush_sheds_leaves_and_rustles_only_for_its_layers(int layer, bool reacts)
    {
        // With play on enable switched off, leaves that play must have been started by the
        // contact.
        var leaves = new ParticleSystem { playOnEnable = false };
        var bush = new PlayParticlesOnContact { particleSystems = [leaves], includedLayers = LayerMask.Of(layer) };
        var trigger = new SphereCollider { radius = 2, IsTrigger = true };
        var place = new SceneObject("Bush") { LocalPosition = new Vector3(0, 0, 15), Components = [trigger, leaves, bush] };
        using var game = (Fixtures.Flat with { Things = () => [place] }).Start();

        game.Launch();
        game.RunUntil(() => game.Distance > 15);

        Assert.Equal(reacts, leaves.IsPlaying);
        Assert.Equal(reacts, game.World.Audio.AudibleClips().Any(clip => clip.EndsWith("bush", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_moved_and_turned_spline_snaps_straight_down_onto_the_active_terrain()
    {
        using var test = new TestWorld();
        var spline = test.Place(new Spline { points = [new(0, 9, 0), new(0, -9, 4), new(0, 0, 8)] });
        // The quarter turn lays the spline's z axis along world x, so the point at z = 8 ends at x
        // = 1 + 8 = 9, and every point keeps world z = 2.
        spline.Owner.SetPose(new Vector3(1, 5, 2), Rotations.FromAngles(0, 90, 0));
        var snap = spline.Owner.Add(new SnapSplineToTerrain());

        // No terrain is active yet, so the snap must log a warning and leave the spline without
        // samples.
        snap.SnapPointsToTerrain();
        Assert.Contains(test.Logged, entry => entry.Level == LogLevel.Warning);
        Assert.Empty(spline.Samples);

        var slope = new TerrainData(1, 1, new Vector2(10), [new TerrainLayer("Grass", Color.White)]);
        // Raising both corners at the far x edge to 10 over a width of 10 makes a ramp that rises
        // 1 per metre.
        slope.SetHeight(1, 0, 10);
        slope.SetHeight(1, 1, 10);
        test.Place(new Terrain { data = slope }).Owner.Position = Vectors.Up * 20;
        snap.SnapPointsToTerrain();

        Assert.Equal(9, spline.Samples[^1].X, 0.001f);
        // The terrain stands at 20, so its surface is at 20 + x, and points rest 0.05 above it.
        // That x and z fit too shows that they moved straight down.
        Assert.All(spline.Samples, point => Assert.Equal(0, Vector3.Distance(new(point.X, 20.05f + point.X, 2), point), 0.001f));
    }
}
