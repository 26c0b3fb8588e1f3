/*
 * Builds the models for straight runs of fence and hedge, and for a marker pole, once each as
 * static fields. Rails makes both fences, each with a detailed mesh and a far one, while Bough
 * makes the two halves of the hedge. Fence and hedge are centred on z = 0 and sized from Length,
 * so pieces laid end to end along z join up.
 */
using Ruvelle.Content.Look;
using Ruvelle.Content.Modelling;
using static Ruvelle.Content.Levels.Parts;
using static Ruvelle.Content.Modelling.Shapes;

namespace Ruvelle.Content.Levels;

/// <summary>Lengths of fence, which run along z.</summary>
internal static class Fences
{
    public const float Length = 4;
    public const float MarkerSpacing = 10;

    private const float SeenWithin = 210;

    public static readonly Model White = Rails("White fence", Palette.Whitewash, Palette.Whitewash);
    public static readonly Model Wooden = Rails("Wooden fence", Palette.TimberDark, Palette.Timber);

    /// <summary>A striped pole, for bounds where a fence would spoil the view.</summary>
    public static readonly Model Marker = Model.Small("Marker", Group(
        Post(0.2f, 1.3f, Palette.Whitewash, sides: 4),
        Cone(0.18f, 0.7f, sides: 4, topRadius: 0.16f).Bottomless().At(0, 1.3f, 0).Paint(Palette.Warning, glow: 0.4f)),
            SeenWithin);

    /// <summary>
    /// The boughs sit 1 m either side of the middle and reach about 1.55 m along z, so the hedge
    /// spills past its 4 m and closes the joint with the next.
    /// </summary>
    public static readonly Model Hedge =
        new("Hedge", Group(Bough(seed: 1).At(0, 0, -Length / 4), Bough(seed: 4).At(0, 0.15f, Length / 4))
            .Without((middle, _) => middle.Y < 0).Gradient(Palette.PineShade, Palette.LeafLight).Mottle())
        {
            DrawDistance = SeenWithin,
        };

    private static Shape Bough(int seed) => Lump(1, seed).Scale(0.95f, 1.1f, 1.55f).At(0, 0.45f, 0);

    /// <summary>
    /// The post stands in the middle. The rails are 4.05 m long so that neighbours overlap, which
    /// hides their end faces, and those are left out. Each far rail is a single triangle that
    /// tapers from z = -2 to z = 4, across the next length.
    /// </summary>
    private static Model Rails(string name, Color post, Color rail) => new(name, Block(0.26f, 1.55f, 0.26f, post)
        + Box(0.1f, 0.22f, Length + 0.05f).Without((_, normal) => MathF.Abs(normal.Z) > 0.9f).At(0, 0.6f, 0)
            .Repeat(2, new(0, 0.58f, 0)).Paint(rail))
    {
        FarMesh = Group(
            Blade(0.24f, 1.9f).Paint(post),
            Leaf(new(0, 0.5f, -Length / 2), new(0, 0.78f, -Length / 2), new(0, 0.6f, Length)).Repeat(2, new(0, 0.58f, 0))
                .Paint(rail)).Build(),
        DrawDistance = SeenWithin,
    };
}
