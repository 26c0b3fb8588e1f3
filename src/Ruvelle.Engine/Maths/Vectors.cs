namespace Ruvelle.Engine.Maths;

/// <summary>The world's axes (x right, y up, z forward) and what <see cref="Vector3"/> lacks.</summary>
public static class Vectors
{
    /// <summary>A vector shorter than this has no direction.</summary>
    private const float ShortestLength = 1e-5f;

    public static Vector3 Right => Vector3.UnitX;

    public static Vector3 Up => Vector3.UnitY;

    public static Vector3 Down => -Vector3.UnitY;

    public static Vector3 Forward => Vector3.UnitZ;

    /// <summary>The vector at length 1, or zero when it has no direction.</summary>
    public static Vector3 Normalized(this Vector3 vector) =>
        vector.Length() is var length and > ShortestLength ? vector / length : Vector3.Zero;

    /// <inheritdoc cref="Normalized(Vector3)"/>
    public static Vector2 Normalized(this Vector2 vector) =>
        vector.Length() is var length and > ShortestLength ? vector / length : Vector2.Zero;

    public static Vector3 Horizontal(this Vector3 vector) => vector with { Y = 0 };

    /// <summary>The part of the vector that lies in the plane; all of it when the normal has no length.</summary>
    public static Vector3 OnPlane(this Vector3 vector, Vector3 normal)
    {
        var unit = normal.Normalized();
        return vector - unit * Vector3.Dot(vector, unit);
    }

    /// <summary>In degrees, from 0 to 180; 0 when either has no length.</summary>
    /// <remarks>Adding zero turns a dot product of -0 into 0; it would count as half a turn.</remarks>
    public static float Angle(Vector3 from, Vector3 to) =>
        MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to) + 0f) * Scalar.RadiansToDegrees;

    /// <summary>In degrees; about the up axis, positive is a turn to the right.</summary>
    public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
        Vector3.Dot(axis, Vector3.Cross(from, to)) < 0 ? -Angle(from, to) : Angle(from, to);
}
