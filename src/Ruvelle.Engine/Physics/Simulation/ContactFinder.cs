using Jitter2.Collision;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Ruvelle.Engine.Physics;

/// <summary>Hands the solver every place where a free body touches something solid, or would before the step is over.</summary>
internal sealed class ContactFinder(Jitter2.World solver, ColliderSet colliders, Meetings contacts)
{
    /// <summary>Metres of air that still count as touching, so that a resting body keeps all its contacts.</summary>
    private const float RestingGap = 0.01f;

    /// <summary>Metres per second from which surfaces slide rather than stick.</summary>
    private const float SlidingSpeed = 0.1f;

    /// <summary>Metres per second from which a body rebounds.</summary>
    private const float ReboundSpeed = 1;

    /// <summary>Metres per step. A slower pair can only just sink in, and is caught in the next step.</summary>
    private const float SweptTravel = 0.04f;

    private readonly PhysicsMaterial everyday = new("Everyday");

    public void Find()
    {
        foreach (var collider in colliders.Moving)
        {
            foreach (var piece in collider.Pieces)
            {
                for (var i = 0; i < colliders.Terrains.Count; i++)
                    MeetTerrain(piece, colliders.Terrains[i], terrainId: -1 - i);
                foreach (Piece other in colliders.Near(piece.BoundsAlong(TravelOf(collider))))
                {
                    if (ShouldMeet(piece, other))
                        MeetPiece(piece, other);
                }
            }
        }
    }

    private static Vector3 TravelOf(Collider collider) =>
        collider.Body?.Solver is null ? default : collider.Body.Velocity * Time.Step;

    private static bool ShouldMeet(Piece piece, Piece other)
    {
        if (other.Collider.IsTrigger || !piece.Collider.Notices(other.Collider))
            return false;
        if (other.Collider.Body?.Solver is not { } otherBody)
            return true;

        var body = piece.Collider.Body!.Solver!;
        if (body.JoinedTo == otherBody || otherBody.JoinedTo == body)
            return false;

        // Two free pieces find each other: the faster one, which searches the wider, takes the pair.
        var lead = TravelOf(piece.Collider).LengthSquared() - TravelOf(other.Collider).LengthSquared();
        return lead > 0 || lead == 0 && piece.Id < other.Id;
    }

    private void MeetTerrain(Piece piece, TerrainCollider ground, int terrainId)
    {
        if (!piece.Collider.Notices(ground) || !ground.Terrain.Covers(piece.Origin))
            return;

        var bounces = MaterialOf(piece.Collider).BouncinessWith(MaterialOf(ground)) > 0;
        foreach (var offset in piece.Points)
        {
            var point = piece.Origin + offset;
            var up = ground.Terrain.NormalAt(point);
            var gap = (point.Y - ground.Terrain.HeightAt(point)) * up.Y - piece.Radius;
            var lowest = point - up * piece.Radius;
            var approach = -Vector3.Dot(piece.Collider.Body!.Solver!.VelocityAt(lowest), up);
            if (gap > RestingGap + MathF.Max(approach, 0) * Time.Step)
                continue;

            // Across a gap the solver only brakes. What should rebound has to touch, if a hair early.
            if (bounces && approach > ReboundSpeed)
                gap = MathF.Min(gap, 0);
            Register(piece, ground, terrainId, new Touch(lowest, lowest - up * gap, -up));
        }
    }

    private void MeetPiece(Piece piece, Piece other)
    {
        var travel = TravelOf(piece.Collider) - TravelOf(other.Collider);
        if (JBoundingBox.Disjoint(piece.BoundsAlong(travel), other.Bounds))
            return;

        var (unturned, offset) = (JQuaternion.Identity, other.Origin - piece.Origin);
        if (NarrowPhase.MprEpa(piece, other, unturned, offset, out var here, out var there, out var normal, out _))
        {
            var face = default(CollisionManifold);
            face.BuildManifold(piece, other, unturned, unturned, JVector.Zero, offset, here, there, normal);
            for (var i = 0; i < face.Count; i++)
            {
                var (onPiece, onOther) = ((Vector3)face.ManifoldA[i], (Vector3)face.ManifoldB[i]);
                Register(piece, other.Collider, other.Id, new Touch(piece.Origin + onPiece, piece.Origin + onOther, normal));
            }
        }
        else if (travel.Length() > SweptTravel && piece.Sweep(travel, other, out var touch, out var fraction) && fraction > 0)
        {
            // Without turning, or the body would pivot about this one point and swing on through the obstacle.
            Register(piece, other.Collider, other.Id, touch, ContactData.SolveMode.Angular);
        }
    }

    private void Register(Piece piece, Collider other, int otherId, Touch touch, ContactData.SolveMode without = default)
    {
        var (body, otherBody) = (piece.Collider.Body!.Solver!, other.Body?.Solver);

        // The solver keeps the bodies of a pair for as long as it lasts, so one that comes free starts a new pair.
        var otherKey = (ulong)(uint)otherId << 1 | (otherBody is null ? 0u : 1u);
        solver.GetOrCreateArbiter((ulong)piece.Id, otherKey, body.State, otherBody?.State ?? solver.NullBody, out var pair);

        var slip = (body.VelocityAt(touch.OnFirst) - (otherBody?.VelocityAt(touch.OnSecond) ?? default)).OnPlane(touch.Normal);
        var (material, otherMaterial) = (MaterialOf(piece.Collider), MaterialOf(other));
        pair.Handle.Data.Friction = material.FrictionWith(otherMaterial, sliding: slip.Length() > SlidingSpeed);
        pair.Handle.Data.Restitution = material.BouncinessWith(otherMaterial);
        solver.RegisterContact(pair, touch.OnFirst, touch.OnSecond, touch.Normal, without);

        contacts.Note(piece.Collider, other);
        contacts.Note(other, piece.Collider);
    }

    private PhysicsMaterial MaterialOf(Collider collider) => collider.Material ?? everyday;
}
