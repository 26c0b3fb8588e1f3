/*
 * Holds the pieces of shaped colliders in a box tree, and terrains in a list of their own, as
 * their outline is empty. Colliders enter and leave as they are switched on and off. After objects
 * move, Refresh has to run before Near or Cast, or both search boxes from the old pose. Cast
 * searches through Near, so it also overwrites the list that an earlier Near handed out.
 */
using System.Runtime.InteropServices;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Ruvelle.Engine.Physics;

/// <summary>The running colliders of a world, sorted by place. Every answer is valid until the next question.</summary>
internal sealed class ColliderSet
{
    /// <summary>
    /// The filter turns down every pair, so the tree serves box queries only; ContactFinder does
    /// the pairing through Near.
    /// </summary>
    private readonly DynamicTree tree = new(static (_, _) => false);
    private readonly List<Collider> shaped = [];
    private readonly List<IDynamicTreeProxy> nearby = [];
    private readonly List<RayHit> hits = [];
    private int lastPieceId;

    public List<TerrainCollider> Terrains { get; } = [];

    /// <summary>The solid colliders of the free bodies, as of the last <see cref="Refresh()"/>.</summary>
    public List<Collider> Moving { get; } = [];

    public void Add(Collider collider)
    {
        if (collider is TerrainCollider terrain)
            Terrains.Add(terrain);
        else
            shaped.Add(collider);

        foreach (var piece in collider.Pieces)
        {
            // Ids count up from 1, apart from the negative ones that ContactFinder gives terrains.
            piece.Id = ++lastPieceId;
            piece.RefitTreeBox();
            tree.AddProxy(piece, active: false);
        }
    }

    public void Remove(Collider collider)
    {
        if (collider is TerrainCollider terrain)
            Terrains.Remove(terrain);
        else
            shaped.Remove(collider);

        // Relies on Pieces still being the cached array that Add put in the tree.
        foreach (var piece in collider.Pieces)
            tree.RemoveProxy(piece);
    }

    /// <summary>Catches up with every object that has moved.</summary>
    public void Refresh()
    {
        Moving.Clear();
        foreach (var collider in shaped)
        {
            Refresh(collider);
            if (collider is { Body: { IsFree: true, DetectsCollisions: true }, IsTrigger: false })
                Moving.Add(collider);
        }
    }

    public void Refresh(Collider collider)
    {
        if (!collider.FollowObject())
            return;
        foreach (var piece in collider.Pieces)
        {
            if (piece.RefitTreeBox())
                tree.Update(piece);
        }
    }

    /// <summary>The pieces that may reach into the box.</summary>
    public List<IDynamicTreeProxy> Near(JBoundingBox box)
    {
        nearby.Clear();
        tree.Query(nearby, box);
        return nearby;
    }

    public ReadOnlySpan<RayHit> Cast(Vector3 origin, Vector3 direction, float length, LayerMask layers)
    {
        hits.Clear();
        foreach (var terrain in Terrains)
        {
            if (layers.Contains(terrain.Owner.Layer) && terrain.Raycast(origin, direction, length, out var hit))
                hits.Add(hit);
        }

        var end = origin + direction * length;
        // The box spans the whole ray: from the origin along (0.6, 0.8, 0) for 5 metres it covers
        // 3 by 4, so pieces far off the line turn up too and the ray cast below decides.
        foreach (Piece piece in Near(new JBoundingBox(Vector3.Min(origin, end), Vector3.Max(origin, end))))
        {
            if (piece.Collider is not { IsTrigger: false, IsTouchable: true } collider || !layers.Contains(collider.Owner.Layer))
                continue;
            // A distance of 0 is dropped, which lets a ray leave the piece it starts in.
            if (NarrowPhase.RayCast(piece, origin - piece.Origin, direction, out var distance, out var normal)
                && distance > 0 && distance <= length)
                hits.Add(new RayHit(collider, origin + direction * distance, normal, distance));
        }

        // A view of the list's own storage, not a copy, so the next Cast changes what the caller
        // holds.
        return CollectionsMarshal.AsSpan(hits);
    }
}
