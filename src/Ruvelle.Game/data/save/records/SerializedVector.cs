/*
 * Converts implicitly to and from Vector3, component by component.
 */
using MessagePack;

namespace Ruvelle.Game.Data;

/// <summary>A position as the save holds it.</summary>
[MessagePackObject]
public sealed class SerializedVector
{
    [Key(0)]
    public float X { get; set; }

    [Key(1)]
    public float Y { get; set; }

    [Key(2)]
    public float Z { get; set; }

    /// <summary>
    /// Throws on null, so an unset BestDistanceFlag must be checked first.
    /// </summary>
    public static implicit operator Vector3(SerializedVector vector) => new(vector.X, vector.Y, vector.Z);

    /// <summary>
    /// Makes a new object each time.
    /// </summary>
    public static implicit operator SerializedVector(Vector3 vector) => new() { X = vector.X, Y = vector.Y, Z = vector.Z };
}
