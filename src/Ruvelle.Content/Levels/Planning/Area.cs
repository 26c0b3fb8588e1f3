namespace Ruvelle.Content.Levels;

/// <summary>A piece of a stretch: between two distances along it, and <paramref name="Width"/> wide about <paramref name="X"/>.</summary>
internal readonly record struct Area(float From, float To, float X, float Width)
{
    public float Middle => (From + To) / 2;

    public float Length => To - From;

    /// <summary>Metres from the nearest edge; negative inside.</summary>
    public float DistanceTo(float at, float x) => MathF.Max(MathF.Abs(at - Middle) - Length / 2, MathF.Abs(x - X) - Width / 2);
}
