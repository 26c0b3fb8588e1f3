using Ruvelle.Content.Modelling;
using Ruvelle.Engine.Graphics;

namespace Ruvelle.Content.Slings;

/// <summary>The meshes of one sling. All but the deck and the band are given from the foot of the fork.</summary>
internal sealed class SlingModel(Shape arm, Shape footing, Shape deck, Shape band, Shape pouch)
{
    /// <summary>Behind the car's middle, so that the near arm stands clear of the car on the upgrade screen.</summary>
    public static readonly Vector3 Foot = new(0, 0, -0.9f);

    /// <summary>Where the band is tied to the right arm.</summary>
    public static readonly Vector3 Prong = new(2.55f, 1.95f, 0);

    /// <summary>Both arms, which lean back under the pull.</summary>
    public Mesh Fork { get; } = arm.Mirrored().Build("Fork");

    /// <summary>What holds the arms up.</summary>
    public Mesh Footing { get; } = footing.Mirrored().Build("Footing");

    /// <summary>Lies flat under the car's whole pull.</summary>
    public Mesh Deck { get; } = deck.Build("Deck");

    /// <summary>A metre of band along z, from the origin.</summary>
    public Mesh Band { get; } = band.Build("Band");

    /// <summary>A metre of the pouch, likewise.</summary>
    public Mesh Pouch { get; } = pouch.Build("Pouch");

    /// <summary>Degrees that the fork leans for each metre of pull.</summary>
    public float Give { get; init; } = 0.6f;
}
