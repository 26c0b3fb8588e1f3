using Ruvelle.Engine.Terrains;
using Ruvelle.Tools.Headless;

namespace Ruvelle.Tools.Shots;

/// <summary>Puts a launched car where a picture needs it.</summary>
internal static class Stunts
{
    private static readonly Vector3 Skywards = Vectors.Up * 200;

    /// <summary>The point on the ground at the place's x and z.</summary>
    public static Vector3 OnGround(Vector3 place) =>
        place with { Y = Terrain.Active.First(terrain => terrain.Covers(place)).HeightAt(place) };

    /// <summary>Sets the car on the ground, rolling down the track at so many metres a second.</summary>
    public static void SetDown(this HeadlessGame game, Vector3 place, float speed) =>
        game.Throw(OnGround(place) + Vectors.Up * game.Car.rideHeight, Vectors.Forward * speed);

    /// <summary>By way of the sky: moved straight there, the car would seem to have sunk through the hills between.</summary>
    public static void Throw(this HeadlessGame game, Vector3 from, Vector3 velocity)
    {
        var body = game.Car.carBody;
        foreach (var stop in new[] { body.Position + Skywards, from + Skywards, from })
        {
            game.Car.GrantCrashImmunity(seconds: 1);
            (body.Position, body.Rotation, body.Velocity) = (stop, Quaternion.Identity, velocity);
            game.RunFrames(2);
        }
    }
}
