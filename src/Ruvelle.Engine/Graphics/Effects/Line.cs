namespace Ruvelle.Engine.Graphics;

/// <summary>A ribbon through given points that always faces the camera.</summary>
public sealed class Line : Ribbon
{
    /// <summary>In the world.</summary>
    public Vector3[] points = [];

    public override int PointCount => points.Length;

    public override RibbonPoint PointAt(int index) => new(points[index], Vector3.Zero, index / MathF.Max(1, points.Length - 1));
}
