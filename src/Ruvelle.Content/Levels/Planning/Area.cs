namespace Ruvelle.Content.Levels;

/// <summary>
/// A piece of a stretch: between two distances along it, and <paramref name="Width"/> wide about <paramref name="X"/>.
/// </summary>
internal readonly record struct Area(float From, float To, float X, float Width)
{
    private const float CornerShare = 0.3f;

    public float Middle => (From + To) / 2;

    public float Length => To - From;

    /// <summary>Metres from the nearest edge, with the corners rounded; negative inside.</summary>
    public float DistanceTo(float at, float x)
    {
        var corner = CornerShare * MathF.Min(Length, Width);
        var beyond = Vector2.Abs(new Vector2(at - Middle, x - X)) - new Vector2(Length, Width) / 2 + new Vector2(corner);
        return Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0) - corner;
    }
}
