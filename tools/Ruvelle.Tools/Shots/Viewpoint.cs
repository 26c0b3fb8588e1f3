using Ruvelle.Engine.Graphics;

namespace Ruvelle.Tools.Shots;

/// <summary>Where the studio's camera stands, given the bounds of its subject.</summary>
internal sealed class Viewpoint(string name, float fieldOfView, Func<Bounds, (Vector3 Eye, Vector3 Target)> place)
{
    private const float PortraitLens = 30;
    private const float DrivingLens = 72;

    /// <summary>Metres over the ground that <see cref="OnTrack"/> stands, unless told otherwise.</summary>
    public const float TrackHeight = 3.5f;

    /// <summary>From ahead and to the left of something that faces +z.</summary>
    public static Viewpoint Front { get; } = Orbit(yaw: 145);

    /// <summary>From where a driver comes.</summary>
    public static Viewpoint Rear { get; } = Orbit(yaw: 25);

    public static Viewpoint[] AllRound { get; } = [Front, Orbit(yaw: 90, pitch: 4), Rear, Orbit(yaw: -60, pitch: 55)];

    /// <summary>Looks that way, in degrees, from where the subject just fills the picture.</summary>
    public static Viewpoint Orbit(float yaw, float pitch = 16, float zoom = 1) =>
        new(FormattableString.Invariant($"yaw {yaw}"), PortraitLens, bounds =>
        {
            var distance = 0.9f * bounds.Radius / MathF.Sin(PortraitLens / 2 * Scalar.DegreesToRadians) / zoom;
            return (bounds.Center - Rotations.FromAngles(pitch, yaw, 0).Rotate(Vectors.Forward) * distance, bounds.Center);
        });

    /// <summary>From over the subject's terrain, so many metres down the track, looking along it.</summary>
    public static Viewpoint OnTrack(float z, float x = 0, float height = TrackHeight) =>
        new(FormattableString.Invariant($"{z} m"), DrivingLens, _ => (Above(x, z, height), Above(x, z + 15 + 2 * height, 0.5f)));

    public override string ToString() => name;

    public void Aim(Camera camera, Bounds subject)
    {
        var (eye, target) = place(subject);
        camera.Owner.SetPose(eye, Rotations.Facing(target - eye));
        camera.fieldOfView = fieldOfView;
    }

    private static Vector3 Above(float x, float z, float height)
    {
        var point = new Vector3(x, 0, z);
        var terrain = Engine.Terrains.Terrain.Active.FirstOrDefault(terrain => terrain.Covers(point));
        return point with { Y = (terrain?.HeightAt(point) ?? 0) + height };
    }
}
