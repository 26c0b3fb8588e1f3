using Ruvelle.Content.Look;
using Ruvelle.Content.Modelling;
using static Ruvelle.Content.Levels.Parts;
using static Ruvelle.Content.Modelling.Shapes;

namespace Ruvelle.Content.Levels;

/// <summary>Lengths of fence, which run along z.</summary>
internal static class Fences
{
    public const float Length = 4;

    private const float SeenWithin = 260;

    public static readonly Model White = Rails("White fence", Palette.Whitewash, Palette.Whitewash);
    public static readonly Model Wooden = Rails("Wooden fence", Palette.TimberDark, Palette.Timber);

    public static readonly Model Wall = new("Stone wall", Group(
        Block(0.8f, 0.9f, Length + 0.1f, Palette.Crag), Box(1, 0.3f, Length / 2 - 0.1f).At(0, 1, -Length / 4).Repeat(2, new(0, 0, Length / 2))
            .Bottomless().Paint(Palette.Masonry)).Jitter(0.07f).Mottle())
    {
        DrawDistance = SeenWithin,
    };

    private static Model Rails(string name, Color post, Color rail) => new(name, Block(0.26f, 1.55f, 0.26f, post)
        + Box(0.1f, 0.22f, Length + 0.05f).Without((_, normal) => MathF.Abs(normal.Z) > 0.9f).At(0, 0.6f, 0).Repeat(2, new(0, 0.58f, 0)).Paint(rail))
    {
        DrawDistance = SeenWithin,
    };
}
