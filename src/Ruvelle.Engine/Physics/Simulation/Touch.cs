namespace Ruvelle.Engine.Physics;

/// <summary>
/// The points at which two shapes meet or are about to, and the direction from the first shape into the second.
/// </summary>
internal readonly record struct Touch(Vector3 OnFirst, Vector3 OnSecond, Vector3 Normal);
