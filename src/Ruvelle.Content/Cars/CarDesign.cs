using System.Collections.Concurrent;
using Ruvelle.Content.Look;
using Ruvelle.Content.Modelling;
using Ruvelle.Engine.Graphics;

namespace Ruvelle.Content.Cars;

/// <summary>
/// One style at one tier: the measures and colours on which its parts agree, and their meshes once they are made. Lengths are
/// metres in the space of the car's body.
/// </summary>
internal sealed class CarDesign(BodyStyle style, CarTier tier)
{
    // Heights: the underside, the line on which the hood and the trunk lid lie, and the edge of the tub.
    public const float Floor = -0.17f;
    public const float Waist = 0.3f;
    public const float Rim = 0.52f;

    public const float HalfWidth = 0.68f;

    /// <summary>Keeps the paint bright on the shady side, which is the one that a driving player sees.</summary>
    public const float Glow = 0.18f;

    private readonly ConcurrentDictionary<string, Mesh> meshes = [];

    public BodyStyle Style => style;

    public CarTier Tier => tier;

    public CarMeasures Measures { get; } = tier switch
    {
        < CarTier.Hood => new(Length: 2.25f, Width: 1.45f, Track: 1.66f, Wheelbase: 1.45f, WheelRadius: 0.38f),
        < CarTier.Trunk => new(Length: 2.9f, Width: 1.5f, Track: 1.68f, Wheelbase: 1.9f, WheelRadius: 0.39f),
        < CarTier.Springs => new(Length: 3.2f, Width: 1.5f, Track: 1.68f, Wheelbase: 2, WheelRadius: 0.39f),
        < CarTier.BigWheels => new(Length: 3.2f, Width: 1.5f, Track: 2, Wheelbase: 2.05f, WheelRadius: 0.42f),
        _ => new(Length: 3.2f, Width: 1.5f, Track: 2.16f, Wheelbase: 2.2f, WheelRadius: 0.56f),
    };

    public float TyreWidth => Has(CarTier.BigWheels) ? 0.52f : 0.35f;

    /// <summary>How far springs and big wheels raise the body.</summary>
    public float Lift => Has(CarTier.BigWheels) ? 0.34f : Has(CarTier.Springs) ? 0.18f : 0;

    /// <summary>The height of the hubs.</summary>
    public float Hub => Measures.WheelRadius - CarChassis.RideHeight - Lift;

    public float TubFront => Has(CarTier.Hood) ? 0.8f : 1.08f;

    public float TubRear => Has(CarTier.Trunk) ? -0.95f : Has(CarTier.Hood) ? -1.28f : -1.08f;

    public Station Nose => style.Nose[^1];

    public Station Tail => style.Tail[^1];

    /// <summary>Where the body ends behind.</summary>
    public float Stern => Has(CarTier.Trunk) ? Tail.Z : TubRear;

    /// <summary>The height of what lies behind the driver.</summary>
    public float Deck => Has(CarTier.Trunk) ? Waist + style.Tail[1].Rise : Rim + 0.09f;

    public Color Paint => Has(CarTier.Chrome) ? style.Plating : Has(CarTier.Tyres) ? style.Paint : Palette.Tin;

    public float Gloss => Has(CarTier.Chrome) ? 0.9f : 0.5f;

    /// <summary>On bare metal, at the first tier and at the last, the style's own colour is the trim.</summary>
    public Color Trim => Paint == style.Paint ? style.Trim : style.Paint;

    public bool Has(CarTier feature) => tier >= feature;

    public Shape Painted(Shape shape) => shape.Paint(Paint, Gloss, Glow);

    public Shape Trimmed(Shape shape) => shape.Paint(Trim, gloss: 0.5f, Glow);

    /// <summary>A car is built for every run, but each of its parts is modelled only once.</summary>
    public Mesh MeshOf(string part, Func<CarDesign, Shape> model) => meshes.GetOrAdd(part, name => model(this).Build(name));
}
