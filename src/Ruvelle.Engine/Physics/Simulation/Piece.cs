using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Ruvelle.Engine.Physics;

/// <summary>One convex part of a collider as it lies in the world: the hull of some points, grown by a radius.</summary>
internal sealed class Piece(Collider collider, Vector3[] outline, float rounding) : ISupportMappable, IDynamicTreeProxy
{
    /// <summary>Metres that a piece may move before the tree has to hear of it.</summary>
    private const float TreeSlack = 0.5f;

    private Vector3 middle;

    public Collider Collider { get; } = collider;

    /// <summary>Unique among the pieces of a world, and the same in every run.</summary>
    public int Id { get; set; }

    public Vector3 Origin { get; private set; }

    /// <summary>Along the world's axes but from <see cref="Origin"/>, which keeps them precise far down the track.</summary>
    public Vector3[] Points { get; } = new Vector3[outline.Length];

    public float Radius { get; private set; }

    public JBoundingBox Bounds { get; private set; }

    public JBoundingBox WorldBoundingBox { get; private set; }

    public int NodePtr { get; set; }

    public int SetIndex { get; set; } = -1;

    JVector IDynamicTreeProxy.Velocity => JVector.Zero;

    public void Place(SceneObject owner)
    {
        var (matrix, scale) = (owner.LocalToWorld, Vector3.Abs(owner.Scale));
        Origin = matrix.Translation;
        Radius = rounding * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));

        var (min, max, sum) = (Vector3.PositiveInfinity, Vector3.NegativeInfinity, Vector3.Zero);
        for (var i = 0; i < outline.Length; i++)
        {
            var point = Points[i] = Vector3.TransformNormal(outline[i], matrix);
            (min, max, sum) = (Vector3.Min(min, point), Vector3.Max(max, point), sum + point);
        }

        middle = sum / outline.Length;
        Bounds = new JBoundingBox(Origin + min - new Vector3(Radius), Origin + max + new Vector3(Radius));
    }

    /// <summary>Moves the box that the tree knows if the piece has left it, and tells whether it had.</summary>
    public bool RefitTreeBox()
    {
        if (JBoundingBox.Contains(WorldBoundingBox, Bounds))
            return false;
        WorldBoundingBox = new JBoundingBox(Bounds.Min - new JVector(TreeSlack), Bounds.Max + new JVector(TreeSlack));
        return true;
    }

    /// <summary>The box that holds the piece all the way along a straight move.</summary>
    public JBoundingBox BoundsAlong(Vector3 move) => new(
        (Vector3)Bounds.Min + Vector3.Min(move, Vector3.Zero), (Vector3)Bounds.Max + Vector3.Max(move, Vector3.Zero));

    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 way = direction;
        var (furthest, reach) = (Vector3.Zero, float.NegativeInfinity);
        foreach (var point in Points)
        {
            if (Vector3.Dot(point, way) is var along && along > reach)
                (furthest, reach) = (point, along);
        }

        result = Radius > 0 && way.Length() is var length and > 0 ? furthest + way * (Radius / length) : furthest;
    }

    public void GetCenter(out JVector point) => point = middle;

    /// <summary>Finds the first touch of this piece, moved in a straight line, with one that stays where it is.</summary>
    /// <param name="fraction">The share of the move that is free; 0 when the two overlap from the start.</param>
    public bool Sweep(Vector3 move, Piece other, out Touch touch, out float fraction)
    {
        var hit = NarrowPhase.Sweep(
            this, other, JQuaternion.Identity, other.Origin - Origin, -move, out var here, out _, out var normal, out fraction);
        touch = new Touch(Origin + (Vector3)here, Origin + (Vector3)here + move * fraction, normal);
        return hit && fraction <= 1;
    }
}
