/*
 * Builds the effects that play at the two arms of the sling. Swirl and Puff choose the effects,
 * and AtBothArms hangs a separate set of them at each arm under a root that starts inactive.
 * Nothing here loops, so each showing ends by itself.
 */
using Ruvelle.Content.Effects;
using Ruvelle.Content.Kit;
using Ruvelle.Content.Look;
using Ruvelle.Engine.Graphics;

namespace Ruvelle.Content.Slings;

/// <summary>What plays round both arms of the sling when it is upgraded. Each starts when it is switched on.</summary>
internal static class SlingSparkles
{
    /// <summary>Seconds that a ribbon takes from the ground to over the top of its arm.</summary>
    private const float ClimbTime = 1.5f;

    /// <summary>A new sling comes out of a puff of smoke, while ribbons wind up its arms.</summary>
    public static SceneObject Swirl() => AtBothArms("New sling", () =>
        [Smoke(), Stars(burst: 16, rate: 12), Ribbon(Palette.Coins, yaw: 0), Ribbon(Palette.Energy, yaw: 180)]);

    /// <summary>For a level that keeps the sling.</summary>
    public static SceneObject Puff() => AtBothArms("Sling level", () => [Stars(burst: 20, rate: 0)]);

    /// <summary>
    /// Takes a function and not a list because it is called once for each arm; with a single list
    /// the same objects would be put under two parents. The root stands at the fork's foot, and the
    /// arms lie 2.85 m to either side of it.
    /// </summary>
    private static SceneObject AtBothArms(string name, Func<SceneObject[]> effects)
    {
        return new SceneObject(name) { Active = false, LocalPosition = SlingModel.Foot, Children = [Arm(-1), Arm(1)] };

        SceneObject Arm(int side) =>
            new("Arm") { LocalPosition = Vectors.Right * (side * SlingModel.Prong.X), Children = effects() };
    }

    private static SceneObject Smoke() => new("Smoke")
    {
        LocalPosition = Vectors.Up * 1.2f,
        Components =
        [
            new ParticleSystem
            {
                // All 18 puffs come at the start. They keep their full size for the first 0.3 of
                // their life and then shrink to nothing, so none pops out of sight.
                looping = false,
                bursts = [(0, 18)],
                shape = EmitterShape.Ball(1),
                lifetime = (0.35f, 0.65f),
                startSpeed = (2, 4),
                startSize = (0.6f, 1.1f),
                drag = 4,
                sizeOverLife = Curve.Smooth((0, 1), (0.3f, 1), (1, 0)),
            }.MadeOf(Chunks.Puff),
        ],
    };

    /// <summary>
    /// Sits at the height of the knot, 1.95. With a burst of 16 and a rate of 12 over 1.5 seconds,
    /// an arm throws about 16 + 18 = 34 stars; with a rate of 0 only the burst is left.
    /// </summary>
    private static SceneObject Stars(int burst, float rate) => new("Stars")
    {
        LocalPosition = Vectors.Up * SlingModel.Prong.Y,
        LocalAngles = Chunks.Upwards,
        Components =
        [
            new ParticleSystem
            {
                looping = false,
                duration = ClimbTime,
                bursts = [(0, burst)],
                rate = rate,
                shape = EmitterShape.Cone(80, radius: 0.35f),
                lifetime = (0.6f, 1),
                startSpeed = (3, 6),
                startSize = (0.28f, 0.55f),
                spin = (-360, 360),
                drag = 2,
                gravity = 0.4f,
                colors = [Palette.Coins, Palette.FlameCore, Palette.Energy],
            }.MadeOf(Chunks.Star),
        ],
    };

    private static SceneObject Ribbon(Color color, float yaw)
    {
        // The head makes two turns a second, so a tail of 0.45 seconds covers 324 degrees, just
        // short of closing a ring round the arm.
        var trail = new Trail
        {
            lifetime = 0.45f,
            spacing = 0.1f,
            startWidth = 0.2f,
            endWidth = 0,
            colors = new Gradient((0, Color.White), (0.25f, color)),
        };
        // The head is held 0.85 m off the axis, so turning its parent carries it round in a
        // circle.
        var head = new SceneObject("Head") { LocalPosition = Vectors.Right * 0.85f, Components = [trail] };
        var ribbon = new SceneObject("Ribbon") { LocalAngles = Vectors.Up * yaw, Children = [head] };
        // Turning the parent by 1080 degrees while the head rises 3.6 m makes three turns of 1.2 m
        // each. From 1.05 seconds on the head also moves inwards by 0.85, the whole of its offset,
        // so the spiral closes over the top of the arm. Change the offset and this key together.
        ribbon.Add(Motions.Entrance(
            Track.Turn(ribbon, Vectors.Up, (0, 0), (ClimbTime, 1080)).Linear(),
            Track.Move(head, Vectors.Up, (0, 0), (ClimbTime, 3.6f)).Linear(),
            Track.Move(head, Vectors.Right, (ClimbTime * 0.7f, 0), (ClimbTime, -0.85f))));
        return ribbon;
    }
}
