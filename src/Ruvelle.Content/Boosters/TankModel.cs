using Ruvelle.Content.Look;
using Ruvelle.Content.Modelling;
using Ruvelle.Engine.Graphics;
using static Ruvelle.Content.Modelling.Shapes;

namespace Ruvelle.Content.Boosters;

/// <summary>One or two rockets, laid on a cradle.</summary>
internal sealed class TankModel
{
    /// <summary>Degrees that a rocket's nose is raised.</summary>
    public const float Rake = 10;

    /// <summary>The mouth of a single rocket, from the seat.</summary>
    private static readonly Vector3 Mouth = new(0, 0.24f, -0.88f);

    /// <param name="rocket">Upright, standing on the mouth of its nozzle.</param>
    /// <param name="places">The x of each rocket.</param>
    public TankModel(Shape rocket, params float[] places)
    {
        Nozzles = Array.ConvertAll(places, x => Mouth with { X = x });
        var cradle = Box(places.Max() * 2 + 0.3f, 0.46f, 0.1f, bevel: 0.03f).Paint(Palette.Ironwork, gloss: 0.4f)
            .At(0, 0, -0.3f).Repeat(2, Vectors.Forward * 0.28f);
        Mesh = (Group(Nozzles.Select(rocket.Turn(pitch: 90 - Rake).At)) + cradle).Build("Tank");
    }

    public Mesh Mesh { get; }

    public Vector3[] Nozzles { get; }
}
