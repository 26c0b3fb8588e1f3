/*
 * Builds each tree as a detailed model and, for all but the dead one, a much simpler FarMesh to be
 * drawn at a distance. Broadleaf, Conifer and Slender make both from the same arguments, so that
 * size and colours agree when one replaces the other; the apple tree and the palm spell theirs
 * out. Whoever changes the outline of a near tree must change its FarMesh to match, or the swap
 * will show.
 */
using Ruvelle.Content.Look;
using Ruvelle.Content.Modelling;
using static Ruvelle.Content.Levels.Parts;
using static Ruvelle.Content.Modelling.Shapes;

namespace Ruvelle.Content.Levels;

/// <summary>Trees, each with a stand-in of a dozen or two triangles for the far hills.</summary>
internal static class Trees
{
    public static readonly Model Oak = Broadleaf("Oak", Palette.LeafShade, Palette.LeafLight);
    public static readonly Model Maple = Broadleaf("Maple", Palette.AutumnShade, Palette.AutumnLight);
    public static readonly Model Cherry = Broadleaf("Cherry", Palette.BlossomShade, Palette.BlossomLight);
    public static readonly Model Pine = Conifer("Pine", radius: 3, height: 11, tiers: 3, trunk: 1.6f);
    public static readonly Model TallPine = Conifer("Tall pine", radius: 3.6f, height: 19, tiers: 5, trunk: 4.5f);
    public static readonly Model Poplar = Slender("Poplar", Palette.Bark, Palette.PineShade, Palette.LeafLight, height: 13);
    public static readonly Model Birch = Slender("Birch", Palette.BirchBark, Palette.Grass, Palette.AutumnLight, height: 8);

    /// <summary>
    /// Two apples turned four ways make eight. Their centres lie just inside the crown, so a radius
    /// of 0.3 leaves them poking out; a larger crown would swallow them.
    /// </summary>
    public static readonly Model Apple = new("Apple tree", Group(
        Post(0.3f, 2.4f, Palette.Bark, sides: 5),
        Lump(2.2f, seed: 4, detail: 1).Scale(1, 0.85f, 1).At(0, 3.5f, 0).Gradient(Palette.LeafShade, Palette.LeafLight).Mottle(),
        (Fruit().At(2.1f, 3.1f, 0) + Fruit().At(1.4f, 4.2f, 1.2f)).Around(Vectors.Up, 4)))
    {
        // Trunk and apples are left out. The lump is larger and lower than the near crown,
        // reaching down to about 0.8, so little trunk would show.
        FarMesh = Lump(2.4f, seed: 4).At(0, 3.2f, 0).Gradient(Palette.LeafShade, Palette.LeafLight).Build(),
        FarDistance = 60,
    };

    /// <summary>
    /// The fronds and nuts are turned about their own origin first and only then moved to the end
    /// of the trunk at (1.8, 10, 0). If the last point of the trunk moves, those offsets must
    /// follow.
    /// </summary>
    public static readonly Model Palm = new("Palm", Group(
        Tube([new(0, -1, 0), new(0.3f, 2.5f, 0), new(0.9f, 5, 0), new(1.5f, 7.5f, 0), new(1.8f, 10, 0)], 0.5f, 5,
            endRadius: 0.28f)
            .Gradient(Palette.Bark, Palette.Timber).Mottle(0.1f),
        (Frond().Around(Vectors.Up, 6) + Frond().Scale(0.75f).Turn(pitch: -32, yaw: 30).Around(Vectors.Up, 5)).At(1.8f, 10, 0),
        Ball(0.36f, detail: 0).At(0.45f, 0, 0).Around(Vectors.Up, 3).At(1.8f, 9.6f, 0).Paint(Palette.TimberDark)))
    {
        // The trunk is one straight blade, tilted so that it meets the crown: 10 × tan 10° is
        // about 1.76, against 1.8. Gradient and Sunlit apply to the leaves alone, as calls bind
        // tighter than the plus.
        FarMesh = (Blade(0.6f, 12).Turn(roll: -10).Paint(Palette.Bark)
            + Leaf(new(0, 0.8f, 0), new(1.3f, 0.6f, 2.6f), new(0, -1.2f, 5))
            .Around(Vectors.Up, 7).At(1.8f, 10, 0).Gradient(Palette.CactusShade, Palette.LeafLight).Sunlit()).Build(),
        FarDistance = 130,
        DrawDistance = 520,
    };

    /// <summary>
    /// Both branches start inside the trunk, so their open joints are hidden.
    /// </summary>
    public static readonly Model Snag = new("Dead tree", Group(
        Tube([new(0, -1, 0), new(0.2f, 2.4f, 0), new(-0.4f, 4.2f, 0.2f), new(0.1f, 6.2f, 0)], 0.45f, 5, endRadius: 0.08f),
        Tube([new(0.2f, 2.2f, 0), new(1.6f, 3.2f, 0.3f), new(2, 4.9f, 0.2f)], 0.22f, 4, endRadius: 0.05f),
        Tube([new(-0.2f, 3.2f, 0), new(-1.5f, 3.9f, -0.6f), new(-2.2f, 5.2f, -0.7f)], 0.18f, 4, endRadius: 0.05f))
            .Paint(Palette.TimberDark))
    {
        DrawDistance = 300,
    };

    /// <summary>
    /// The four lumps are coloured as one group, so the gradient runs over the whole crown and does
    /// not start again on each lump.
    /// </summary>
    private static Model Broadleaf(string name, Color shade, Color light) => new(name, Group(
        Post(0.55f, 4.5f, Palette.Bark),
        Rod(new(0, 2.4f, 0), new(2, 4.6f, 0.4f), 0.22f, sides: 4).Paint(Palette.Bark),
        Group(
            Lump(3.1f, seed: 1, detail: 1).At(0, 6.4f, 0),
            Lump(2.1f, seed: 2).At(2.5f, 5, 0.5f),
            Lump(2.2f, seed: 3).At(-2.1f, 4.9f, -1.1f),
            Lump(1.9f, seed: 5).At(-0.6f, 5, 2.3f)).Gradient(shade, light).Mottle().Sunlit()))
    {
        // One flattened lump spans heights from about 2.3 to 9.3, close to the 2.7 to 9.5 of the
        // four it replaces.
        FarMesh = (Lump(4, seed: 1).Scale(1, 0.88f, 1).At(0, 5.8f, 0).Gradient(shade, light).Sunlit()
            + Blade(0.9f, 7).Paint(Palette.Bark)).Build(),
        DrawDistance = 560,
    };

    private static Model Conifer(string name, float radius, float height, int tiers, float trunk)
    {
        // The top cone starts tiers - 1 steps above the trunk and is 1.7 steps tall, so dividing
        // by tiers + 0.7 puts its tip exactly at the height. For Pine a step is 9.4 / 3.7, about
        // 2.54.
        var step = (height - trunk) / (tiers + 0.7f);
        // Each cone overlaps the next by 0.7 of a step. The radii for Pine are 3, 2.3 and 1.6.
        // Turning by 25 degrees, about half of a seventh of a circle, keeps the corners of
        // neighbouring tiers from lining up.
        var boughs = Enumerable.Range(0, tiers).Select(tier => Cone(radius * (1 - 0.7f * tier / tiers), 1.7f * step, sides: 7)
            .Turn(yaw: 25 * tier).At(0, trunk + tier * step, 0).Jitter(0.14f, tier)
            .Gradient(Color.Lerp(Palette.PineShade, Palette.PineLight, 0.5f * tier / tiers), Palette.PineLight));
        // A single cone over the same span as all the tiers, slightly wider to stand for their
        // ragged edge.
        var outline = Cone(1.05f * radius, height - trunk, sides: 5).Bottomless().At(0, trunk, 0)
            .Gradient(Palette.PineShade, Palette.PineLight);
        return new Model(name, Post(0.15f * radius, trunk + 1, Palette.Bark, sides: 5) + Group(boughs).Mottle())
        {
            FarMesh = (outline + Blade(0.25f * radius, height / 2).Paint(Palette.Bark)).Build(),
        };
    }

    private static Model Slender(string name, Color bark, Color shade, Color light, float height)
    {
        return new Model(name, Post(0.28f, 4, bark, sides: 5) + Crown(detail: 1).Mottle())
        {
            FarMesh = (Crown(detail: 0) + Blade(0.5f, 5).Paint(bark)).Build(),
        };

        // Shared by the near and far trees, so only the detail differs. The crown runs from 2.2 to
        // 0.2 above the height, low enough to cover the top of the post. The height must be more
        // than 2, or the lump is flattened to nothing or turned over.
        Shape Crown(int detail) =>
            Lump(1, seed: 6, detail).Scale(2, height / 2 - 1, 2).At(0, height / 2 + 1.2f, 0).Gradient(shade, light).Sunlit();
    }

    /// <summary>Light comes through leaves, so their shaded side keeps its colour.</summary>
    private static Shape Sunlit(this Shape crown) => crown.Map(corner => corner with { Glow = 0.22f });

    private static Shape Fruit() => Lathe(4, (0, -0.3f), (0.3f, 0), (0, 0.3f)).Paint(Palette.Poppy, gloss: 0.4f);

    /// <summary>
    /// Two leaves meet along a shared edge, rising to 1 and then drooping to -1.1 at the tip. The
    /// points of that edge appear in both and must be changed together. Only the +x half is built,
    /// then mirrored.
    /// </summary>
    private static Shape Frond() => Group(
        Leaf(new(0, 0, 0), new(0, 1, 2.2f), new(0.85f, 0.55f, 2.1f)),
        Leaf(new(0, 1, 2.2f), new(0, -1.1f, 5), new(0.85f, 0.55f, 2.1f))).Mirrored()
            .Gradient(Palette.CactusShade, Palette.LeafLight).Sunlit();
}
