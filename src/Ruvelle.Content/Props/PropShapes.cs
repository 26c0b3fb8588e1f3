using Ruvelle.Content.Look;
using Ruvelle.Content.Modelling;
using static Ruvelle.Content.Modelling.Shapes;

namespace Ruvelle.Content.Props;

/// <summary>Shapes that several props share. The flat ones face -z, towards the driver.</summary>
internal static class PropShapes
{
    /// <summary>A board of slanted stripes.</summary>
    public static Shape StripedBoard(float width, float height, float depth, int stripes, Color first, Color second)
    {
        var (step, half) = (width / stripes, height / 2);
        var lean = MathF.Min(half, step / 2);
        var paint = Enumerable.Range(0, stripes).Where(i => i % 2 == 1).Select(i => i * step - width / 2).Select(left =>
            Decal(Outlines.Of(
                (left - lean, -half), (left + lean, half), (left + step + lean, half), (left + step - lean, -half))));
        var face = Group(paint).At(0, 0, -depth / 2 - 0.02f).Paint(second, glow: 0.3f);
        return Box(width, height, depth).Paint(first, glow: 0.3f) + face + face.Turn(yaw: 180);
    }

    /// <summary>A single face, from an outline that runs clockwise.</summary>
    public static Shape Decal(Vector2[] outline) => Face(outline.AtDepth(0));

    /// <summary>The triangle with an exclamation mark that stands by everything that ends or ruins a run; 2 m wide.</summary>
    public static Shape WarningSign()
    {
        var triangle = Outlines.Of((-1, -0.6f), (0, 1.13f), (1, -0.6f));
        var mark = Decal(Outlines.Of((-0.06f, 0), (-0.11f, 0.5f), (0.11f, 0.5f), (0.06f, 0)))
            + Decal(Outlines.Of((-0.08f, -0.27f), (-0.08f, -0.11f), (0.08f, -0.11f), (0.08f, -0.27f)));
        return Group(
            Extrude(triangle, 0.1f).Paint(Palette.Danger, glow: 0.6f),
            Decal(triangle.Inset(0.18f)).At(0, 0, -0.08f).Paint(Palette.Caution, glow: 0.7f),
            mark.At(0, 0, -0.11f).Paint(Palette.Ink));
    }

    /// <summary>That sign on a post in the ground.</summary>
    public static Shape WarningPost(float height) =>
        Rod(Vectors.Down, Vectors.Up * height, 0.08f).At(0, 0, 0.14f).Paint(Palette.Ironwork) + WarningSign().At(0, height, 0);

    /// <summary>A ring of another colour round a lathed shape, between two heights.</summary>
    public static Shape Banded(this Shape shape, float from, float to, Color color, float gloss = 0) =>
        shape.PaintWhere((middle, _) => middle.Y > from && middle.Y < to, color, gloss, glow: 0.15f);

    /// <summary>A framed box with a brace across its front and back.</summary>
    public static Shape Crate(float size, Color boards, Color frame)
    {
        const float Batten = 0.16f;

        var edge = (size - Batten) / 2;
        var rails = Box(Batten, Batten, size - 2 * Batten).At(edge, edge, 0).Around(Vectors.Forward, 4);
        var posts = Box(Batten, size, Batten).At(edge, 0, edge).Around(Vectors.Up, 4);
        var brace = Box(1.2f * (size - Batten), Batten, size - 0.04f).Turn(roll: 45);
        return Box(size - 0.1f, size - 0.1f, size - 0.1f).Paint(boards, glow: 0.1f)
            + Group(rails, rails.Turn(yaw: 90), posts, brace).Paint(frame, glow: 0.1f);
    }

    /// <summary>A lumpy stone about 2 m across.</summary>
    public static Shape Stone(int seed, Color low, Color high, int detail = 0) =>
        Ball(1, detail).Turn(pitch: 31 * seed, yaw: 47 * seed).Jitter(0.13f, seed).Gradient(low, high).Mottle(0.09f, seed);
}
