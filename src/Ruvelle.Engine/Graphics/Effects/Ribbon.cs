namespace Ruvelle.Engine.Graphics;

/// <summary>An unlit band through a row of points. A texture runs from start to end along its x.</summary>
public abstract class Ribbon : Renderer
{
    private static readonly Material SeeThrough = Material.Transparent();

    /// <summary>In metres.</summary>
    public float startWidth = 0.2f;

    /// <summary>In metres; the same as at the start when not set.</summary>
    public float? endWidth;

    /// <summary>From the start (0) to the end (1).</summary>
    public Gradient colors = Gradient.White;

    protected Ribbon() => material = SeeThrough;

    public abstract int PointCount { get; }

    public abstract RibbonPoint PointAt(int index);

    public float WidthAt(float along) => Scalar.Lerp(startWidth, endWidth ?? startWidth, along);
}
