namespace Ruvelle.Engine.Physics;

/// <summary>
/// The shape by which an object is touched and hit by rays, on that object's layer. It follows the object's pose and
/// scale, and belongs to the nearest body at or above it. Its measures are read when it is first switched on.
/// </summary>
public abstract class Collider : Component
{
    private Piece[]? pieces;
    private int placedPose;

    /// <summary>A trigger stops nothing: it tells its object's <see cref="ITriggerListener"/>s what enters it.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>None stands for an everyday material that grips and does not bounce.</summary>
    public PhysicsMaterial? Material { get; set; }

    /// <summary>Colliders on these layers pass through this one unnoticed.</summary>
    public LayerMask ExcludedLayers { get; set; }

    public RigidBody? Body { get; private set; }

    /// <summary>The middle of the box, square to the world, that holds the collider.</summary>
    public Vector3 BoundsCentre => Pieces.Length == 0 ? Owner.Position : Pieces[0].Bounds.Center;

    internal Piece[] Pieces => pieces ??= [.. Outline().Select(points => new Piece(this, points, Rounding))];

    internal bool IsTouchable => Body is not { DetectsCollisions: false };

    /// <summary>The distance by which the surface stands off from the <see cref="Outline"/>.</summary>
    private protected virtual float Rounding => 0;

    internal bool Notices(Collider other) => other.IsTouchable && (Body is null || Body != other.Body)
        && !ExcludedLayers.Contains(other.Owner.Layer) && !other.ExcludedLayers.Contains(Owner.Layer);

    /// <summary>Brings the pieces to the object's pose, and tells whether that had changed.</summary>
    internal bool FollowObject()
    {
        if (placedPose == Owner.PoseVersion)
            return false;
        Place();
        return true;
    }

    protected internal override void OnCopied() => pieces = null;

    protected override void OnEnabled()
    {
        Place();
        World.Current.Physics.Colliders.Add(this);
    }

    protected override void OnDisabled() => World.Current.Physics.Colliders.Remove(this);

    /// <summary>The corners of each convex piece of the shape, in the object's space.</summary>
    private protected abstract IEnumerable<Vector3[]> Outline();

    private void Place()
    {
        placedPose = Owner.PoseVersion;
        Body = Owner.FindAbove<RigidBody>();
        foreach (var piece in Pieces)
            piece.Place(Owner);
    }
}
