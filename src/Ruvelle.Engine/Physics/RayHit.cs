namespace Ruvelle.Engine.Physics;

/// <summary>Where a ray met a collider, and how far from its start.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);
