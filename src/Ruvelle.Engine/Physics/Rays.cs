namespace Ruvelle.Engine.Physics;

/// <summary>
/// Rays through the solid colliders of the running world. They pass through triggers, and out of any collider they start
/// in. A direction has length 1. Casting allocates nothing.
/// </summary>
public static class Rays
{
    /// <summary>Finds the nearest hit.</summary>
    public static bool Cast(Vector3 origin, Vector3 direction, float length, LayerMask layers, out RayHit hit)
    {
        hit = default;
        foreach (var candidate in World.Current.Physics.Colliders.Cast(origin, direction, length, layers))
        {
            if (hit.Collider is null || candidate.Distance < hit.Distance)
                hit = candidate;
        }

        return hit.Collider is not null;
    }

    /// <summary>Fills the buffer with as many hits as fit, in no order, and gives their number.</summary>
    public static int CastAll(Vector3 origin, Vector3 direction, float length, LayerMask layers, Span<RayHit> buffer)
    {
        var hits = World.Current.Physics.Colliders.Cast(origin, direction, length, layers);
        var count = Math.Min(hits.Length, buffer.Length);
        hits[..count].CopyTo(buffer);
        return count;
    }
}
