using Ruvelle.Content.Modelling;
using Ruvelle.Engine.Graphics;

namespace Ruvelle.Content.Slings;

/// <summary>The meshes of one sling, made from its right half.</summary>
internal sealed class SlingModel(Shape arm, Shape footing, Shape band, Shape pouch)
{
    /// <summary>Metres that each half is set outwards, to clear the car's wings.</summary>
    public const float Stance = 0.3f;

    /// <summary>Beside the car's tail, so that the near arm hides nothing of the car on the upgrade screen.</summary>
    public static readonly Vector3 Foot = new(0, 0, -1.25f);

    /// <summary>Where the band is tied to the arm, as it is modelled.</summary>
    public static readonly Vector3 Knot = new(2.55f, 1.95f, 0);

    /// <summary>The same place on the finished right arm, from the foot.</summary>
    public static readonly Vector3 Prong = Knot + Vectors.Right * Stance;

    /// <summary>Both arms, which lean back under the pull.</summary>
    public Mesh Fork { get; } = arm.At(Stance, 0, 0).Mirrored().Build("Fork");

    /// <summary>What holds the arms up.</summary>
    public Mesh Footing { get; } = footing.At(Stance, 0, 0).Mirrored().Build("Footing");

    /// <summary>A metre of band along z, from the origin.</summary>
    public Mesh Band { get; } = band.Build("Band");

    /// <summary>A metre of the pouch, likewise.</summary>
    public Mesh Pouch { get; } = pouch.Build("Pouch");

    /// <summary>Degrees that the fork leans for each metre of pull.</summary>
    public float Give { get; init; } = 0.6f;
}
