/*
 * Makes two sizes of jump from one recipe, in which a Design holds the measures and everything
 * else is worked out from them. Model turns a Design into a mesh once, and each ramp made
 * afterwards shares that mesh. Build adds the hull that the car drives on and the launcher that
 * sends it off, using the same Design, so picture, collision and exit point agree. A change to a
 * measure therefore belongs in the Design, not in one of the methods.
 */
using Ruvelle.Content.Cars;
using Ruvelle.Content.Look;
using Ruvelle.Content.Modelling;
using Ruvelle.Engine.Graphics;
using Ruvelle.Engine.Physics;
using Ruvelle.Game.Gameplay;
using static Ruvelle.Content.Modelling.Shapes;

namespace Ruvelle.Content.Props;

/// <summary>Plank jumps on painted frames. The origin is the middle of the foot.</summary>
public static class Ramps
{
    private static readonly Design Kicker = new("Small ramp", Width: 6, Length: 9, Height: 1.8f, Palette.Primary);
    private static readonly Design Launcher = new("Big ramp", Width: 8, Length: 14, Height: 3.6f, Palette.Gems);
    /// <summary>
    /// Static fields are set from top to bottom, so both meshes must stay below the designs they
    /// are built from.
    /// </summary>
    private static readonly Mesh KickerModel = Model(Kicker);
    private static readonly Mesh LauncherModel = Model(Launcher);

    public static SceneObject Small() => Build(Kicker, KickerModel);

    public static SceneObject Big() => Build(Launcher, LauncherModel);

    private static SceneObject Build(Design ramp, Mesh model)
    {
        // The whole wedge, so that a car that comes from the side or from above is launched too.
        Vector3[] side = [new(0, -0.5f, 0), new(0, 0.1f, 0), new(0, ramp.Height, ramp.Length), new(0, -0.5f, ramp.Length)];
        // Each of the four side points is pushed half a width left and right, which gives the hull
        // its eight corners: x is -3 and 3 for the small ramp.
        var toEdge = Vectors.Right * (ramp.Width / 2);
        var wedge = new HullCollider
        {
            points = [.. side.SelectMany(point => new[] { point - toEdge, point + toEdge })],
            ExcludedLayers = Triggers.AllButCar,
        };
        // The exit lies at the top edge, lifted by the car's ride height and a margin of 0.1. The
        // nose aims for the slope of the deck.
        var launcher = new RampLauncher
        {
            speedMultiplier = 1.08f,
            exitZ = ramp.Length,
            exitY = ramp.Height + CarChassis.RideHeight + 0.1f,
            carBodyRotationTarget = ramp.Slope,

            // A very fast car leaves before its nose is fully up, which keeps its jump within sight of the track.
            rotationAlignSpeed = 12,
        };
        return new SceneObject(ramp.Name) { Components = [new MeshRenderer(model), wedge, launcher] };
    }

    private static Mesh Model(Design ramp)
    {
        // Profile points are (z, y). The cheeks end 0.2 behind the deck and 0.45 above it, so on
        // the small ramp they climb to 2.25 at z = 9 and frame the planks.
        var (half, length, height) = (ramp.Width / 2, ramp.Length, ramp.Height);
        var (back, top) = (length + 0.2f, height + 0.45f);
        var cheek = Profile(0.4f, 0.08f, (-0.5f, -1), (-0.5f, 0.15f), (length, top), (back, top), (back, -1))
            .Paint(ramp.Paint, gloss: 0.4f, glow: 0.2f);
        var rail = Rod(new(0, 0.2f, -0.5f), new(0, height + 0.5f, length + 0.1f), 0.17f).Paint(Palette.Whitewash, glow: 0.3f);
        // Its top runs 0.1 below the slope, about where the undersides of the planks lie.
        var fill = Profile(ramp.Width, 0, (0, -1), (0, -0.1f), (length, height - 0.1f), (length, -1)).Paint(Palette.TimberDark);
        // Built on the centre line, moved to the right edge and then mirrored, so both pennants
        // fly outwards.
        var sides = Group(cheek, rail, Pennant(ramp.Paint).At(0, height, length)).At(half + 0.1f, 0, 0).Mirrored();
        // The deck turns about the foot; a negative pitch lifts its far end to the top edge.
        return Group(fill, sides, Deck(ramp).Turn(pitch: -ramp.Slope)).Build(ramp.Name);
    }

    /// <summary>Lying level, from the origin forwards.</summary>
    private static Shape Deck(Design ramp)
    {
        const int Arrows = 3;

        // The deck is as long as the slope, not its shadow. The small ramp gives 9.18 m, hence 9
        // planks at a step of 1.02 with no cut plank at the end. A slope under 1 m would get no
        // planks.
        var length = float.Hypot(ramp.Length, ramp.Height);
        var count = (int)length;
        var step = length / count;
        // The shades cycle through 0, 0.14 and 0.07 darker, so neighbours always differ.
        var planks = Enumerable.Range(0, count).Select(i => Box(ramp.Width, 0.16f, step - 0.06f).At(0, -0.02f, (i + 0.5f) * step)
            .Paint(Palette.Plank.Darker(0.07f * (i * 2 % 3)), glow: 0.1f));
        var (reach, rise) = (0.36f * ramp.Width, 0.15f * length);
        var arrow = PropShapes.Decal(
            Outlines.Of((-reach, 0), (-reach, 0.8f * rise), (0, 1.8f * rise), (reach, 0.8f * rise), (reach, 0), (0, rise)));
        // The planks' tops are at 0.06, so 0.1 keeps the arrows clear of them. The last tip ends
        // at 0.87 of the length, short of the striped lip.
        var arrows = arrow.Turn(pitch: 90).At(0, 0.1f, 0.08f * length).Repeat(Arrows, Vectors.Forward * (0.26f * length));
        var lip = PropShapes.StripedBoard(ramp.Width, 0.7f, 0.2f, stripes: 11, Palette.Whitewash, ramp.Paint).Turn(pitch: 90);
        return Group(Group(planks), arrows.Paint(ramp.Paint, glow: 0.5f), lip.At(0, 0.02f, length - 0.3f));
    }

    private static Shape Pennant(Color color) => Group(
        Rod(Vector3.Zero, Vectors.Up * 3.4f, 0.08f).Paint(Palette.Whitewash, glow: 0.3f),
        Ball(0.18f, detail: 0).At(0, 3.5f, 0).Paint(Palette.Coins, gloss: 0.8f, glow: 0.3f),
        Extrude(Outlines.Of((0, 2.2f), (0, 3.3f), (1.7f, 2.75f)), 0.06f).Paint(color, glow: 0.5f));

    /// <summary>
    /// The slope follows from height and length: 1.8 over 9 gives about 11.3 degrees, 3.6 over 14
    /// about 14.4.
    /// </summary>
    private sealed record Design(string Name, float Width, float Length, float Height, Color Paint)
    {
        /// <summary>In degrees.</summary>
        public float Slope => float.RadiansToDegrees(MathF.Atan2(Height, Length));
    }
}
