/*
 * Checks where the camera stands, how it moves and how the light changes around a run. Three tests
 * play a started game and read the camera, atmosphere and sun from the current stage, and the last
 * drives a single follower in a bare world. Movement is judged from one frame to the next, so
 * jerks are found as well as a wrong end position.
 */
using Ruvelle.Engine.Graphics;
using Ruvelle.Engine.Terrains;
using Ruvelle.Game.Gameplay;
using Ruvelle.Game.UI;
using Ruvelle.Tools.Headless;

namespace Ruvelle.Tests;

public sealed class CameraTests
{
    /// <summary>
    /// Looked up at each use, because each test brings its own stage.
    /// </summary>
    private static Camera Camera => Stage.Current.Camera!;

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void The_chase_keeps_the_car_in_the_picture_moves_evenly_and_stays_above_the_ground(int framesPerSecond)
    {
        var track = new TestTrack { Level = 45, Length = 2500, Height = TestTrack.Rolling, ShowsPopups = false };
        using var game = track.Start(new HeadlessOptions { FrameSeconds = 1f / framesPerSecond });
        game.Launch();
        game.Run(seconds: 1);

        // Ten seconds at either rate: 300 frames at 30 and 1440 at 144.
        for (var frame = 0; frame < 10 * framesPerSecond; frame++)
        {
            var before = Camera.Owner.Position;
            game.RunFrames();

            var speed = game.Car.carBody.Velocity.Z;
            // One frame's movement, scaled to a second, must be within a tenth of the car's speed.
            // At 30 frames and a speed of 30 the camera may move 0.9 to 1.1 in a frame, so a
            // single jump or stall fails.
            Assert.InRange((Camera.Owner.Position.Z - before.Z) * framesPerSecond, speed * 0.9f, speed * 1.1f);
            Assert.True(Camera.Owner.Position.Y > Terrain.Active[0].HeightAt(Camera.Owner.Position) + 0.5f);
            Assert.InRange(Camera.WorldToScreen(game.Car.Owner.Position).Y, 60, 500);
        }
    }

    [Fact]
    public void A_crash_is_filmed_from_where_the_chase_was_and_later_views_blend_again()
    {
        using var game = (Fixtures.Flat with { Level = 10 }).Start();
        var blend = MainCameraRef.Brain!.defaultBlend;
        game.Launch();
        game.Run(seconds: 1);
        var chase = Camera.Owner.Position;

        game.Car.Crash();
        // The repeated crash must not upset the blend, which has to end as it was before the
        // first.
        game.Car.Crash();
        game.Run(seconds: 1);

        Assert.Same(game.Get<CameraController>().crashCam, MainCameraRef.Brain.ActiveCamera);
        Assert.Equal(chase, Camera.Owner.Position);
        Assert.Equal(blend, MainCameraRef.Brain.defaultBlend);
    }

    [Fact]
    public void The_light_is_staged_between_runs_and_eases_back_to_the_levels_own_for_a_run()
    {
        using var game = TestGame.Start();
        var staging = game.Find<CameraEnvironmentController>();
        Assert.Equal(staging.upgradeSettings.fogStart, Stage.Current.Atmosphere.fogStart);

        game.Aim(pull: 0.5f);
        game.Run(seconds: 3);

        // Shows that the two settings differ. Without this, the next check could pass although the
        // light had never changed.
        Assert.NotEqual(staging.upgradeSettings.fogStart, Stage.Current.Atmosphere.fogStart);
        Assert.Equal(staging.defaultSettings.fogStart, Stage.Current.Atmosphere.fogStart);
        Assert.Equal(staging.defaultSettings.lightEulerAngles.Y, Stage.Current.Sun!.Owner.Angles.Y, tolerance: 0.01);
        Assert.Equal(staging.defaultSettings.shadowDistance, Stage.Current.ShadowDistance);
    }

    [Fact]
    public void A_follower_eases_back_to_the_offset_that_it_began_with()
    {
        using var test = new TestWorld();
        var target = new SceneObject("Target") { LocalPosition = Vectors.Forward }.EnterWorld();
        var follower = test.Place(new CarCameraFollow { target = target }).Owner;
        // The follower needs a frame with the target in its first place, one unit ahead, to begin
        // with that offset.
        test.RunFrames(1);

        target.Position += Vectors.Right * 10;
        test.RunFrames(1);
        // After one frame it has covered 5 to 10 percent of the 10 units: it neither stands still
        // nor snaps to the target.
        Assert.InRange(follower.Position.X, 0.5f, 1);
        test.Run(seconds: 3);

        Assert.True(Vector3.Distance(Vectors.Right * 10, follower.Position) < 0.01f);
    }
}
