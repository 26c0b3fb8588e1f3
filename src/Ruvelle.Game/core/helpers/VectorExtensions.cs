namespace Ruvelle.Game.Core;

/// <summary>Changes a vector along an axis that is only known at run time.</summary>
public static class VectorExtensions
{
    public static Vector3 WithAxis(this Vector3 vector, Axis axis, float value) =>
        Enum.IsDefined(axis) ? vector.WithElement((int)axis, value) : vector;
}
