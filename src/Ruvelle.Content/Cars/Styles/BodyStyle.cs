using Ruvelle.Content.Modelling;

namespace Ruvelle.Content.Cars;

/// <summary>What sets one type of car apart from the others at every tier.</summary>
internal abstract class BodyStyle
{
    public abstract Color Paint { get; }

    public abstract Color Trim { get; }

    /// <summary>The metal of the last tier.</summary>
    public abstract Color Plating { get; }

    /// <summary>Of the hood's and the trunk's cross-section: 2 is an ellipse, and more is ever nearer to a box.</summary>
    public abstract float Squareness { get; }

    /// <summary>The radius of the tub's corners, in metres, and the facets that each is made of.</summary>
    public abstract (float Radius, int Steps) TubCorner { get; }

    /// <summary>From the dashboard forward.</summary>
    public abstract Station[] Nose { get; }

    /// <summary>From the seat back.</summary>
    public abstract Station[] Tail { get; }

    /// <summary>From the root of the right wing.</summary>
    public abstract Vector3 WingTip { get; }

    /// <summary>The right wing, lying level, with its root at the origin.</summary>
    public abstract Shape Wing(CarDesign design);

    /// <summary>Facing forward, with the origin on the waist at the tip of the nose.</summary>
    public abstract Shape Grille(CarDesign design);

    /// <summary>What the type is known by from behind.</summary>
    public abstract Shape Signature(CarDesign design);
}
