/*
 * Builds two obstacles, spikes and a saw, on one shared bed. Breaker gives both their trigger, the
 * controller that acts on the car and a burst of sparks. The spikes are baked into the mesh of
 * their bed, while the saw's blades are separate child objects, because an animator has to turn
 * them.
 */
using Ruvelle.Content.Look;
using Ruvelle.Content.Modelling;
using Ruvelle.Engine.Graphics;
using Ruvelle.Game.Gameplay;
using static Ruvelle.Content.Modelling.Shapes;

namespace Ruvelle.Content.Props;

/// <summary>What tears wheels off: bright steel on a yellow and black bed, between two warning signs.</summary>
public static class WheelBreakers
{
    private const float Width = 4;
    private const float BladeRadius = 1.05f;

    /// <summary>
    /// The striped board is 0.1 deeper than the iron block, so its stripes show at front and back.
    /// Its top is cut away, or it would cover the iron. This field must stay above the two meshes
    /// that use it.
    /// </summary>
    private static readonly Shape Bed = Group(
        Box(Width + 0.3f, 0.8f, 1.7f, bevel: 0.08f).At(0, -0.2f, 0).Paint(Palette.Ironwork),
        PropShapes.StripedBoard(Width + 0.3f, 0.36f, 1.8f, stripes: 13, Palette.Caution, Palette.Ink)
            .Without((_, normal) => normal.Y > 0.9f).At(0, 0.1f, 0),
        PropShapes.WarningPost(height: 3).Scale(0.8f).At(Width / 2 + 0.5f, 0, 0.7f).Mirrored());

    private static readonly Mesh SpikeBed = (Bed + SpikeRow(6, z: -0.4f) + SpikeRow(5, z: 0.4f)).Build("Spikes");
    private static readonly Mesh SawBed = Bed.Build("Saw bed");

    /// <summary>
    /// Hooked turns the even-numbered points of the star by 0.25 radians and leaves the rest, so
    /// all teeth lean the same way.
    /// </summary>
    private static readonly Mesh Blade = Group(
        Extrude([.. Outlines.Star(12, BladeRadius, 0.78f * BladeRadius).Select(Hooked)], 0.06f)
            .Paint(Palette.Steel, gloss: 0.8f, glow: 0.3f),
        Cylinder(0.5f, 0.12f, sides: 10).Turn(pitch: 90).Paint(Palette.Danger, gloss: 0.5f, glow: 0.4f),
        Box(0.3f, 0.3f, 0.2f).Paint(Palette.Ink)).Build("Blade");

    public static SceneObject Spikes() => Breaker("Spikes", SpikeBed);

    public static SceneObject Saw()
    {
        // The centres are 1.9 apart and each radius is 1.05, so the discs overlap by 0.2 as seen
        // from the front. The 0.4 between them in depth keeps them from cutting into each other.
        SceneObject[] blades = [BladeAt(-0.95f, -0.2f), BladeAt(0.95f, 0.2f)];
        var saw = Breaker("Saw", SawBed, blades);
        // A full turn at even speed ends where it began, so the loop shows no jerk.
        var whirl = blades.Select(blade => Track.Turn(blade, Vectors.Forward, (0, 0), (1.1f, 360)).Linear());
        saw.Add(Animator.Playing(new Clip([.. whirl]) { Loops = true }));
        return saw;
    }

    /// <summary>
    /// The trigger measures 3.6 by 1.4 against a bed of 4.3 by 1.7, so brushing the rim does not
    /// count.
    /// </summary>
    private static SceneObject Breaker(string name, Mesh bed, params SceneObject[] movingParts) => new SceneObject(name)
    {
        Components =
        [
            new MeshRenderer(bed),
            Triggers.OnGround(Width - 0.4f, height: 1, length: 1.4f),
            new WheelBreakerObstacleController { includedLayers = Triggers.Car },
        ],
        Children = movingParts,
    }.AddBurst(carry: 0.9f, PropParticles.Sparks(Palette.Caution, Palette.Offer, Color.White));

    private static Shape SpikeRow(int count, float z)
    {
        const float Spacing = 0.68f;

        var spike = Lathe(5, (0.27f, 0), (0.12f, 0.65f), (0, 1.15f)).Paint(Palette.Steel, gloss: 0.8f, glow: 0.2f)
            .PaintWhere((middle, _) => middle.Y > 0.65f, Palette.Danger, glow: 0.6f);
        // Leans the spikes towards the driver and centres the row. Six spikes start at x = -1.7
        // and five at -1.36, so the rows stand staggered by half a gap.
        return spike.Turn(pitch: -14).At(-(count - 1) * Spacing / 2, 0.15f, z).Repeat(count, Vectors.Right * Spacing);
    }

    /// <summary>
    /// At this height a blade reaches 1.7 up and 0.4 below the origin, where the bed hides it.
    /// </summary>
    private static SceneObject BladeAt(float x, float z) =>
        new("Blade") { LocalPosition = new Vector3(x, 0.65f, z), Components = [new MeshRenderer(Blade)] };

    /// <summary>Leans the tips of a star over, into teeth.</summary>
    private static Vector2 Hooked(Vector2 point, int number) =>
        number % 2 == 0 ? Vector2.Transform(point, Matrix3x2.CreateRotation(0.25f)) : point;
}
